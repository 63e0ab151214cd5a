using SkiaSharp;
using Topten.RichTextKit;

namespace Brindlemoor.Engine.Text;

/// <summary>Wraps, orders and places the glyphs of a text. Lines are evenly spaced, whichever faces they use.</summary>
internal sealed class TextLayout
{
    private const float Baseline = 0.97f;

    // Text that is wrapped to its own measured width must not lose its last word to rounding.
    private const float WrapTolerance = 0.05f;

    private readonly TextBlock block;
    private readonly string text;
    private readonly string joined;
    private readonly float size;
    private readonly float alignment;

    public TextLayout(string text, float size, float maxWidth, TextAlign align)
    {
        bool wraps = float.IsFinite(maxWidth);
        bool rightToLeft = IsRightToLeft(text);
        this.text = text;
        this.size = size;
        joined = wraps ? Scripts.JoinKoreanWords(text) : text;
        alignment = align switch
        {
            TextAlign.Center => 0.5f,
            TextAlign.Left when !rightToLeft => 0,
            _ => 1,
        };

        block = new TextBlock
        {
            FontMapper = FontSource.Instance,
            MaxWidth = wraps ? Math.Max(maxWidth, size) + WrapTolerance : null,
            Alignment = TextAlignment.Left,
            BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
        };
        // The library folds a carriage return into the next character, which would shift every index after it.
        block.AddText(joined.Replace('\r', Scripts.WordJoiner), new Style { FontSize = size });
        Width = block.Lines.Select(line => Extent(line).Width).DefaultIfEmpty().Max();
    }

    public float Width { get; }

    public int LineCount => Math.Max(1, block.Lines.Count);

    public bool BreaksInsideWord => block.Lines.Skip(1).Any(line => SplitsWord(block.CodePointToCharacterIndex(line.Start)));

    /// <summary>Null when there is nothing to draw.</summary>
    public SKTextBlob? BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        for (int row = 0; row < block.Lines.Count; row++)
        {
            var line = block.Lines[row];
            float baseline = (row * ShapedText.LineSpacing + Baseline) * size;
            var shift = new SKPoint(ShiftOf(line), baseline - line.YCoord - line.BaseLine);
            foreach (var run in line.Runs.Where(IsVisible))
            {
                using var font = new SKFont(run.Typeface, size)
                {
                    Subpixel = true,
                    LinearMetrics = true,
                    BaselineSnap = false,
                    Hinting = SKFontHinting.None,
                    Edging = SKFontEdging.Antialias,
                };
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(point => point + shift)]);
            }
        }
        return builder.Build();
    }

    public float CaretX(int index)
    {
        if (block.Lines.Count == 0)
            return 0;

        int codePoint = joined[..JoinedIndex(Math.Clamp(index, 0, text.Length))].EnumerateRunes().Count();
        var caret = block.GetCaretInfo(new CaretPosition(codePoint));
        return caret.IsNone ? 0 : caret.CaretXCoord + ShiftOf(block.Lines[Math.Clamp(caret.LineIndex, 0, LineCount - 1)]);
    }

    // An Arabic sentence may well begin with a name in Latin letters, so in an Arabic game any Arabic letter decides.
    private static bool IsRightToLeft(string text) =>
        Fonts.LanguageIs("ar") ? text.Any(Scripts.IsArabic) : Scripts.IsArabic(text.FirstOrDefault(char.IsLetter));

    private static bool IsVisible(FontRun run) => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0;

    private static (float Left, float Width) Extent(TextLine line)
    {
        float left = float.MaxValue;
        float right = float.MinValue;
        foreach (var run in line.Runs.Where(IsVisible))
        {
            left = Math.Min(left, run.XCoord);
            right = Math.Max(right, run.XCoord + run.Width);
        }
        return right < left ? (0, 0) : (left, right - left);
    }

    private float ShiftOf(TextLine line)
    {
        var (left, width) = Extent(line);
        return (Width - width) * alignment - left;
    }

    private int JoinedIndex(int index)
    {
        int position = 0;
        for (int i = 0; i < index; i++)
            position = joined.IndexOf(text[i], position) + 1;
        return position;
    }

    private bool SplitsWord(int lineStart) =>
        joined.AsSpan(0, lineStart).TrimEnd(Scripts.WordJoiner) is [.., var before] && Scripts.IsInSpacedWord(before)
        && joined.AsSpan(lineStart).TrimStart(Scripts.WordJoiner) is [var after, ..] && Scripts.IsInSpacedWord(after);
}
