using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlemoor.Game.Persistence;

namespace Brindlemoor.Desktop;

/// <summary>
/// Saves before the game ends for a window or a display gone from under it. On X11, Xlib's own handlers end the process at
/// the first error that the display answers, such as a window that another program destroyed, and when the connection
/// drops. Either becomes a save on the spot and the end of the process: Xlib ends it as soon as its handler returns from a
/// dropped connection, and once the window is gone, the software driver's threads, still drawing the frame handed to them,
/// crashed the process about one time in ten before a quit at the next frame could save.
/// </summary>
internal sealed unsafe partial class LostDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    // The core protocol's errors, by their codes; an extension's come after them.
    private static readonly string[] ErrorNames =
    [
        "Success", "BadRequest", "BadValue", "BadWindow", "BadPixmap", "BadAtom", "BadCursor", "BadFont", "BadMatch",
        "BadDrawable", "BadAccess", "BadAlloc", "BadColor", "BadGC", "BadIDChoice", "BadName", "BadLength", "BadImplementation",
    ];

    // Xlib calls plain functions, so the one that is watching is found here.
    private static LostDisplay? watching;

    private readonly GameLoop loop;
    private readonly Action<int> endProcess;
    private bool saved;

    /// <param name="endProcess">Ends the process with the code given, once the game has saved.</param>
    public LostDisplay(GameLoop loop, Action<int> endProcess, bool install)
    {
        (this.loop, this.endProcess) = (loop, endProcess);
        watching = this;
        if (install)
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
        }
    }

    /// <summary>Watches the display that SDL drew the window on, where Xlib would end the process unsaved.</summary>
    public static LostDisplay Watch(GameLoop loop) =>
        new(loop, Environment.Exit, install: OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11");

    /// <summary>
    /// The display refused a request of the game's, as it does to every request about a window that another program has
    /// destroyed. The game saves at once and the process ends here, with the code that a quit by the system would give.
    /// </summary>
    public void Refused(int errorCode, int requestCode, ulong resource)
    {
        string error = errorCode < ErrorNames.Length ? ErrorNames[errorCode] : $"error {errorCode}";
        SaveAndEnd($"The display answered {error} to request {requestCode} on 0x{resource:x}, as when another program "
            + "destroyed the window, so the game saves now and ends.");
    }

    /// <summary>The connection to the display dropped. The game saves at once and the process ends here.</summary>
    public void ConnectionLost() => SaveAndEnd("The connection to the display dropped, so the game saves now and ends.");

    // Once: Xlib may come back to a handler on the way to the end, and the errors of a lost window come one after another.
    private void SaveAndEnd(string why)
    {
        if (saved)
            return;

        saved = true;
        Log.Warning(why);
        loop.Quit();
        int code = Program.ExitCode;
        Outside.Close();
        endProcess(code);
    }

    /// <summary>
    /// The handlers stay, since the window is closed after this and a lost one answers its closing with an error too; from
    /// now on there is nothing to save, and they let it pass.
    /// </summary>
    public void Dispose()
    {
        if (watching == this)
            watching = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        watching?.Refused(error->ErrorCode, error->RequestCode, error->Resource);
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        watching?.ConnectionLost();
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [LibraryImport(Xlib)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint Resource;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
