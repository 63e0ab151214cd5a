/*
 * Filters and ranks the animals for the picker. Arrange drops what Keeps refuses and sorts the
 * rest by Score, and InfoText writes that same Score, so a row shows the number that ranked it.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>Which animals each order of the picker keeps, how it ranks them, and what it writes on their rows.</summary>
public static class AnimalSorting
{
    /// <summary>
    /// Highest first; animals with equal scores stay in the order they came in.
    /// </summary>
    public static List<AnimalStat> Arrange(IEnumerable<AnimalStat> animals, AnimalSortingType sort) =>
        [.. animals.Where(animal => Keeps(animal, sort)).OrderByDescending(animal => Score(animal.data, sort))];

    /// <summary>
    /// Weights are cut, not rounded, to one decimal: 12.38 becomes 123.8, then 123, then 12.3.
    /// </summary>
    public static string InfoText(AnimalSaveData animal, AnimalSortingType sort) => sort switch
    {
        AnimalSortingType.level or AnimalSortingType.graduationEnable => "",
        AnimalSortingType.weight => NumberText.Weight(MathF.Floor(Score(animal, sort) * 10) / 10),
        _ => NumberText.Of(Score(animal, sort), "N1"),
    };

    /// <summary>
    /// Until the tutorial is finished, graduationEnable lets only foxes through, whatever their
    /// level.
    /// </summary>
    private static bool Keeps(AnimalStat animal, AnimalSortingType sort) => sort switch
    {
        AnimalSortingType.gagSkill => animal.baseStat.skillType == SkillType.gag,
        AnimalSortingType.inventSkill => animal.baseStat.skillType == SkillType.invent,
        AnimalSortingType.graduationEnable => TutorialManager.instance.finished_wholeTutorial
            ? (int)animal.data.animalLevel >= GraduationDataManager.GRADUATION_LEVEL
            : animal.data.animalType == AnimalType.fox,
        _ => true,
    };

    /// <summary>
    /// Orders without a score of their own, level and graduationEnable, rank by level.
    /// </summary>
    private static float Score(AnimalSaveData animal, AnimalSortingType sort) => sort switch
    {
        AnimalSortingType.weight => (float)animal.weight,
        AnimalSortingType.gagScore or AnimalSortingType.gagSkill => (float)animal.gagScore,
        AnimalSortingType.dateScore => (float)animal.loveScore,
        AnimalSortingType.inventScore or AnimalSortingType.inventSkill => (float)animal.inventScore,
        _ => (int)animal.animalLevel,
    };
}
