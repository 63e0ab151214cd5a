namespace Brindlemoor.Game.Theme;

/// <summary>A square holder for one item, with a count in its corner. Give its node a button or a toggle to make it one.</summary>
public sealed class Slot : Component
{
    public required Image Icon { get; init; }

    /// <summary>Hidden until <see cref="ShowCount"/>.</summary>
    public required Badge Count { get; init; }

    /// <summary>The golden ring of the chosen slot.</summary>
    public required Node Selection { get; init; }

    /// <summary>The dashed look with a plus, which covers the slot while it is shown.</summary>
    public required Node Empty { get; init; }

    /// <summary>A padlock on the corner.</summary>
    public required Node Lock { get; init; }

    public void ShowCount(string text)
    {
        Count.Text = text;
        Count.Node.Show();
    }
}
