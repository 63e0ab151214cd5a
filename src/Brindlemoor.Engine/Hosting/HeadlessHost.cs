namespace Brindlemoor.Engine.Hosting;

/// <summary>Runs a game without a window, on a manual clock, seeded randomness and a temporary home folder.</summary>
public class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly IReadOnlyList<SceneDefinition> scenes;
    private OutsideOptions options;

    /// <param name="scenes">The first opens with the first frame.</param>
    /// <param name="configure">Changes the outside world: settings, locale, seed.</param>
    public HeadlessHost(IReadOnlyList<SceneDefinition> scenes, Func<OutsideOptions, OutsideOptions>? configure = null)
    {
        this.scenes = scenes;
        options = new OutsideOptions
        {
            HomePath = Directory.CreateTempSubdirectory("brindlemoor-").FullName,
            TimeProvider = Clock,
            Seed = 1,
        };
        options = configure?.Invoke(options) ?? options;
        Log.Logged += Logs.Add;
        AudioMixer.Played += Hear;
        Loop = Open(1280, 720);
    }

    public ManualClock Clock { get; } = new(new DateTime(2030, 4, 10, 8, 0, 0));

    public GameLoop Loop { get; private set; }

    public string HomePath => options.HomePath;

    /// <summary>Everything logged, across restarts.</summary>
    public List<LogEntry> Logs { get; } = [];

    /// <summary>The names of the clips that were played, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Whether a frame waits for the texts that labels lay out on other threads, so that each shows in the frame after the one
    /// that asked for it on every machine. The bench does not wait, as the window does not.
    /// </summary>
    public bool WaitsForLayouts { get; set; } = true;

    /// <summary>Runs one frame.</summary>
    public virtual void Step(double seconds = FrameSeconds)
    {
        Clock.Now = Clock.Now.PlusSeconds(seconds);

        // Waiting here makes a background load take the same number of frames on every machine.
        Task.WaitAny(SceneManager.Pending?.Work ?? Task.CompletedTask);
        if (WaitsForLayouts)
            Task.WaitAll(Label.LayingOut);
        Loop.Update(seconds);
    }

    /// <summary>Runs frames for that long. Long frames, up to <see cref="GameLoop.LongestFrame"/>, make hours cheap.</summary>
    public void Run(double seconds, double frameSeconds = FrameSeconds)
    {
        for (long frames = (long)Math.Round(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    /// <summary>
    /// Runs one frame that takes <paramref name="seconds"/>, as a frame that stalls does, while the person goes on: each of
    /// <paramref name="presses"/> a click at its place, or else Escape, that many seconds into it. Each press carries its own
    /// time, as the window's events do, and they reach the game together in the frames that follow.
    /// </summary>
    public void Stall(double seconds, params (double After, Vector2? Click)[] presses)
    {
        foreach (var (after, click) in presses)
        {
            float at = Time.RealNow + (float)after;
            if (click is { } place)
            {
                Loop.Input.MovePointer(place);
                Loop.Input.PressPointer(at);
                Loop.Input.ReleasePointer();
            }
            else
            {
                Loop.Input.PressKey(Key.Escape, at);
            }
        }
        Step(seconds);
    }

    public void MovePointer(Vector2 screenPoint)
    {
        Loop.Input.MovePointer(screenPoint);
        Step();
    }

    public void Press(Vector2 screenPoint)
    {
        Loop.Input.MovePointer(screenPoint);
        Loop.Input.PressPointer();
        Step();
    }

    public void Release()
    {
        Loop.Input.ReleasePointer();
        Step();
    }

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Presses, moves in a straight line over that time, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.5)
    {
        Press(from);
        int frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (int i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void TurnWheel(Vector2 screenPoint, float notches)
    {
        Loop.Input.MovePointer(screenPoint);
        Loop.Input.TurnWheel(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Loop.Input.PressKey(key);
        Step();
    }

    public void Type(string text)
    {
        Loop.Input.Type(text);
        Step();
    }

    /// <summary>Minimises the window for that long.</summary>
    public void Minimise(TimeSpan time)
    {
        Loop.SetFocus(false);
        Loop.SetPaused(true);
        Clock.Now = Clock.Now.Plus(time);
        Loop.SetPaused(false);
        Loop.SetFocus(true);
        Step();
    }

    /// <summary>Ends the program and starts it again on the same folder.</summary>
    /// <param name="closedFor">How long it stays closed.</param>
    /// <param name="crash">Ends it without telling the game, so that nothing is saved.</param>
    /// <param name="whileClosed">Runs in between, to tamper with the files.</param>
    public void Restart(TimeSpan closedFor = default, bool crash = false, Action? whileClosed = null)
    {
        if (!crash)
            Loop.Quit();
        Close();
        Clock.Now = Clock.Now.Plus(closedFor);
        whileClosed?.Invoke();
        options = options with { Seed = options.Seed + 1 };
        Loop = Open(Screen.Width, Screen.Height);
    }

    /// <summary>
    /// Characters that the game's faces lack are looked for on another thread, and some texts are laid out on others: a
    /// picture that met either is taken again once they are answered and laid out, as the window's next frames would show.
    /// </summary>
    public void SavePng(string path)
    {
        int fonts = Fonts.Version;
        var picture = Capture.Take();
        for (int retake = 0; retake < 2 && (!SystemFonts.Settled || Fonts.Version != fonts || Label.LayingOut.Length > 0); retake++)
        {
            SpinWait.SpinUntil(() => SystemFonts.Settled, TimeSpan.FromSeconds(10));
            fonts = Fonts.Version;
            Task.WaitAll(Label.LayingOut);
            picture.Dispose();
            picture = Capture.Take();
        }
        using (picture)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, picture.EncodePng());
        }
    }

    public void Dispose()
    {
        try
        {
            Close();
        }
        finally
        {
            Log.Logged -= Logs.Add;
            AudioMixer.Played -= Hear;
            Directory.Delete(HomePath, recursive: true);
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>Runs when the program has ended, to do what the end of a process would.</summary>
    protected virtual void OnClosed() { }

    private void Hear(AudioClip clip) => Heard.Add(clip.Name);

    private GameLoop Open(int width, int height)
    {
        Outside.Open(options);
        return new GameLoop(scenes, width, height);
    }

    private void Close()
    {
        Loop.Dispose();
        Outside.Close();
        OnClosed();
    }
}
