using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>What a <see cref="Graphic"/> draws with, in its node's space (y up) and with the inherited colour changes.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKPathEffect Dashes = SKPathEffect.CreateDash([10, 9], 0);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fillPaint = new() { IsAntialias = true };
    private readonly SKPaint strokePaint = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect clipShape = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 screenToTarget;
    private float detail;

    /// <summary>Drawing frame after frame, where new textures are made on other threads (see <see cref="Texture.Of"/>).</summary>
    internal bool Live { get; init; }

    /// <summary>
    /// Draws nothing, and only starts the textures of the sprites that it meets on other threads, for art that is not
    /// shown yet (see <see cref="Ahead"/>). Art that is faded out is met too, since it is about to fade in.
    /// </summary>
    internal bool Ahead { get; init; }

    /// <summary>From the current node's space to screen pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal Shading Shading { get; set; }

    /// <summary>The target's pixels for each pixel of the screen.</summary>
    internal float Zoom { get; private set; } = 1;

    /// <summary>Draws a sprite whose pivot and axes <paramref name="place"/> puts into the node's space.</summary>
    public void DrawSprite(Sprite sprite, Matrix3x2 place, Color color, bool additive = false)
    {
        var shading = Shading with { Tint = Shading.Tint * color };
        var toScreen = FlipY * place * Matrix;
        SetMatrix(toScreen);
        if ((shading.Tint.A <= 0 && !Ahead) || canvas.QuickReject(sprite.ArtBounds))
            return;

        float scale = detail * Math.Max(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));
        if (Ahead)
        {
            if (sprite.Photo is null && scale > 0)
                Texture.Ahead(sprite, scale);
            return;
        }
        var texture = sprite.Photo is null && scale > 0 ? Texture.Of(sprite, scale, Live) : null;
        if ((texture?.Image ?? sprite.Photo) is not { } image)
            return;
        imagePaint.Color = Color.White.Faded(shading.Tint.A).ToSkia();
        imagePaint.ColorFilter = shading.ToFilter();
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.DrawImage(image, texture?.Bounds ?? sprite.ArtBounds, Smooth, imagePaint);
    }

    /// <summary>Fills a rectangle. A radius too large for it gives round ends.</summary>
    public void FillBox(Rect rect, float radius, Color color)
    {
        fillPaint.IsAntialias = radius > 0 || Matrix.M12 != 0;
        DrawBox(rect, radius, color, fillPaint);
    }

    public void StrokeBox(Rect rect, float radius, Color color, float width, bool dashed = false)
    {
        strokePaint.StrokeWidth = width;
        strokePaint.PathEffect = dashed ? Dashes : null;
        DrawBox(rect, radius, color, strokePaint);
    }

    public void DrawText(ShapedText text, Vector2 topLeft, Color fill, Color outline, float outlineWidth)
    {
        if (Ahead)
            return;
        SetMatrix(FlipY * Matrix);
        text.Draw(canvas, topLeft.X, -topLeft.Y, Shading.Apply(fill).ToSkia(), Shading.Apply(outline).ToSkia(), outlineWidth);
    }

    /// <summary>Cuts what follows to the rectangle, until <see cref="PopClip"/>. False when nothing of it is on the screen.</summary>
    public bool PushClip(Rect rect, float radius = 0)
    {
        canvas.Save();
        SetMatrix(Matrix);
        if (radius > 0)
        {
            radius = Fit(radius, rect);
            clipShape.SetRect(ToSkia(rect), radius, radius);
            canvas.ClipRoundRect(clipShape, antialias: true);
        }
        else
        {
            canvas.ClipRect(ToSkia(rect));
        }
        return !canvas.IsClipEmpty;
    }

    /// <summary>Cuts what follows to a share of a disc, clockwise from the top, until <see cref="PopClip"/>.</summary>
    public void PushPieClip(Rect rect, float share)
    {
        canvas.Save();
        SetMatrix(Matrix);
        using var pie = new SKPathBuilder();
        pie.MoveTo(rect.Center.X, rect.Center.Y);
        pie.ArcTo(ToSkia(rect.Inset(-rect.Size.Length())), 90, -360 * share, false);
        using var path = pie.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    public void PopClip() => canvas.Restore();

    /// <param name="target">Where to draw.</param>
    /// <param name="zoom">The target's pixels for each pixel of the screen.</param>
    internal void Begin(SKCanvas target, float zoom)
    {
        canvas = target;
        screenToTarget = new Matrix3x2(zoom, 0, 0, -zoom, 0, Screen.Height * zoom);
        Zoom = zoom;
        detail = Math.Max(1, zoom);
    }

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);

    private static float Fit(float radius, Rect rect) => Math.Clamp(radius, 0, Math.Max(0, Math.Min(rect.Size.X, rect.Size.Y) / 2));

    private void DrawBox(Rect rect, float radius, Color color, SKPaint paint)
    {
        color = Shading.Apply(color);
        if (color.A <= 0 || rect.Size.X <= 0 || rect.Size.Y <= 0)
            return;
        SetMatrix(Matrix);
        paint.Color = color.ToSkia();
        radius = Fit(radius, rect);
        canvas.DrawRoundRect(ToSkia(rect), radius, radius, paint);
    }

    private void SetMatrix(Matrix3x2 toScreen)
    {
        var m = toScreen * screenToTarget;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
