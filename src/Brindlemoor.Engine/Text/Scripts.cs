using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>What layout has to know about writing systems.</summary>
internal static class Scripts
{
    public const char WordJoiner = '\u2060';

    public const char ParagraphSeparator = '\u2029';

    public const char FirstStrongIsolate = '\u2068';

    public const char PopDirectionalIsolate = '\u2069';

    public const char PopDirectionalFormatting = '\u202C';

    /// <summary>A left-to-right, right-to-left or first-strong isolate's start.</summary>
    public static bool IsIsolateStart(int character) => character is >= 0x2066 and <= 0x2068;

    /// <summary>A left-to-right or right-to-left embedding's or override's start.</summary>
    public static bool IsEmbeddingStart(int character) => character is (>= 0x202A and <= 0x202B) or (>= 0x202D and <= 0x202E);

    /// <summary>A character that orders the text after it: an embedding, an override or an isolate, or the end of one.</summary>
    public static bool IsDirectionalControl(int character) => character is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);

    /// <summary>
    /// Whether a paragraph reads from the right, or null when it has no letter to tell. Its first letter decides, found by
    /// whole characters, since a letter beyond the first plane (𠮷) is two UTF-16 units that are no letter each; a letter
    /// within an isolate, as a name set into a sentence is, is the isolate's own and decides nothing. An Arabic sentence may
    /// well begin with a name in Latin letters, so in an Arabic game any right-to-left letter decides.
    /// </summary>
    public static bool? IsRightToLeft(ReadOnlySpan<char> paragraph, bool arabicGame)
    {
        int isolates = 0;
        bool? rightToLeft = null;
        foreach (var character in paragraph.EnumerateRunes())
        {
            if (IsIsolateStart(character.Value))
                isolates++;
            else if (character.Value == PopDirectionalIsolate && isolates > 0)
                isolates--;
            if (isolates > 0 || !Rune.IsLetter(character))
                continue;
            if (UnicodeFunctions.Default.GetScript(character.Value).HorizontalDirection == Direction.RightToLeft)
                return true;
            rightToLeft = false;
            if (!arabicGame)
                return false;
        }
        return rightToLeft;
    }

    /// <summary>
    /// Where the paragraphs that run one way from an index end, and which way: each paragraph, to its break or to the end of
    /// the text, runs the way of its own first letter (<see cref="IsRightToLeft"/>), and one without a letter the way of the
    /// paragraphs before it, or from the left if it comes first.
    /// </summary>
    public static (int End, bool RightToLeft) ParagraphsOneWay(string text, int start, bool arabicGame)
    {
        bool? way = null;
        int end = start;
        do
        {
            int next = text.AsSpan(end).IndexOfAny('\n', ParagraphSeparator) is >= 0 and var at ? end + at + 1 : text.Length;
            bool? own = IsRightToLeft(text.AsSpan(end, next - end), arabicGame);
            if (own is not null && way is not null && own != way)
                break;
            way ??= own ?? false;
            end = next;
        }
        while (end < text.Length);
        return (end, way ?? false);
    }

    /// <summary>A mark that is drawn on the character before it, such as an accent.</summary>
    public static bool IsMark(int character) =>
        CharUnicodeInfo.GetUnicodeCategory(character)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>A letter or digit of a script that puts spaces between its words, as Chinese and Japanese do not.</summary>
    public static bool IsInSpacedWord(char character) =>
        IsHangul(character) || (char.IsLetterOrDigit(character) && character < '\u2E80');

    /// <summary>Unicode lets Korean wrap after any syllable, but readers expect it to wrap at spaces.</summary>
    public static string JoinKoreanWords(string text)
    {
        if (!text.Any(IsHangul))
            return text;

        var joined = new StringBuilder(text.Length * 2);
        for (int i = 0; i < text.Length; i++)
        {
            if (i > 0 && MustStayTogether(text[i - 1], text[i]))
                joined.Append(WordJoiner);
            joined.Append(text[i]);
        }
        return joined.ToString();
    }

    private static bool IsHangul(char character) => character is (>= '\uAC00' and <= '\uD7A3') or (>= '\u3131' and <= '\u318E');

    private static bool MustStayTogether(char before, char after) =>
        (IsHangul(before) || IsHangul(after)) && !char.IsWhiteSpace(before) && !char.IsWhiteSpace(after);
}
