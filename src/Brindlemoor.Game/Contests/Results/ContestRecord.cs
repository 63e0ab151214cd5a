namespace Brindlemoor.Game.Contests;

/// <summary>One contest in an animal's history, and the rank it reached.</summary>
public sealed class ContestRecord
{
    [SavedKind]
    public ContestType contestType = ContestType.weight;
    public ScInt contestLevel = 0;
    public ScInt record = 3;
}
