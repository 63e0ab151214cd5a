using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>Turns the system's requests to end the process into an ordinary quit, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() =>
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit),
        ];

    /// <summary>True once the system asked; the player is then not there to be asked anything before the end.</summary>
    public bool Received => received;

    /// <summary>
    /// Ends the game as a signal does, with a quit that saves and asks nothing. Safe on any thread, and inside the display's
    /// callbacks, since it only leaves an event for the window's loop.
    /// </summary>
    /// <returns>False when there is no loop to leave the event for.</returns>
    public unsafe bool Raise()
    {
        received = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        return SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void AskToQuit(PosixSignalContext signal) => signal.Cancel = Raise();
}
