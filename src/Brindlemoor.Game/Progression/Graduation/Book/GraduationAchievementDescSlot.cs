/*
 * Fills one line of the report in one of two looks by showing one node and hiding the other. Set
 * spawns a badge and asks Describe for the text only when the achievement was reached. Describe
 * words a contest by level and record, and other achievements by their count.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>One line of a graduate's report: something it achieved, with its badge, or something it missed.</summary>
public sealed class GraduationAchievementDescSlot : Component
{
    public required Node badgeParent;
    public required Node successGO;
    public required Node failGO;
    public required Label description_success;
    public required Label description_fail;

    public void Set(AnimalCheckType type, int result, AnimalSaveData data, bool successAchievement)
    {
        // Cleared before the early return, so that a slot set again as missed keeps no badge.
        badgeParent.DestroyChildren();
        successGO.Active = successAchievement;
        failGO.Active = !successAchievement;
        if (!successAchievement)
        {
            description_fail.Text = TextHelper.GetText($"AnimalAchievement_fail_{type}");
            return;
        }

        AchievementBadgeUI.Template.Spawn(badgeParent).Set(type, result);
        description_success.Text = Describe(type, data);
    }

    private static string Describe(AnimalCheckType type, AnimalSaveData data)
    {
        string key = $"AnimalAchievement_{type}";
        if (CheckCondition.ContestOf(type) is not { } contest)
            return TextHelper.GetText(key, $"{CheckCondition.Measure(data, type)?.Count}", "");

        // The sort is stable, so entries of equal level keep their order and Last takes the
        // latest: levels 1, 2, 2 give the third entry. Last throws if the animal has no record of
        // this contest.
        var latestOfHighestLevel = data.animalRecord.contestRecords
            .Where(entry => entry.contestType == contest)
            .OrderBy(entry => (int)entry.contestLevel)
            .Last();
        string level = TextHelper.GetText($"CONTEST_LEVEL_{latestOfHighestLevel.contestLevel}");
        return TextHelper.GetText(key, level, $"{latestOfHighestLevel.record}");
    }
}
