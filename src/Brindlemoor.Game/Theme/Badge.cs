namespace Brindlemoor.Game.Theme;

/// <summary>A coloured pill that is as wide as its text: a count, a level, a tag.</summary>
public sealed class Badge : Component
{
    public required Label Label { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override void LateUpdate() => Node.Width = Math.Max(Node.Height * 1.3f, Label.TextSize.X + Node.Height * 0.7f);
}
