namespace Brindlemoor.Game.Core;

/// <summary>
/// Waits on the wall clock, such as a ticket's refill, a cool-down or the shop's opening, which the clock can be put back
/// under. A wait is never longer than its full length: one that ends further off than that was set while the clock was
/// ahead, and ends a full length after the clock was last put back. Once the clock comes back to within a full length of
/// the end that the wait was given, that end holds again, so that a clock put back and forward again brings nothing early.
/// </summary>
public static class Waits
{
    /// <summary>What the clock read when it was last seen to go back. Saved with the game.</summary>
    public static DateTime setBackAt;

    // The latest reading seen, so that a clock that goes back is noticed at the next reading, in the game or between starts.
    private static DateTime lastReading;

    /// <summary>Takes up what a save knows: when the clock was last put back, and what it read when the save was written.</summary>
    public static void Load(DateTime clockSetBackAt, DateTime savedAt) => (setBackAt, lastReading) = (clockSetBackAt, savedAt);

    /// <summary>When a wait of that full length, which was set to end then, ends as the clock reads now.</summary>
    public static DateTime EndOf(DateTime end, TimeSpan fullLength)
    {
        DateTime now = Clock.Now;
        if (now < lastReading)
            setBackAt = now;
        lastReading = now;
        return end - now > fullLength ? setBackAt.Plus(fullLength) : end;
    }
}
