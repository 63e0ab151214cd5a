namespace Brindlemoor.Game.Progression;

/// <summary>The stretch of the quest line that a row belongs to.</summary>
public enum QuestType
{
    tutorial,
    tutorialAfter,
    tutorialEnd,
    dailyQuest01,
    dailyQuest02,
}
