using Brindlemoor.Desktop;
using SDL;

namespace Brindlemoor.Scenarios;

/// <summary>How the window times its frames and the presses, and answers the system's signals, on a clock of the test's own.</summary>
public sealed class WindowTimingTests
{
    private const double Nanoseconds = 1e9;

    /// <summary>
    /// Events as an X server gives them: each made at a time, stamped by the server's clock (which may run apart from SDL's
    /// and wrap), and read by SDL later, at once or after a stall. A press's time is its making, within a few milliseconds.
    /// </summary>
    public static TheoryData<string, double, uint, (double Made, double Read, bool Press)[]> ServerEvents => new()
    {
        { "read as they come", 0, 5_000, [(0, 0.001, false), (1, 1.002, true), (1.3, 1.301, true)] },
        { "two presses read together after a stall", 0, 5_000, [(0, 0.001, false), (1, 1.001, true), (1.3, 2.2, true), (1.8, 2.2, true)] },
        { "a double click made in a stall", 0, 5_000, [(0, 0.001, false), (1.1, 2.4, true), (1.4, 2.4, true)] },
        { "the server's clock wraps in the stall", 0, uint.MaxValue - 1_200, [(0, 0.001, false), (1, 1.001, true), (1.3, 2.2, true)] },
        { "the first event read late", 0, 5_000, [(0, 0.8, false), (1, 1.001, false), (2, 2.9, true), (2.3, 2.9, true)] },
        { "the server's clock runs slow", -2e-4, 5_000, [.. EverySecond(3_600), (3_600.1, 3_601.3, true), (3_600.5, 3_601.3, true)] },
        { "the server's clock runs fast", 2e-4, 5_000, [.. EverySecond(3_600), (3_600.1, 3_601.3, true), (3_600.5, 3_601.3, true)] },
    };

    /// <summary>The periods between frames, from their rates: the game's cap and a rate a little above the display's.</summary>
    public static TheoryData<float, int, double> FrameRates => new()
    {
        { 144, 60, 1.0 / 60 },
        { 240, 30, 1.0 / 30 },
        { 60, 60, 1 / (60 * 1.03) },
        { 60, 120, 1 / (60 * 1.03) },
        { 0, 60, 1 / (60 * 1.03) },
        { 75, 0, 1 / (75 * 1.03) },
    };

    [Theory]
    [MemberData(nameof(ServerEvents))]
    public void APressIsTimedWhenItWasMadeNotWhenItWasRead(string what, double drift, uint serverStart, (double Made, double Read, bool Press)[] events)
    {
        const ulong Start = 40_000_000_000;
        var times = new PressTimes(install: false);
        foreach (var (made, read, press) in events)
        {
            ulong readAt = Start + (ulong)(read * Nanoseconds);
            times.Handling(unchecked(serverStart + (uint)Math.Round(made * (1 + drift) * 1000)), readAt);
            var next = new SDL_Event { type = (uint)(press ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_MOTION) };
            next.common.timestamp = readAt + 1_000;
            times.Made(next);
            if (!press)
                continue;

            double timed = (times.MadeAt(next) - (double)Start) / Nanoseconds;
            Assert.True(Math.Abs(timed - made) < 0.01 && timed <= read + 1e-5, $"{what}: made at {made} s, read at {read} s, timed at {timed} s");
        }
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void FramesAreHeldToTheGamesRateOrALittleAboveTheDisplays(float refreshRate, int targetRate, double period)
    {
        var clock = new FakeClock();
        var pacer = new FramePacer(() => clock.Now, clock.Sleep);
        clock.Pass(1);
        pacer.Restart();
        var frames = new List<double>();
        foreach (double work in new[] { 0.004, 0.004, 0.012, 0.25, 0.004, 0.004, 0.004 })
        {
            clock.Pass(work);
            pacer.WaitForNextFrame(targetRate, refreshRate);
            frames.Add(pacer.BeginFrame());
        }

        // The first frame after a start or a pause keeps the rate, and one that runs late is not made up for by shorter ones.
        double[] expected = [period, period, period, 0.25, period, period, period];
        Assert.Equal(expected.Select(frame => Math.Round(frame, 6)), frames.Select(frame => Math.Round(frame, 6)));
    }

    /// <summary>An event's time is as the game counts its real time, the frames' seconds added up, without a pause.</summary>
    [Fact]
    public void AnEventIsTimedAsTheGameCountsItsRealTime()
    {
        var clock = new FakeClock();
        var pacer = new FramePacer(() => clock.Now, clock.Sleep);
        double realNow = 0;
        for (int frame = 0; frame < 3; frame++)
        {
            clock.Pass(0.02);
            realNow += pacer.BeginFrame();
        }
        ulong pressed = clock.Now - (ulong)(0.015 * Nanoseconds);
        clock.Pass(0.3);
        realNow += pacer.BeginFrame();
        Assert.Equal(realNow - 0.315, pacer.TimeOf(pressed), 4);

        // Minimised for a minute.
        clock.Pass(60);
        pacer.Restart();
        clock.Pass(0.02);
        ulong afterwards = clock.Now;
        realNow += pacer.BeginFrame();
        Assert.Equal(0.38, realNow, 4);
        Assert.Equal(realNow, pacer.TimeOf(afterwards), 4);
    }

    /// <summary>
    /// The first signal leaves the loop a quit; once it is under way, also when the loop has gone and no event can be left,
    /// and after the game has closed, a signal keeps the process for the end that is coming. With no loop to take the first,
    /// the system's end stands.
    /// </summary>
    [Fact]
    public void ASignalOnceAQuitIsUnderWayChangesNothing()
    {
        int quits = 0;
        bool loopRuns = true;
        var signals = new QuitSignals(() => loopRuns && ++quits > 0);

        bool[] answers = [signals.Answer(), signals.Answer(), (loopRuns = false) || signals.Answer(), Closed(signals).Answer()];

        Assert.Equal([true, true, true, true], answers);
        Assert.Equal(1, quits);
        Assert.False(new QuitSignals(() => false).Answer());

        static QuitSignals Closed(QuitSignals signals)
        {
            signals.Dispose();
            return signals;
        }
    }

    private static IEnumerable<(double, double, bool)> EverySecond(int seconds) =>
        Enumerable.Range(0, seconds).Select(second => ((double)second, second + 0.002 + second % 7 * 0.001, false));

    private sealed class FakeClock
    {
        public ulong Now { get; private set; } = 5_000_000_000;

        public void Pass(double seconds) => Now += (ulong)(seconds * Nanoseconds);

        public void Sleep(ulong nanoseconds) => Now += nanoseconds;
    }
}
