using SkiaSharp;

namespace Brindlemoor.Engine.Hosting;

/// <summary>The game as a host drives it: feed <see cref="Input"/>, then update and draw. Open <see cref="Outside"/> first.</summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>A longer stall counts as this much in game time, so that the game does not leap; real time counts it whole.</summary>
    internal const double LongestFrame = 0.25;

    private readonly SceneRenderer renderer = new(live: true);

    /// <summary>The first of the scenes opens with the first update.</summary>
    public GameLoop(IReadOnlyList<SceneDefinition> scenes, int width, int height)
    {
        SceneManager.Reset(scenes);
        LifeCycle.Reset();
        RoutineScheduler.Reset();
        Time.Reset();
        Hosting.Input.Reset();
        Application.Reset();
        AudioMixer.Reset();
        // The installed faces are read while the game starts, so that a name or a notice finds them known.
        SystemFonts.Learn();
        Resize(width, height);
        SceneManager.Load(scenes[0].Name);
    }

    public InputQueue Input { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>True when the last update opened a scene.</summary>
    public bool OpenedScene { get; private set; }

    /// <summary>While the player is typing, the field's place in pixels from the bottom left, for the input method's window.</summary>
    public Rect? TextInputArea => TextInput.Focused?.ScreenRect;

    /// <summary>True while the pointer is on something that a click would work.</summary>
    public bool PointsAtControl => Control.Hovered is Button or Toggle or Slider && Control.Hovered.IsInteractable;

    public void Update(double seconds)
    {
        if (IsPaused)
            return;
        AudioMixer.Advance(seconds);
        Time.Advance(Math.Min(seconds, LongestFrame), seconds);
        // What was pressed before a new scene opened was meant for the one that has gone.
        OpenedScene = SceneManager.OpenPending();
        if (OpenedScene)
            Input.DropPresses();
        LifeCycle.RunStarts();
        Outside.Pump();
        Input.Deliver();
        LifeCycle.RunStarts();
        LifeCycle.RunUpdates();
        RoutineScheduler.Advance();
        LifeCycle.RunStarts();
        LifeCycle.RunLateUpdates();
        RoutineScheduler.EndFrame();
    }

    public void Draw(SKCanvas canvas)
    {
        renderer.Draw(canvas);
        Texture.EndFrame();
    }

    public void Resize(int width, int height)
    {
        Screen.Width = Math.Max(1, width);
        Screen.Height = Math.Max(1, height);
        Tell(listener => listener.OnResize());
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = AudioMixer.Paused = paused;
        Tell(listener => listener.OnPause(paused));
    }

    public void SetFocus(bool focused) => Tell(listener => listener.OnFocus(focused));

    /// <summary>Tells the game that the program ends, so that it saves.</summary>
    /// <param name="canAsk">The program can stay open while the game asks the player whether to end without its last changes.</param>
    /// <returns>False when the game asks, and the program runs on until the game or the player quits again.</returns>
    public bool Quit(bool canAsk = false)
    {
        bool ends = true;
        Tell(listener => ends &= listener.OnQuit(canAsk));
        ends |= !canAsk;
        if (!ends)
            Application.StayOpen();
        return ends;
    }

    /// <summary>Unloads the scene without saving, and silences it, also when it ends minimised.</summary>
    public void Dispose()
    {
        SceneManager.Reset([]);
        AudioMixer.Reset();
        renderer.Dispose();
    }

    private static void Tell(Action<IApplicationListener> message) => SceneManager.Root.SendDown(message);
}
