namespace Brindlemoor.Game.Screens;

/// <summary>The orders of the animal picker, as its dropdown lists them. The last three also filter.</summary>
public enum AnimalSortingType
{
    level,
    weight,
    gagScore,
    dateScore,
    inventScore,
    gagSkill,
    inventSkill,
    graduationEnable,
}
