using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlemoor.Engine.Text;
using SkiaSharp;

namespace Brindlemoor.Testing;

/// <summary>
/// The installed faces of the tests: the reader is given a folder of faces made for them in place of the system's, and the
/// system's own choice is one that knows a single face outside that folder, so that no test depends on what the machine
/// has installed.
/// </summary>
internal static class TestFaces
{
    private static readonly Lazy<SKTypeface> Outside = new(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Faces", "Outside.ttf")));

    [ModuleInitializer]
    internal static void Install() =>
        SystemFonts.Use([Path.Combine(AppContext.BaseDirectory, "Faces", "Installed")], ChooseOutside);

    /// <summary>Makes a named pipe, which a reader that opens it waits on until a writer opens it too.</summary>
    public static void MakePipe(string path)
    {
        if (mkfifo(path, Convert.ToUInt32("644", 8)) != 0)
            throw new IOException($"No named pipe could be made at {path} ({Marshal.GetLastPInvokeError()}).");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    private static SKTypeface? ChooseOutside(int codepoint)
    {
        using var font = new SKFont(Outside.Value);
        return font.ContainsGlyph(codepoint) ? Outside.Value : null;
    }
}
