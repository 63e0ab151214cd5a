namespace Brindlemoor.Game.Animals;

/// <summary>An animal's part in a group event.</summary>
public enum AnimalEventState
{
    none,
    love,
    loveTarget,
    loveResult,
    loveBuf,
    sad,
    gag,
    gagWatching,
    gagBuf,
    invent,
    inventWatching,
    inventResult,
    angry,
    fight,
    fightTarget,
}
