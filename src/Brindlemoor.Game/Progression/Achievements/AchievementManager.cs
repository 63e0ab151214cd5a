/*
 * Keeps a running total for each goal type and turns achievements from onGoing to
 * complete_readyReward when their goal is reached. Game events reach the Check methods, which go
 * through UpdateRecord: it stores the new total, reports it, scans the achievement table and
 * refreshes the notice dots. The list row makes the last step to complete_gotReward when the
 * player claims. Reset fills the dictionaries from the tables, and Start only adds the keys they
 * lack.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Counts what the player does and completes the achievements whose goals are reached.</summary>
public sealed partial class AchievementManager : Singleton<AchievementManager>
{
    /// <summary>For each explore field, whether its first visit is done.</summary>
    public Dictionary<string, bool> ExploreProgress = [];

    /// <summary>
    /// Claiming does not lower these totals. Achievements of one goal type share a total, so 50
    /// satisfies goals of 10 and of 50 alike.
    /// </summary>
    public Dictionary<QuestGoalType, ScInt> achievementRecord = [];
    public Dictionary<ScString, AchievementState> achievementResultDictionary = [];

    /// <summary>For each costume set, how often it was completed on an animal.</summary>
    public Dictionary<ScString, ScInt> giftedCostumesetDic = [];

    /// <summary>A developer aid: a click completes an ongoing achievement.</summary>
    public bool checkMode;

    /// <summary>
    /// Simple touches scan the achievement table only at multiples of this number.
    /// </summary>
    private const int TouchesPerCheck = 40;

    private static GameData Tables => GameDataManager.Instance.gameData;

    public void Reset()
    {
        // The first field in table order counts as visited from the start; the others begin
        // unvisited.
        ExploreProgress = Tables.fieldDataTable.Keys.Index().ToDictionary(field => field.Item, field => field.Index == 0);
        achievementRecord = Enum.GetValues<QuestGoalType>().ToDictionary(goal => goal, _ => (ScInt)0);
        achievementResultDictionary = Tables.AchievementTable.Keys.ToDictionary(id => id, _ => AchievementState.onGoing);
        giftedCostumesetDic = Tables.costumeSetTable.Keys.ToDictionary(key => (ScString)key, _ => (ScInt)0);
    }

    /// <summary>
    /// Takes the amount to add, not the new total: a stored 7 and a num of 2 give 9.
    /// </summary>
    public void UpdateRecord(QuestGoalType goalType, int num)
    {
        int total = CountOf(goalType) + num;
        achievementRecord[goalType] = total;
        UpdateLeaderboard(goalType, total);
        // Other goals are checked on each call. With touches counted one by one, a goal of 50 is
        // first found reached at 80, not at 50.
        if (goalType != QuestGoalType.simpleTouch || total % TouchesPerCheck == 0)
            UpdateAchievementRecord(goalType, total);
        // Comes after the states have changed, because the dots are drawn from them.
        AchievementUIController.instance.UpdateAlam();
    }

    public void UpdateAchievementRecord(QuestGoalType goalType, int currentCount)
    {
        foreach (var item in Tables.AchievementTable)
        {
            bool reached = item.Value.goalType == goalType && currentCount >= (int)item.Value.goalCount;
            // Only ongoing entries go on, so a ready or claimed one is neither reset nor reported
            // again. An id without an entry reads as onGoing, the enum's zero value.
            if (!reached || achievementResultDictionary.GetValueOrDefault(item.Key) != AchievementState.onGoing)
                continue;
            // The loop walks the table, not this dictionary, so writing here does not disturb it.
            achievementResultDictionary[item.Key] = AchievementState.complete_readyReward;
            CompletePlatformAchievementProgress(item);
        }
    }

    /// <summary>
    /// Does not look at the earlier state. The caller has to make sure that the reward was ready,
    /// as achievementSlotUI does by binding its claim only to ready rows.
    /// </summary>
    public void UpdateAchievementRecordToGotReward(AchievementData data) =>
        achievementResultDictionary[data.id] = AchievementState.complete_gotReward;

    public void CostumeSetGifted(string costumeSetname)
    {
        // Counts the single set here, and the call below adds one to the total over all sets.
        giftedCostumesetDic[costumeSetname] = (int)giftedCostumesetDic.GetValueOrDefault(costumeSetname, 0) + 1;
        Check_giveCostumeSet();
    }

    /// <summary>
    /// "Last" follows the dictionary's order, not the time of the visit. With no visited field the
    /// default pair has a null key, which becomes an empty string.
    /// </summary>
    public string GetLastExploreFieldKey() => ExploreProgress.LastOrDefault(field => field.Value).Key ?? "";

    /// <summary>
    /// Turns a level into the difference that UpdateRecord expects: level 9 with 7 recorded adds 2.
    /// An unchanged level adds 0 but is still reported and checked.
    /// </summary>
    public void Check_accountLevel_Absolute(int numAbsolute) =>
        UpdateRecord(QuestGoalType.accountLevel, numAbsolute - CountOf(QuestGoalType.accountLevel));

    public void Check_Pet(AnimalStat animal) => UpdateRecord(QuestGoalType.pet_animal, 1);

    public void Check_Eat(AnimalStat animal, string mealKey) => UpdateRecord(QuestGoalType.eat_animal, 1);

    public void Check_EatActivitiesCandy(AnimalStat animal) => UpdateRecord(QuestGoalType.eat_activitiesCandy, 1);

    public void Check_EatSnackSet(AnimalStat animal, string setKey) => UpdateRecord(QuestGoalType.eat_snackset, 1);

    public void Check_success_animalQuest(AnimalStat animal) => UpdateRecord(QuestGoalType.success_animalQuest, 1);

    public void Check_simpleTouch(AnimalStat animal) => UpdateRecord(QuestGoalType.simpleTouch, 1);

    public void Check_graduation(int num) => UpdateRecord(QuestGoalType.graduate_animal, num);

    public void Check_screenShot() => UpdateRecord(QuestGoalType.share_screenshot, 1);

    public void Check_finishTutorial() => UpdateRecord(QuestGoalType.finishTutorial, 1);

    public void Check_giveCostumeSet() => UpdateRecord(QuestGoalType.give_costumeset, 1);

    /// <summary>
    /// Each subscription needs its counterpart in OnDisable; a leftover one would count the same
    /// act twice after the manager is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        AnimalStat.AnimalPetAdd += Check_Pet;
        AnimalStat.AnimalEatAdd += Check_Eat;
        AnimalStat.AnimalEatSnackSet += Check_EatSnackSet;
        AnimalController.EatActivitiesCandyEvent += Check_EatActivitiesCandy;
        AnimalController.AnimalSimpleTouchEvent += Check_simpleTouch;
        AnimalQuest.AnimalQeustSusscessEvent += Check_success_animalQuest;
        ContestManager.graduate_animal_event += Check_graduation;
        PlatformScreenshot.screenShotEvent += Check_screenShot;
    }

    /// <summary>Adds what the tables have gained since the save was written.</summary>
    protected override void Start()
    {
        // Fields added to the table later start unvisited, whatever their position.
        AddMissing(ExploreProgress, Tables.fieldDataTable.Keys, false, nameof(ExploreProgress));
        // The default is onGoing. A new achievement whose goal is already met stays ongoing until
        // the next check of its goal type.
        AddMissing(achievementResultDictionary, Tables.AchievementTable.Keys, default, nameof(achievementResultDictionary));
        foreach (var goal in Enum.GetValues<QuestGoalType>())
            achievementRecord.TryAdd(goal, 0);
        var costumeSets = Tables.costumeSetTable.Keys.Select(key => (ScString)key);
        AddMissing(giftedCostumesetDic, costumeSets, (ScInt)0, nameof(giftedCostumesetDic));
    }

    protected override void OnDisable()
    {
        AnimalStat.AnimalPetAdd -= Check_Pet;
        AnimalStat.AnimalEatAdd -= Check_Eat;
        AnimalStat.AnimalEatSnackSet -= Check_EatSnackSet;
        AnimalController.EatActivitiesCandyEvent -= Check_EatActivitiesCandy;
        AnimalController.AnimalSimpleTouchEvent -= Check_simpleTouch;
        AnimalQuest.AnimalQeustSusscessEvent -= Check_success_animalQuest;
        ContestManager.graduate_animal_event -= Check_graduation;
        PlatformScreenshot.screenShotEvent -= Check_screenShot;
    }

    // A returning contest can count before this manager has started and filled in what an older save lacks.
    private int CountOf(QuestGoalType goalType) => achievementRecord.GetValueOrDefault(goalType, 0);

    /// <summary>
    /// TryAdd leaves saved values untouched. Keys that have left the tables are not removed, so
    /// readers must cope with them.
    /// </summary>
    private static void AddMissing<TKey, TValue>(
        Dictionary<TKey, TValue> saved, IEnumerable<TKey> keys, TValue value, string name)
        where TKey : notnull
    {
        foreach (var key in keys)
        {
            if (saved.TryAdd(key, value))
                Log.Message($"new {name}.Add: {key}");
        }
    }
}
