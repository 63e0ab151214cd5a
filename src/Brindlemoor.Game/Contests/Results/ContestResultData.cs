namespace Brindlemoor.Game.Contests;

/// <summary>The player's best result in one contest kind and level.</summary>
public sealed class ContestResultData
{
    public const int NeverPlaced = 100;

    public bool entered;

    /// <summary>The best rank reached; 1 means won.</summary>
    public ScInt bestScore = NeverPlaced;

    public bool winBoss;
}
