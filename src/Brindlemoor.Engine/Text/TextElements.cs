using System.Globalization;

namespace Brindlemoor.Engine.Text;

/// <summary>Steps through text by whole characters as a reader sees them, however many UTF-16 units each takes.</summary>
public static class TextElements
{
    /// <summary>
    /// The longest start of the text that has at most maxLength UTF-16 units and at most maxCount characters, and splits no
    /// character; but a first character longer than maxLength, such as a letter under thousands of marks, keeps the start of
    /// it that fits, and splits no surrogate pair.
    /// </summary>
    public static string Truncate(string text, int maxLength, int maxCount = int.MaxValue) =>
        text.Length <= Math.Min(maxLength, maxCount) ? text : text[..TruncatedLength(text, maxLength, maxCount)];

    /// <summary>
    /// The text, or its longest start that leaves room for an ellipsis within maxLength UTF-16 units, with the ellipsis: a text
    /// from outside that is longer than any real one is shown cut, and cut between characters.
    /// </summary>
    public static string Shorten(string text, int maxLength) => text.Length <= maxLength ? text : Shorten(text.AsSpan(), maxLength);

    /// <summary>
    /// The same for a text that is not yet a string, such as the start of one being read, which becomes one only as it is cut.
    /// Two units more than maxLength are enough to cut it where the whole text would be cut.
    /// </summary>
    public static string Shorten(ReadOnlySpan<char> text, int maxLength) =>
        text.Length <= maxLength ? new string(text) : string.Concat(text[..TruncatedLength(text, maxLength - 1, int.MaxValue)], "…");

    /// <summary>
    /// Shortens the text in place where the same would, and gives its length then: for a text in a buffer that is made a
    /// string only when no string of it is held already.
    /// </summary>
    public static int ShortenInPlace(Span<char> text, int maxLength)
    {
        if (text.Length <= maxLength)
            return text.Length;
        int end = TruncatedLength(text, maxLength - 1, int.MaxValue);
        text[end] = '…';
        return end + 1;
    }

    // Where Truncate ends a text that is longer than one of its caps.
    private static int TruncatedLength(ReadOnlySpan<char> text, int maxLength, int maxCount)
    {
        // A character takes at least one unit.
        int end = 0;
        for (int count = 0; count < maxCount && end < text.Length; count++)
        {
            int next = end + StringInfo.GetNextTextElementLength(text[end..]);
            if (next > maxLength)
                break;
            end = next;
        }
        if (end == 0 && maxCount > 0 && maxLength > 0)
            end = char.IsSurrogatePair(text[maxLength - 1], text[maxLength]) ? maxLength - 1 : maxLength;
        return end;
    }

    /// <summary>Where the character that starts at the index ends.</summary>
    public static int Next(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    /// <summary>The last start of a character before the index, or 0.</summary>
    public static int Previous(string text, int index)
    {
        int start = 0;
        for (int next = 0; next < Math.Min(index, text.Length); next = Next(text, next))
            start = next;
        return start;
    }
}
