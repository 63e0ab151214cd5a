/*
 * Turns a label's name into a template that builds it on a node: You and Boss become standing
 * tags, the others verdicts that animate and then destroy their node. The same name also forms the
 * text key, as in contest_Boss.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The labels that float at an animal on a stage: two tags that stay, and verdicts that rise and fade.</summary>
public static class FloatingLabels
{
    public const string You = "You";
    public const string Boss = "Boss";
    public const string Bravo = "Bravo";
    public const string Good = "Good";
    public const string Great = "Great";
    public const string Fail = "Fail";
    public const string Timeout = "Timeout";

    private const float VerdictSeconds = 1.1f;

    /// <summary>
    /// A new label needs a constant and an arm here, or asking for it throws.
    /// </summary>
    public static Template<Node> Named(string name) => name switch
    {
        You => Tag(name, Palette.Red, -16),
        Boss => Tag(name, Palette.Plum, -14),
        Bravo or Great => Verdict(name, Palette.Gold),
        Good => Verdict(name, Palette.Green),
        Fail => Verdict(name, Palette.Red),
        Timeout => Verdict(name, Palette.Blue),
        _ => throw new ArgumentException($"There is no floating label \"{name}\".", nameof(name)),
    };

    private static Template<Node> Tag(string name, Color color, float y) => new(name, node =>
    {
        node.AddBillboard("sign", WorldLayer.Signs).AddBadge("tag", color, $"contest_{name}").At(0, y);
        return node;
    });

    private static Template<Node> Verdict(string name, Color color) => new(name, node =>
    {
        // One layer above the tags, so that a verdict is drawn over them.
        var sign = node.AddBillboard("sign", WorldLayer.Signs + 1).Add("verdict");
        var group = sign.Attach(new Group());

        // The points come first, because the overlay writes into the first label that it finds.
        sign.AddLabel("points", TextStyle.Large.OverArt).At(0, -42);
        var style = TextStyle.Title.OverArt with { Size = 54, Color = Color.Lerp(color, Color.White, 0.45f) };
        sign.AddText($"contest_{name}", style);

        // The clip's t runs from 0 to 1 over VerdictSeconds. The sign climbs from 70 to 150, has
        // its full size from t = 0.2 on, and stays opaque until t = 0.75; at 0.9 its alpha is 0.4.
        var rise = new AnimationClip("rise", VerdictSeconds, t =>
        {
            sign.At(-90, 70 + 80 * Ease.Out(t)).Scaled(Ease.OutBack(Math.Min(1, 5 * t)));
            group.Alpha = Math.Min(1, 4 * (1 - t));
        });
        // The event at the clip's end removes the node, so whoever spawns a verdict has nothing to
        // clean up.
        return node.With(new Animator(rise with { Events = [(VerdictSeconds, node.Destroy)] }) { DefaultState = rise.Name });
    });
}
