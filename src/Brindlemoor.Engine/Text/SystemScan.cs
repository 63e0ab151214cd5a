using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>
/// Keeps the system's scan of its font folders out of the game's process. On Linux, Skia makes every face, one from a file
/// too, through the system's font manager, and fontconfig builds that manager by opening every file of the folders that
/// its configuration names, on whichever thread first makes a face, which is the game's as it starts: a named pipe in
/// such a folder held the start for good, a link back to a folder above spun it for minutes, and 100,000 small files held
/// the window for six seconds. The manager is therefore built once, here, before any face, from a configuration of the
/// game's own that names no folders; the catalogue finds the installed faces on the reader's thread instead
/// (<see cref="SystemFonts"/>), in the usual folders and in those that the system's configuration names, and on Linux its
/// order stands for the system's choice.
/// </summary>
internal static class SystemScan
{
    private const string ConfigurationVariable = "FONTCONFIG_FILE";

    private const string Fontconfig = "libfontconfig.so.1";

    /// <summary>
    /// Why the manager could not be built as the engine was loaded, as in a program without the native drawing library that
    /// only uses the engine's storage, or null. A fault there would make every type of the engine unusable, so it is kept
    /// for the log, which opens later.
    /// </summary>
    internal static Exception? Failure { get; private set; }

    // Before any code of the engine runs, so that no face of the game's comes first; the game's own hosts and tools alike.
#pragma warning disable CA2255 // The engine's faces are made by every host that uses it, and each must come after this.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void LeaveOut() => Failure = LeaveOut(static () => _ = SKFontManager.Default);

    /// <summary>Builds the system's font manager with the given work, from the game's own configuration; gives what failed.</summary>
    internal static Exception? LeaveOut(Action buildManager)
    {
        try
        {
            if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
                return null;
            // A configuration that fontconfig cannot read makes it fall back to scanning its default folders.
            string ours = Path.Combine(AppContext.BaseDirectory, "Data", "fonts", "NoFontFolders.conf");
            if (!File.Exists(ours))
                return null;
            // The variable is put back once the manager is built, which keeps its configuration: a program that the game
            // starts, as the browser for a link, finds the system's faces, and the reader finds the folders that the
            // system's configuration names. It is the process's own, which .NET's copy of the variables lacks where a
            // host set it natively before the engine was loaded.
            string? theirs = Marshal.PtrToStringUTF8(getenv(ConfigurationVariable));
            setenv(ConfigurationVariable, ours, 1);
            try
            {
                buildManager();
            }
            finally
            {
                if (theirs is null)
                    unsetenv(ConfigurationVariable);
                else
                    setenv(ConfigurationVariable, theirs, 1);
            }
        }
        catch (Exception exception)
        {
            return exception;
        }
        return null;
    }

    /// <summary>
    /// The font folders that the system's fontconfig configuration names, as a sandbox names the host's faces or a
    /// distribution its own: the configuration is only read, and its faces are not looked for, which the catalogue does.
    /// None where fontconfig is not installed. For the reader's thread, since the configuration is files of its own.
    /// </summary>
    internal static IEnumerable<string> ConfiguredFolders()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return [];
        List<string> folders = [];
        try
        {
            nint configuration = FcInitLoadConfig();
            if (configuration == 0)
                return [];
            try
            {
                nint list = FcConfigGetFontDirs(configuration);
                for (nint folder; list != 0 && (folder = FcStrListNext(list)) != 0;)
                {
                    if (Marshal.PtrToStringUTF8(folder) is { Length: > 0 } path)
                        folders.Add(path);
                }
                if (list != 0)
                    FcStrListDone(list);
            }
            finally
            {
                FcConfigDestroy(configuration);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return [];
        }
        return folders;
    }

    [DllImport("libc")]
    private static extern nint getenv(string name);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);

    // The configuration alone: the faces are looked for by FcConfigBuildFonts, which nothing here calls.
    [DllImport(Fontconfig)]
    private static extern nint FcInitLoadConfig();

    [DllImport(Fontconfig)]
    private static extern nint FcConfigGetFontDirs(nint configuration);

    [DllImport(Fontconfig)]
    private static extern nint FcStrListNext(nint list);

    [DllImport(Fontconfig)]
    private static extern void FcStrListDone(nint list);

    [DllImport(Fontconfig)]
    private static extern void FcConfigDestroy(nint configuration);
}
