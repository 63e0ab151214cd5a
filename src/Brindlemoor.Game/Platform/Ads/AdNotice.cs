namespace Brindlemoor.Game.PlatformServices;

/// <summary>What the rewarded-video service reports.</summary>
public enum AdNotice
{
    Loaded,
    FailedToLoad,
    Opening,
    Started,
    Rewarded,
    Closed,
    LeavingApplication,
    Completed,
}
