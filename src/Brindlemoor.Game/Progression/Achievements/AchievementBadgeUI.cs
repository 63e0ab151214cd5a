/*
 * Builds a badge from two images, then lets Set choose the rosette by tier and the small icon by
 * kind.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>A gold, silver or bronze rosette for one thing that a graduate achieved.</summary>
public sealed class AchievementBadgeUI : Component
{
    public static readonly Template<AchievementBadgeUI> Template = new("badge", node => node.Sized(48, 48).Attach(
        new AchievementBadgeUI { badge = node.AddImage(null, 56), achievementType = node.AddImage(null, 29).At(0, 4) }));

    public required Image badge;
    public required Image achievementType;

    public void Set(AnimalCheckType type, int result)
    {
        // Tiers come as CheckCondition counts them, so 0 loads story/badge_0 for the best. Pass a
        // reached tier, not NoTier, which is -1.
        badge.Sprite = Art.Get($"story/badge_{result}");
        achievementType.Sprite = Art.Get($"icons/{IconOf(type)}");
    }

    /// <summary>
    /// Contest kinds take the last arm: win_contest_gag becomes "gag" through ContestOf.
    /// </summary>
    private static string IconOf(AnimalCheckType type) => type switch
    {
        AnimalCheckType.level => "level_up",
        AnimalCheckType.gotEnvObject => "garden",
        AnimalCheckType.animalQuestSuccessNum => "smile",
        AnimalCheckType.snackSetEatNum => "snack",
        AnimalCheckType.petNum => "pet_hand",
        AnimalCheckType.inGardenDuration => "schedule",
        AnimalCheckType.letterNum => "letter",
        _ => $"{CheckCondition.ContestOf(type)}",
    };
}
