namespace Brindlemoor.Engine.UI;

/// <summary>
/// Text in the node's rectangle: it wraps at the width, and shrinks until it fits the height. With no height it takes the
/// lines it needs; with no width it is one line, aligned on the node.
/// </summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.6f;
    private const float ShrinkStep = 0.92f;

    private ShapedText? shaped;
    private (string, float, Vector2, TextAlign, int, bool) shapedFor;
    private bool overflows;

    /// <summary>Null shows nothing.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 26;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Starts at the top of the rectangle instead of being centred in its height.</summary>
    public bool FromTop { get; set; }

    /// <summary>Keeps the text on one line and shrinks it as far as the width asks, as a name that a player typed needs.</summary>
    public bool OneLine { get; set; }

    public Color Outline { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>The space that the text takes.</summary>
    public Vector2 TextSize => Text.Length == 0 ? Vector2.Zero : new(Shaped.Width, Shaped.Height);

    /// <summary>True when even the smallest type does not fit the rectangle.</summary>
    public bool Overflows => Shaped is not null && overflows;

    internal ShapedText Shaped
    {
        get
        {
            var wanted = (Text, FontSize, Node.Size, Align, Fonts.Version, OneLine);
            if (shaped is null || wanted != shapedFor)
            {
                shapedFor = wanted;
                shaped = ShapeToFit(Node.Size);
            }
            return shaped;
        }
    }

    /// <summary>The width of the text on one line at full size.</summary>
    public float MeasureLine()
    {
        using var line = ShapedText.Shape(Text, FontSize, float.PositiveInfinity, Align);
        return MathF.Ceiling(line.Width) + 1;
    }

    public override Rect Bounds
    {
        get
        {
            if (Text.Length == 0)
                return new Rect(Node.Rect.Center, Vector2.Zero);
            var topLeft = TopLeft(Shaped);
            return Node.Rect.Size == Vector2.Zero
                ? new Rect(topLeft - new Vector2(0, Shaped.Height), new Vector2(Shaped.Width, Shaped.Height))
                : Node.Rect;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var text = Shaped;
        painter.DrawText(text, TopLeft(text), Color, Outline.Faded(Color.A), OutlineWidth);
    }

    private Vector2 TopLeft(ShapedText text)
    {
        var rect = Node.Rect;
        float share = Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        float top = FromTop ? rect.Max.Y : rect.Center.Y + text.Height / 2;
        return new Vector2(rect.Min.X + (rect.Size.X - text.Width) * share, top);
    }

    protected override void OnDestroy()
    {
        shaped?.Dispose();
        shaped = null;
    }

    private ShapedText ShapeToFit(Vector2 room)
    {
        if (OneLine)
            return ShapeOnOneLine(room.X);
        // The sizes that overflow are only measured, which costs the lines that fill the room rather than the whole text; the
        // size that fits, or the smallest, is then shaped. A text that overflows even so, such as one from outside, shows the
        // lines that fill its room rather than running over its neighbours, and costs no more than they do: the smallest size
        // is tried right after the largest, so that such a text is measured twice rather than at every size.
        float width = room.X > 0 ? room.X : float.PositiveInfinity;
        float smallest = FontSize;
        while (smallest * ShrinkStep >= FontSize * SmallestShare)
            smallest *= ShrinkStep;
        float size = FontSize;
        overflows = ShapedText.Overflows(Text, size, width, room.Y, Align);
        if (overflows && size != smallest)
        {
            if (ShapedText.Overflows(Text, smallest, width, room.Y, Align))
            {
                size = smallest;
            }
            else
            {
                do
                    size *= ShrinkStep;
                while (size != smallest && ShapedText.Overflows(Text, size, width, room.Y, Align));
                overflows = false;
            }
        }
        shaped?.Dispose();
        shaped = overflows && room.Y > 0
            ? ShapedText.ShapeFirstLines(Text, size, width, Align, Math.Max(1, (int)(room.Y / (size * ShapedText.LineSpacing))))
            : ShapedText.Shape(Text, size, width, Align);
        return shaped;
    }

    private ShapedText ShapeOnOneLine(float width)
    {
        shaped?.Dispose();
        overflows = false;
        shaped = ShapedText.Shape(Text, FontSize, float.PositiveInfinity, Align);
        if (width <= 0 || shaped.Width <= width)
            return shaped;
        float size = FontSize * width / shaped.Width * 0.98f;
        shaped.Dispose();
        return shaped = ShapedText.Shape(Text, size, float.PositiveInfinity, Align);
    }
}
