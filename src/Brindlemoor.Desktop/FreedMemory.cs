using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>
/// Memory that the process has freed outside the managed heap, the driver's and Skia's above all. On Linux the C library
/// keeps it for later allocations, and after a few scenes it held more than the game uses; elsewhere it goes back by itself.
/// </summary>
internal static partial class FreedMemory
{
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
            malloc_trim(0);
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
