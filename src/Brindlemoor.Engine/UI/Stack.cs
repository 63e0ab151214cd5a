namespace Brindlemoor.Engine.UI;

/// <summary>Lines up the children from left to right or from top to bottom. A label without a length takes that of its text.</summary>
public sealed class Stack : Arrangement
{
    public bool Vertical { get; init; }

    public float Spacing { get; set; }

    /// <summary>Where the line sits in the node: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Align { get; set; } = 0.5f;

    protected override void ArrangeChildren()
    {
        float length = -Spacing;
        for (int i = 0; i < Node.Children.Count; i++)
            length += Node.Children[i].Active ? LengthOf(Node.Children[i]) + Spacing : 0;
        length = Math.Max(0, length);
        if (FitsContent)
            Node.Size = Vertical ? Node.Size with { Y = length + 2 * Padding } : Node.Size with { X = length + 2 * Padding };

        float along = Padding + (Along(Node.Size) - 2 * Padding - length) * Align;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active)
                continue;
            float own = LengthOf(child), middle = along + own / 2;
            Place(child, Vertical ? Anchor.Top : Anchor.Left, Vertical ? new Vector2(0, -middle) : new Vector2(middle, 0));
            along += own + Spacing;
        }
    }

    private float Along(Vector2 size) => Vertical ? size.Y : size.X;

    private float LengthOf(Node child) =>
        Along(child.Size) == 0 && child.Get<Label>() is { } label ? Along(label.TextSize) : Along(child.Size);
}
