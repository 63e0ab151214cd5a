namespace Brindlemoor.Engine.UI;

/// <summary>
/// Shows a sprite. On a node without a size it has its natural size, with its pivot on the node; otherwise it is fitted into
/// the node's rectangle.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    public bool Gray { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public override Rect Bounds => Sprite is { } sprite ? Placement(sprite).Rect : Node.Rect;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
            return;
        var (place, rect) = Placement(sprite);
        var shading = painter.Shading;
        if (Gray)
            painter.Shading = shading with { Gray = 1 };
        if (FillAmount < 1)
            ClipToFill(painter, rect);
        painter.DrawSprite(sprite, place, Color, Additive);
        if (FillAmount < 1)
            painter.PopClip();
        painter.Shading = shading;
    }

    /// <summary>Whether the picture draws at a point of its node's space.</summary>
    internal bool Covers(Vector2 point)
    {
        if (Sprite is not { } sprite || FillAmount <= 0 || Color.A <= 0)
            return false;
        var (place, _) = Placement(sprite);
        return Matrix3x2.Invert(place, out var inverse) && sprite.Covers(Vector2.Transform(point, inverse));
    }

    /// <summary>Where the sprite's pivot and axes go in the node's space, and the rectangle that it fills there.</summary>
    private (Matrix3x2 Place, Rect Rect) Placement(Sprite sprite)
    {
        var rect = Node.Rect;
        return rect.Size == Vector2.Zero
            ? (Matrix3x2.Identity, sprite.Bounds)
            : (Matrix3x2.CreateTranslation(-sprite.Bounds.Center) * FitInto(rect, sprite), rect);
    }

    private Matrix3x2 FitInto(Rect rect, Sprite sprite)
    {
        var ratio = rect.Size / sprite.Size;
        var scale = Fit switch
        {
            ImageFit.Contain => new Vector2(Math.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => new Vector2(Math.Max(ratio.X, ratio.Y)),
            _ => ratio,
        };
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(rect.Center);
    }

    private void ClipToFill(Painter painter, Rect rect)
    {
        if (FillMode == FillMode.Clockwise)
            painter.PushPieClip(rect, FillAmount);
        else
            painter.PushClip(rect with { Size = rect.Size * (FillMode == FillMode.Upward ? new(1, FillAmount) : new Vector2(FillAmount, 1)) });
    }
}
