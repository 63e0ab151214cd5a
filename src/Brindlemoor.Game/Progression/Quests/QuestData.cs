namespace Brindlemoor.Game.Progression;

/// <summary>Table row of one main quest. Title, goal text and message are text keys; the thumbnail names the giver.</summary>
public sealed class QuestData
{
    public ScInt id = 0;
    public ScInt nextId = 0;
    public QuestType questType;
    public string thumbnail = "";
    public QuestGoalType questGoalType;
    public ScInt goalCount = 0;
    public string[] goalValue = [];
    public ScString rewardKey = "";
    public int nextQuestWaitTime;
    public int questOpenEvent;
    public int questAchievedEvent;
    public ScString openAfterAction = "";
    public ScString repeatableOpenAfterAction = "";
    public ScString closeAfterAction = "";
    public string title = "";
    public string goalText = "";
    public string message = "";
}
