namespace Brindlemoor.Game.Theme;

/// <summary>A round-ended bar in a wooden trough, with a caption over it.</summary>
public sealed class Gauge : Graphic
{
    private const float Rim = 3;

    /// <summary>How full it is, 0 to 1. Anything that is not a number shows as empty.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    /// <summary>False leaves out the trough, for a second bar over another.</summary>
    public bool HasTrough { get; set; } = true;

    public required Label Caption { get; init; }

    /// <summary>Fills it to the share and writes "count / max".</summary>
    public void ShowCount(long count, long max)
    {
        Value = max > 0 ? (float)count / max : 0;
        Caption.ShowNumbers(() => $"{NumberText.Of(count, "n0")} / {NumberText.Of(max, "n0")}");
    }

    protected override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        if (HasTrough)
        {
            painter.FillBox(rect, Box.Round, Palette.Trough);
            painter.StrokeBox(rect, Box.Round, Palette.Ink, Rim);
        }
        if (Value <= 0)
            return;
        var bar = rect.Inset(Rim);
        float height = bar.Size.Y, width = Math.Max(height, bar.Size.X * Value);
        painter.FillBox(bar with { Size = new Vector2(width, height) }, Box.Round, Color);
        var shine = new Rect(bar.Min + new Vector2(0.35f, 0.62f) * height, new Vector2(width - 0.7f * height, height / 4));
        painter.FillBox(shine, Box.Round, Color.White.Faded(0.45f));
    }
}
