namespace Brindlemoor.Game.Progression;

/// <summary>Where the current main quest stands.</summary>
public enum MainQuestPhase
{
    ready,
    open,
    achievedGoal,
    wait,
    close,
}
