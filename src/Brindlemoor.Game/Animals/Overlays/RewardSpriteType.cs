namespace Brindlemoor.Game.Animals;

/// <summary>The icons of the gains that float above an animal.</summary>
public enum RewardSpriteType
{
    animalExp,
    weight,
    gagScore,
    dateScore,
    inventScore,
    food,
    gold,
}
