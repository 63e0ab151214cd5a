/*
 * Copies the running game's state from the manager singletons into one SaveData, without writing
 * to disk or checking a value. GatherSaveData sets the header and the gardens itself, then hands
 * the same record to four helpers, which each fill their own fields. GatherGarden and GatherObject
 * build the nested records, one per garden and one per placed object. Each singleton read here
 * must already exist, since a missing one throws and no record is returned. CreateSaveData builds
 * on the result when a record must also carry the older forms.
 */
namespace Brindlemoor.Game.Persistence;

// From the managers into a record.
public static partial class SaveLoadManager
{
    /// <summary>The running game as a record. It shares the managers' collections, so write it before the game goes on.</summary>
    public static SaveData GatherSaveData()
    {
        // In the initializer the left saveVersion is the record's field and the right one this
        // class's own; SaveOld later overwrites the field with 10. The gardens are stored in
        // CageArray order and carry no index, so a garden is known only by its place in the list.
        var save = new SaveData
        {
            saveTag = BINARY_SAVE_TAG,
            saveVersion = saveVersion,
            ApplicationVersion = Application.Version,
            userTraceGuid = GameDataManager.Instance.persistentPrefKeys.userTraceGuid,
            installTime = GameManager.instance.installTime.Ticks,
            cageSaveDataList = [.. CageManager.instance.CageArray.Select(GatherGarden)],
        };
        // The four helpers set different fields and read nothing back from the record, so their
        // order does not matter; a new field belongs in just one of them.
        GatherWallet(save);
        GatherStory(save);
        GatherProgress(save);
        GatherServices(save);
        return save;
    }

    private static void GatherWallet(SaveData save)
    {
        var wallet = ResourceManager.instance;
        save.accountLevel = wallet.accountLevel;
        save.accountLevelExp = wallet.accountLevelExp;
        save.animalCardInven = wallet.animalCardInven;
        save.animalSpecialInviteCardInven = wallet.animalSpecialInviteCardInven;
        save.ETCInventory = wallet.ETCInventory;
        save.FoodInventory = wallet.FoodInventory;
        save.CostumePart_Inventory = wallet.CostumePart_Inventory;
        save.gem = wallet.gem;
        save.gold = wallet.gold;
        save.MealInventory = wallet.MealInventory;
        save.RedeemedCouponCode = wallet.RedeemedCouponCode;
        save.SnackInventory = wallet.SnackInventory;
        save.gardenName = wallet.gardenName;
        save.ScreenShotItemInven = wallet.ScreenShotItemInven;
        // Stored objects go in as the current list form only. The stackable form, from which files
        // below version 11 are read, is added by CreateSaveData.
        save.ETC_EnvObject_Inventory_List = wallet.ETC_EnvObject_List;
    }

    private static void GatherStory(SaveData save)
    {
        var calendar = ScheduleManager.instance;
        save.currentYear = calendar.currentYear;
        save.currentMonthIndex = calendar.currentMonthIndex;
        save.currentMonthGraduationFinished = calendar.currentMonthGraduationFinished;

        // Index, count, phase and the played flags describe one moment of the quest, so they are
        // copied together.
        var quest = MainQuestManager.Instance;
        save.currentQuestIndex = quest.currentQuestIndex;
        save.goalCount1 = quest.goalCount1;
        save.remainTime = quest.remainTime;
        save.questPhase = quest.questPhase;
        save.playedOpenEventDialog = quest.playedOpenEventDialog;
        save.playedOpenAfterFunc = quest.playedOpenAfterFunc;
        save.playedAchievedAfterFunc = quest.playedAchievedAfterFunc;
        save.isFirstOpen = quest.isFirstOpen;

        var tutorial = TutorialManager.instance;
        save.petTutorialNum = tutorial.petTutorialNum;
        save.itemGiveTutorialNum = tutorial.itemGiveTutorialNum;
        save.mainQuest_tutorialNum = tutorial.mainQuest_tutorialNum;
        save.finished_wholeTutorial = tutorial.finished_wholeTutorial;
        save.finished_scheduleTutorial = tutorial.finished_scheduleTutorial;
        save.MenuOpenDataDictionary = tutorial.MenuOpenDataDictionary;
        save.costumeOpenQuestStartTime = tutorial.costumeOpenQuestStartTime;
        save.finished_costumeOpenQuest = tutorial.finished_costumeOpenQuest;
    }

    private static void GatherProgress(SaveData save)
    {
        save.kitchenLevel = KitchenManager.instance.kitchenLevel;
        save.tutorialLock = ScheduleUI.instance.tutorialLock;

        var achievements = AchievementManager.instance;
        save.ExploreProgress = achievements.ExploreProgress;
        save.achievementRecord = achievements.achievementRecord;
        save.achievementResultDictionary = achievements.achievementResultDictionary;
        save.giftedCostumesetDic = achievements.giftedCostumesetDic;

        save.currentHappyPoint = DanceTimeManager.instance.currentHappyPoint;
        save.musicBoxLevel = MusicBoxManager.instance.musicBoxLevel;
        save.selectedMusic = MusicBoxManager.instance.selectedMusic;
        save.graduationDataList = GraduationDataManager.instance.graduationDataList;
        // Only the dictionary is set here; CreateSaveData derives contestResultDataArray from the
        // same results for older versions.
        save.contestResultDic = ContestManager.instance.resultDic;
        save.currentDay = DailyRewardManager.instance.currentDay;
        save.currentWeek = DailyRewardManager.instance.currentWeek;
        save.recievedDailyReward = DailyRewardManager.instance.recievedDailyReward;
    }

    private static void GatherServices(SaveData save)
    {
        save.alamTime = TimeChecker.instance.alarmTime;
        // This is the moment of gathering, not of the write, so two records of an unchanged game
        // can still differ here.
        save.lastSavedTime = Clock.Now;
        save.clockSetBackAt = Waits.setBackAt;
        save.scheduleTicketData = TicketManager.instance.scheduleTicketData;
        save.adsTicketData = TicketManager.instance.adsTicketData;

        // The settings live in the menu's controller, so it must exist even if the player never
        // opened the menu.
        var settings = SettingMenuUIController.instance;
        save.alamOn = settings.alamOn;
        save.preventLeftUIHide = settings.preventLeftUIHide;
        save.batterySaveOn = settings.batterySaveOn;
        save.alamOn_morning = settings.alamOn_morning;
        save.giveMealOnPlay = settings.giveMealOnPlay;

        var shop = ShopManager.instance;
        save.bought_startpackage = shop.bought_startpackage;
        save.bought_event_panda = shop.bought_event_panda;
        save.news = shop.news;
        save.bought_teacherpackage = shop.bought_teacherpackage;

        save.bNoMoreNoticeToday = NoticeUIController.instance.bNoMoreNoticeToday;
        save.bNoMoreNoticeToday_promotion = PromotionUIController.Instance.bNoMoreNoticeToday;
    }

    /// <summary>
    /// The lists are new but hold the live animals' own data objects, so a later change to an
    /// animal shows in the record. The slot numbers matter on loading: with 3 harvest slots,
    /// HasRoom refuses a fourth harvest object because 3 &lt; 3 is false, and RestoreEnvObject then
    /// tries to store it.
    /// </summary>
    private static CageSaveData GatherGarden(Cage garden) => new()
    {
        isActiveCage = garden.isActiveCage,
        animalDataList_normal = [.. garden.GetNormalAnimalStats().Select(animal => animal.data)],
        animalDataList_graduatedAnimalInvite = [.. garden.GetVisitedAnimalStats().Select(animal => animal.data)],
        animalDataList_teacherAnimalInvite = [.. garden.GetTeacherAnimalStats().Select(animal => animal.data)],
        envObjectSaveDataList = [.. garden.GetAllEnvObjects().Select(GatherObject)],
        availableAnimalSlotNum = garden.availableAnimalSlotNum,
        availableHarvestSlotNum = garden.availableHarvestSlotNum,
        availableLandScapeSlotNum = garden.availableLandScapeSlotNum,
    };

    /// <summary>
    /// The node's name is the only thing here that tells which object this is, so renaming a placed
    /// node changes what is saved. A position that is not a number is written as it stands;
    /// RestoreEnvObject replaces it on loading.
    /// </summary>
    private static EnvObjectSaveData GatherObject(EnvObject placed) => new()
    {
        envObjectName = placed.Node.Name,
        position_x = placed.Node.Position.X,
        position_y = placed.Node.Position.Y,
        position_z = placed.Node.Position.Z,
        lastHarvestTime = placed.lastHarvestTime,
        productProcessedTime = placed.productProcessedTime,
        currentHarvestNum = placed.currentHarvestNum,
        level = placed.level,
    };
}
