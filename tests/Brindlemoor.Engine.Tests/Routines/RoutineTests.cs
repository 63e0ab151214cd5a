/*
 * Checks when routines advance, stop and resume, by stepping a headless stage and counting. Most
 * tests start an iterator on stage.Owner, which runs up to its first yield inside StartRoutine,
 * then step frames and compare the shared counter "steps" or recorded frame numbers.
 */
namespace Brindlemoor.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Stage stage = new();
    private int steps;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1 / 60.0, 1)]
    [InlineData(0.07, 1)]
    [InlineData(0.25, 2.5f)]
    public void RepeatedWaitsDoNotDrift(double frame, float scale)
    {
        Time.Scale = scale;
        float began = Time.Now;
        var routine = stage.Owner.StartRoutine(Count(100, Wait.Seconds(0.2f)));
        Assert.Equal(1, steps);

        while (routine.IsRunning)
            stage.Step(frame);

        // A hundred waits of 0.2 s make 20 s of game time, plus at most one scaled frame. If each
        // wait were rounded up to whole frames of 0.07 s it would take 0.21 s, and the total of 21
        // s would fail.
        Assert.InRange(Time.Now - began, 19.999, 20 + frame * scale);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ATweenOfNoTimeLandsAtOnceAndWhatWaitsOnItGoesOn(float seconds)
    {
        List<float> volumes = [];
        var routine = stage.Owner.StartRoutine(Fade());

        // No frame is stepped, so the tween must set its end value, once, and the routine must
        // finish, all within StartRoutine.
        Assert.Equal([0.5f], volumes);
        Assert.Equal((1, false), (steps, routine.IsRunning));

        IEnumerator<Wait> Fade()
        {
            yield return Wait.For(Tween.Value(1, 0.5f, seconds, volumes.Add));
            steps++;
        }
    }

    [Fact]
    public void HidingAndStopAllEndRoutinesButNotDelayedCalls()
    {
        bool called = false;
        stage.Owner.Delay(1, () => called = true);
        // Each routine counts one step as it starts. The first is ended by StopAllRoutines, the
        // second by hiding, and the third, started on a hidden node, does not run at all, which
        // leaves 2.
        stage.Owner.StartRoutine(Count(99, Wait.Frame));
        stage.Owner.StopAllRoutines();
        stage.Owner.StartRoutine(Count(99, Wait.Frame));
        stage.Owner.Node.Hide();
        stage.Owner.StartRoutine(Count(99, Wait.Frame));
        stage.Owner.Node.Show();

        stage.Run(1.1);

        Assert.Equal((2, true), (steps, called));
    }

    [Fact]
    public void ARoutineCanStopItselfAndResumeAtTheNextStep()
    {
        // Story reads this variable, which is set only when StartRoutine returns; its first yield
        // puts the Stop after that.
        Routine? routine = null;
        routine = stage.Owner.StartRoutine(Story());

        stage.Run(1);
        Assert.Equal(0, steps);
        // Stop does not leave the iterator's body, which runs on to its next yield and stays
        // there. Resume continues from that yield at once, and the nested Count takes its first
        // step.
        routine.Resume();
        Assert.Equal(1, steps);
        stage.Run(1);
        Assert.Equal(3, steps);

        IEnumerator<Wait> Story()
        {
            yield return Wait.Frame;
            routine!.Stop();
            yield return Wait.Frame;
            yield return Wait.For(Count(3, Wait.Frame));
        }
    }

    [Fact]
    public void WaitsEndAtTheirOwnMoment()
    {
        bool open = false;
        List<long> frames = [];
        long first = Time.Frame;
        stage.Owner.StartRoutine(Story());

        stage.Run(5 / 60.0);
        open = true;
        stage.Step();

        // The frame wait ends in frame 1 and the end-of-frame wait later in the same frame. Five
        // steps pass with "open" false, so the last wait ends in frame 6.
        Assert.Equal([1, 1, 6], frames);

        IEnumerator<Wait> Story()
        {
            foreach (var wait in (Wait[])[Wait.Frame, Wait.EndOfFrame, Wait.Until(() => open)])
            {
                yield return wait;
                frames.Add(Time.Frame - first);
            }
        }
    }

    [Fact]
    public void GameTimeStandsStillWhileMinimised()
    {
        stage.Owner.StartRoutine(Count(9, Wait.Seconds(1)));
        // Five seconds would allow five more steps if game time ran on while paused.
        stage.Loop.SetPaused(true);
        stage.Run(5);
        Assert.Equal(1, steps);
    }

    /// <summary>
    /// Counts before it waits, so the first step falls in the call that starts it.
    /// </summary>
    private IEnumerator<Wait> Count(int times, Wait wait)
    {
        for (int i = 0; i < times; i++)
        {
            steps++;
            yield return wait;
        }
    }
}
