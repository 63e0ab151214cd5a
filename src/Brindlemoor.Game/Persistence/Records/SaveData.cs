namespace Brindlemoor.Game.Persistence;

/// <summary>
/// The whole lasting state of a game, on its way between the managers and a file. The order of the fields is the order of the
/// members in the file.
/// </summary>
public sealed class SaveData
{
    public string? saveTag;
    public int saveVersion;
    public string? ApplicationVersion;
    public string? userTraceGuid;
    public long installTime;

    public ScLong gold = 0;
    public ScInt gem = 0;
    public ScInt accountLevel = 1;
    public ScInt accountLevelExp = 0;
    public string gardenName = "";
    public Dictionary<ScString, ScInt> FoodInventory = [];
    public Dictionary<ScString, ScInt> MealInventory = [];
    public Dictionary<ScString, ScInt> SnackInventory = [];
    public Dictionary<ScString, ScInt> ETCInventory = [];

    // Stored garden objects: as files below version 8 held them, as versions 8 to 10 did, and as they are now.
    public Dictionary<ScString, Inventory_EnvObjectData> ETC_EnvObject_Inventory = [];
    public Dictionary<ScString, Inventory_EnvObjectData_Stackable> ETC_EnvObject_Inventory_Stackable = [];
    public Dictionary<ScString, Inventory_EnvObjectData_List> ETC_EnvObject_Inventory_List = [];

    public Dictionary<ScString, ScInt> CostumePart_Inventory = [];
    public Dictionary<ScString, ScInt> RedeemedCouponCode = [];
    public Dictionary<AnimalType, ScInt> animalCardInven = [];
    public Dictionary<AnimalType, ScInt> animalSpecialInviteCardInven = [];
    public Dictionary<string, bool> ScreenShotItemInven = [];

    public ScInt currentYear;
    public ScInt currentMonthIndex;
    public bool currentMonthGraduationFinished;

    public ScInt currentQuestIndex = 0;
    public int goalCount1;
    public int remainTime;
    public MainQuestPhase questPhase = MainQuestPhase.ready;
    public bool playedOpenAfterFunc;
    public bool playedOpenEventDialog;
    public bool playedAchievedAfterFunc;
    public bool isFirstOpen = true;

    public int petTutorialNum;
    public int itemGiveTutorialNum;
    public int itemGiveStep;
    public int mainQuest_tutorialNum;
    public bool finished_wholeTutorial;
    public bool finished_scheduleTutorial;
    public bool finished_costumeOpenQuest;
    public DateTime costumeOpenQuestStartTime;
    public Dictionary<string, MenuOpenData> MenuOpenDataDictionary = [];

    public ScInt kitchenLevel = 0;
    public bool tutorialLock;

    public Dictionary<string, bool> ExploreProgress = [];
    public Dictionary<QuestGoalType, ScInt> achievementRecord = [];
    public Dictionary<ScString, AchievementState> achievementResultDictionary = [];
    public Dictionary<ScString, ScInt> giftedCostumesetDic = [];

    public ScInt currentHappyPoint = 0;
    public ScInt musicBoxLevel = 0;
    public string selectedMusic = "Random";

    // The single garden of files below version 7.
    public List<AnimalSaveData> animalDataList_normal = [];
    public List<AnimalSaveData> animalDataList_graduatedAnimalInvite = [];
    public List<EnvObjectSaveData> envObjectSaveDataList = [];
    public ScInt availableAnimalSlotNum;
    public ScInt availableHarvestSlotNum;
    public ScInt availableLandScapeSlotNum;

    public List<CageSaveData> cageSaveDataList = [];
    public DateTime alamTime;
    public DateTime lastSavedTime;
    public Dictionary<string, TicketData> scheduleTicketData = [];
    public Dictionary<string, TicketData> adsTicketData = [];

    public bool alamOn = true;
    public bool alamOn_morning = true;
    public bool preventLeftUIHide;
    public bool batterySaveOn;
    public bool giveMealOnPlay;

    public bool bought_startpackage;
    public bool bought_event_panda;
    public bool bought_teacherpackage;
    public string? news;
    public bool bNoMoreNoticeToday;

    public List<GraduationData> graduationDataList = [];

    // Contest results: by kind and level in files below version 11, and as they are now.
    public ContestResultData[,]? contestResultDataArray;
    public Dictionary<ContestTypeLevel, ContestResultData> contestResultDic = [];

    public ScInt currentDay;
    public ScInt currentWeek;
    public bool recievedDailyReward = true;
    public bool bNoMoreNoticeToday_promotion;

    /// <summary>What the clock read when it was last seen to go back, from which a wait set while it was ahead is counted.</summary>
    public DateTime clockSetBackAt;
}
