namespace Brindlemoor.Engine.Storage;

/// <summary>The read-only files that come with the program, by paths such as "Data/gamedata.bytes".</summary>
public static class Bundle
{
    public static bool Exists(string path) => path.Split('/').All(FileNames.IsPlain) && File.Exists(PathOf(path));

    public static Stream Open(string path) => File.OpenRead(PathOf(path));

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(PathOf(path));

    /// <summary>The bundle paths of all files in a folder and below it, sorted; none when there is no such folder.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        string root = PathOf(folder.TrimEnd('/'));
        if (!Directory.Exists(root))
            return [];

        return
        [
            .. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(AppContext.BaseDirectory, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    internal static string PathOf(string path) => Path.Combine(AppContext.BaseDirectory, FileNames.CheckedPath(path));
}
