/*
 * Runs nested iterators from a stack, the innermost on top, each yielding the wait that holds it
 * up. Resume takes the first step and hands the routine to RoutineScheduler; Advance and
 * AdvanceAtEndOfFrame later step it once its wait is over. It ends when the stack empties, and
 * halts on Stop, on the owner's destruction or on a change of the owner's generation.
 */
namespace Brindlemoor.Engine.Routines;

/// <summary>An iterator that the loop steps whenever its wait is over.</summary>
public sealed class Routine
{
    // A long frame may hold several short waits, but a wait of almost nothing must not hold the frame.
    private const int MostStepsPerFrame = 32;
    /// <summary>
    /// In seconds, so that a wait due a rounding error after this frame's time does not slip to the
    /// next.
    /// </summary>
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> steps = [];
    private readonly Component owner;
    private readonly bool isDelayedCall;
    private int generation;
    private bool stopped = true;
    private bool stepping;
    private Wait wait;
    private double due;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isDelayedCall)
    {
        this.owner = owner;
        this.isDelayedCall = isDelayedCall;
        this.steps.Push(steps);
    }

    public bool IsRunning => !stopped && steps.Count > 0 && generation == OwnerGeneration && !owner.IsDestroyed;

    internal bool IsScheduled { get; set; }

    private int OwnerGeneration => isDelayedCall ? owner.DelayGeneration : owner.RoutineGeneration;

    /// <summary>Stops it where it is. Called from inside, it runs on to its next wait and stays there.</summary>
    public void Stop() => stopped = true;

    /// <summary>Takes the next step at once, whatever it was waiting for, and runs on from there.</summary>
    public void Resume()
    {
        // A delayed call may run while its owner's node is inactive; other routines may not.
        if (owner.IsDestroyed || !(isDelayedCall || owner.Node.ActiveInHierarchy))
            return;
        stopped = false;
        generation = OwnerGeneration;
        // When the iterator resumes its own routine, the loop in Step is already running and must
        // not be entered again.
        if (!stepping)
            Step(Time.Exact);
        if (IsRunning)
            RoutineScheduler.Schedule(this);
    }

    internal void Advance()
    {
        // A wait begun in this frame is not looked at until a later one.
        if (!IsRunning || waitingSince == Time.Frame)
            return;
        switch (wait.Kind)
        {
            case Wait.WaitKind.Frame:
                Step(Time.Exact);
                break;
            case Wait.WaitKind.Condition when ConditionHolds():
                Step(Time.Exact);
                break;
            case Wait.WaitKind.Seconds:
                // Each step counts from the time it was due, so short waits do not drift: with
                // 0.02 waits, one due at 10.00 and the time at 10.05, it steps at 10.00, 10.02 and
                // 10.04.
                for (int i = 0; i < MostStepsPerFrame && IsDue; i++)
                    Step(due);
                break;
        }
    }

    internal void AdvanceAtEndOfFrame()
    {
        if (IsRunning && wait.Kind == Wait.WaitKind.EndOfFrame)
            Step(Time.Exact);
    }

    private bool IsDue => IsRunning && wait.Kind == Wait.WaitKind.Seconds && due <= Time.Exact + Tolerance;

    private bool ConditionHolds()
    {
        try
        {
            return ((Func<bool>)wait.Subject!)();
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Step(double now)
    {
        stepping = true;
        try
        {
            while (IsRunning && !ReachedWait(now)) { }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        stepping = false;
    }

    private bool ReachedWait(double now)
    {
        var current = steps.Peek();
        if (!current.MoveNext())
        {
            // The outer iterator goes on within the same step, so a nested one costs no extra
            // frame.
            steps.Pop();
            return false;
        }
        if (current.Current.Subject is IEnumerator<Wait> inner)
        {
            steps.Push(inner);
            return false;
        }
        wait = current.Current;
        due = now + wait.Duration;
        waitingSince = Time.Frame;
        return true;
    }

    private void Fail(Exception exception)
    {
        // With no iterators left, Resume cannot revive it.
        steps.Clear();
        Log.Exception(exception);
    }
}
