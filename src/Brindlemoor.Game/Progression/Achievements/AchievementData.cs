/*
 * Holds one achievement's goal, reward and texts; AchievementManager compares goalCount with the
 * player's running total for goalType and moves its state.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Table row of one achievement.</summary>
public sealed class AchievementData
{
    public ScString id = "";
    public QuestType questType;
    public QuestGoalType goalType;
    public ScInt goalCount = 0;
    public string[] goalValue = [];
    public ResourceType rewardType = ResourceType.gem;
    public ScInt rewardAmount = 0;
    public string title = "";
    public string description = "";
    public string androidId = "";
}
