namespace Brindlemoor.Game.Economy;

/// <summary>A keeper's poses. Member names end the names of its drawings.</summary>
public enum NPC_Type
{
    idle,
    talk,
    shocked,
}
