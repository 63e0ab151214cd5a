using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>
/// When each press was made, in SDL's nanoseconds. On X11, SDL stamps an event with the time at which it reads it, so that the
/// presses made while a frame stalled all seemed to come as it ended, however far apart they were made: there the server's
/// own time of each event, read as the event passes on its way to SDL, is set against SDL's clock (<see cref="DisplayClock"/>)
/// and given to what SDL makes of it. Elsewhere SDL's stamp is the platform's own time of the event.
/// </summary>
internal sealed unsafe partial class PressTimes : IDisposable
{
    private const string Xlib = "libX11.so.6";

    // The core protocol's events from a key press to the pointer leaving a window, all of which begin alike and carry the
    // server's time; the input extension's come wrapped in a generic event.
    private const int KeyPress = 2;
    private const int LeaveNotify = 8;
    private const int GenericEvent = 35;

    // The input extension's device events, from a key press to the pointer leaving, and its raw events and touches.
    private const int DeviceEventsFrom = 2;
    private const int DeviceEventsTo = 10;
    private const int RawEventsFrom = 13;
    private const int RawEventsTo = 22;

    // The loop asks after each press as it reads it; as many as these are kept of those that it never reads.
    private const int MostRemembered = 256;

    // SDL calls plain functions, so the one that is watching is found here.
    private static PressTimes? watching;

    private readonly DisplayClock clock = new();
    private readonly Queue<(ulong Stamp, ulong Made)> remembered = [];
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private readonly bool installed;
    private int inputExtension = -1;

    // When the event that SDL is handling was made, if the server said.
    private ulong? handling;

    public PressTimes(bool install)
    {
        watching = this;
        installed = install;
        if (install)
        {
            SDL_SetX11EventHook(&OnDisplayEvent, 0);
            SDL_AddEventWatch(&OnPushed, 0);
        }
    }

    /// <summary>Reads the server's times where SDL reads the events from an X server.</summary>
    public static PressTimes Watch() => new(install: OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11");

    /// <summary>
    /// When the event was made, in SDL's nanoseconds: by the server's time if it gave one, else by SDL's stamp. Asked of each
    /// event in the order that they come.
    /// </summary>
    public ulong MadeAt(in SDL_Event next)
    {
        ulong stamp = next.common.timestamp;
        while (remembered.TryPeek(out var known) && known.Stamp < stamp)
            remembered.Dequeue();
        return remembered.TryPeek(out var match) && match.Stamp == stamp ? Math.Min(remembered.Dequeue().Made, stamp) : stamp;
    }

    public void Dispose()
    {
        if (installed)
        {
            SDL_SetX11EventHook(null, 0);
            SDL_RemoveEventWatch(&OnPushed, 0);
        }
        if (watching == this)
            watching = null;
    }

    /// <summary>An event from the server reaches SDL, which reads it now; the time is the server's, or null for one without.</summary>
    internal void Handling(uint? serverTime, ulong read) =>
        handling = serverTime is { } time ? clock.MadeAt(time, read) : null;

    /// <summary>SDL has made an event of what it is handling, and stamped it.</summary>
    internal void Made(in SDL_Event made)
    {
        if (handling is not { } at || !IsPress(made.Type))
            return;
        if (remembered.Count == MostRemembered)
            remembered.Dequeue();
        remembered.Enqueue((made.common.timestamp, at));
    }

    // What the window counts by its time: a press, and what is dropped with the presses when a scene opens.
    private static bool IsPress(SDL_EventType type) => type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
        or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_MOUSE_WHEEL or SDL_EventType.SDL_EVENT_TEXT_INPUT;

    // SDL reads the server on the game's thread; another thread that pushes an event is none of this.
    private bool OnGameThread => Environment.CurrentManagedThreadId == gameThread;

    private uint? ServerTimeOf(DisplayEvent* next)
    {
        if (next->Type is >= KeyPress and <= LeaveNotify)
            return (uint)next->Time;
        if (next->Type != GenericEvent)
            return null;

        var wrapped = (WrappedEvent*)next;
        if (inputExtension < 0)
            inputExtension = InputExtension(wrapped->Display);
        var data = (ExtensionEvent*)wrapped->Data;
        return wrapped->Extension == inputExtension && data is not null
            && data->Kind is >= DeviceEventsFrom and <= DeviceEventsTo or >= RawEventsFrom and <= RawEventsTo
                ? (uint)data->Time
                : null;
    }

    private static int InputExtension(nint display)
    {
        int opcode, firstEvent, firstError;
        return XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError) != 0 ? opcode : 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnDisplayEvent(nint userData, nint next)
    {
        if (watching is { OnGameThread: true } times)
            times.Handling(times.ServerTimeOf((DisplayEvent*)next), SDL_GetTicksNS());
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnPushed(nint userData, SDL_Event* made)
    {
        if (watching is { OnGameThread: true } times)
            times.Made(*made);
        return true;
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    /// <summary>The start that Xlib's key, button, motion and crossing events share.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DisplayEvent
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SentByClient;
        public readonly nint Display;
        public readonly nuint Window;
        public readonly nuint Root;
        public readonly nuint Child;
        public readonly nuint Time;
    }

    /// <summary>Xlib's generic event of an extension, with its data read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct WrappedEvent
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SentByClient;
        public readonly nint Display;
        public readonly int Extension;
        public readonly int Kind;
        public readonly uint Cookie;
        public readonly void* Data;
    }

    /// <summary>The start that the input extension's events share.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ExtensionEvent
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SentByClient;
        public readonly nint Display;
        public readonly int Extension;
        public readonly int Kind;
        public readonly nuint Time;
    }
}
