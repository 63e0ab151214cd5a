namespace Brindlemoor.Engine.UI;

/// <summary>The node's rectangle, rounded, filled with <see cref="Graphic.Color"/> and outlined. A node can stack several.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes the ends fully round.</summary>
    public const float Round = float.MaxValue;

    public float Radius { get; set; }

    public Color Outline { get; set; }

    public float OutlineWidth { get; set; }

    public bool Dashed { get; set; }

    public float Inset { get; set; }

    /// <summary>Moves it down, for a shadow.</summary>
    public float Drop { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var rect = Node.Rect.Inset(Inset).Moved(0, -Drop);
        painter.FillBox(rect, Radius, Color);
        if (OutlineWidth > 0)
            painter.StrokeBox(rect, Radius, Outline, OutlineWidth, Dashed);
    }
}
