namespace Brindlemoor.Game.Persistence;

/// <summary>Why the game is saved. <see cref="AutoSave"/> goes to the backup ring, all others to the current save.</summary>
public enum SaveReason
{
    AutoSave,
    Pause,
    Quit,
    Coupon,
    Admin,
    LoadContestScene,
    Purchase,
    SaveBeforeCloudSave,
    graduation,
}
