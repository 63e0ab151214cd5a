using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlemoor.Game.Persistence;

namespace Brindlemoor.Desktop;

/// <summary>
/// Saves before the game ends for a window or a display gone from under it. On X11, Xlib's own handlers end the process at
/// the first error that the display answers, such as a window that another program destroyed, and when the connection
/// drops. Either becomes a save on the spot and the end of the process: Xlib ends it as soon as its handler returns from a
/// dropped connection, and once the window is gone, the software driver's threads, still drawing the frame handed to them,
/// crashed the process about one time in ten before a quit at the next frame could save. Only the game's own thread saves
/// there, and only for an error about the window; another error is passed over, and a thread of the driver's that meets the
/// window's asks the game's thread to quit.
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

    private const int BadWindow = 3;
    private const int BadDrawable = 9;

    private readonly GameLoop loop;
    private readonly ulong window;
    private readonly Action<int> endProcess;
    private readonly Func<bool> askToQuit;
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private readonly HashSet<(int Error, int Request)> passedOver = [];
    private bool saved;
    private int asked;

    /// <param name="window">The window's number on the display, about which an error means that it is gone.</param>
    /// <param name="endProcess">Ends the process with the code given, once the game has saved.</param>
    /// <param name="askToQuit">Asks the game's thread, from any other, to quit as the system asks, saving first.</param>
    /// <param name="install">Made on the game's thread, which alone saves on the spot.</param>
    public LostDisplay(GameLoop loop, ulong window, Action<int> endProcess, Func<bool> askToQuit, bool install)
    {
        (this.loop, this.window, this.endProcess, this.askToQuit) = (loop, window, endProcess, askToQuit);
        watching = this;
        if (install)
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
        }
    }

    /// <summary>Watches the display that SDL drew the window on, where Xlib would end the process unsaved.</summary>
    public static LostDisplay Watch(GameLoop loop, GlWindow window, QuitSignals signals)
    {
        bool x11 = OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11";
        ulong number = x11
            ? (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0)
            : 0;
        return new(loop, number, Environment.Exit, signals.Raise, install: x11);
    }

    /// <summary>
    /// The display refused a request of the game's. To each about a window that another program has destroyed it answers
    /// that the window, or what is drawn on, is unknown: on the game's thread the game then saves at once and the process ends
    /// here, with the code that a quit by the system would give, and another thread asks the game's thread to. Any other
    /// refusal, as of a request that came too late for what it asked, is logged and passed over.
    /// </summary>
    public void Refused(int errorCode, int requestCode, ulong resource)
    {
        string error = errorCode < ErrorNames.Length ? ErrorNames[errorCode] : $"error {errorCode}";
        string refusal = $"The display answered {error} to request {requestCode} on 0x{resource:x}";
        if (errorCode is not (BadWindow or BadDrawable) || resource != window)
        {
            bool first;
            lock (passedOver)
                first = passedOver.Add((errorCode, requestCode));
            if (first)
                Log.Warning($"{refusal}, which the game passes over.");
        }
        else if (Environment.CurrentManagedThreadId != gameThread)
        {
            if (Interlocked.Exchange(ref asked, 1) == 0)
            {
                Log.Warning($"{refusal}, as when another program destroyed the window, so the game saves and ends.");
                askToQuit();
            }
        }
        else
        {
            SaveAndEnd($"{refusal}, as when another program destroyed the window, so the game saves now and ends.");
        }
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
