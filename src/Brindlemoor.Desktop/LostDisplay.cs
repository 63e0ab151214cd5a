using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlemoor.Game.Persistence;

namespace Brindlemoor.Desktop;

/// <summary>
/// Saves before the game ends for a window or a display gone from under it. On X11, Xlib's own handlers end the process at
/// the first error that the display answers, such as a window that another program destroyed, and when the connection
/// drops. An error becomes a quit as a signal's; a dropped connection a save on the spot, since Xlib ends the process as soon
/// as its handler returns.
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
    private readonly QuitSignals signals;
    private readonly Action<int> endProcess;
    private int refusals;
    private bool saved;

    /// <param name="endProcess">Ends the process with the code given, once the game has saved.</param>
    public LostDisplay(GameLoop loop, QuitSignals signals, Action<int> endProcess, bool install)
    {
        (this.loop, this.signals, this.endProcess) = (loop, signals, endProcess);
        watching = this;
        if (install)
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
        }
    }

    /// <summary>Watches the display that SDL drew the window on, where Xlib would end the process unsaved.</summary>
    public static LostDisplay Watch(GameLoop loop, QuitSignals signals) =>
        new(loop, signals, Environment.Exit, install: OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11");

    /// <summary>
    /// The display refused a request of the game's. The first refusal ends the game as a signal would; those that follow,
    /// as the loop goes on touching a window that is gone, are only counted.
    /// </summary>
    public void Refused(int errorCode, int requestCode, ulong resource)
    {
        if (refusals++ > 0)
            return;

        string error = errorCode < ErrorNames.Length ? ErrorNames[errorCode] : $"error {errorCode}";
        Log.Warning($"The display answered {error} to request {requestCode} on 0x{resource:x}, as when another program "
            + "destroyed the window, so the game saves and ends.");
        signals.Raise();
    }

    /// <summary>
    /// The connection to the display dropped. The game saves at once and the process ends here, with the code that an
    /// ordinary end would give.
    /// </summary>
    public void ConnectionLost()
    {
        if (saved)
            return;

        saved = true;
        Log.Warning("The connection to the display dropped, so the game saves now and ends.");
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
