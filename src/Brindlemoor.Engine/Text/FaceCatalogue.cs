using System.Buffers.Binary;
using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Engine.Text;

/// <summary>A face in an installed font file: a collection holds several, each at its index.</summary>
/// <param name="Colour">Whether it draws in colour, as emoji faces do.</param>
public sealed record InstalledFace(string Path, int Index, bool Colour);

/// <summary>
/// Which characters each installed face has, read from the character maps of its files. Only the file's table directory
/// and its character map are read, so that the faces of a whole system take a moment.
/// </summary>
public sealed class FaceCatalogue
{
    // The longest character map read: a real one is under a megabyte, and a damaged length must not take the memory.
    private const int LongestMap = 16 << 20;

    // Tables that hold colour glyphs: layered outlines, bitmaps in two forms, and pictures.
    private static readonly string[] ColourTables = ["COLR", "CBDT", "sbix", "SVG "];

    private readonly List<(InstalledFace Face, int[] Starts, int[] Ends)> faces;

    private FaceCatalogue(List<(InstalledFace, int[], int[])> faces) => this.faces = faces;

    public static FaceCatalogue Empty { get; } = new([]);

    public int Count => faces.Count;

    /// <summary>
    /// Every face of the font files in the folders and below them. A colour face is tried first, since a character that the
    /// game's own faces lack is most often an emoji; then faces whose file is named bold, as the game's own are.
    /// </summary>
    public static FaceCatalogue Read(IEnumerable<string> folders)
    {
        var found = FontFiles(folders).SelectMany(ReadFile)
            .OrderByDescending(entry => entry.Item1.Colour)
            .ThenByDescending(entry => Path.GetFileNameWithoutExtension(entry.Item1.Path).EndsWith("-Bold", StringComparison.Ordinal))
            .ToList();
        return new FaceCatalogue(found);
    }

    // The font files in the folders and below them, in the order of their paths. A folder can hold anything: each folder and
    // file is read once however many links reach it, as a link back to a folder above would read it again and again and
    // 20,000 hard links to one face kept it 20,000 times, and only files that have a length, since opening a named pipe
    // waits for a writer for good; a device or a socket has none either. A file that several paths reach is named by the
    // first of them in order.
    private static IEnumerable<string> FontFiles(IEnumerable<string> folders)
    {
        var options = new EnumerationOptions { IgnoreInaccessible = true };
        HashSet<FileKey> read = [];
        Dictionary<FileKey, string> files = [];
        var waiting = new Stack<string>(folders.Reverse());
        while (waiting.TryPop(out var folder))
        {
            if (Target(folder) is not { } real || !read.Add(FileKey.Of(real)))
                continue;
            foreach (var entry in new DirectoryInfo(real).EnumerateFileSystemInfos("*", options))
            {
                if (Target(entry.FullName) is not { } target)
                    continue;
                if (Directory.Exists(target))
                {
                    waiting.Push(target);
                }
                else if (Path.GetExtension(entry.Name).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc" or ".otc"
                    && new FileInfo(target) is { Exists: true, Length: > 0 })
                {
                    var identity = FileKey.Of(target);
                    if (!files.TryGetValue(identity, out var known) || string.CompareOrdinal(target, known) < 0)
                        files[identity] = target;
                }
            }
        }
        return files.Values.Order(StringComparer.Ordinal);
    }

    // The full path that a path's links lead to, or null where they lead nowhere or round in a loop.
    private static string? Target(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return Path.GetFullPath(info.LinkTarget is null ? info.FullName : info.ResolveLinkTarget(returnFinalTarget: true)!.FullName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The faces that have the character, the best first.</summary>
    public IEnumerable<InstalledFace> FacesWith(int codepoint)
    {
        foreach (var (face, starts, ends) in faces)
        {
            int at = Array.BinarySearch(starts, codepoint);
            if (at < 0)
                at = ~at - 1;
            if (at >= 0 && codepoint <= ends[at])
                yield return face;
        }
    }

    // A damaged or unreadable file gives no face, and the others are still read. What one file adds is bounded: the faces of
    // a collection that share a character map share what is read of it, and its maps together are no longer than the
    // longest one read, as a damaged collection of 256 faces once kept a gigabyte.
    private static List<(InstalledFace, int[], int[])> ReadFile(string path)
    {
        List<(InstalledFace, int[], int[])> read = [];
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.RandomAccess);
            var reader = new FontFile(file);
            uint[] offsets = reader.U32(0) == Tag("ttcf")
                ? [.. Enumerable.Range(0, (int)Math.Min(reader.U32(8), 256)).Select(index => reader.U32(12 + 4 * index))]
                : [0];
            var maps = new Dictionary<(long, long), (int[], int[])>();
            long left = LongestMap;
            for (int index = 0; index < offsets.Length; index++)
            {
                if (ReadFace(reader, offsets[index], maps, ref left) is var (colour, starts, ends) && starts.Length > 0)
                    read.Add((new InstalledFace(path, index, colour), starts, ends));
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
        }
        return read;
    }

    private static (bool Colour, int[] Starts, int[] Ends)? ReadFace(
        FontFile file, long directory, Dictionary<(long, long), (int[], int[])> maps, ref long left)
    {
        byte[] tables = file.Bytes(directory + 12, 16 * file.U16(directory + 4));
        bool colour = false;
        (long Offset, long Length)? map = null;
        for (int record = 0; record + 16 <= tables.Length; record += 16)
        {
            uint tag = U32(tables, record);
            colour |= ColourTables.Any(name => Tag(name) == tag);
            if (tag == Tag("cmap"))
                map = (U32(tables, record + 8), U32(tables, record + 12));
        }
        if (map is not { } place)
            return null;
        if (!maps.TryGetValue(place, out var characters))
        {
            if (place.Length > left)
                return null;
            left -= place.Length;
            var ranges = new Ranges();
            ReadMap(file.Bytes(place.Offset, (int)place.Length), ranges);
            maps[place] = characters = ranges.Joined();
        }
        return (colour, characters.Item1, characters.Item2);
    }

    // Of the map's subtables, the one of all of Unicode (format 12) where there is one, else that of its first plane (format 4).
    private static void ReadMap(ReadOnlySpan<byte> map, Ranges ranges)
    {
        int best = -1;
        int bestFormat = 0;
        for (int subtable = 0, count = U16(map, 2); subtable < count; subtable++)
        {
            int record = 4 + 8 * subtable;
            int platform = U16(map, record);
            int encoding = U16(map, record + 2);
            int offset = (int)Math.Min(U32(map, record + 4), (uint)map.Length);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || offset + 2 > map.Length)
                continue;
            int format = U16(map, offset);
            if ((format == 12 && bestFormat != 12) || (format == 4 && bestFormat == 0))
                (best, bestFormat) = (offset, format);
        }
        if (bestFormat == 12)
            ReadFullMap(map[best..], ranges);
        else if (bestFormat == 4)
            ReadPlaneMap(map[best..], ranges);
    }

    private static void ReadFullMap(ReadOnlySpan<byte> table, Ranges ranges)
    {
        long groups = Math.Min(U32(table, 12), (table.Length - 16) / 12);
        for (int group = 0; group < groups; group++)
        {
            int record = 16 + 12 * group;
            uint first = U32(table, record);
            uint last = Math.Min(U32(table, record + 4), 0x10FFFF);
            // The group's first character may map to the missing glyph.
            if (U32(table, record + 8) == 0)
                first++;
            if (first <= last)
                ranges.Add((int)first, (int)last);
        }
    }

    private static void ReadPlaneMap(ReadOnlySpan<byte> table, Ranges ranges)
    {
        int segments = U16(table, 6) / 2;
        int ends = 14;
        int starts = ends + 2 * segments + 2;
        int deltas = starts + 2 * segments;
        int rangeOffsets = deltas + 2 * segments;
        // The segments of a map follow each other; a character that a damaged one's segments share is read once, as 32,767
        // segments of the whole plane once took seconds.
        int read = -1;
        for (int segment = 0; segment < segments; segment++)
        {
            int last = Math.Min(U16(table, ends + 2 * segment), 0xFFFE);
            int first = U16(table, starts + 2 * segment);
            int unread = Math.Max(first, read + 1);
            read = Math.Max(read, last);
            int delta = U16(table, deltas + 2 * segment);
            int rangeOffset = U16(table, rangeOffsets + 2 * segment);
            for (int character = unread; character <= last; character++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (character + delta) & 0xFFFF;
                }
                else
                {
                    int at = rangeOffsets + 2 * segment + rangeOffset + 2 * (character - first);
                    glyph = at + 2 <= table.Length ? U16(table, at) : 0;
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0)
                    ranges.Add(character, character);
            }
        }
    }

    private static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian([.. name.Select(letter => (byte)letter)]);

    private static int U16(ReadOnlySpan<byte> bytes, int at) =>
        at >= 0 && at + 2 <= bytes.Length ? BinaryPrimitives.ReadUInt16BigEndian(bytes[at..]) : 0;

    private static uint U32(ReadOnlySpan<byte> bytes, int at) =>
        at >= 0 && at + 4 <= bytes.Length ? BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]) : 0;

    /// <summary>Runs of characters, in any order, which may overlap.</summary>
    private sealed class Ranges
    {
        private readonly List<(int First, int Last)> runs = [];

        public void Add(int first, int last)
        {
            if (runs.Count > 0 && runs[^1].Last + 1 == first)
                runs[^1] = (runs[^1].First, last);
            else
                runs.Add((first, last));
        }

        /// <summary>In ascending order, joined where they touch or overlap.</summary>
        public (int[] Starts, int[] Ends) Joined()
        {
            List<int> starts = [];
            List<int> ends = [];
            foreach (var (first, last) in runs.OrderBy(run => run.First))
            {
                if (ends.Count > 0 && first <= ends[^1] + 1)
                {
                    ends[^1] = Math.Max(ends[^1], last);
                    continue;
                }
                starts.Add(first);
                ends.Add(last);
            }
            return ([.. starts], [.. ends]);
        }
    }

    /// <summary>Big-endian numbers at places in a file; past its end they read as 0.</summary>
    private sealed class FontFile(FileStream file)
    {
        public uint U32(long at) => FaceCatalogue.U32(Bytes(at, 4), 0);

        public int U16(long at) => FaceCatalogue.U16(Bytes(at, 2), 0);

        public byte[] Bytes(long at, int length)
        {
            if (at < 0 || at >= file.Length)
                return [];
            var bytes = new byte[(int)Math.Min(length, file.Length - at)];
            file.Position = at;
            file.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>A file whatever path reaches it: its device and number where the system tells them, else its full path.</summary>
    private readonly record struct FileKey(FileIdentity? Identity, string? Path)
    {
        public static FileKey Of(string path) => FileKinds.IdentityOf(path) is { } identity ? new(identity, null) : new(null, path);
    }
}
