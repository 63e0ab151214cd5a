using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>What layout has to know about writing systems.</summary>
internal static class Scripts
{
    public const char WordJoiner = '\u2060';

    /// <summary>
    /// Whether a line reads from the right. Its first letter decides, found by whole characters, since a letter beyond
    /// the first plane (𠮷) is two UTF-16 units that are no letter each. An Arabic sentence may well begin with a name in
    /// Latin letters, so in an Arabic game any right-to-left letter decides.
    /// </summary>
    public static bool IsRightToLeft(string text, bool arabicGame)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (!Rune.IsLetter(character))
                continue;
            if (UnicodeFunctions.Default.GetScript(character.Value).HorizontalDirection == Direction.RightToLeft)
                return true;
            if (!arabicGame)
                return false;
        }
        return false;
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
