/*
 * Builds the nodes of dance time under a scene and hands them to a new DanceTimeManager, which
 * shows, hides and moves them from then on. The pieces that wait for the party start hidden. The
 * two buttons are wired last, because their handlers are methods of the manager. Two templates,
 * the points drop and the firefly, are only passed along here and spawned by the manager when
 * needed.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The heart gauge at the screen's edge, the party's tap screen, and the lights over the garden.</summary>
public static class DanceTimeLayout
{
    private static readonly Color[] LightColors = [Palette.Pink, Palette.Gold, Palette.Blue];

    /// <summary>
    /// The drop rises 50 units while it fades in and out, then removes itself. The fade keys run to
    /// 1, the end of the clip, whereas the event stands at 1.2, the clip's length in seconds, so
    /// the node goes once it is invisible.
    /// </summary>
    private static readonly Template<DropUI> PointDrop = new("UI/HappyPointDrop", node =>
    {
        var group = node.Attach(new Group());
        var rise = new AnimationClip("rise", 1.2f, t =>
        {
            node.At(0, 50 * Ease.Out(t));
            group.Alpha = Ease.Keys(t, (0, 0), (0.1f, 1), (0.6f, 1), (1, 0));
        })
        {
            Events = [(1.2f, node.Destroy)],
        };
        node.Attach(new Animator(rise) { DefaultState = rise.Name });
        return node.Attach(new DropUI(node.AddPrice("points", TextStyle.Body.OverArt)));
    });

    private static readonly Template<FireFlyController> Firefly = new("FX/Firefly", node =>
    {
        var hover = node.AddBillboard("firefly", WorldLayer.Effects).Add("hover").With(new Bob(0, 7, Rng.Range(1.2f, 2)));
        var glow = hover.AddImage("fx/glow", 110).At(0, -8);
        glow.Additive = true;
        // Only the body image is handed over for rotation. The glow is its sibling under the
        // bobbing node, so tilting the body leaves the glow upright.
        return node.Attach(new FireFlyController { lightFX = glow, rotationBody = hover.AddImage("fx/firefly", 76).Node });
    });

    public static void Build(Node scene)
    {
        var canvas = scene.Layer(UiLayer.DanceTime);
        var gauge = canvas.Add("DanceGauge").Pin(Anchor.TopLeft, 86, -545).With(new IphoneX_uiAdjust());
        var button = gauge.AddRoundButton("Dance", "icons/heart", 120);
        // The grey, faint icon stays as the empty gauge. The heart laid over it has the same width
        // and is filled from below: 1500 of 3000 points colour its lower half.
        button.Icon.Gray = true;
        button.Icon.Alpha = 0.45f;
        var heart = button.Face.AddImage("icons/heart", button.Icon.Node.Width);
        heart.FillMode = FillMode.Upward;
        var ready = button.Face.Add("ready").Fill().Hidden();
        ready.AddParticles("twinkle", Effects.Twinkle with { Area = new Vector2(130) });
        // The dot is shown at once but under a hidden parent, so it appears only together with the
        // twinkle.
        ready.AddNoticeDot().Show();
        var plate = gauge.Add("plate").Sized(140, 36).At(0, -64).Paint(Palette.Cream, Box.Round, Palette.Ink, 3).Node;
        // Shares the plate with the points label at the same size, so at most one of the two may
        // be enabled at a time.
        var remaining = plate.AddLabel("remaining", TextStyle.Body, 124, 32);
        remaining.Enabled = false;

        // Marker, banner and hint are children of the sheet and vanish with it. The total hangs on
        // the canvas instead, since it stays readable for four seconds after the party.
        var sheet = canvas.Add("DanceFloor").Fill().Hidden();
        var marker = sheet.Add("marker");
        var total = canvas.AddPlaque("total", 300, 96, Box.Round).Pin(Anchor.Bottom, 0, 110).Hidden();
        // As the default state, the hop starts again when the plaque is hidden and shown, which
        // Touched does on purpose.
        total.Attach(new Animator(new AnimationClip("hop", 0.2f, t => total.Scaled(1 + 0.1f * Ease.Arc(t)))) { DefaultState = "hop" });
        total.AddImage("icons/animalExp", 100).Pin(Anchor.Left, 30);
        var banner = sheet.Add("banner").Pin(Anchor.Top, 0, -84).With(new PopIn()).Hidden();
        var ribbon = banner.AddRibbon("danceTime").Node.Parent!;
        var (rig, lights) = BuildLightRig(scene);

        var manager = scene.AddManager(new DanceTimeManager
        {
            startButton = button,
            heartGauge = heart,
            currentHappyPointText = plate.AddLabel("points", TextStyle.Small with { Color = Palette.Ink }, 124, 32),
            danceTimeNoticeGO = ready,
            dropUIposition = gauge.Add("drops").At(120, -10),
            DropUIGO = PointDrop,
            remainTimeText = remaining,
            danceTimeFXGO = banner,
            danceTimeAnimator = gauge.Attach(new Animator(new AnimationClip("danceTime", 0.5f, Beat))),
            danceTimeTouchUI = sheet,
            movingObject = marker,
            TouchParticle = marker.Attach(new ParticleEmitter(Effects.Hearts with { Burst = 4 }) { PlaysOnShow = false }),
            touchTutorial = BuildHint(sheet),
            heartCount = total,
            heartCountText = total.AddLabel("total", TextStyle.Title).At(30, 0),
            danceLight = rig,
            lights = lights,
            lightcookieTexture = [Art.Get("dance/spots"), Art.Get("dance/stars")],
            fireflyPrefab = Firefly,
        });
        button.Clicked += manager.StartDanceTime;
        // A tap counts when the finger goes down, not when it lifts.
        sheet.Attach(new Button { FiresOnPress = true }).Does(manager.Touched);

        // At the start of a beat thump is 1, which makes the heart 1.25 and the ribbon 1.08 times
        // their size; both settle back to 1 by the end of the clip.
        void Beat(float t)
        {
            float thump = 1 - Ease.Out(t);
            heart.Scaled(1 + 0.25f * thump);
            ribbon.Scaled(1 + 0.08f * thump);
        }
    }

    private static Node BuildHint(Node sheet)
    {
        var hint = sheet.Add("hint").Pin(Anchor.Bottom, 0, 290).With(new PopIn()).Hidden();
        hint.AddImage("icons/pointer_hand", 130).With(new Bob(0, 12, 0.5f));
        hint.AddText("dance_tapHint", TextStyle.Sign.OverArt, 900, 60).At(0, -90);
        return hint;
    }

    /// <summary>Three beams from above, each throwing a turning pattern on the lawn.</summary>
    private static (Node Rig, List<Image> Lights) BuildLightRig(Node scene)
    {
        var rig = scene.Add("DanceLight").At(0, 0, 1.5f).Hidden();
        var floor = rig.AddBillboard("floor", WorldLayer.Ground + 1);
        floor.Require<Billboard>().Unlit = true;
        var air = rig.AddBillboard("air", WorldLayer.Effects);
        List<Image> lights = [];
        foreach (var (i, color) in LightColors.Index())
        {
            // For i = 0, 1, 2 this gives x = -520, 0, 520 and periods of 4.08, 5.08 and 6.08
            // seconds, so the three lights drift out of step. Spot and beam share both values and
            // the same Bob, which keeps each beam over its pattern.
            float x = (i - 1) * 520, period = 4.08f + i;
            var spot = floor.Add("spot").At(x, 0).With(new Bob(150, 0, period));
            // The flattening is on the parent of the turning pattern. On the pattern itself it
            // would turn along, and the light would no longer seem to lie on the lawn.
            spot.Scale = new Vector2(1, 0.5f);
            var pattern = spot.AddImage("dance/spots").With(new Spin(i == 1 ? -40 : 40));
            var beam = air.AddImage("fx/light_beam").At(x, 380).Sized(500, 820).With(new Bob(150, 0, period));
            beam.Fit = ImageFit.Stretch;
            (pattern.Color, beam.Color) = (color.Faded(0.55f), color.Faded(0.4f));
            pattern.Additive = beam.Additive = true;
            // Only the lawn patterns are returned, so the change of textures leaves the beams
            // alone.
            lights.Add(pattern);
        }
        return (rig, lights);
    }
}
