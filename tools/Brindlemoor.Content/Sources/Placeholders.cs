using System.Text;

namespace Brindlemoor.Content;

/// <summary>Examines the numbered placeholders of a text, such as {0} and {1:n0}.</summary>
internal static class Placeholders
{
    public static bool AreWellFormed(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Whether two well-formed texts use the same placeholders, in any order and however often.</summary>
    public static bool Match(string text, string other) => Of(text).SetEquals(Of(other));

    private static HashSet<string> Of(string text) =>
        [.. text.Replace("{{", "").Split('{').Skip(1).Select(rest => rest[..rest.IndexOf('}')])];
}
