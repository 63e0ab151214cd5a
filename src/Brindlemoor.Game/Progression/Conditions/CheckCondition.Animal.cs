/*
 * Judges an animal's saved history in two ways: CheckAnimal tests it against a condition whose
 * values come as text, and CheckAnimalAchievement finds the best tier it has earned. Both divide
 * the kinds alike: Measure covers those with a count, ContestOf those won in contests, and
 * gotEnvObject is handled on its own. ReachedTiers runs the tier search over the whole enum and
 * drops the kinds without a tier.
 */
using System.Globalization;

namespace Brindlemoor.Game.Progression;

// Questions about one animal's history, and the tiers that its answers earn: 0 is the highest, 2 the lowest.
public static partial class CheckCondition
{
    /// <summary>
    /// Has to stay -1, the value that Array.FindIndex returns when nothing matches, because the
    /// tier searches pass that result straight on.
    /// </summary>
    public const int NoTier = -1;

    /// <summary>
    /// Goals run from highest to lowest and the index is the tier. The search takes the first goal
    /// that is met, so ascending order would give wrong tiers.
    /// </summary>
    public static readonly int[] goals_level = [40, 30, 25];
    public static readonly int[] goals_animalQuestSuccessNum = [100, 50, 20];
    public static readonly int[] goals_snackSetEatNum = [200, 100, 20];
    public static readonly int[] goals_petNum = [300, 150, 50];
    public static readonly int[] goals_inGardenDuration = [48, 36, 24];
    public static readonly int[] goals_letterNum = [10, 6, 3];

    private const string NotANumber = "주어진 string이 int로 파싱되지 않습니다. :";
    /// <summary>
    /// A contest level in a condition, unrelated to NoTier despite the equal number.
    /// </summary>
    private const int AnyContestLevel = -1;
    private const int FavouriteObjects = 2;

    /// <summary>
    /// Index 0 holds rank 1, so a first place earns tier 0 and a third place tier 2.
    /// </summary>
    private static readonly int[] PodiumRanks = [1, 2, 3];

    /// <summary>
    /// For counted kinds checkValue1 is the number to reach and checkValue2 is not used. For
    /// contests checkValue1 is the level, which must be -1 for a match, and checkValue2 the rank:
    /// "-1" and "1" ask for a first place. gotEnvObject uses neither.
    /// </summary>
    public static bool CheckAnimal(AnimalSaveData data, AnimalCheckType animalCheckType, string? checkValue1, string? checkValue2)
    {
        if (animalCheckType == AnimalCheckType.gotEnvObject)
            return CountFavourites(data) == FavouriteObjects;
        if (Measure(data, animalCheckType) is { } measure)
            return Reaches(measure.Count, checkValue1, NotANumber);
        if (ContestOf(animalCheckType) is not { } contest || !TryNumber(checkValue1, NotANumber, out int level))
            return false;
        if (!int.TryParse(checkValue2, CultureInfo.InvariantCulture, out int rank))
            return Refuse(NotANumber + checkValue1);
        return level == AnyContestLevel && HasPlaced(data, contest, rank);
    }

    /// <summary>The best tier that the animal has reached, or <see cref="NoTier"/>.</summary>
    public static int CheckAnimalAchievement(AnimalSaveData animalData, AnimalCheckType animalCheckType)
    {
        // Level 32 misses 40 but meets 30, so the result is 1. Level 20 meets no goal and gives
        // -1.
        if (Measure(animalData, animalCheckType) is { } measure)
            return Array.FindIndex(measure.Goals, goal => measure.Count >= goal);
        // Ranks are tried from the best down, so an animal with a third and a first place gets
        // tier 0.
        if (ContestOf(animalCheckType) is { } contest)
            return Array.FindIndex(PodiumRanks, rank => HasPlaced(animalData, contest, rank));
        // Both favourites give 2 - 2 = 0 and one gives 1, so tier 2 does not occur here. Other
        // counts fall through to NoTier.
        if (animalCheckType == AnimalCheckType.gotEnvObject && CountFavourites(animalData) is var got and (1 or FavouriteObjects))
            return FavouriteObjects - got;
        return NoTier;
    }

    /// <summary>Everything in which the animal has reached a tier, in the order of <see cref="AnimalCheckType"/>.</summary>
    public static IEnumerable<(AnimalCheckType Type, int Tier)> ReachedTiers(AnimalSaveData animal) =>
        Enum.GetValues<AnimalCheckType>()
            .Select(type => (Type: type, Tier: CheckAnimalAchievement(animal, type)))
            .Where(reached => reached.Tier != NoTier);

    /// <summary>
    /// Null means that the kind is not a contest; both checks above use it to tell the kinds apart.
    /// </summary>
    public static ContestType? ContestOf(AnimalCheckType type) => type switch
    {
        AnimalCheckType.win_contest_weight => ContestType.weight,
        AnimalCheckType.win_contest_love => ContestType.love,
        AnimalCheckType.win_contest_gag => ContestType.gag,
        AnimalCheckType.win_contest_invent => ContestType.invent,
        _ => null,
    };

    /// <summary>The animal's count and the goals of the three tiers, for the kinds that are counted.</summary>
    public static (int Count, int[] Goals)? Measure(AnimalSaveData animal, AnimalCheckType type) => type switch
    {
        AnimalCheckType.level => ((int)animal.animalLevel, goals_level),
        AnimalCheckType.animalQuestSuccessNum => ((int)animal.animalRecord.animalQuestSuccess, goals_animalQuestSuccessNum),
        AnimalCheckType.snackSetEatNum => ((int)animal.animalRecord.snackSetEatNum, goals_snackSetEatNum),
        AnimalCheckType.petNum => ((int)animal.animalRecord.petCount, goals_petNum),
        AnimalCheckType.inGardenDuration => ((int)animal.animalRecord.inGardenDuarion, goals_inGardenDuration),
        AnimalCheckType.letterNum => (animal.animalRecord.letters.Count, goals_letterNum),
        _ => null,
    };

    /// <summary>
    /// Compares the numeric value of the record with the rank, so the members of its type must keep
    /// the numbers of the places.
    /// </summary>
    private static bool HasPlaced(AnimalSaveData animal, ContestType contest, int rank) =>
        animal.animalRecord.contestRecords.Any(entry => entry.contestType == contest && (int)entry.record == rank);

    /// <summary>
    /// The collection holds flags, so only the true ones count, not its length.
    /// </summary>
    private static int CountFavourites(AnimalSaveData animal) => animal.animalRecord.gotfavorateEnvObject.Count(got => got);
}
