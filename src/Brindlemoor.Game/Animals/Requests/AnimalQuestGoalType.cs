namespace Brindlemoor.Game.Animals;

/// <summary>What an animal can ask the player for.</summary>
public enum AnimalQuestGoalType
{
    pet,
    eatSnackSet,
    gift,
    music,
    letter,
    shareScreenShot,
}
