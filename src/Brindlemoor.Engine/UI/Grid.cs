namespace Brindlemoor.Engine.UI;

/// <summary>Sets the children in equal cells, row by row from the top, with the block centred in the node's width.</summary>
public sealed class Grid : Arrangement
{
    public required int Columns { get; set; }

    /// <summary>From one cell's middle to the next.</summary>
    public required Vector2 Cell { get; set; }

    protected override void ArrangeChildren()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active)
                continue;
            var (row, column) = Math.DivRem(count++, Columns);
            Place(Node.Children[i], Anchor.Top, new Vector2((column - (Columns - 1) / 2f) * Cell.X, -Padding - (row + 0.5f) * Cell.Y));
        }
        if (FitsContent)
            Node.Height = (count + Columns - 1) / Columns * Cell.Y + 2 * Padding;
    }
}
