namespace Brindlemoor.Game.Contests;

/// <summary>Where a running contest stands; taps count only during play.</summary>
public enum ContestState
{
    ready,
    play,
    finished,
}
