/*
 * Turns the SVG files below "art" into one block of bytes. Compile handles the files in parallel,
 * each through CompileFile and its cache, then adds the stills that AnimalStills composes and
 * serialises the lot.
 */
using System.Security.Cryptography;
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Content.Drawings;

/// <summary>Compiles every SVG to ready drawing commands, so that the game never parses one. Unchanged files come from a cache.</summary>
public static class ArtCompiler
{
    /// <summary>Raise it when the compiled form changes.</summary>
    private const int FormatVersion = 2;

    public static byte[] Compile(string content, string cacheFolder, Problems problems)
    {
        Directory.CreateDirectory(cacheFolder);
        string root = Path.Combine(content, "art");
        string[] files = [.. Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
        var pieces = new ArtPiece?[files.Length];
        Parallel.For(0, files.Length, i =>
        {
            try
            {
                // The name is set here because the cache goes by content alone: two identical
                // files share an entry. [..^4] cuts off ".svg".
                pieces[i] = CompileFile(files[i], cacheFolder) with { Name = Path.GetRelativePath(root, files[i])[..^4].Replace('\\', '/') };
            }
            catch (Exception exception) when (exception is System.Xml.XmlException or FormatException)
            {
                // Workers share the problem list, hence the lock. A failed file leaves its slot
                // null, and OfType drops it below.
                lock (problems)
                    problems.Add(new SourceLine(files[i], (exception as System.Xml.XmlException)?.LineNumber ?? 1), exception.Message);
            }
        });

        var byName = pieces.OfType<ArtPiece>().ToDictionary(piece => piece.Name);
        return Serialise([.. byName.Values, .. AnimalStills.Compose(byName)]);
    }

    private static ArtPiece CompileFile(string file, string cacheFolder)
    {
        byte[] source = File.ReadAllBytes(file);
        // A changed source or FormatVersion gives another file name, so old entries are simply not
        // found.
        string cached = Path.Combine(cacheFolder, $"{Convert.ToHexString(SHA256.HashData(source))}.{FormatVersion}");
        if (File.Exists(cached))
        {
            byte[] bytes = File.ReadAllBytes(cached);
            return ArtPiece.Read(new BinaryReader(new MemoryStream(bytes)), bytes);
        }

        var piece = new SvgCutter(source).Cut();
        // Writing under a unique name and then moving keeps parallel workers with identical
        // sources from reading a half-written entry.
        string temporary = $"{cached}.{Guid.NewGuid()}";
        File.WriteAllBytes(temporary, Serialise([piece]));
        File.Move(temporary, cached, overwrite: true);
        return piece;
    }

    private static byte[] Serialise(IEnumerable<ArtPiece> pieces)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var piece in pieces)
            piece.Write(writer);
        return stream.ToArray();
    }
}
