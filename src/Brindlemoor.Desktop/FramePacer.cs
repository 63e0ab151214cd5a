namespace Brindlemoor.Desktop;

/// <summary>Measures frames, and holds them to a rate where vsync does not.</summary>
/// <param name="now">SDL's nanoseconds.</param>
/// <param name="sleep">Waits for that many nanoseconds.</param>
internal sealed class FramePacer(Func<ulong> now, Action<ulong> sleep)
{
    private const double NanosecondsPerSecond = 1e9;
    private const float UsualRefreshRate = 60;

    // A cap at the display's own rate is set a little high, so that it never competes with a working vsync.
    private const float VsyncMargin = 1.03f;

    private ulong frameStart = now();

    // When the frame that runs now began, as the rate counts it: the first after a start or a pause keeps the rate too.
    private ulong due = now();

    // The frames' seconds so far, which the game adds up to its real time.
    private double measured;

    public FramePacer()
        : this(SDL_GetTicksNS, SDL_DelayNS)
    {
    }

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        ulong previous = frameStart;
        frameStart = now();
        float seconds = (float)((frameStart - previous) / NanosecondsPerSecond);
        measured += seconds;
        return seconds;
    }

    /// <summary>An event's time, in SDL's nanoseconds, as the game counts its real time (<c>Time.RealNow</c>).</summary>
    public float TimeOf(ulong ticks) => (float)(measured + (long)(ticks - frameStart) / NanosecondsPerSecond);

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => due = frameStart = now();

    /// <summary>A rate of 0 or less means none is set, or known.</summary>
    public void WaitForNextFrame(int targetRate, float refreshRate)
    {
        float rate = (refreshRate > 0 ? refreshRate : UsualRefreshRate) * VsyncMargin;
        if (targetRate > 0 && targetRate * VsyncMargin * VsyncMargin < rate)
            rate = targetRate;

        ulong start = now();
        due = Math.Max(due + (ulong)(NanosecondsPerSecond / rate), start);
        if (due > start)
            sleep(due - start);
    }
}
