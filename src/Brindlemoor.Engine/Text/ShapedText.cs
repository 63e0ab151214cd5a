using SkiaSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>A text laid out once, in any script, that can then be drawn in any colours without allocating.</summary>
public sealed class ShapedText : IDisposable
{
    /// <summary>The height of a line, in font sizes.</summary>
    public const float LineSpacing = 1.25f;

    private static SKPaint? paint;

    private readonly string text;
    private readonly TextLayout layout;
    private readonly ColourGlyphs colour = new();
    private SKTextBlob? blob;
    private bool blobIsBuilt;

    // The glyphs painted ahead, for a text laid out on another thread, and a painting at a new scale under way.
    private PaintedGlyphs? painted;
    private Task<PaintedGlyphs?>? painting;
    private float lastScale;

    private ShapedText(string text, float size, TextLayout layout)
    {
        this.text = text;
        this.layout = layout;
        Height = layout.LineCount * size * LineSpacing;
    }

    /// <summary>The width of the longest line; the others are aligned within it.</summary>
    public float Width => layout.Width;

    public float Height { get; }

    /// <summary>At least 1, also for an empty text.</summary>
    public int LineCount => layout.LineCount;

    /// <summary>Whether a word was too long for a line and had to be split.</summary>
    public bool BreaksInsideWord => layout.BreaksInsideWord;

    /// <summary>An infinite maxWidth means no wrapping. Left-aligned lines of right-to-left text start at the right.</summary>
    public static ShapedText Shape(
        string text, float size, float maxWidth = float.PositiveInfinity, TextAlign align = TextAlign.Left) =>
        new(text, size, new TextLayout(text, size, maxWidth, align));

    /// <summary>
    /// Only the first lines of the text, as many as are given, the rest left out: for a text that does not fit its room even
    /// in the smallest type, which shows what fills the room rather than running over what stands beside it.
    /// </summary>
    public static ShapedText ShapeFirstLines(string text, float size, float maxWidth, TextAlign align, int lines) =>
        new(text, size, new TextLayout(text, size, maxWidth, align, lines + 1, lines));

    /// <summary>Whether a word is split, or the text takes more than one line and more than maxHeight (0 takes any height).</summary>
    public bool Overflows(float maxHeight) => Overflows(layout, Height, maxHeight);

    /// <summary>
    /// Whether the text would overflow so, shaped: only the lines up to the height are laid out, so that a long text costs no
    /// more than the room it is given.
    /// </summary>
    public static bool Overflows(string text, float size, float maxWidth, float maxHeight, TextAlign align)
    {
        // The least number of lines that is taller than the height, and more than one.
        int maxLines = maxHeight > 0 ? Math.Max(2, (int)(maxHeight / (size * LineSpacing)) + 1) : int.MaxValue;
        var layout = new TextLayout(text, size, maxWidth, align, maxLines);
        return layout.IsCut || Overflows(layout, layout.LineCount * size * LineSpacing, maxHeight);
    }

    /// <summary>Draws with the box's top left at (x, y), y down. The outline reaches outlineWidth beyond the letters.</summary>
    public void Draw(SKCanvas canvas, float x, float y, SKColor fill, SKColor outline = default, float outlineWidth = 0)
    {
        Build();
        TakePainted();
        if (painted is not null && (outlineWidth <= 0 || outline.Alpha == 0))
        {
            PaintAgainOnceSettled(PaintedGlyphs.ScaleOn(canvas));
            painted.Draw(canvas, x, y, fill);
        }
        else if (blob is not null)
        {
            DrawBlob(canvas, x, y, fill, outline, outlineWidth);
        }
        colour.Draw(canvas, x, y, fill.Alpha);
    }

    /// <summary>The painting of the glyphs at a new scale, while it is under way.</summary>
    internal Task? Painting => painting is { IsCompleted: false } ? painting : null;

    // A picture of another scale stands in while the glyphs are painted at the new one, which begins only once the text is
    // drawn at the same scale twice in a row, so that a window's opening, which changes the scale at every frame, paints
    // nothing, and the text is sharp again a frame or two after it comes to rest.
    private void PaintAgainOnceSettled(float scale)
    {
        bool settled = scale == lastScale;
        lastScale = scale;
        if (!settled || painting is not null || blob is null || PaintedGlyphs.IsSame(painted!.Scale, scale))
            return;
        var glyphs = blob;
        painting = Task.Run(() => PaintedGlyphs.Paint(glyphs, scale));
    }

    // A scale at which the glyphs cannot be painted, as one at which the text is wider than a picture may be, or one at which
    // no picture can be made, has them drawn as glyphs from then on: kept, the picture of the scale before was drawn blurred,
    // and a painting that came to nothing began again at every frame.
    private void TakePainted()
    {
        if (painting is not { IsCompleted: true } done)
            return;
        painting = null;
        painted?.Dispose();
        painted = done.IsCompletedSuccessfully ? done.Result : null;
    }

    private void DrawBlob(SKCanvas canvas, float x, float y, SKColor fill, SKColor outline, float outlineWidth)
    {
        paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outlineWidth > 0 && outline.Alpha > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = outlineWidth * 2;
            paint.Color = outline;
            canvas.DrawText(blob!, x, y, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        paint.Color = fill;
        canvas.DrawText(blob!, x, y, paint);
    }

    /// <summary>Builds the glyphs that Draw draws, as a text laid out on another thread does before it is first drawn.</summary>
    internal void Build()
    {
        if (blobIsBuilt)
            return;
        blob = layout.BuildBlob(colour);
        blobIsBuilt = true;
    }

    /// <summary>
    /// Builds the glyphs and paints them for a text drawn at the scale given, for a text laid out on another thread, which is
    /// then drawn from the pictures.
    /// </summary>
    internal void Prepare(float scale)
    {
        Build();
        colour.Prepare(scale);
        if (blob is not null && painted is null)
            painted = PaintedGlyphs.Paint(blob, scale);
    }

    /// <summary>Where the caret stands before the character at a UTF-16 index, from the box's left.</summary>
    public float CaretX(int utf16Index) => layout.CaretX(utf16Index);

    /// <summary>The UTF-16 index whose caret is nearest to x, for a text of one line.</summary>
    public int IndexAt(float x)
    {
        int nearest = text.Length;
        for (int index = 0; index < text.Length; index = TextElements.Next(text, index))
        {
            if (Math.Abs(CaretX(index) - x) < Math.Abs(CaretX(nearest) - x))
                nearest = index;
        }
        return nearest;
    }

    private static bool Overflows(TextLayout layout, float height, float maxHeight) =>
        layout.BreaksInsideWord || (maxHeight > 0 && layout.LineCount > 1 && height > maxHeight);

    public void Dispose()
    {
        // A painting under way still reads the glyphs, which go with it when it is done.
        var glyphs = blob;
        if (painting is { IsCompleted: false } late)
        {
            late.ContinueWith(done =>
            {
                if (done.IsCompletedSuccessfully)
                    done.Result?.Dispose();
                glyphs?.Dispose();
            });
        }
        else
        {
            TakePainted();
            glyphs?.Dispose();
        }
        painting = null;
        painted?.Dispose();
        painted = null;
        blob = null;
        blobIsBuilt = true;
        colour.Dispose();
    }
}
