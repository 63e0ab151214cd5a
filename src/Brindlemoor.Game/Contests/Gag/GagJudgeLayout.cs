/*
 * The constructor builds the nodes and Add hands out only the GagJudge, but the builder lives on
 * in the clips, which move sway, figure and paddle through its fields. Poses has a clip for each
 * name that GagJudge plays, so the names must match. Control also runs back: the end events of the
 * drowse and waking clips call MoveToSleepEvent and MoveToReadyEvent, without which the judge
 * would stay in those states.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>A judge behind a desk, with the poses of nodding off and waking up. All of it is one big button.</summary>
public sealed class GagJudgeLayout
{
    private const float NodSeconds = 1.3f;
    private const float VerdictSeconds = 1.6f;

    private readonly Node sway;
    private readonly AnimalFigure figure;
    private readonly Image paddle;
    private readonly GagJudge judge;

    private GagJudgeLayout(Node flat, AnimalType kind)
    {
        var area = flat.Add($"Judge_{kind}").Sized(340, 300).At(0, 150);
        var seat = area.Add("seat").At(0, -150);
        // Holds the rays and the snore mark. As the button's touch time effect it is opened when
        // the judge falls asleep and closed at the next change of state.
        var glow = seat.Add("now");
        glow.AddImage("fx/rays", 420).At(0, 200).With(new Spin(60)).Color = Palette.Gold;
        sway = seat.Add("sway").At(0, 80);
        figure = sway.AddAnimalFigure(255);
        figure.Show(kind);
        var desk = seat.AddBillboard("desk", WorldLayer.Foreground);
        paddle = desk.AddImage(null).At(128, 80);
        desk.AddImage("stages/gag/desk");
        var bell = desk.Add("call").At(0, 56).Sized(84, 84).PaintPlaque(42);
        bell.AddImage("icons/bell", 56);
        // Beside the head, below the score plaques that stand over the judges' heads.
        glow.AddBillboard("snore", WorldLayer.Signs).AddImage("emoticons/sleep", 100).At(136, 196).With(new Pulse(0.15f, 0.5f));

        // Squeezes the seat, while the poses move sway inside it, so a press and a pose can play
        // at once without overwriting each other.
        var pressed = new AnimationClip("Pressed", 0.2f, t => seat.Scale = Vector2.One + new Vector2(0.06f, -0.1f) * Ease.Arc(t));
        var button = area.Attach(new CommonTimingBtn
        {
            button = area.Attach(new Button()),
            touchTimeEffectGO = glow,
            touchAnimator = seat.Attach(new Animator(pressed)),
            BtnImagesForGray = bell.Attach(new Group()),
        });
        judge = area.Attach(new GagJudge { touchBtn = button, animator = sway.Attach(Poses()) });
    }

    public static GagJudge Add(Node panel, AnimalType kind, float x, float y) =>
        new GagJudgeLayout(panel.AddFlat("Desk", x, y), kind).judge;

    private Animator Poses() => new(
        new AnimationClip("ready", 1, _ => Lean(0, 0)) { Events = [(0, () => Look(FaceType.none))] },
        new AnimationClip("drowse", NodSeconds, t => Lean(Ease.Keys(t, (0, 0), (0.75f, 1), (0.9f, 0)) * 0.55f, 0))
        {
            // Loops because a judge may need two nods; the event at the end of each round counts
            // one off.
            Loops = true,
            Events = [(0, () => Look(FaceType.sulk)), (NodSeconds, () => judge.MoveToSleepEvent())],
        },
        new AnimationClip("sleep", 1.2f, t => Lean(1 + 0.08f * Ease.Wave(t), 0))
        {
            // Has no end event: the sleep lasts until GagJudge plays a waking clip.
            Loops = true,
            Events = [(0, () => Look(FaceType.none, asleep: true))],
        },
        Waking("awake", FaceType.shy, null, () => { }),
        Waking("awake_success", FaceType.laugh, "good", Applaud),
        Waking("awake_fail", FaceType.frown, "bad", () => judge.PlaySoundAngry()));

    /// <summary>
    /// The pose gets t from 0 to 1, while event times are in seconds. The start is over at t =
    /// 0.25, which is 0.4 seconds; the paddle is fully out by t = 1/6 and shrinks away from 5/6 on.
    /// </summary>
    private AnimationClip Waking(string name, FaceType face, string? verdict, Action react) => new(name, VerdictSeconds, t =>
    {
        Lean(0, Ease.Arc(Math.Min(1, 4 * t)));
        paddle.Scaled(Ease.OutBack(Math.Min(1, 6 * Math.Min(t, 1 - t)))).Rotated(10 * Ease.Wave(3 * t));
    })
    {
        Events = [(0, () => Look(face, verdict)), (0, react), (VerdictSeconds, () => judge.MoveToReadyEvent())],
    };

    private void Applaud()
    {
        judge.PlaySoundBravo();
        sway.PlayOnce(Effects.Sparkles).At(0, 140);
    }

    /// <summary>
    /// With both at 0 the judge sits upright at (0, 80), where the constructor puts sway. A slump
    /// of 1 turns it by 20 and moves it to (14, 64); a start of 1 lifts it to 116.
    /// </summary>
    private void Lean(float slump, float start) => sway.Rotated(20 * slump).At(14 * slump, 80 - 16 * slump + 36 * start);

    /// <summary>
    /// Sets face, eyes and paddle together, so each clip's first event clears what the clip before
    /// it left, such as shut eyes or a verdict.
    /// </summary>
    private void Look(FaceType face, string? verdict = null, bool asleep = false)
    {
        figure.SetFace(face);
        figure.Face.EyesShut = asleep;
        paddle.Sprite = verdict is null ? null : Art.Get($"stages/gag/paddle_{verdict}");
    }
}
