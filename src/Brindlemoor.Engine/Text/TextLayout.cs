using SkiaSharp;
using Topten.RichTextKit;
using Topten.RichTextKit.Utils;

namespace Brindlemoor.Engine.Text;

/// <summary>Wraps, orders and places the glyphs of a text. Lines are evenly spaced, whichever faces they use.</summary>
internal sealed class TextLayout
{
    private const float Baseline = 0.97f;

    // Text that is wrapped to its own measured width must not lose its last word to rounding.
    private const float WrapTolerance = 0.05f;

    // The layout library breaks a line by splitting what follows it, so each line costs the rest of its text, and a long
    // text took time that grew with the square of its length: seconds for a long notice. The lines are therefore broken in
    // windows of about this many UTF-16 units. Lines break greedily, each where the line before it ended, so every line of a
    // window but its last, which the window's end may cut, ends where it would in one long block; the next window starts at
    // that last line. The library also keeps, for each run of one face, arrays as long as the window, so a window of 1,000
    // units held 20 MiB for 4,000 distinct Han, whose faces change every few characters; a window of a few lines holds a
    // quarter of that and lays out faster.
    private const int WindowLength = 250;

    // A window for a few lines, at least this long, in case the letters are narrow.
    private const int ShortestWindow = 64;

    private readonly List<Window> windows = [];
    private readonly List<(TextLine Line, Window Window)> lines = [];
    private readonly string text;
    private readonly string joined;
    private readonly float size;

    /// <summary>
    /// With maxLines, only as many lines are laid out as tell whether the text takes that many: such a layout only measures,
    /// and IsCut says that the text goes on. With keptLines, only that many first lines are kept, to be drawn.
    /// </summary>
    public TextLayout(string text, float size, float maxWidth, TextAlign align, int maxLines = int.MaxValue, int keptLines = int.MaxValue)
    {
        bool wraps = float.IsFinite(maxWidth);
        bool arabicGame = Fonts.LanguageIs("ar");
        this.text = text;
        this.size = size;
        joined = wraps ? Scripts.JoinKoreanWords(text) : text;

        // The library folds a carriage return into the next character, which would shift every index after it.
        string source = joined.Replace('\r', Scripts.WordJoiner);
        var style = new Style { FontSize = size };
        var faceStyles = new Dictionary<SKTypeface, FaceStyle>();
        float? width = wraps ? Math.Max(maxWidth, size) + WrapTolerance : null;

        // A letter is at least a quarter of the size wide, so this holds the lines asked for and one more.
        int firstLength = maxLines == int.MaxValue || !wraps
            ? WindowLength
            : (int)Math.Clamp((maxLines + 1) * (maxWidth / (size / 4) + 1), ShortestWindow, WindowLength);

        // Each paragraph runs the way of its own first letter, as an Arabic notice may go on in English, so the paragraphs
        // that run one way are laid out in blocks apart from those that run the other.
        (int oneWayEnd, bool rightToLeft) = (-1, false);
        for (int start = 0, length = firstLength; start < source.Length || windows.Count == 0;)
        {
            if (oneWayEnd <= start)
                (oneWayEnd, rightToLeft) = Scripts.ParagraphsOneWay(source, start, arabicGame);
            int end = start + length < oneWayEnd ? start + length : oneWayEnd;
            if (end < oneWayEnd && char.IsLowSurrogate(source[end]))
                end--;
            var block = new TextBlock
            {
                FontMapper = FontSource.Instance,
                MaxWidth = width,
                Alignment = TextAlignment.Left,
                BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
            };
            AddText(block, source.AsSpan(start, end - start), style, faceStyles);
            bool last = end == oneWayEnd;
            if (!last && block.Lines.Count < 2)
            {
                // One line longer than the window: a wider window finds where it ends.
                length *= 2;
                continue;
            }
            int kept = last ? block.Lines.Count : block.Lines.Count - 1;
            var window = new Window(block, start, align switch
            {
                TextAlign.Center => 0.5f,
                TextAlign.Left when !rightToLeft => 0,
                _ => 1,
            });
            windows.Add(window);
            lines.AddRange(block.Lines.Take(kept).Select(line => (line, window)));
            if (end == source.Length)
                break;

            // The window's last line, which was not kept, is one more; after a paragraph, the next one's first.
            if (lines.Count + 1 >= maxLines)
            {
                IsCut = true;
                break;
            }
            start = last ? end : start + block.CodePointToCharacterIndex(block.Lines[kept].Start);
            length = WindowLength;
        }
        if (lines.Count > keptLines)
            lines.RemoveRange(keptLines, lines.Count - keptLines);
        Width = lines.Select(line => Extent(line.Line).Width).DefaultIfEmpty().Max();
    }

    public float Width { get; }

    /// <summary>True when maxLines were reached before the end of the text.</summary>
    public bool IsCut { get; }

    public int LineCount => Math.Max(1, lines.Count);

    public bool BreaksInsideWord =>
        lines.Skip(1).Any(line => SplitsWord(line.Window.Offset + line.Window.Block.CodePointToCharacterIndex(line.Line.Start)));

    /// <summary>Null when there is nothing to draw. The glyphs of colour faces go to the colour glyphs instead.</summary>
    public SKTextBlob? BuildBlob(ColourGlyphs colour)
    {
        using var builder = new SKTextBlobBuilder();
        for (int row = 0; row < lines.Count; row++)
        {
            var line = lines[row].Line;
            float baseline = (row * ShapedText.LineSpacing + Baseline) * size;
            var shift = new SKPoint(ShiftOf(line, lines[row].Window), baseline - line.YCoord - line.BaseLine);
            foreach (var run in line.Runs.Where(IsVisible))
            {
                if (ColourGlyphs.IsInColour(run.Typeface))
                {
                    for (int glyph = 0; glyph < run.Glyphs.Length; glyph++)
                        colour.Add(run.Typeface, size, run.Glyphs[glyph], run.GlyphPositions[glyph] + shift);
                    continue;
                }
                using var font = FontAt(run.Typeface, size);
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(point => point + shift)]);
            }
        }
        return builder.Build();
    }

    /// <summary>A font that draws glyphs where the layout placed them, unhinted and at fractions of a pixel.</summary>
    internal static SKFont FontAt(SKTypeface face, float size) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    public float CaretX(int index)
    {
        if (lines.Count == 0)
            return 0;

        int target = JoinedIndex(Math.Clamp(index, 0, text.Length));
        var window = windows.Last(window => window.Offset <= target);
        int codePoint = joined[window.Offset..target].EnumerateRunes().Count();
        var caret = window.Block.GetCaretInfo(new CaretPosition(codePoint));
        return caret.IsNone ? 0 : caret.CaretXCoord + ShiftOf(window.Block.Lines[Math.Clamp(caret.LineIndex, 0, window.Block.Lines.Count - 1)], window);
    }

    // The library decodes a surrogate pair with an or where it needs a sum, which puts a character beyond the second plane
    // in the plane below (U+20BB7 became U+10BB7), so it is given the characters themselves. It also draws a character from
    // the face of the character before it where that face has it, without asking for the character's own, and a text face
    // may have emoji in outline, so the characters drawn in colour are given in a style of their own face, which begins a
    // run of their own; a joiner or a variation selector stays with the character before it. It keeps a mark with its
    // letter's face too, which draws a mark that it lacks as the missing glyph, so a letter with such marks is given in the
    // style of a face that has them all, or each such mark in the style of a face that has it.
    private static void AddText(TextBlock block, ReadOnlySpan<char> text, Style style, Dictionary<SKTypeface, FaceStyle> faceStyles)
    {
        var characters = new int[text.Length];
        int count = 0;
        foreach (var character in text.EnumerateRunes())
            characters[count++] = character.Value;

        // The face of each character's style, or null for the text's own.
        var faces = new SKTypeface?[count];
        SKTypeface? face = null;
        for (int index = 0; index < count; index++)
        {
            int codepoint = characters[index];
            if (!Fonts.IsInvisible(codepoint))
            {
                bool asEmoji = index + 1 < count && characters[index + 1] == Fonts.EmojiSelector;
                face = Fonts.ColourFaceFor(codepoint, asEmoji);
                int end = index + 1;
                while (face is null && end < count && Scripts.IsMark(characters[end]))
                    end++;
                if (end > index + 1)
                {
                    Fonts.FacesForMarks(characters.AsSpan(index, end - index), faces.AsSpan(index, end - index));
                    index = end - 1;
                    face = faces[index];
                    continue;
                }
            }
            faces[index] = face;
        }
        KeepJoinedLettersTogether(characters.AsSpan(0, count), faces);

        int start = 0;
        for (int index = 1; index <= count; index++)
        {
            if (index == count || faces[index] != faces[start])
            {
                block.AddText(new Slice<int>(characters, start, index - start), StyleOf(faces[start]));
                start = index;
            }
        }
        if (count == 0)
            block.AddText(new Slice<int>(characters, 0, 0), style);

        IStyle StyleOf(SKTypeface? face) => face is null
            ? style
            : faceStyles.TryGetValue(face, out var known) ? known : faceStyles[face] = new FaceStyle(face) { FontSize = style.FontSize };
    }

    // The letters that the layout joins, as the syllables of a Korean word, are given the face that they share, the joiners
    // between them too. The library gives a joiner, which no face has, the text's own face, so that each syllable and each
    // joiner began a run of their own, and each run keeps arrays as long as the window that it is laid out in: 4,000
    // unspaced syllables took 8,000 runs, 70 MiB and a third of a second.
    private static void KeepJoinedLettersTogether(ReadOnlySpan<int> characters, Span<SKTypeface?> faces)
    {
        for (int index = 1; index + 1 < characters.Length; index++)
        {
            if (characters[index] != Scripts.WordJoiner || faces[index + 1] is not null)
                continue;
            var face = Fonts.FallbackFor(characters[index - 1]);
            if (face is null || face == Fonts.Primary || (faces[index - 1] ?? face) != face || face != Fonts.FallbackFor(characters[index + 1]))
                continue;
            faces[index - 1] = faces[index] = faces[index + 1] = face;
        }
    }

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

    private float ShiftOf(TextLine line, Window window)
    {
        var (left, width) = Extent(line);
        return (Width - width) * window.Alignment - left;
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

    /// <summary>A block of the text's lines, from a UTF-16 index of the text, and where its lines stand within the width.</summary>
    private readonly record struct Window(TextBlock Block, int Offset, float Alignment);
}
