namespace Brindlemoor.Game.Contests;

/// <summary>What the contest scene can stage. Member names key tickets, rewards, texts and sprites.</summary>
public enum ContestType
{
    weight,
    love,
    gag,
    invent,
    graduation,
}
