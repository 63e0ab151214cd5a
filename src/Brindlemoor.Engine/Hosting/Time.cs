namespace Brindlemoor.Engine.Hosting;

/// <summary>Game time: it stands still while the game is paused, and <see cref="Scale"/> stretches it.</summary>
public static class Time
{
    /// <summary>Affects waits, tweens and animation, but not sound.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game seconds of this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>The seconds of this frame without <see cref="Scale"/>, however long it stalled.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the program started.</summary>
    public static float Now => (float)Exact;

    /// <summary>
    /// Seconds since the program started without <see cref="Scale"/>, as a person counts them: a stall counts whole, as game time
    /// does not. Pauses do not count.
    /// </summary>
    public static float RealNow => (float)RealExact;

    public static long Frame { get; private set; }

    internal static double Exact { get; private set; }

    private static double RealExact { get; set; }

    internal static void Reset() => (Scale, Delta, RealDelta, Exact, RealExact, Frame) = (1, 0, 0, 0, 0, 0);

    /// <param name="seconds">The game's, cut short after a stall.</param>
    /// <param name="realSeconds">The frame's whole length.</param>
    internal static void Advance(double seconds, double realSeconds)
    {
        RealDelta = (float)realSeconds;
        Delta = (float)(seconds * Scale);
        Exact += seconds * Scale;
        RealExact += realSeconds;
        Frame++;
    }
}
