using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>
/// The colour glyphs of a text, such as emoji, painted once into one picture and drawn from it. Drawn as text, each was
/// unpacked from its face again at every size it was shown at: a window that opens grows through a new size at every frame,
/// and 200 distinct emoji cost each frame of the opening 45–50 ms.
/// </summary>
internal sealed class ColourGlyphs : IDisposable
{
    // A picture is painted at a scale in these steps, and again only when the text is drawn larger than it by this share.
    private const float ScaleStep = 0.5f;
    private const float Enlargement = 1.1f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly ConditionalWeakTable<SKTypeface, object> InColour = new();

    private readonly List<Placed> placed = [];
    private readonly List<Glyph> glyphs = [];
    private readonly Dictionary<(SKTypeface, float, ushort), int> known = [];
    private SKImage? picture;
    private float pictureScale;
    private SKPaint? paint;

    public bool IsEmpty => placed.Count == 0;

    /// <summary>Whether the face draws its glyphs in colour, from bitmaps or layers, rather than in the text's colour.</summary>
    public static bool IsInColour(SKTypeface face) => (bool)InColour.GetValue(face, static face =>
        face.GetTableTags().Any(tag => tag is 0x43424454 or 0x73626978 or 0x434F4C52)); // CBDT, sbix, COLR

    /// <summary>Adds a glyph of a colour face at its place in the text, from the text's top left, y down.</summary>
    public void Add(SKTypeface face, float size, ushort glyph, SKPoint position)
    {
        if (!known.TryGetValue((face, size, glyph), out int index))
        {
            using var font = TextLayout.FontAt(face, size);
            Span<float> width = stackalloc float[1];
            Span<SKRect> bounds = stackalloc SKRect[1];
            ReadOnlySpan<ushort> ids = [glyph];
            font.GetGlyphWidths(ids, width, bounds, null);
            index = glyphs.Count;
            glyphs.Add(new Glyph(face, size, glyph, bounds[0]));
            known.Add((face, size, glyph), index);
        }
        placed.Add(new Placed(index, position));
    }

    /// <summary>Paints the picture for a text drawn at the scale given, if it has none that is sharp enough.</summary>
    public void Prepare(float scale)
    {
        if (IsEmpty || (picture is not null && scale <= pictureScale * Enlargement))
            return;
        float pictureAt = Math.Max(ScaleStep, MathF.Ceiling(scale / ScaleStep) * ScaleStep);

        // The glyphs stand in rows of cells, a pixel apart, each cell a pixel wider than its glyph on every side.
        const int Widest = 4096;
        var cells = new SKRect[glyphs.Count];
        float left = 1, top = 1, rowHeight = 0, right = 1;
        for (int index = 0; index < glyphs.Count; index++)
        {
            var bounds = glyphs[index].Bounds;
            float width = MathF.Ceiling(bounds.Width * pictureAt) + 2;
            float height = MathF.Ceiling(bounds.Height * pictureAt) + 2;
            if (left + width + 1 > Widest && left > 1)
                (left, top, rowHeight) = (1, top + rowHeight + 1, 0);
            cells[index] = SKRect.Create(left, top, width, height);
            left += width + 1;
            right = Math.Max(right, left);
            rowHeight = Math.Max(rowHeight, height);
        }
        using var surface = SKSurface.Create(new SKImageInfo(
            (int)MathF.Ceiling(right), (int)MathF.Ceiling(top + rowHeight + 1), SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
            return;
        using var glyphPaint = new SKPaint { IsAntialias = true };
        for (int index = 0; index < glyphs.Count; index++)
        {
            var glyph = glyphs[index];
            using var font = TextLayout.FontAt(glyph.Face, glyph.Size * pictureAt);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([glyph.Id], font, [SKPoint.Empty]);
            using var blob = builder.Build();
            if (blob is not null)
            {
                surface.Canvas.DrawText(
                    blob, cells[index].Left + 1 - glyph.Bounds.Left * pictureAt, cells[index].Top + 1 - glyph.Bounds.Top * pictureAt, glyphPaint);
            }
        }
        for (int index = 0; index < glyphs.Count; index++)
            glyphs[index] = glyphs[index] with { Cell = cells[index] };
        picture?.Dispose();
        picture = surface.Snapshot();
        pictureScale = pictureAt;
    }

    /// <summary>Draws the glyphs with the text's top left at (x, y), y down; the colour's alpha fades them.</summary>
    public void Draw(SKCanvas canvas, float x, float y, byte alpha)
    {
        if (IsEmpty)
            return;
        var matrix = canvas.TotalMatrix;
        Prepare(new SKPoint(matrix.ScaleX, matrix.SkewY).Length);
        if (picture is null)
            return;
        paint ??= new SKPaint();
        paint.Color = SKColors.White.WithAlpha(alpha);
        foreach (var (index, position) in placed)
        {
            var glyph = glyphs[index];
            var inset = glyph.Cell;
            inset.Inflate(-1, -1);
            var bounds = glyph.Bounds;
            var place = SKRect.Create(
                x + position.X + bounds.Left, y + position.Y + bounds.Top, inset.Width / pictureScale, inset.Height / pictureScale);
            canvas.DrawImage(picture, inset, place, Smooth, paint);
        }
    }

    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
        paint?.Dispose();
        paint = null;
    }

    private readonly record struct Placed(int Glyph, SKPoint Position);

    private readonly record struct Glyph(SKTypeface Face, float Size, ushort Id, SKRect Bounds, SKRect Cell = default);
}
