namespace Brindlemoor.Game.Animals;

/// <summary>The four scores of an animal. Member names are parts of sprite names and text keys.</summary>
public enum AnimalStatType
{
    weight,
    love,
    gag,
    invent,
}
