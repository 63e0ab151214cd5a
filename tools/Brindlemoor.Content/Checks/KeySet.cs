namespace Brindlemoor.Content;

/// <summary>The keys that a reference may name, and what to call one of them in a message.</summary>
internal sealed class KeySet(string noun, IEnumerable<string> keys)
{
    private readonly HashSet<string> keys = [.. keys];

    public string Noun => noun;

    /// <summary>The files below a folder, named as the game names them: "folder/name", without extension.</summary>
    public static KeySet OfFiles(string noun, string folder, string pattern)
    {
        string[] paths = Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [];
        return new(noun, paths.Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/')));
    }

    public bool Contains(string key) => keys.Contains(key);

    /// <summary>The same keys and some that stand for nothing, such as "none".</summary>
    public KeySet Or(params string[] more) => new(noun, keys.Concat(more));
}
