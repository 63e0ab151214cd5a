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
/// (<see cref="SystemFonts"/>), and on Linux its order stands for the system's choice.
/// </summary>
internal static class SystemScan
{
    private const string ConfigurationVariable = "FONTCONFIG_FILE";

    // Before any code of the engine runs, so that no face of the game's comes first; the game's own hosts and tools alike.
#pragma warning disable CA2255 // The engine's faces are made by every host that uses it, and each must come after this.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void LeaveOut()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return;
        // A configuration that fontconfig cannot read makes it fall back to scanning its default folders.
        string ours = Path.Combine(AppContext.BaseDirectory, "Data", "fonts", "NoFontFolders.conf");
        if (!File.Exists(ours))
            return;
        // The variable is put back once the manager is built, which keeps its configuration: a program that the game
        // starts, as the browser for a link, finds the system's faces.
        string? theirs = Environment.GetEnvironmentVariable(ConfigurationVariable);
        setenv(ConfigurationVariable, ours, 1);
        try
        {
            _ = SKFontManager.Default;
        }
        finally
        {
            if (theirs is null)
                unsetenv(ConfigurationVariable);
            else
                setenv(ConfigurationVariable, theirs, 1);
        }
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);
}
