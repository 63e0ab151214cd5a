namespace Brindlemoor.Playtest;

/// <summary>Makes the save of a player who has the tutorial behind them.</summary>
internal static class SettledGame
{
    private const int Stock = 20;
    private const int FirstQuest = 1;

    /// <summary>Works on the new game that has just started, which is spoilt by it.</summary>
    public static SaveData Make() => Settle(GameManager.instance.SpawnFirstAnimal);

    /// <summary>Takes the game that is loaded past its tutorial. The animals and objects that it has stay as they are.</summary>
    /// <param name="spawnFirst">Runs once the tutorial is over, before the company comes.</param>
    public static SaveData Settle(Action? spawnFirst = null)
    {
        FinishTutorial();
        FillWallet();
        CountPlay();
        spawnFirst?.Invoke();
        var garden = CageManager.instance.CageArray[0];
        var kinds = garden.GetNormalAnimalStats().Select(animal => animal.data.animalType).ToHashSet();
        foreach (var (kind, level) in (ReadOnlySpan<(AnimalType, int)>)[(AnimalType.rabbit, 4), (AnimalType.bear, 3)])
        {
            if (!kinds.Contains(kind))
                garden.SpawnAnimal(kind, AnimalInviteType.normal).Require<AnimalStat>().SetLevelAndStat(level);
        }
        foreach (var animal in garden.GetNormalAnimalStats())
            animal.SetMeal_Ate();
        if (garden.CheckHasSameEnvObject("strawberry_tree") == 0)
            garden.SpawnEnvObject("strawberry_tree", new Vector3(-4.5f, 0, 4));

        var save = SaveLoadManager.GatherSaveData();
        save.recievedDailyReward = save.bNoMoreNoticeToday = save.bNoMoreNoticeToday_promotion = true;
        save.tutorialLock = false;
        return save;
    }

    private static void FinishTutorial()
    {
        var tutorial = TutorialManager.instance;
        tutorial.UnLockAllmenu();
        tutorial.finished_scheduleTutorial = true;
        tutorial.petTutorialNum = TutorialManager.PET_TUTORIAL_MAX;
        tutorial.itemGiveTutorialNum = TutorialManager.itemGive_TUTORIAL_MAX;
        tutorial.mainQuest_tutorialNum = TutorialManager.MAIN_QUEST_TUTORIAL_MAX;
        TicketManager.instance.ResetToNormalSchedule();

        // Graduates would write at once, and their letter box would stand in the way.
        TicketManager.instance.adsTicketData[TicketManager.LetterFromGraduate].UseTicket();

        var quests = MainQuestManager.Instance;
        quests.currentQuestIndex = GameDataManager.Instance.gameData.questDictionary.Values
            .First(quest => quest.questType == QuestType.dailyQuest02).id;
        quests.questPhase = MainQuestPhase.close;
    }

    // The achievements' counts that this play gives: the tutorial's quests whose goals an achievement counts, the tutorial's
    // end and the account's level. A count that the game has reached already stays.
    private static void CountPlay()
    {
        var tables = GameDataManager.Instance.gameData;
        var counted = tables.AchievementTable.Values.Select(row => row.goalType).ToHashSet();
        Dictionary<QuestGoalType, int> earned = new()
        {
            [QuestGoalType.finishTutorial] = 1,
            [QuestGoalType.accountLevel] = ResourceManager.instance.accountLevel,
        };
        for (int id = FirstQuest; tables.questDictionary.TryGetValue(id, out var quest); id = quest.nextId)
        {
            if (counted.Contains(quest.questGoalType))
                earned[quest.questGoalType] = earned.GetValueOrDefault(quest.questGoalType) + quest.goalCount;
        }

        var achievements = AchievementManager.instance;
        foreach (var (goal, count) in earned)
        {
            int reached = achievements.achievementRecord.GetValueOrDefault(goal, 0);
            if (count > reached)
                achievements.UpdateRecord(goal, count - reached);
        }
    }

    private static void FillWallet()
    {
        var wallet = ResourceManager.instance;
        var tables = GameDataManager.Instance.gameData;
        wallet.accountLevel = 10;
        wallet.gold = 20_000;
        wallet.gem = 500;
        foreach (string food in tables.foodTable.Keys)
            wallet.FoodInventory[food] = Stock;
        wallet.MealInventory[tables.mealTable.Keys.First()] = Stock;
    }
}
