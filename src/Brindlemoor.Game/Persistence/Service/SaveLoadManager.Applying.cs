/*
 * Turns a loaded SaveData into the running game by copying its fields into the manager singletons.
 * ApplySaveData leads: it checks the tag, applies the parts common to all versions, then the
 * version-dependent ones, drops unknown entries, and judges the result. The two checks look at the
 * managers and not at the record, so they must come after everything that fills them. ApplyGarden
 * and LoadAnimals restore one garden at a time. Nothing is rolled back on failure, so a caller
 * that gets false must load or reset again before play goes on.
 */
namespace Brindlemoor.Game.Persistence;

// From a record into the managers: the part that is the same in every version.
public static partial class SaveLoadManager
{
    /// <summary>
    /// The highest level accepted, itself included: 999 passes and 1000 is refused. The message in
    /// CheckSaveDataError spells the number out, so change both together.
    /// </summary>
    private const int HighestAccountLevel = 999;

    /// <summary>Makes the record the running game. After a false result, or an error, the managers may be half loaded.</summary>
    public static bool ApplySaveData(SaveData loadedData)
    {
        Log.Message("ApplySaveData");
        // Tested before any manager is touched, so a record with a wrong tag leaves the running
        // game as it was.
        if (loadedData.saveTag != BINARY_SAVE_TAG)
        {
            Log.Warning("saveTag is not BINARY_SAVE_TAG");
            return false;
        }

        ApplyWallet(loadedData);
        ApplyStory(loadedData);
        ApplyProgress(loadedData);
        ApplyServices(loadedData);
        // Zero is what the field holds when the record gives no install time; the game then keeps
        // the one it has.
        if (loadedData.installTime != 0)
            GameManager.instance.installTime = Dates.FromTicks(loadedData.installTime);
        ApplyByVersion(loadedData);
        ForgetUnknownEntries();
        // Both checks come after the unknown entries are dropped, so they judge what would really
        // be played and saved. The size check writes out the whole game, and is skipped when the
        // first check has already failed.
        if (CheckSaveDataError() || TooLargeToSave())
            return false;

        // Reached only by a game that passed the checks, so a refused one is never written back.
        // AutoSave goes to the backup ring, so the player's current save is not replaced by this
        // step.
        if (loadedData.saveVersion < Since.Encryption)
        {
            Log.Message("Data Migration: version 12: JSON with AES");
            Save(SaveReason.AutoSave);
        }
        return true;
    }

    public static void LoadAnimals(int cageIndex, List<AnimalSaveData> list, AnimalInviteType inviteType)
    {
        Log.Message("LoadAnimals");
        foreach (var record in list)
            RestoreAnimal(cageIndex, record, inviteType);
    }

    /// <summary>True when the game that was loaded cannot be played. Logs each reason.</summary>
    public static bool CheckSaveDataError()
    {
        int level = ResourceManager.instance.accountLevel;

        // The calendar looks each month up in a table of twelve, so a damaged month would fail every second of play.
        int month = ScheduleManager.instance.currentMonthIndex;
        // The single bars evaluate all four tests, where double bars would stop at the first
        // failure. A save with level 0 and month 12 thus logs two reasons; month 11 is the last
        // valid one, as the index starts at 0.
        return Fails(CageManager.instance.GetTotalAnimalNum() < 1, "GetAnimalNum < 1")
            | Fails(level is < 1 or > HighestAccountLevel, "accountLevel < 1 or accountLevel > 999")
            | Fails(ScheduleManager.instance.currentYear < 0, "currentYear < 0")
            | Fails(month is < 0 or >= ScheduleManager.MonthsInYear, "currentMonthIndex < 0 or currentMonthIndex > 11");

        static bool Fails(bool broken, string reason)
        {
            if (broken)
                Log.Error($"CheckSaveDataError: {reason}");
            return broken;
        }
    }

    /// <summary>
    /// True when the game that was loaded is larger written out than any save, and so could never be saved. A file may hold
    /// it in fewer bytes than the game writes: a level as an empty object, a record as its defaults, an older version's count
    /// that becomes as many entries. Such a save is refused as one that does not load, rather than played unsaved.
    /// </summary>
    private static bool TooLargeToSave()
    {
        // Gathers a new record from the managers rather than measuring the loaded one, because the
        // next save would write that. FitsInSave discards the text and gives false once it passes
        // LongestJson.
        if (SaveFormats.FitsInSave(GatherSaveData()))
            return false;
        Log.Warning($"The game of this save takes more than {LargestSave} bytes written out, more than any save, so it is refused.");
        return true;
    }

    /// <summary>
    /// The dictionaries are assigned without a copy being made here, so treat the record as given
    /// away once it is applied. The level is not tested here; CheckSaveDataError does that later.
    /// </summary>
    private static void ApplyWallet(SaveData save)
    {
        var wallet = ResourceManager.instance;
        wallet.accountLevel = save.accountLevel;
        wallet.accountLevelExp = save.accountLevelExp;
        wallet.animalCardInven = save.animalCardInven;
        wallet.animalSpecialInviteCardInven = save.animalSpecialInviteCardInven;
        wallet.ETCInventory = save.ETCInventory;
        wallet.FoodInventory = save.FoodInventory;
        wallet.CostumePart_Inventory = save.CostumePart_Inventory;
        wallet.gem = save.gem;
        wallet.gold = save.gold;
        wallet.MealInventory = save.MealInventory;
        wallet.RedeemedCouponCode = save.RedeemedCouponCode;
        wallet.SnackInventory = save.SnackInventory;
        wallet.gardenName = save.gardenName;
        wallet.ScreenShotItemInven = save.ScreenShotItemInven;
    }

    private static void ApplyStory(SaveData save)
    {
        var calendar = ScheduleManager.instance;
        calendar.currentYear = save.currentYear;
        calendar.currentMonthIndex = save.currentMonthIndex;
        calendar.currentMonthGraduationFinished = save.currentMonthGraduationFinished;

        var quest = MainQuestManager.Instance;
        quest.currentQuestIndex = save.currentQuestIndex;
        quest.goalCount1 = save.goalCount1;
        quest.remainTime = save.remainTime;
        quest.questPhase = save.questPhase;
        quest.playedOpenEventDialog = save.playedOpenEventDialog;
        quest.playedOpenAfterFunc = save.playedOpenAfterFunc;
        quest.playedAchievedAfterFunc = save.playedAchievedAfterFunc;
        quest.isFirstOpen = save.isFirstOpen;
        // Called after all the quest fields are set, so that it finds the loaded index and phase
        // and not those of the game before.
        quest.loadcurrentQuest();

        var tutorial = TutorialManager.instance;
        tutorial.petTutorialNum = save.petTutorialNum;
        tutorial.itemGiveTutorialNum = save.itemGiveTutorialNum;
        tutorial.mainQuest_tutorialNum = save.mainQuest_tutorialNum;
        tutorial.finished_wholeTutorial = save.finished_wholeTutorial;
        tutorial.finished_scheduleTutorial = save.finished_scheduleTutorial;
        tutorial.MenuOpenDataDictionary = save.MenuOpenDataDictionary;
        tutorial.costumeOpenQuestStartTime = save.costumeOpenQuestStartTime;
        tutorial.finished_costumeOpenQuest = save.finished_costumeOpenQuest;
    }

    private static void ApplyProgress(SaveData save)
    {
        KitchenManager.instance.kitchenLevel = save.kitchenLevel;
        ScheduleUI.instance.tutorialLock = save.tutorialLock;

        var achievements = AchievementManager.instance;
        achievements.ExploreProgress = save.ExploreProgress;
        achievements.achievementRecord = save.achievementRecord;
        achievements.achievementResultDictionary = save.achievementResultDictionary;
        achievements.giftedCostumesetDic = save.giftedCostumesetDic;

        DanceTimeManager.instance.currentHappyPoint = save.currentHappyPoint;
        MusicBoxManager.instance.musicBoxLevel = save.musicBoxLevel;
        MusicBoxManager.instance.selectedMusic = save.selectedMusic;
        GraduationDataManager.instance.graduationDataList = save.graduationDataList;
    }

    private static void ApplyServices(SaveData save)
    {
        TimeChecker.instance.alarmTime = save.alamTime;
        TimeChecker.instance.SetLastSavedTime(save.lastSavedTime);
        Waits.Load(save.clockSetBackAt, save.lastSavedTime);
        // Init comes before the two assignments, so the saved tickets replace whatever it sets up;
        // the other way round, it could overwrite them.
        TicketManager.instance.Init();
        TicketManager.instance.scheduleTicketData = save.scheduleTicketData;
        TicketManager.instance.adsTicketData = save.adsTicketData;

        var settings = SettingMenuUIController.instance;
        settings.alamOn = save.alamOn;
        settings.preventLeftUIHide = save.preventLeftUIHide;
        settings.batterySaveOn = save.batterySaveOn;

        var shop = ShopManager.instance;
        shop.bought_startpackage = save.bought_startpackage;
        shop.bought_event_panda = save.bought_event_panda;
        shop.news = save.news;

        NoticeUIController.instance.bNoMoreNoticeToday = save.bNoMoreNoticeToday;
    }

    /// <summary>
    /// Fills the garden at the given index of CageArray, which must exist. When withTeachers is
    /// false, the record's teacher list is not read at all.
    /// </summary>
    private static void ApplyGarden(int index, CageSaveData save, DateTime savedAt, bool withTeachers)
    {
        var garden = CageManager.instance.CageArray[index];
        garden.isActiveCage = save.isActiveCage;
        LoadAnimals(index, save.animalDataList_normal, AnimalInviteType.normal);
        LoadAnimals(index, save.animalDataList_graduatedAnimalInvite, AnimalInviteType.graduatedAnimalInvite);
        if (withTeachers)
            LoadAnimals(index, save.animalDataList_teacherAnimalInvite, AnimalInviteType.teacher);

        // A reset before the load has put a music box here, which would displace the player's own.
        garden.envObjectParent.DestroyChildren();
        garden.availableAnimalSlotNum = save.availableAnimalSlotNum;
        garden.availableHarvestSlotNum = save.availableHarvestSlotNum;
        garden.availableLandScapeSlotNum = save.availableLandScapeSlotNum;
        foreach (var entry in save.envObjectSaveDataList)
        {
            var position = new Vector3(entry.position_x, entry.position_y, entry.position_z);
            // A null result means that the object could not be restored. Its entry is skipped, and
            // the rest of the garden still loads.
            if (RestoreEnvObject(index, entry.envObjectName, position, entry.level) is not { } placed)
                continue;
            placed.lastHarvestTime = entry.lastHarvestTime;
            // A NaN or infinity from a damaged file would spread through every later sum, so 0 is
            // given as the value to fall back on.
            placed.productProcessedTime = Finite(entry.productProcessedTime, 0, $"the harvest time of {placed.Node.Name}");
            placed.currentHarvestNum = entry.currentHarvestNum;
            // All objects of the garden get the one moment that the caller passes, not the time of
            // loading.
            placed.stoppedAt = savedAt;
        }
    }
}
