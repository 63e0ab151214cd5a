using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>The faces that come with the game. Each is opened when a text first needs it.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> Latin = Face("Nunito");
    private static readonly Lazy<SKTypeface> Arabic = Face("NotoSansArabic");
    private static readonly Lazy<SKTypeface> Japanese = Face("MPLUSRounded1c");
    private static readonly Lazy<SKTypeface> Korean = Face("NotoSansKR");
    private static readonly Lazy<SKTypeface> Simplified = Face("NotoSansSC");
    private static readonly Lazy<SKTypeface> Traditional = Face("NotoSansTC");

    [ThreadStatic]
    private static SKFont? probe;

    private static string language = "en";
    private static int languageChanges;

    // The language's faces in order, and which of them has each character asked for. They are replaced together when the
    // language changes, so that a text laid out on another thread meanwhile puts no answer of the old order in the new.
    private static LanguageFaces languageFaces = new(FacesInOrder(), new());

    /// <summary>A culture name. It decides which face draws the ideographs that Chinese and Japanese share.</summary>
    public static string Language
    {
        get => language;
        set
        {
            if (value == language)
                return;
            language = value;
            languageFaces = new LanguageFaces(FacesInOrder(), new());
            languageChanges++;
        }
    }

    /// <summary>
    /// Changes whenever text that is already shaped has to be shaped again: when the language changes, and when installed
    /// faces become known for characters that the game's own lack.
    /// </summary>
    public static int Version => languageChanges + SystemFonts.Found;

    /// <summary>Changes when every text has to be laid out again: when the language changes, or the faces found are forgotten.</summary>
    internal static int LayoutVersion => languageChanges + SystemFonts.Forgotten;

    internal static SKTypeface Primary => Latin.Value;

    /// <summary>Whether the game's own faces can draw a character, whatever the system has.</summary>
    public static bool Covers(int codepoint) => IsInvisible(codepoint) || Bundled(codepoint) is not null;

    internal static bool LanguageIs(string code) => language.Split('-', '_')[0].Equals(code, StringComparison.OrdinalIgnoreCase);

    internal static SKTypeface? FallbackFor(int codepoint) =>
        IsInvisible(codepoint) ? null : Bundled(codepoint) ?? SystemFonts.Find(codepoint);

    /// <summary>
    /// The installed face in colour that draws the character, or null; its face is asked for if it is not known yet. A
    /// character that the game's own faces have is drawn from them, unless it is asked for as an emoji, as a heart or a sun
    /// followed by the emoji selector is.
    /// </summary>
    internal static SKTypeface? ColourFaceFor(int codepoint, bool asEmoji) =>
        asEmoji || Bundled(codepoint) is null ? SystemFonts.ColourFaceFor(codepoint) : null;

    /// <summary>
    /// Fills the faces of a character and the marks on it where the face that the character is drawn from lacks a mark, and
    /// leaves them null where it has them all, or where the character's own face is not known yet. They are all drawn from
    /// a face that has every one of them, the game's own first, so that the marks sit where that face puts them; where no
    /// face known has them all, each mark that the character's face lacks is drawn from a face that has it.
    /// </summary>
    internal static void FacesForMarks(ReadOnlySpan<int> cluster, Span<SKTypeface?> faces)
    {
        var letter = FallbackFor(cluster[0]);
        if (letter is null)
            return;
        HashSet<int>? lacking = null;
        foreach (int mark in cluster[1..])
        {
            if (!IsInvisible(mark) && !Has(letter, mark))
                (lacking ??= []).Add(mark);
        }
        if (lacking is null)
            return;

        // Each distinct character once, since a letter may carry thousands of marks.
        var distinct = new HashSet<int>();
        foreach (int character in cluster)
        {
            if (!IsInvisible(character))
                distinct.Add(character);
        }
        // A face of the game's own can have them all only if it has the first that the letter's face lacks.
        var whole = Bundled(lacking.First()) is null ? null : languageFaces.Order.Select(face => face.Value).FirstOrDefault(HasAll);
        foreach (int mark in lacking)
        {
            if (whole is not null)
                break;
            if (SystemFonts.Find(mark) is { } face && HasAll(face))
                whole = face;
        }
        if (whole is not null)
        {
            faces.Fill(whole);
            return;
        }
        for (int index = 1; index < cluster.Length; index++)
        {
            if (lacking.Contains(cluster[index]))
                faces[index] = FallbackFor(cluster[index]);
        }

        bool HasAll(SKTypeface face) => distinct.All(character => Has(face, character));
    }

    /// <summary>The selector that asks for the character before it to be drawn as an emoji.</summary>
    internal const int EmojiSelector = 0xFE0F;

    internal static bool Has(SKTypeface face, int codepoint)
    {
        // One font for each thread, since making one for each question cost more than the question.
        probe ??= new SKFont();
        probe.Typeface = face;
        return probe.ContainsGlyph(codepoint);
    }

    /// <summary>Whether a character is drawn as nothing, such as a joiner or a variation selector.</summary>
    public static bool IsInvisible(int codepoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codepoint) is UnicodeCategory.Control or UnicodeCategory.Format
        || codepoint is >= 0xFE00 and <= 0xFE0F;

    private static SKTypeface? Bundled(int codepoint)
    {
        var faces = languageFaces;
        return faces.Answers.GetOrAdd(codepoint, static (codepoint, order) =>
        {
            foreach (var face in order)
            {
                if (Has(face.Value, codepoint))
                    return face.Value;
            }
            return null;
        }, faces.Order);
    }

    private static Lazy<SKTypeface>[] FacesInOrder()
    {
        if (LanguageIs("ja"))
            return [Latin, Japanese, Traditional, Simplified, Korean, Arabic];
        if (LanguageIs("ko"))
            return [Latin, Korean, Simplified, Traditional, Japanese, Arabic];
        if (LanguageIs("zh") && language.Split('-', '_').Any(part => part is "Hant" or "TW" or "HK" or "MO"))
            return [Latin, Traditional, Simplified, Japanese, Korean, Arabic];
        return [Latin, Simplified, Traditional, Japanese, Korean, Arabic];
    }

    private sealed record LanguageFaces(Lazy<SKTypeface>[] Order, ConcurrentDictionary<int, SKTypeface?> Answers);

    private static Lazy<SKTypeface> Face(string name) => new(() =>
    {
        string path = Bundle.PathOf($"Data/fonts/{name}-Bold.ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing or damaged.");
    });
}
