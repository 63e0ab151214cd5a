namespace Brindlemoor.Game.Animals;

/// <summary>What an animal asks for and what fulfilling it brings. Times are in seconds.</summary>
public sealed class AnimalQuestData
{
    public AnimalQuestGoalType questGoalType;
    public string goalValue = "";
    public ResourceType rewardResourceType;
    public ScInt rewardAmount = 0;
    public ScFloat happyBufTime = 0f;
    public ScFloat questWaitTime = 0f;
}
