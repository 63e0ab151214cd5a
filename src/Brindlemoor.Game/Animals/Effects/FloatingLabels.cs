namespace Brindlemoor.Game.Animals;

/// <summary>The words that stand by an animal in a contest. The tags stay; the verdicts float away.</summary>
public static class FloatingLabels
{
    private static readonly Template<Node>[] All =
    [
        Tag("You", Palette.Teal, -34),
        Tag("Boss", Palette.Red, 30),
        Verdict("Bravo", Palette.Gold),
        Verdict("Great", Palette.Gold),
        Verdict("Good", Palette.Green),
        Verdict("Fail", Palette.Red),
        Verdict("Timeout", Palette.Blue),
    ];

    public static Template<Node> Named(string name) => All.Single(label => label.Name == name);

    private static Template<Node> Tag(string name, Color color, float y) =>
        OneShot.Effect(name, tag => tag.AddBadge("tag", color, "floating_" + name).At(0, y).Scaled(1.5f), WorldLayer.Signs);

    // The first label is left for the caller's number.
    private static Template<Node> Verdict(string name, Color color) => OneShot.Effect(name, verdict =>
    {
        var words = verdict.Add("words");
        words.AddLabel("number", TextStyle.Sign.OverArt).At(0, -52);
        words.AddText("floating_" + name, TextStyle.Title.OverArt with { Color = color });
        verdict.Lasting(1.2f, seconds => words.Scaled(OneShot.Spring(seconds)).At(0, 70 + 50 * seconds));
    }, WorldLayer.Signs);
}
