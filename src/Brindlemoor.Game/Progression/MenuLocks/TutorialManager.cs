namespace Brindlemoor.Game.Progression;

/// <summary>Keeps which menus are locked, how far the tutorial has come, and how often its hints were followed.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public const int PET_TUTORIAL_MAX = 2;
    public const int itemGive_TUTORIAL_MAX = 2;
    public const int MAIN_QUEST_TUTORIAL_MAX = 4;

    private static readonly string[] MenuKeys =
    [
        "scheduleMenu", "GardenManageMenu", "animalBookMenu", "envObjectBookMenu", "InventoryMenu", "kitchenMenu",
        "graduationBookMenu", "submenu_meal", "submenu_snack", "submenu_gift", "submenu_letter", "submenu_inven",
        "envObj_levelup", "exploreSlot", "contestSlot_weight", "contestSlot_love", "contestSlot_gag", "contestSlot_invent",
        "activitiesSlot", "graduationSlot", "shopMenu", "musicBox", "moveNextMonthBtn", "achievement", "editmode",
        "editGardenName", "costumeShopMenu", "submenu_costume", "guideBookMenu", "screenshotMenu", "yearScheduleAlam",
        "dailyRewardMenu",
    ];

    public int petTutorialNum;
    public int itemGiveTutorialNum;

    /// <summary>Where the item hint points: 0 nowhere, 1 at a slot of the item list, 2 at the animal.</summary>
    public int itemGiveStep;

    public int mainQuest_tutorialNum;
    public bool finished_wholeTutorial;
    public bool finished_scheduleTutorial;
    public bool finished_costumeOpenQuest;
    public DateTime costumeOpenQuestStartTime;
    public Dictionary<string, MenuOpenData> MenuOpenDataDictionary = [];

    public event Action? UpdateTutorialLocksEvent;

    public void Reset()
    {
        petTutorialNum = itemGiveTutorialNum = mainQuest_tutorialNum = 0;
        finished_wholeTutorial = finished_scheduleTutorial = finished_costumeOpenQuest = false;
        MenuOpenDataDictionary = MenuKeys.ToDictionary(key => key, _ => new MenuOpenData());
        UpdateTutorialLocks();
    }

    public void UpdateTutorialLocks() => UpdateTutorialLocksEvent?.Invoke();

    /// <summary>A key that an older save lacks counts as open.</summary>
    public bool IsLocked(string menuKey) => MenuOpenDataDictionary.GetValueOrDefault(menuKey)?.isLocked ?? false;

    /// <summary>Opens the menus, adding any key that an older save lacks, and refreshes the locks.</summary>
    public void Unlock(params ReadOnlySpan<string> menuKeys)
    {
        foreach (string key in menuKeys)
        {
            MenuOpenDataDictionary.TryAdd(key, new MenuOpenData());
            MenuOpenDataDictionary[key].isLocked = false;
        }

        UpdateTutorialLocks();
    }

    /// <summary>Takes the "new" mark off a menu for good.</summary>
    public void MarkSeen(string menuKey)
    {
        if (MenuOpenDataDictionary.TryGetValue(menuKey, out var menu))
            menu.isFirstOpen = false;
        UpdateTutorialLocks();
    }

    public void UnLockAllmenu()
    {
        foreach (var menu in MenuOpenDataDictionary.Values)
            menu.isLocked = menu.isFirstOpen = false;
        costumeOpenQuestStartTime = Clock.Now.PlusDays(-1);
        finished_costumeOpenQuest = finished_wholeTutorial = true;
        UpdateTutorialLocks();
    }

    public bool IsPetTutorialEnable() => petTutorialNum < PET_TUTORIAL_MAX;

    public bool IsItemGive_TutorialEnable() => itemGiveTutorialNum < itemGive_TUTORIAL_MAX;

    public bool IsMainQuest_TutorialEnable() => mainQuest_tutorialNum < MAIN_QUEST_TUTORIAL_MAX;

    protected override void Awake() => Reset();

    protected override void Start()
    {
        UpdateTutorialLocks();
        if (MenuOpenDataDictionary.GetValueOrDefault("costumeShopMenu") is { isLocked: false })
            finished_costumeOpenQuest = true;
    }
}
