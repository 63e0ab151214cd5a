namespace Brindlemoor.Game.Progression;

/// <summary>How far the player is with one achievement.</summary>
public enum AchievementState
{
    onGoing,
    complete_readyReward,
    complete_gotReward,
}
