namespace Brindlemoor.Playtest;

/// <summary>Makes the save of a player who has the tutorial behind them.</summary>
internal static class SettledGame
{
    private const int Stock = 20;

    /// <summary>Works on the new game that has just started, which is spoilt by it.</summary>
    public static SaveData Make()
    {
        FinishTutorial();
        FillWallet();
        GameManager.instance.SpawnFirstAnimal();
        var garden = CageManager.instance.CageArray[0];
        garden.SpawnAnimal(AnimalType.rabbit, AnimalInviteType.normal).Require<AnimalStat>().SetLevelAndStat(4);
        garden.SpawnAnimal(AnimalType.bear, AnimalInviteType.normal).Require<AnimalStat>().SetLevelAndStat(3);
        foreach (var animal in garden.GetNormalAnimalStats())
            animal.SetMeal_Ate();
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
