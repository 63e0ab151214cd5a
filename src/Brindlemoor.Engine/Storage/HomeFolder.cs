namespace Brindlemoor.Engine.Storage;

/// <summary>The player's own folder: preferences, the log and other files that lie beside the saves' folder.</summary>
public static class HomeFolder
{
    internal const string LogName = "log.txt";

    private const string LockName = "lock";
    private const string ProbeName = "probe" + AtomicFile.TemporarySuffix;

    private static string? root;
    private static FileStream? lockFile;

    public static string Root => root ?? throw new InvalidOperationException("Outside.Open must come before any file access.");

    internal static bool IsOpen => root is not null;

    /// <summary>The full path of a name such as "preferences.json" or "cloud/slot".</summary>
    public static string PathOf(string name) => Path.Combine(Root, FileNames.CheckedPath(name));

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether the name is missing, a regular file or something else, told without opening it.</summary>
    internal static FileKind KindOf(string name) => FileKinds.Of(PathOf(name));

    /// <summary>Throws <see cref="RefusedFileException"/> for what is not a regular file, or holds more than the largest.</summary>
    public static byte[] ReadAllBytes(string name, long largest) => FileDoor.ReadAllBytes(PathOf(name), largest);

    /// <summary>The file's length in bytes, or 0 when there is no such file.</summary>
    public static long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public static void Write(string name, ReadOnlySpan<byte> bytes) => AtomicFile.Write(PathOf(name), bytes);

    internal static void Open(string path)
    {
        path = Path.GetFullPath(path);
        string proving = path;
        try
        {
            Directory.CreateDirectory(path);
            RefuseWhatIsNoFile(path);
            lockFile = TakeLock(path);
            ProveWritable(path);
            proving = Path.Combine(path, DataFolder.Name);
            ProveWritable(Directory.CreateDirectory(proving).FullName);
            root = path;
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Close();
            throw new StartupException($"The folder {proving} cannot be written, so the game could not be saved.", exception);
        }
    }

    internal static void Close()
    {
        lockFile?.Dispose();
        lockFile = null;
        root = null;
    }

    // The lock and the log are opened at every start, and opening a named pipe waits for its other end for good; they are the
    // folder's own files, so the start stops as for a folder that cannot be written.
    private static void RefuseWhatIsNoFile(string folder)
    {
        foreach (string name in (string[])[LockName, LogName])
        {
            if (FileKinds.Of(Path.Combine(folder, name)) == FileKind.Other)
            {
                throw new StartupException($"The folder {folder} cannot be written, so the game could not be saved: "
                    + FileDoor.NotRegular(Path.Combine(folder, name)).Message);
            }
        }
    }

    // The system drops the lock with the process, so a crash never leaves the folder locked.
    private static FileStream TakeLock(string folder)
    {
        string path = Path.Combine(folder, LockName);
        try
        {
            // Only read access: a read-only disk is then not mistaken for a second copy.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StartupException($"The game is already running with the folder {folder}.", exception);
        }
    }

    private static void ProveWritable(string folder) =>
        File.Create(Path.Combine(folder, ProbeName), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
}
