namespace Brindlemoor.Engine.Scenes;

// Routines and delayed calls belong to a component.
public abstract partial class Component
{
    /// <summary>Raised by a stop-all; a routine of an earlier generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    internal int DelayGeneration { get; private set; }

    /// <summary>Runs the steps at once up to their first wait. They end when the node hides, and never start on a hidden one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps, isDelayedCall: false);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls the action after that much game time. It survives <see cref="StopAllRoutines"/> and hiding.</summary>
    public Routine Delay(float seconds, Action action)
    {
        var routine = new Routine(this, CallAfter(seconds, action), isDelayedCall: true);
        routine.Resume();
        return routine;
    }

    public void CancelDelays() => DelayGeneration++;

    private static IEnumerator<Wait> CallAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
