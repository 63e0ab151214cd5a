namespace Brindlemoor.Engine.Storage;

/// <summary>A file of the data folder, and the local time at which it was last written.</summary>
public readonly record struct DataFile(string Name, DateTime LastWriteTime);

/// <summary>The folder of the saves. Names must pass <see cref="FileNames.IsPlain"/>; a failing disk throws.</summary>
public static class DataFolder
{
    /// <summary>
    /// No read or copy in the folder goes past this: the largest file that the game keeps here is a save, which it keeps
    /// no larger (a full garden takes 1.4 MB).
    /// </summary>
    public const long LargestFile = 16 << 20;

    internal const string Name = "data";

    public static string Root => HomeFolder.PathOf(Name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Throws <see cref="RefusedFileException"/> for what is not a regular file, or holds more than the largest.</summary>
    public static byte[] ReadAllBytes(string name, long largest = LargestFile) => FileDoor.ReadAllBytes(PathOf(name), largest);

    /// <summary>The file's length in bytes, or 0 when there is no such file.</summary>
    public static long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    /// <summary>The file becomes the folder's newest, also when the clock was set back since the others were written.</summary>
    public static void Write(string name, ReadOnlySpan<byte> bytes) =>
        AtomicFile.Write(PathOf(name), bytes, List().Select(file => file.LastWriteTime.ToUniversalTime()).DefaultIfEmpty().Max());

    /// <summary>Does nothing when there is no such file.</summary>
    public static void Delete(string name)
    {
        if (Exists(name))
            AtomicFile.Steps.Delete(PathOf(name));
    }

    /// <summary>The files by name, without sub-folders and unfinished writes.</summary>
    public static IReadOnlyList<DataFile> List() =>
    [
        .. Directory.CreateDirectory(Root).EnumerateFiles()
            .Where(file => FileNames.IsPlain(file.Name))
            .Select(file => new DataFile(file.Name, file.LastWriteTime))
            .OrderBy(file => file.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Copies every listed file that is a regular one, no larger than the largest, into a folder inside the data folder; any
    /// other is logged and left where it is, uncopied.
    /// </summary>
    /// <returns>The names of the files that were copied.</returns>
    public static IReadOnlyList<string> CopyAllTo(string subFolder, long largest = LargestFile)
    {
        List<string> copied = [];
        IntoSubFolder(subFolder, target =>
        {
            foreach (var file in List())
            {
                try
                {
                    AtomicFile.Copy(PathOf(file.Name), Path.Combine(target, file.Name), largest);
                    copied.Add(file.Name);
                }
                catch (RefusedFileException refused)
                {
                    Log.Warning($"{refused.Message} It is left where it is, and not copied.");
                }
            }
        });
        return copied;
    }

    /// <summary>
    /// Copies one file into a folder inside the data folder. Throws <see cref="RefusedFileException"/>, with nothing copied, for
    /// what is not a regular file or holds more than the largest.
    /// </summary>
    public static void CopyTo(string name, string subFolder, long largest = LargestFile) =>
        IntoSubFolder(subFolder, target => AtomicFile.Copy(PathOf(name), Path.Combine(target, FileNames.Checked(name)), largest));

    /// <summary>
    /// Moves one file into a folder inside the data folder by renaming it, which takes no room on the disk: only when that
    /// folder lies on another file system is the file copied, and then taken out. A file of that name in the folder is never
    /// replaced. Throws <see cref="RefusedFileException"/>, with nothing moved, for what is not a regular file, and for a copy
    /// that would hold more than the largest.
    /// </summary>
    public static void MoveTo(string name, string subFolder, long largest = LargestFile) =>
        IntoSubFolder(subFolder, target =>
        {
            string source = PathOf(name), moved = Path.Combine(target, FileNames.Checked(name));
            FileDoor.Admit(source, mayBeMissing: false);
            if (Path.Exists(moved))
                throw new IOException($"{moved} is there already.");
            if (OnOneFileSystem(source, target))
            {
                AtomicFile.Steps.Move(source, moved);
                return;
            }
            AtomicFile.Copy(source, moved, largest);
            AtomicFile.Steps.Delete(source);
        });

    private static string PathOf(string name) => Path.Combine(Root, FileNames.Checked(name));

    // A copy that fails takes away the folder that it left empty, so that a full disk leaves no folder that holds nothing.
    private static void IntoSubFolder(string path, Action<string> copy)
    {
        string target = SubFolder(path);
        try
        {
            copy(target);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            RemoveIfEmpty(target);
            throw;
        }
    }

    // Where the system cannot tell, the two are taken to be one, as a folder inside another almost always is; the move then
    // copies if it must.
    private static bool OnOneFileSystem(string file, string folder) =>
        FileKinds.IdentityOf(file)?.Device is not { } device || FileKinds.IdentityOf(folder)?.Device is not { } other || device == other;

    private static void RemoveIfEmpty(string folder)
    {
        try
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            // The copy's failure is the one to report; an empty folder is only untidy.
        }
    }

    private static string SubFolder(string path) => Directory.CreateDirectory(Path.Combine(Root, FileNames.CheckedPath(path))).FullName;
}
