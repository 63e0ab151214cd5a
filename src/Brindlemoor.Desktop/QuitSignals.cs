using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>
/// Turns the system's requests to end the process into an ordinary quit, so that the game saves first. Once a quit is under
/// way, by a signal or the player, a signal changes nothing: the handlers stay until the process ends, since one that came
/// after they had gone, while the window closed after the save, ended the process with the signal's code.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Quits = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    // The process's handlers, which hand each signal to the last of these made.
    private static PosixSignalRegistration[]? registrations;
    private static QuitSignals? listening;

    private readonly Func<bool> pushQuit;
    private volatile bool received;
    private volatile bool ended;

    public QuitSignals()
        : this(PushQuit) =>
        registrations ??= [.. Quits.Select(signal => PosixSignalRegistration.Create(signal, Hear))];

    /// <param name="pushQuit">Leaves the loop the event that ends it; false when there is no loop to leave it for.</param>
    internal QuitSignals(Func<bool> pushQuit)
    {
        this.pushQuit = pushQuit;
        listening = this;
    }

    /// <summary>True once the system asked; the player is then not there to be asked anything before the end.</summary>
    public bool Received => received;

    /// <summary>
    /// Ends the game as a signal does, with a quit that saves and asks nothing. Safe on any thread, and inside the display's
    /// callbacks, since it only leaves an event for the window's loop.
    /// </summary>
    /// <returns>False when there is no loop to leave the event for.</returns>
    public bool Raise()
    {
        received = true;
        return pushQuit();
    }

    /// <summary>The loop has ended and the game is closing: from now on a signal waits for the end that is under way.</summary>
    public void Dispose() => ended = true;

    /// <summary>A signal came. True keeps the process for the quit that it asks for, or that is under way.</summary>
    internal bool Answer() => ended || received || Raise();

    private static unsafe bool PushQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        return SDL_PushEvent(&quit);
    }

    private static void Hear(PosixSignalContext signal) => signal.Cancel = listening?.Answer() ?? false;
}
