/*
 * Keeps one list of routines, which Advance steps and EndFrame steps again and then prunes; an
 * ended routine stays listed until that pruning.
 */
namespace Brindlemoor.Engine.Routines;

/// <summary>Steps the routines once a frame, oldest first.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];

    public static void Reset() => Routines.Clear();

    public static void Schedule(Routine routine)
    {
        if (routine.IsScheduled)
            return;
        routine.IsScheduled = true;
        Routines.Add(routine);
    }

    public static void Advance()
    {
        for (int i = 0; i < Routines.Count; i++)
            Routines[i].Advance();
    }

    public static void EndFrame()
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].AdvanceAtEndOfFrame();
        // The assignment inside the test also clears the flag of a dropped routine, so Schedule
        // can accept it again.
        Routines.RemoveAll(static routine => !(routine.IsScheduled = routine.IsRunning));
    }
}
