namespace Brindlemoor.Game.Persistence;

// The part of a record that older versions held in another way, or not at all.
public static partial class SaveLoadManager
{
    // This release set the tickets' refill times nine hours ahead.
    private const string ReleaseWithLateTickets = "181";

    private static void ApplyByVersion(SaveData save)
    {
        ApplyDailyReward(save);

        // The objects that a garden has no room for go into storage, so it is read first.
        ApplyStoredObjects(save);
        ApplyGardens(save);
        ApplyTicketsAndSwitches(save);
        ApplyContestResults(save);
        ResourceManager.instance.UpdateInventory();
        AddMissingTickets();
        if (save is { ApplicationVersion: ReleaseWithLateTickets, finished_wholeTutorial: true })
        {
            Log.Warning("HOTFIX: time +9 bug");
            TicketManager.instance.ResetAllTicket();
        }
    }

    private static void ApplyDailyReward(SaveData save)
    {
        var daily = DailyRewardManager.instance;
        bool known = save.saveVersion >= Since.DailyReward;
        daily.currentDay = known ? save.currentDay : (ScInt)0;
        daily.currentWeek = known ? save.currentWeek : (ScInt)0;
        daily.recievedDailyReward = known && save.recievedDailyReward;
    }

    private static void ApplyGardens(SaveData save)
    {
        CageManager.instance.Init();
        if (save.saveVersion >= Since.SeveralGardens)
        {
            foreach (var (index, garden) in save.cageSaveDataList.Index())
                ApplyGarden(index, garden, save.lastSavedTime, withTeachers: save.saveVersion >= Since.Teachers);
            return;
        }

        CageManager.instance.Reset();
        var onlyGarden = new CageSaveData
        {
            isActiveCage = true,
            animalDataList_normal = save.animalDataList_normal,
            animalDataList_graduatedAnimalInvite = save.animalDataList_graduatedAnimalInvite,
            envObjectSaveDataList = save.envObjectSaveDataList,
            availableAnimalSlotNum = save.availableAnimalSlotNum,
            availableHarvestSlotNum = save.availableHarvestSlotNum,
            availableLandScapeSlotNum = save.availableLandScapeSlotNum,
        };
        ApplyGarden(0, onlyGarden, save.lastSavedTime, withTeachers: false);
    }

    private static void ApplyStoredObjects(SaveData save)
    {
        var wallet = ResourceManager.instance;
        wallet.ETC_EnvObject_Inventory = save.saveVersion >= Since.StoredStacks
            ? save.ETC_EnvObject_Inventory_Stackable
            : StacksOf(save.ETC_EnvObject_Inventory);
        if (save.saveVersion >= Since.StoredLists)
            wallet.ETC_EnvObject_List = save.ETC_EnvObject_Inventory_List;
        else
            MoveStacksToLists();
    }

    // A count is held to the store's cap: one level is kept for each object, and a damaged count must not ask for billions.
    // Kinds that this build lacks are left out before their counts become levels, and the levels are counted as they would be
    // written, so that counts past any save are refused before they are built: 4,000 unknown kinds had asked for 3.4 GB.
    private static Dictionary<ScString, Inventory_EnvObjectData_Stackable> StacksOf(Dictionary<ScString, Inventory_EnvObjectData> stored)
    {
        var stacks = new Dictionary<ScString, Inventory_EnvObjectData_Stackable>();
        long written = 0;
        foreach (var (key, entry) in stored)
        {
            if (!Known(Tables.envObjectTable.ContainsKey(key), "stored object", key))
                continue;
            int count = Math.Clamp((int)entry.num, 0, ResourceManager.MAX_INVENTORY_AMOUNT);
            written += (long)count * (RecordJsonWriter.ToUtf8(entry.level).Length + 1);
            if (written > SaveFormats.LongestJson)
                throw new SaveTooLargeException(SaveFormats.LongestJson);
            stacks[key] = new Inventory_EnvObjectData_Stackable { levelStack = new Stack<ScInt>(Enumerable.Repeat(entry.level, count)) };
        }
        return stacks;
    }

    // The stacks of older files become the lists that the game takes from; the stacks stay, empty.
    private static void MoveStacksToLists()
    {
        var wallet = ResourceManager.instance;
        wallet.ETC_EnvObject_List = [];
        foreach (var (key, stored) in wallet.ETC_EnvObject_Inventory)
        {
            wallet.ETC_EnvObject_List[key] = new Inventory_EnvObjectData_List { levels = [.. stored.levelStack] };
            stored.levelStack.Clear();
        }
        Log.Message("<color=blue>Data Migration: version 11: ETC_EnvObject_List</color>");
    }

    private static void ApplyTicketsAndSwitches(SaveData save)
    {
        var settings = SettingMenuUIController.instance;
        settings.alamOn_morning = save.saveVersion < Since.Teachers || save.alamOn_morning;
        settings.giveMealOnPlay = save.saveVersion < Since.MealSwitch || save.giveMealOnPlay;
        PromotionUIController.Instance.bNoMoreNoticeToday =
            save.saveVersion >= Since.Promotions && save.bNoMoreNoticeToday_promotion;
        if (save.saveVersion >= Since.Teachers)
        {
            ShopManager.instance.bought_teacherpackage = save.bought_teacherpackage;
            return;
        }

        var tickets = TicketManager.instance.adsTicketData;
        if (tickets.TryAdd(TicketManager.LetterFromGraduate, new TicketData(1, 0, TicketData.RegenType.daily_18h)))
            tickets[TicketManager.LetterFromGraduate].UseTicket();
        tickets[nameof(RewardedAdType.freeCard)] = new TicketData(1, 0, TicketData.RegenType.daily_12h);
    }

    // The game looks every ticket up by its name, so one that the save lacks comes back as a fresh one.
    private static void AddMissingTickets()
    {
        var tickets = TicketManager.instance;
        var (schedule, ads) = (tickets.scheduleTicketData, tickets.adsTicketData);
        tickets.Init();
        foreach (var (name, fresh) in tickets.scheduleTicketData)
            schedule.TryAdd(name, fresh);
        foreach (var (name, fresh) in tickets.adsTicketData)
            ads.TryAdd(name, fresh);
        (tickets.scheduleTicketData, tickets.adsTicketData) = (schedule, ads);
    }

    private static void ApplyContestResults(SaveData save)
    {
        if (save.saveVersion >= Since.StoredLists)
        {
            ContestManager.instance.resultDic = save.contestResultDic;
            return;
        }

        var grid = save.contestResultDataArray ?? throw new InvalidDataException("The save has no contest results.");
        var results = ContestManager.instance.resultDic = [];
        for (int type = 0; type < grid.GetLength(0); type++)
        {
            for (int level = 0; level < grid.GetLength(1); level++)
            {
                if (grid[type, level].entered)
                    results.Add(new ContestTypeLevel((ContestType)type, level), grid[type, level]);
            }
        }
        Log.Message("<color=blue>Data Migration: version 11: ContestManager.instance.resultDic</color>");
    }

    /// <summary>The version of the record that brought each change.</summary>
    private static class Since
    {
        public const int DailyReward = 6;
        public const int SeveralGardens = 7;
        public const int StoredStacks = 8;
        public const int Teachers = 9;
        public const int MealSwitch = 10;
        public const int StoredLists = 11;
        public const int Encryption = 12;
        public const int Promotions = 13;
    }
}
