using SkiaSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>
/// The plain glyphs of a text painted once into pictures of their coverage, at the scale that the text is drawn at, and
/// drawn from them in the text's colour. Drawn as glyphs, each new glyph was rasterised on the game's thread when it was
/// first drawn, and again at every size that a window's opening grew through: a notice of 2,000 distinct characters held
/// each frame of its opening for 190–300 ms. The pictures are painted on another thread; drawn at their own scale they fall
/// on the screen's pixels as the glyphs would, and at any other they are drawn scaled.
/// </summary>
internal sealed class PaintedGlyphs : IDisposable
{
    // A long text is painted in bands of so many rows, since a driver takes textures of a few thousand pixels a side.
    private const int BandRows = 1024;
    private const int WidestBand = 4096;

    // The scales that are taken for the same: the picture's pixels then fall on the screen's.
    private const float SameScale = 1e-4f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage[] bands;
    private readonly SKPointI corner;
    private readonly int width;
    private readonly SKPaint paint = new();

    private PaintedGlyphs(float scale, SKImage[] bands, SKPointI corner, int width)
    {
        Scale = scale;
        this.bands = bands;
        this.corner = corner;
        this.width = width;
    }

    /// <summary>Pixels to the text's unit.</summary>
    public float Scale { get; }

    /// <summary>Whether a picture of this scale serves a text drawn at the other as sharply as its glyphs would.</summary>
    public static bool IsSame(float scale, float other) => Math.Abs(scale - other) <= SameScale * other;

    /// <summary>The text's scale on the canvas, as its pixels to the text's unit.</summary>
    public static float ScaleOn(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return new SKPoint(matrix.ScaleX, matrix.SkewY).Length;
    }

    /// <summary>Paints the glyphs, placed from the text's top left, y down; null for a text too wide to paint.</summary>
    public static PaintedGlyphs? Paint(SKTextBlob glyphs, float scale)
    {
        // A pixel more on every side, for the edges' antialiasing.
        var area = glyphs.Bounds;
        var corner = new SKPointI((int)MathF.Floor(area.Left * scale) - 1, (int)MathF.Floor(area.Top * scale) - 1);
        int width = (int)MathF.Ceiling(area.Right * scale) + 1 - corner.X;
        int height = (int)MathF.Ceiling(area.Bottom * scale) + 1 - corner.Y;
        if (scale <= 0 || width <= 0 || height <= 0 || width > WidestBand)
            return null;

        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var bands = new SKImage[(height + BandRows - 1) / BandRows];
        for (int band = 0; band < bands.Length; band++)
        {
            int top = corner.Y + band * BandRows;
            using var surface = SKSurface.Create(new SKImageInfo(width, Math.Min(BandRows, corner.Y + height - top), SKColorType.Alpha8));
            if (surface is null)
            {
                foreach (var painted in bands.Take(band))
                    painted.Dispose();
                return null;
            }
            surface.Canvas.Translate(-corner.X, -top);
            surface.Canvas.Scale(scale);
            surface.Canvas.DrawText(glyphs, 0, 0, ink);
            bands[band] = surface.Snapshot();
        }
        return new PaintedGlyphs(scale, bands, corner, width);
    }

    /// <summary>Draws the glyphs in the colour with the text's top left at (x, y), y down.</summary>
    public void Draw(SKCanvas canvas, float x, float y, SKColor fill)
    {
        paint.Color = fill;
        var matrix = canvas.TotalMatrix;
        bool upright = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0 && matrix.Persp2 == 1;
        if (upright && IsSame(matrix.ScaleX, Scale) && IsSame(matrix.ScaleY, Scale))
        {
            // Pixel for pixel, at the whole pixel nearest to where the glyphs would be drawn.
            var origin = matrix.MapPoint(x, y);
            int left = (int)MathF.Round(origin.X) + corner.X;
            int top = (int)MathF.Round(origin.Y) + corner.Y;
            canvas.Save();
            canvas.ResetMatrix();
            for (int band = 0; band < bands.Length; band++)
            {
                var place = SKRect.Create(left, top + band * BandRows, width, bands[band].Height);
                if (!canvas.QuickReject(place))
                    canvas.DrawImage(bands[band], place, Exact, paint);
            }
            canvas.Restore();
            return;
        }
        for (int band = 0; band < bands.Length; band++)
        {
            var place = SKRect.Create(
                x + corner.X / Scale, y + (corner.Y + band * BandRows) / Scale, width / Scale, bands[band].Height / Scale);
            if (!canvas.QuickReject(place))
                canvas.DrawImage(bands[band], place, Smooth, paint);
        }
    }

    public void Dispose()
    {
        foreach (var band in bands)
            band.Dispose();
        paint.Dispose();
    }
}
