namespace Brindlemoor.Engine.Routines;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    internal enum WaitKind { Frame, EndOfFrame, Seconds, Condition, Steps }

    public static Wait Frame => default;

    /// <summary>Until everything else of this frame has run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time. Waits that follow each other carry their remainder, so they do not drift.</summary>
    public static Wait Seconds(float seconds) => seconds > 0 ? new(WaitKind.Seconds, seconds) : Frame;

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(WebRequest request) => Until(() => request.IsDone);

    /// <summary>Until work on another thread has ended, however it ended.</summary>
    public static Wait For(Task work) => Until(() => work.IsCompleted);
}
