namespace Brindlemoor.Desktop;

/// <summary>Runs the game in a window until the player, the game or the system ends it.</summary>
internal sealed unsafe class DesktopHost : IDisposable
{
    private const string IconArt = "garden/app_icon";

    private readonly GlWindow window;
    private readonly GameLoop loop;
    private readonly InputTranslator input;
    private readonly WindowHints hints;
    private readonly FramePacer pacer = new();
    private readonly QuitSignals signals;
    private readonly LostDisplay display;
    private readonly PressTimes pressTimes;
    private readonly AudioDevice? audio;

    /// <summary>
    /// A new scene reaches the screen a frame after the one that opened it, since the window shows the frame drawn before; the
    /// presses made until then, while its building held the frame, were meant for the scene before it. In SDL's nanoseconds.
    /// </summary>
    private ulong pressesCountFrom;
    private bool sceneComing;

    public DesktopHost(GlWindow window, IReadOnlyList<SceneDefinition> scenes)
    {
        this.window = window;
        loop = new GameLoop(scenes, window.PixelSize.Width, window.PixelSize.Height);
        input = new InputTranslator(window);
        hints = new WindowHints(window);
        signals = new QuitSignals();
        display = LostDisplay.Watch(loop, window, signals);
        pressTimes = PressTimes.Watch();
        audio = AudioDevice.Open();
    }

    private SDL_WindowFlags Flags => SDL_GetWindowFlags(window.Handle);

    /// <summary>Runs until the game ends. A player who quits while the game cannot save is asked first, and may go back.</summary>
    public void Run()
    {
        window.SetIcon(Art.Find(IconArt));
        window.Show();
        pacer.Restart();
        do
        {
            while (HandleEvents())
            {
                SetPaused(Flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED));
                if (loop.IsPaused)
                    SDL_WaitEvent(null);
                else
                    RunFrame();
            }
        }
        while (!loop.Quit(canAsk: !signals.Received));
    }

    public void Dispose()
    {
        loop.Dispose();
        audio?.Dispose();
        hints.Dispose();
        pressTimes.Dispose();
        display.Dispose();
        signals.Dispose();
    }

    /// <summary>False when it is time to quit.</summary>
    private bool HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            ulong made = pressTimes.MadeAt(next);
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    loop.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_MOUSE_WHEEL
                    or SDL_EventType.SDL_EVENT_TEXT_INPUT when made < pressesCountFrom:
                    break;
                default:
                    input.Translate(next, loop.Input, pacer.TimeOf(made));
                    break;
            }
        }
        return !Application.QuitRequested;
    }

    private void RunFrame()
    {
        var size = window.PixelSize;
        if (size != new SKSizeI(Screen.Width, Screen.Height))
            loop.Resize(size.Width, size.Height);

        loop.Update(pacer.BeginFrame());
        hints.Follow(loop);
        if (!Flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_OCCLUDED))
        {
            loop.Draw(window.BeginFrame().Canvas);
            window.Present();
        }
        if (sceneComing || loop.OpenedScene)
            pressesCountFrom = SDL_GetTicksNS();
        sceneComing = loop.OpenedScene;
        pacer.WaitForNextFrame(Application.TargetFrameRate, window.RefreshRate);
    }

    private void SetPaused(bool paused)
    {
        if (paused == loop.IsPaused)
            return;

        loop.SetPaused(paused);
        if (paused)
        {
            // No frame will come to store what the game has just changed.
            Preferences.Flush();
            audio?.Pause();
        }
        else
        {
            audio?.Resume();
            pacer.Restart();
        }
        hints.Follow(loop);
    }
}
