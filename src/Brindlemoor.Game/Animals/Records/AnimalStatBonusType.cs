namespace Brindlemoor.Game.Animals;

/// <summary>What a meal or snack improves.</summary>
public enum AnimalStatBonusType
{
    weight,
    love,
    gag,
    invent,
    all,
    animalExp,
}
