/*
 * Builds the hidden reveal screen once and passes its nodes to a new RewardBoxRenderUIController,
 * which does all the showing and hiding. The backdrop, ribbon, package and narration hang directly
 * on the screen and stay as rewards change. The burst, the pictures and the amount hang under the
 * step node, which the controller hides and shows for each reward to replay AddBurst's animation.
 * AddCard makes the two card frames, and Build puts the portraits on them.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The reveal: one reward at a time in a wheel of light, over everything else. The whole screen is its button.</summary>
public static class RewardRevealLayout
{
    private const float StageHeight = 90;

    private static readonly Color Dusk = Color.Hex(0x3A2350);

    public static void Build(Node scene)
    {
        var screen = scene.Layer(UiLayer.Reveal).Add("RewardReveal").Fill().Hidden().FadingIn(0.15f, fromAlpha: 0.3f);
        AddLights(screen);
        screen.AddRibbon("common_reward").Node.Parent!.At(0, 440).With(new PopIn());

        // A child of the screen and not of the step, because the package is shown while the step
        // node is hidden.
        var package = screen.Add("package").At(0, StageHeight).With(new Bob(y: 12)).AddImage(null, 480).With(new PopIn(0.45f));
        var step = screen.Add("step").Fill();
        var stage = AddBurst(step);
        var card = AddCard(stage, "card", Palette.Cream, Palette.Teal, "icons/paw");
        var invitation = AddCard(stage, "invitation", Palette.Gold, Palette.Plum, "icons/star");
        // Stands at -220 while the gem and the trophy share the place at 220, since a graduate is
        // shown beside one or the other but not both.
        var graduate = stage.AddImage(null, 400).Named("graduate").At(-220, 0);
        var narration = screen.AddPlaque("narration", 1160, 140, 44).At(0, -370);
        narration.AddImage("icons/arrow_right", 56).Pin(Anchor.Right, -62).With(new Bob(8, 0, 0.9f));

        var controller = scene.AddManager(new RewardBoxRenderUIController
        {
            CardResultUI = screen,
            DrawRewardGO = step,
            PacakgeGO = package,
            CardGO = card,
            animalPortrait_card = card.AddImage(null, 270).At(0, -10),
            SpecialInviteGO = invitation,
            animalPortrait_specialInviteCard = invitation.AddImage(null, 260).At(0, 16),
            specialInviteAnimalName = invitation.AddPlaque("tag", 300, 70).At(0, -172).AddLabel("name", TextStyle.Large, 264, 50),
            ItemsGO = stage.AddImage(null, 420).Named("item"),
            CostumePartsGO = stage.Add("costumePart").Scaled(3.2f),
            AnimalPortrateGO = graduate.Node,
            AnimalImage = graduate,
            GemGO = stage.AddImage("shop/gem_s", 360).At(220, -20),
            TrophyGO = TrophySlot.Template.Spawn(stage).At(220, -20).Scaled(2.6f),
            amount = step.AddLabel("amount", TextStyle.Title.OverArt with { Size = 88 }).At(0, -220).With(new PopIn(delay: 0.2f)),
            descriptionText = narration.AddLabel("text", TextStyle.Sign, 940, 108),
        });
        // Attached after the controller is made, since the handler is one of its methods. It
        // ignores clicks while no reveal is running.
        screen.Attach(new Button()).Does(controller.renderNextRewardWrapper);

        // The rest of the double click that opened it does not skip the first reward, nor, once it has gone, work what lies beneath.
        screen.Attach(new Afterimage { HoldsWhenShown = true, KeepsBackKey = controller.BackKey });
    }

    /// <summary>
    /// These belong to the screen, so they keep turning and pulsing from one reward to the next
    /// instead of restarting with the burst.
    /// </summary>
    private static void AddLights(Node screen)
    {
        screen.Paint(Dusk.Faded(0.92f), 0);
        var lights = screen.Add("lights").At(0, StageHeight).With(new PopIn(0.5f));
        lights.AddImage("fx/rays", 1400).With(new Spin(10)).Color = Palette.Gold.Faded(0.8f);
        lights.AddImage("fx/glow", 1050).With(new Pulse(0.06f, 2)).Color = Color.Hex(0xFFEFB0);
        lights.AddParticles("twinkle", Effects.Twinkle with { Rate = 22, Area = new Vector2(1600, 860), Scale = (0.4f, 1.2f) });
    }

    /// <summary>What plays at every step. Returns the holder of the pictures.</summary>
    private static Node AddBurst(Node step)
    {
        var burst = step.Add("burst").At(0, StageHeight);
        var ring = burst.AddImage("fx/ring", 900);
        burst.AddParticles("confetti", Effects.Confetti with { Speed = (700, 1700), Scale = (0.7f, 1.3f) });
        burst.AddParticles("sparkles", Effects.Sparkles with { Burst = 26, Speed = (700, 1700), Scale = (0.8f, 1.7f) });
        // Two nodes, because the outer one bobs without end while the clip below sets the scale
        // and rotation of the inner one. The motions add up without overwriting each other.
        var stage = burst.Add("float").With(new Bob(y: 10, period: 2.2f)).Add("stage");
        var shine = stage.Attach(new Group());

        // Here t runs from 0 to 1 over 0.6 seconds. The ring grows from 0.2 to 1.3 of its size as
        // it fades out.
        step.Attach(new Animator(new AnimationClip("Flash", 0.6f, t =>
        {
            ring.Scaled(0.2f + 1.1f * Ease.Out(t)).Alpha = 1 - t;
            // The picture springs from 0.2 up to 1.18 at 0.24 seconds, dips to 0.95 and settles at
            // 1. The last keys must stay at scale 1 and rotation 0, because that is how the
            // picture rests until the next click.
            stage.Scaled(Ease.Keys(t, (0, 0.2f), (0.4f, 1.18f), (0.7f, 0.95f), (1, 1)));
            stage.Rotated(Ease.Keys(t, (0, -16), (0.5f, 5), (1, 0)));
            // Reaches zero at t = 0.56, about a third of a second in; Max keeps it from going
            // negative after that.
            shine.Flash = Math.Max(0, 1 - 1.8f * t);
        }))
        {
            DefaultState = "Flash",
        });
        return stage;
    }

    /// <summary>
    /// Returns the frame without a portrait. The caller adds that last, to the card itself, so it
    /// lies outside the mask.
    /// </summary>
    private static Node AddCard(Node stage, string name, Color border, Color face, string emblem)
    {
        var card = stage.Add(name).Sized(340, 450).Rotated(-3);
        card.Paint(Palette.Shadow, 36, drop: 12);
        card.Paint(border, 36, Palette.Ink, 6);
        // The rays are 700 wide on a card of 340, so the mask is what keeps them inside the frame.
        var picture = card.Add("picture").Fill(22).With(new Mask { Radius = 20 });
        picture.Paint(face, 0);
        picture.AddImage("fx/rays", 700).With(new Spin(-12));
        picture.Add("ground").Sized(400, 110).Dock(Anchor.Bottom).Paint(Palette.EdgeOf(face).Faded(0.35f), 0);
        card.Add("rim").Fill(22).Paint(Color.Clear, 20, Palette.EdgeOf(face), 4);
        card.AddImage(emblem, 84).Pin(Anchor.TopLeft, 30, -30).Rotated(14);
        return card;
    }
}
