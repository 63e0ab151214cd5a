using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>A picture with its pivot at the origin. Drawings are rasterised once for each size at which they are shown.</summary>
public sealed class Sprite : IDisposable
{
    // A coarse copy of what the drawing covers, to tell presses where it is drawn: two units to a cell, and a cell counts
    // as drawn from a quarter of its ink.
    private const float CoverageScale = 0.5f;
    private const byte CoveredInk = 64;

    private readonly ReadOnlyMemory<byte> drawing;
    private byte[]? coverage;
    private int coverageWidth;

    internal Sprite(string path, SKRect bounds, ReadOnlyMemory<byte> drawing)
    {
        Path = path;
        ArtBounds = bounds;
        this.drawing = drawing;
    }

    internal Sprite(SKImage photo) : this("photo", SKRect.Create(-photo.Width / 2f, -photo.Height / 2f, photo.Width, photo.Height), default) =>
        Photo = photo;

    public string Path { get; }

    /// <summary>The last segment of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public Vector2 Size => new(ArtBounds.Width, ArtBounds.Height);

    /// <summary>The extent around the pivot, y up.</summary>
    public Rect Bounds => new(new Vector2(ArtBounds.Left, -ArtBounds.Bottom), Size);

    /// <summary>The extent as the drawing has it, y down.</summary>
    internal SKRect ArtBounds { get; }

    internal SKImage? Photo { get; private set; }

    /// <summary>Whether there is a drawing to rasterise.</summary>
    internal bool IsDrawing => !drawing.IsEmpty;

    internal List<Texture> Textures { get; } = [];

    /// <summary>The PNG file of a captured picture.</summary>
    public byte[] EncodePng()
    {
        using var png = (Photo ?? throw new InvalidOperationException($"{Path} is not a capture.")).Encode();
        return png.ToArray();
    }

    /// <summary>Frees a captured picture, which then shows nothing. Drawings need no disposing.</summary>
    public void Dispose()
    {
        Photo?.Dispose();
        Photo = null;
    }

    /// <summary>
    /// Whether the picture is drawn at a point around its pivot, y up. The first question makes a coarse copy of its ink,
    /// which every later one reads.
    /// </summary>
    public bool Covers(Vector2 point)
    {
        if (!Bounds.Contains(point))
            return false;
        if (Photo is not null)
            return true;
        if (drawing.IsEmpty)
            return false;
        coverage ??= Coverage(out coverageWidth);
        int x = (int)((point.X - ArtBounds.Left) * CoverageScale), y = (int)((-point.Y - ArtBounds.Top) * CoverageScale);
        int cell = y * coverageWidth + x;
        return x >= 0 && x < coverageWidth && cell >= 0 && cell < coverage.Length && coverage[cell] >= CoveredInk;
    }

    /// <summary>The drawing at that many pixels to a unit, inside a clear margin of one pixel for smooth edges.</summary>
    public SKImage? Rasterise(float scale)
    {
        if (drawing.IsEmpty)
            return null;
        int width = (int)MathF.Ceiling(ArtBounds.Width * scale) + 2, height = (int)MathF.Ceiling(ArtBounds.Height * scale) + 2;
        using var picture = SKPicture.Deserialize(drawing.Span);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(1, 1);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-ArtBounds.Left, -ArtBounds.Top);
        surface.Canvas.ClipRect(ArtBounds);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private byte[] Coverage(out int width)
    {
        width = Math.Max(1, (int)MathF.Ceiling(ArtBounds.Width * CoverageScale));
        int height = Math.Max(1, (int)MathF.Ceiling(ArtBounds.Height * CoverageScale));
        using var picture = SKPicture.Deserialize(drawing.Span);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul), width);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(CoverageScale);
            canvas.Translate(-ArtBounds.Left, -ArtBounds.Top);
            canvas.DrawPicture(picture);
        }
        return bitmap.GetPixelSpan().ToArray();
    }
}
