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
/// threads that ask it.
/// </summary>
internal static class TestFaces
{
    private static readonly Lazy<SKTypeface> Outside = new(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Faces", "Outside.ttf")));
    private static readonly ConcurrentDictionary<int, bool> Choosers = new();
    private static int pipeOpenings;

    [ModuleInitializer]
    internal static void Install()
    {
        var folder = Directory.CreateTempSubdirectory("brindlemoor-faces-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        foreach (string face in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Faces", "Installed")))
            File.Copy(face, Path.Combine(folder.FullName, Path.GetFileName(face)));
        if (!OperatingSystem.IsWindows())
            Watch(Path.Combine(folder.FullName, "Watched.ttf"));
        SystemFonts.Use([folder.FullName], ChooseOutside);
    }

    /// <summary>
    /// Fails if a thread, as the game's, asked the system for a face, or anything opened every file of the installed faces'
    /// folder, as a search of them for a character does.
    /// </summary>
    public static void AssertNoSearchOn(int thread)
    {
        Assert.Equal(0, Volatile.Read(ref pipeOpenings));
        Assert.DoesNotContain(thread, Choosers.Keys);
    }

    /// <summary>Makes a named pipe, which a reader that opens it waits on until a writer opens it too.</summary>
    public static void MakePipe(string path)
    {
        if (mkfifo(path, Convert.ToUInt32("644", 8)) != 0)
            throw new IOException($"No named pipe could be made at {path} ({Marshal.GetLastPInvokeError()}).");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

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

    private static SKTypeface? ChooseOutside(int codepoint)
    {
        Choosers.TryAdd(Environment.CurrentManagedThreadId, true);
        using var font = new SKFont(Outside.Value);
        return font.ContainsGlyph(codepoint) ? Outside.Value : null;
    }
}
