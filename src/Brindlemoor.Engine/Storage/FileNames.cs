using System.Buffers;

namespace Brindlemoor.Engine.Storage;

/// <summary>Keeps names that come from saves or servers from reaching outside their folder, on any system.</summary>
public static class FileNames
{
    private const int MaxLength = 200;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    public static bool IsPlain(string name) =>
        name.Length is > 0 and <= MaxLength
        && name[^1] is not ('.' or ' ')
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl)
        && !name.EndsWith(AtomicFile.TemporarySuffix, StringComparison.OrdinalIgnoreCase);

    internal static string Checked(string name) =>
        IsPlain(name) ? name : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    /// <summary>Checks a relative path, written with forward slashes, one step at a time.</summary>
    internal static string CheckedPath(string path) => Path.Combine([.. path.Split('/').Select(Checked)]);
}
