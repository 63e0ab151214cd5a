namespace Brindlemoor.Game.Progression;

/// <summary>The tabs of the achievement window. Member names are the keys of their captions.</summary>
public enum AchievementTabType
{
    trophyTab,
    achievementTab,
}
