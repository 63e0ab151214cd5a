using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlemoor.Engine.Text;
using SkiaSharp;

namespace Brindlemoor.Testing;

/// <summary>
/// The installed faces of the tests: the reader is given a folder of faces made for them in place of the system's, and the
/// system's own choice is one that knows a single face outside that folder, so that no test depends on what the machine
/// has installed. Both are watched from here, outside the font code: the folder holds a named pipe with a font's name,
/// which the catalogue passes by and which only a search that opens every file would open, and the choice notes the
/// threads that ask it. The process's fontconfig is given a configuration that names the folder, as a system's names its
/// own, so that a scan of it, which the first face made in the process once set off wherever it was made, opens the pipe
/// too. The system's own font folders are watched too, since no test has any business with them: a search that passes
/// the tests' faces by and reads the system's opens their files.
/// </summary>
internal static class TestFaces
{
    private const uint NotifyCloseOnExec = 1;
    private const uint NotifyNonBlock = 2;
    private const uint MarkAdd = 1;
    private const ulong Opened = 0x20;
    private const ulong OfItsFiles = 0x08000000;

    private static readonly Lazy<SKTypeface> Outside = new(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Faces", "Outside.ttf")));
    private static readonly ConcurrentDictionary<int, bool> Choosers = new();
    private static readonly List<string> EarlierOpenings = [];
    private static int pipeOpenings;
    private static int systemWatch = -1;

    /// <summary>The folder of the tests' installed faces, which the process's fontconfig configuration names.</summary>
    public static string Folder { get; private set; } = "";

    [ModuleInitializer]
    internal static void Install()
    {
        var folder = Directory.CreateTempSubdirectory("brindlemoor-faces-");
        Folder = folder.FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        foreach (string face in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Faces", "Installed")))
            File.Copy(face, Path.Combine(folder.FullName, Path.GetFileName(face)));
        if (!OperatingSystem.IsWindows())
        {
            Watch(Path.Combine(folder.FullName, "Watched.ttf"));
            NameInTheSystemsConfiguration(folder.FullName);
        }
        if (OperatingSystem.IsLinux())
            WatchTheSystemsFaces();
        SystemFonts.Use([folder.FullName], ChooseOutside);
    }

    /// <summary>
    /// Fails if a thread, as the game's, asked the system for a face, if anything opened every file of the installed faces'
    /// folder, as a search of them for a character does, or if the tests opened a face of the system's own folders.
    /// </summary>
    public static void AssertNoSearchOn(int thread)
    {
        Assert.Equal(0, Volatile.Read(ref pipeOpenings));
        Assert.DoesNotContain(thread, Choosers.Keys);
        Assert.Equal([], SystemFacesOpened());
    }

    /// <summary>Makes a named pipe, which a reader that opens it waits on until a writer opens it too.</summary>
    public static void MakePipe(string path)
    {
        if (mkfifo(path, Convert.ToUInt32("644", 8)) != 0)
            throw new IOException($"No named pipe could be made at {path} ({Marshal.GetLastPInvokeError()}).");
    }

    /// <summary>Makes another name for a file, a hard link, which is the same file as the first.</summary>
    public static void MakeHardLink(string file, string path)
    {
        if (link(file, path) != 0)
            throw new IOException($"No hard link could be made at {path} ({Marshal.GetLastPInvokeError()}).");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string file, string path);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int fanotify_init(uint flags, uint eventFlags);

    [DllImport("libc")]
    private static extern int fanotify_mark(int watch, uint flags, ulong mask, int folder, string path);

    [DllImport("libc")]
    private static extern int close(int file);

    [DllImport("libc")]
    private static extern nint read(int file, byte[] buffer, nint count);

    // Whoever opens the pipe to read is let through at once, to find it empty, and counted.
    private static void Watch(string path)
    {
        MakePipe(path);
        new Thread(() =>
        {
            while (true)
            {
                using (File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                    Interlocked.Increment(ref pipeOpenings);
            }
        })
        { IsBackground = true, Name = "Watching the installed faces" }.Start();
    }

    // Before anything of the game's runs, as the system's configuration is there before the game starts. Its cache goes
    // with the folder.
    private static void NameInTheSystemsConfiguration(string folder)
    {
        string configuration = Path.Combine(folder, "fonts.conf");
        File.WriteAllText(configuration, $"""
            <?xml version="1.0"?>
            <!DOCTYPE fontconfig SYSTEM "urn:fontconfig:fonts.dtd">
            <fontconfig><dir>{folder}</dir><cachedir>{folder}/cache</cachedir></fontconfig>
            """);
        setenv("FONTCONFIG_FILE", configuration, 1);
    }

    // The kernel tells a watcher of each file opened in a watched folder and by which process, where the tests may watch
    // (as root; elsewhere only the pipe and the choice watch).
    private static void WatchTheSystemsFaces()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders = ["/usr/share/fonts", "/usr/local/share/fonts", $"{home}/.local/share/fonts", $"{home}/.fonts"];
        systemWatch = fanotify_init(NotifyNonBlock | NotifyCloseOnExec, 0);
        if (systemWatch < 0)
            return;
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (string folder in folders.Where(Directory.Exists))
        {
            foreach (string watched in Directory.EnumerateDirectories(folder, "*", everywhere).Prepend(folder))
            {
                fanotify_mark(systemWatch, MarkAdd, Opened | OfItsFiles, -100, watched);
            }
        }
    }

    // The names of the files in the system's font folders that this process opened since the tests began. Other programs
    // open them too, and the kernel keeps only so many notes, so the notes are read at each question; one that it lost,
    // which no note names, goes uncounted.
    private static List<string> SystemFacesOpened()
    {
        if (systemWatch < 0)
            return [];
        var notes = new byte[64 << 10];
        int length;
        lock (EarlierOpenings)
        {
            while ((length = (int)read(systemWatch, notes, notes.Length)) > 0)
            {
                for (int at = 0; at < length; at += (int)BinaryPrimitives.ReadUInt32LittleEndian(notes.AsSpan(at)))
                {
                    int file = BinaryPrimitives.ReadInt32LittleEndian(notes.AsSpan(at + 16));
                    int process = BinaryPrimitives.ReadInt32LittleEndian(notes.AsSpan(at + 20));
                    if (file < 0)
                        continue;
                    if (process == Environment.ProcessId)
                        EarlierOpenings.Add(Path.GetFileName(new FileInfo($"/proc/self/fd/{file}").LinkTarget ?? "?"));
                    close(file);
                }
            }
            return [.. EarlierOpenings.Distinct()];
        }
    }

    private static SKTypeface? ChooseOutside(int codepoint)
    {
        Choosers.TryAdd(Environment.CurrentManagedThreadId, true);
        using var font = new SKFont(Outside.Value);
        return font.ContainsGlyph(codepoint) ? Outside.Value : null;
    }
}
