using Brindlemoor.Game;

namespace Brindlemoor.Playtest;

/// <summary>
/// Plays the real game without a window, through the real input path. A control that is covered or off screen fails the
/// play, and so does any error in the log that was not expected.
/// </summary>
public sealed partial class Player : HeadlessHost
{
    private readonly List<string> expectedErrors = [];
    private int logsChecked;

    public Player(Func<OutsideOptions, OutsideOptions>? configure = null, IReadOnlyList<SceneDefinition>? scenes = null)
        : base(Fresh(scenes), configure)
    {
    }

    /// <summary>Where <see cref="Shot"/> puts its pictures; without a folder it takes none.</summary>
    public string? ShotFolder { get; set; } = Environment.GetEnvironmentVariable("BRINDLEMOOR_SHOTS");

    /// <summary>Looks at every frame of the play once it has run, to catch what shows only for a moment.</summary>
    public Action? Watch { get; set; }

    /// <summary>The texts that did not fit their labels in the shots so far.</summary>
    public List<string> Overflows { get; } = [];

    /// <summary>A scene of only the shared services and the given layouts, to try a piece on its own.</summary>
    public static Player OnStage(params Action<Node>[] layouts)
    {
        var player = new Player(scenes: [new SceneDefinition("stage", [.. GameScenes.Services, .. layouts])]);
        player.Step();
        return player;
    }

    /// <summary>From now on, errors that contain this text do not fail the play.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Drops the log so far, for long plays that only look at what comes next.</summary>
    public void ForgetLogs()
    {
        Logs.Clear();
        logsChecked = 0;
    }

    public override void Step(double seconds = FrameSeconds)
    {
        base.Step(seconds);
        while (logsChecked < Logs.Count)
        {
            if (Logs[logsChecked++] is { Level: LogLevel.Error } entry && !expectedErrors.Any(entry.Message.Contains))
                throw new PlaytestException($"The game logged an error: {entry.Message}\n{entry.StackTrace}");
        }
        Watch?.Invoke();
    }

    /// <summary>Runs until the condition holds, and fails if that takes longer than the game seconds given.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, double frameSeconds = 0.05, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWait(condition, seconds, frameSeconds))
            throw Stuck($"waited {seconds} s for {what}");
    }

    /// <summary>Saves the screen as <paramref name="name"/>.png, if pictures are wanted.</summary>
    public void Shot(string name)
    {
        if (ShotFolder is null)
            return;
        SavePng(Path.Combine(ShotFolder, name + ".png"));
        Overflows.AddRange(Labels.Where(label => label.Overflows).Select(label => $"{name}: {label.Node.Path}: {label.Text}"));
    }

    protected override void OnClosed()
    {
        if (StaticState.Reset() is { Count: > 0 } leaks)
            throw new PlaytestException($"Still subscribed after the scene was unloaded: {string.Join(", ", leaks)}");
    }

    private static IReadOnlyList<SceneDefinition> Fresh(IReadOnlyList<SceneDefinition>? scenes)
    {
        StaticState.Reset();
        return scenes ?? GameScenes.All;
    }

    private bool TryWait(Func<bool> condition, double seconds, double frameSeconds = 0.05)
    {
        for (double waited = 0; !condition(); waited += frameSeconds)
        {
            if (waited >= seconds)
                return false;
            Step(frameSeconds);
        }
        return true;
    }

    private PlaytestException Stuck(string what)
    {
        Shot("stuck");
        var controls = ReachableControls().Select(control => control.Node.Path);
        return new PlaytestException($"The player {what}.\nWithin reach in \"{SceneManager.CurrentName}\": {string.Join(", ", controls)}");
    }
}
