namespace Brindlemoor.Scenarios.Balance;

/// <summary>
/// A player who drops in for a few minutes and does what is sensible: harvest, feed and pet, claim, cook, buy, invite,
/// enter contests, go on trips, graduate and move the month on. Menus, contests and trips go by clicks. The care of each
/// animal, which a player repeats a dozen times a visit, calls what a tap or a stroke on it calls, with the same checks
/// and costs, so that an animal that wanders behind a tree does not hold the visit up.
/// </summary>
public sealed class Keeper(Player player)
{
    // The goals that a visit reaches anyway, or by a click or two; the others wait for the quest of the next month.
    private static readonly QuestGoalType[] Playable =
    [
        QuestGoalType.simpleTouch, QuestGoalType.share_screenshot, QuestGoalType.scheduleYearUIOpen, QuestGoalType.free,
    ];

    /// <summary>What the last visit did, one word a deed.</summary>
    public List<string> Deeds { get; } = [];

    /// <summary>The visits at which an animal was due a meal and there was none to give, nor gold to buy one.</summary>
    public List<string> Hungry { get; } = [];

    private static GameData Tables => GameDataManager.Instance.gameData;

    private static ResourceManager Wallet => ResourceManager.instance;

    private static ScheduleManager Calendar => ScheduleManager.instance;

    private static MainQuestManager Quests => MainQuestManager.Instance;

    private static Cage Garden => CageManager.instance.GetCurrentCage();

    private static AnimalStat[] Animals => Garden.GetAllAnimalStats();

    private static ScheduleData Month => Calendar.monthlyScheduleData[Calendar.currentMonthIndex];

    public void Visit(bool mayMoveTheMonth)
    {
        Deeds.Clear();
        player.PressKey(Key.Other);
        PlayTheQuest();
        Harvest();
        LevelUp();
        Feed();
        Pet();
        GiveSnacks();
        LevelUp();
        EnterContests();
        GoOnTrips();
        Graduate();
        BuySlots();
        BuyObjects();
        Invite();
        UpgradeTheKitchen();
        PlayTheQuest();
        if (mayMoveTheMonth && CanMoveTheMonth())
        {
            player.MoveToNextMonth();
            Deeds.Add("month");
            PlayTheQuest();
            EnterContests();
        }
    }

    // A tap on the balloon of an animal that has gathered enough experience, once for each level.
    private void LevelUp()
    {
        for (int round = 0; round < 10 && Animals.Any(animal => animal.IsLevelUpEnable()); round++)
        {
            foreach (var animal in Animals.Where(animal => animal.IsLevelUpEnable() && !animal.animalController.OnGoingSequence))
            {
                animal.animalController.LevelUp();
                Deeds.Add("level");
            }

            Settle();
        }
    }

    private void Harvest()
    {
        foreach (var item in Garden.GetAllEnvObjects().Where(item => item.ReadyHarvest() && Player.IsInFront(item)))
        {
            player.Tap(item);
            player.Run(0.3);
            Deeds.Add("harvest");
        }
    }

    // A meal dropped on an animal that is free and has not eaten: what a tap in the eating mode does.
    private void Feed()
    {
        if (ScheduleManager.GetCurrentMealTime() is not (MealTime.breakfast or MealTime.lunch or MealTime.dinner))
            return;
        for (int round = 0; round < 3; round++)
        {
            foreach (var animal in Animals.Where(animal => animal.GetCurrentMealCondition() != MealCondition.ate))
            {
                if (animal.animalController.IsBusy)
                    continue;
                if (!HasMeal() && !BuyMeals())
                {
                    Hungry.Add($"{player.Clock.Now:MM-dd HH:mm} {animal.data.animalType}");
                    return;
                }

                string meal = Wallet.MealInventory.First(held => held.Value > 0).Key;
                if (Wallet.MinusMeal(meal, 1))
                {
                    animal.animalController.EatMeal(meal);
                    Deeds.Add("meal");
                }
            }

            Settle();
        }
    }

    // Runs the garden until the animals have finished what they were doing. A key brings back the interface, which fades
    // when nothing is clicked for a while.
    private void Settle()
    {
        player.WaitUntil(() => !Animals.Any(animal => animal.animalController.OnGoingSequence), 60, 0.1);
        player.PressKey(Key.Other);
    }

    private static bool HasMeal() => Wallet.MealInventory.Values.Any(count => count > 0);

    // The best dish of the kitchen that gives experience, ten at a time or what the purse allows.
    private bool BuyMeals()
    {
        var dish = Tables.mealTable.Values
            .Where(meal => meal.kitchenLevel <= KitchenManager.instance.kitchenLevel && meal.animalStatBonusType == AnimalStatBonusType.animalExp)
            .Where(meal => Wallet.gold >= 3L * meal.price)
            .OrderByDescending(meal => (int)meal.price)
            .FirstOrDefault();
        if (dish is null)
            return false;
        player.Click("kitchenMenu");
        player.Click("tabs/meal");
        player.Click($"Kitchen/{dish.key}");
        if (Wallet.gold >= 10L * dish.price)
            player.Click("BuyAmount/+10");
        player.Click("BuyAmount/confirm");
        Back();
        Deeds.Add("cook");
        return HasMeal();
    }

    // The end of a stroke, which gives nothing to an animal that is not ready or is busy with an event.
    private void Pet()
    {
        foreach (var animal in Animals.Where(animal => animal.IsPetEnable()))
        {
            animal.animalController.PetSuccess();
            if (!animal.IsPetEnable())
                Deeds.Add("pet");
        }

        Settle();
    }

    // Escape closes the top window; with none open it would ask whether to quit.
    private void Back()
    {
        if (PopupManager.instance.GetPopupCount() > 0)
            player.Escape();
    }

    // Each wanted snack, cooked if need be, dropped as a tap in the snack mode drops it.
    private void GiveSnacks()
    {
        foreach (var animal in Animals.Where(animal => animal.IsEatSnackEnable() && animal.animalInviteType == AnimalInviteType.normal))
        {
            string[] wanted = animal.GetCurrentSnackName();
            if (!wanted.All(Cook))
                continue;
            foreach (string snack in wanted)
            {
                Settle();
                if (animal.animalController.IsBusy || !animal.CheckWantedSnack(snack) || !Wallet.MinusSnack(snack, 1))
                    break;
                animal.animalController.EatSnack(snack);
            }

            Settle();
            Deeds.Add("snack");
        }
    }

    // Makes one of the snack in the kitchen, if it is not in store and the food for it is.
    private bool Cook(string snack)
    {
        if (ResourceManager.CountIn<ScString>(Wallet.SnackInventory, snack) > 0)
            return true;
        var recipe = Tables.snackTable[snack];
        if (ResourceManager.CountIn<ScString>(Wallet.FoodInventory, recipe.resource) < recipe.price
            || recipe.kitchenLevel > KitchenManager.instance.kitchenLevel)
            return false;
        player.Click("kitchenMenu");
        player.Click("tabs/snack");
        player.Click($"Kitchen/{snack}");
        player.Click("BuyAmount/confirm");
        Back();
        Deeds.Add("cook");
        return ResourceManager.CountIn<ScString>(Wallet.SnackInventory, snack) > 0;
    }

    private void PlayTheQuest()
    {
        if (Quests.questPhase == MainQuestPhase.ready)
        {
            player.OpenQuest();
            Back();
        }

        if (Quests.questPhase == MainQuestPhase.open && Playable.Contains(Quests.currentQuestData!.questGoalType))
        {
            if (Quests.currentQuestData.questGoalType != QuestGoalType.simpleTouch)
                player.PlayQuest(Quests.currentQuestData);
            else if (Animals.FirstOrDefault(animal => !animal.animalController.IsBusy && Player.IsInFront(animal)) is { } animal)
            {
                player.Tap(animal);
                player.Run(0.3);
                Back();
            }
        }

        if (Quests.questPhase == MainQuestPhase.achievedGoal)
        {
            player.ClaimQuest();
            Deeds.Add("quest");
        }
    }

    // The contests entered this month. A player enters each once, and again only while there is a level to win.
    private readonly HashSet<(int Year, int Month, ContestType Kind)> entered = [];

    private bool Entered(ContestType kind) => entered.Contains((Calendar.currentYear, Calendar.currentMonthIndex, kind));

    private static bool HasTicket(ContestType kind) => TicketManager.instance.scheduleTicketData[$"{kind}"].isEnable;

    // Gag and invent take an animal of that skill; weight takes two.
    private static bool CanEnter(ContestType kind) => kind switch
    {
        ContestType.weight => Garden.GetNormalAnimalStats().Length >= 2,
        ContestType.gag or ContestType.invent =>
            Garden.GetNormalAnimalStats().Any(animal => $"{animal.baseStat.skillType}" == $"{kind}"),
        _ => Garden.GetNormalAnimalStats().Length >= 1,
    };

    // The first level not yet won, or the last open one; the best animals for it, as the picker ranks them.
    private void EnterContests()
    {
        foreach (ContestType kind in Month.contestArray.Where(kind => HasTicket(kind) && CanEnter(kind)))
        {
            // A level opens with the account level, once the one before it has been won.
            int level = Enumerable.Range(0, ContestManager.contestLevelLock.Length)
                .TakeWhile(level => level == 0 || (Wallet.accountLevel >= ContestManager.contestLevelLock[level] && Won(kind, level - 1)))
                .Last();
            bool auto = Won(kind, level);
            if (auto && Entered(kind))
                continue;
            player.Click("scheduleMenu");
            player.Click($"contestSlot_{kind}");
            player.Run(0.3);
            player.Click($"ContestLevel{level}");
            player.Run(0.5);
            foreach (var row in Player.FindAll("AnimalPicker/row").Take(kind == ContestType.weight ? 2 : 1).ToList())
                player.Click(row);
            // Animals that are away or sulking cannot be entered; the contest waits for a later visit.
            if (!SelectAnimalUIController.instance.yesButton.Interactable)
            {
                Back();
                Back();
                continue;
            }

            var select = SelectAnimalUIController.instance;
            player.Click(auto ? select.autoModeButton : select.yesButton);
            player.Click(select.constestRewardYesBtn);
            player.PlayContest(attentive: !auto, frameSeconds: auto ? 0.1 : ContestPlay.Frame);
            player.WaitForGarden();
            player.ReadReveal();
            player.ClaimTheDailyReward();
            entered.Add((Calendar.currentYear, Calendar.currentMonthIndex, kind));
            Deeds.Add($"{kind}{level}{(auto ? " auto" : "")}");
        }
    }

    private static bool Won(ContestType kind, int level) =>
        ContestManager.instance.resultDic.TryGetValue(new ContestTypeLevel(kind, level), out var result) && result.bestScore == 1;

    private void GoOnTrips()
    {
        var field = Tables.fieldDataTable.Values
            .Where(field => CheckCondition.Check(field.checkType, field.checkValue1, field.checkValue2))
            .LastOrDefault();
        while (field is not null && TicketManager.instance.scheduleTicketData[TicketManager.Explore].isEnable
            && Wallet.gold >= (int)field.price && Animals.Length > 0)
        {
            player.Click("scheduleMenu");
            player.Click("exploreSlot");
            player.Click(field.key);
            player.Click("AnimalPicker/row");
            player.Click("AnimalPicker/Yes");
            player.ReadTrip();
            player.ReadReveal();
            Deeds.Add("trip");
        }
    }

    // Everyone who is ready leaves together, but for one who stays to keep the garden.
    private void Graduate()
    {
        var everyone = CageManager.instance.GetAllCageNormalAnimalStats();
        int ready = everyone.Count(animal => animal.data.animalLevel >= GraduationDataManager.GRADUATION_LEVEL);
        if (!Month.graduation || Calendar.currentMonthGraduationFinished || ready == 0)
            return;
        player.Click("scheduleMenu");
        player.Click("graduationSlot");
        // The picker warns when a skill would leave the garden with its last animal.
        foreach (var row in Player.FindAll("AnimalPicker/row").Take(Math.Min(ready, everyone.Length - 1)).ToList())
        {
            player.Click(row);
            while (player.IsShown("MessageBox/Frame"))
                player.Click("MessageBox/CloseButton");
        }
        if (!SelectAnimalUIController.instance.yesButton.Interactable)
        {
            Back();
            return;
        }

        player.Click("AnimalPicker/Yes");
        player.AttendCeremony(FaceType.laugh);
        player.WaitForGarden();
        player.ClickThroughReveal();
        player.ClaimTheDailyReward();
        Deeds.Add("graduation");
    }

    // Kinds not met yet first, the newest tier first; then any kind whose skill the garden lacks; then, while places
    // stand empty, the newest tier whose cards are in hand.
    private void Invite()
    {
        var met = Met();
        var skills = Garden.GetNormalAnimalStats().Select(animal => animal.baseStat.skillType).ToHashSet();
        var wanted = Tables.animalBaseStatTable.Values
            .Where(kind => kind.animalInviteType == AnimalInviteType.normal && CheckCondition.CheckAnimalFullCondition(kind.AnimalType))
            .OrderBy(kind => met.Contains(kind.AnimalType))
            .ThenBy(kind => skills.Contains(kind.skillType))
            .ThenByDescending(kind => (int)kind.tier)
            .ToList();
        foreach (var kind in wanted)
        {
            while (Garden.GetNormalAnimalStats().Length < Garden.GetCurrentAllowedAnimalSlot()
                && CheckCondition.CheckAnimalFullCondition(kind.AnimalType))
            {
                player.InviteWithCards(kind.AnimalType);
                Deeds.Add($"invite {kind.AnimalType}");
            }
        }
    }

    /// <summary>The kinds that have lived in the gardens, now or before.</summary>
    public static HashSet<AnimalType> Met() =>
    [
        .. GraduationDataManager.instance.GetAllGraduatedAnimalList().Select(animal => animal.animalType),
        .. CageManager.instance.GetAllCageNormalAnimalStats().Select(animal => animal.data.animalType),
    ];

    // A place for one more animal when the gems allow, and for one more landscape when the gold does, in the garden's information.
    private void BuySlots()
    {
        var gardens = CageManager.instance;
        int index = gardens.currentCageIndex;
        int animals = Garden.GetCurrentAllowedAnimalSlot();
        int landscapes = Garden.GetCurrentAllowedEnvSlot(EnvObjType.landscape);
        bool animalSlot = animals < CageManager.AnimalNumMax[index]
            && Wallet.accountLevel >= CageManager.animalSlotLock[animals, index] && Wallet.gem >= gardens.GetNextAnimalSlotPrice();
        // A landscape that a kind in hand waits for comes before the kitchen's savings.
        long landscapeBudget = Awaited().Select(item => (long)item.priceValue).DefaultIfEmpty(5000L + KitchenSavings()).Min();
        bool landscapeSlot = landscapes < CageManager.EnvObjectLandScapeNumMax[index]
            && Garden.GetEnvObjectNum(EnvObjType.landscape) >= landscapes
            && Wallet.accountLevel >= CageManager.envLandScapeSlotLock[landscapes, index]
            && Wallet.gold >= gardens.GetNextLandscapeSlotPrice() + landscapeBudget;
        if (!animalSlot && !landscapeSlot)
            return;
        var popup = CageInfoPopupUIController.instance;
        player.Click("GardenManageMenu");
        if (animalSlot)
            BuySlot(popup.animalRow.Children[animals], "animal");
        if (landscapeSlot)
            BuySlot(popup.landscapeRow.Children[landscapes], "landscape");
        Back();
    }

    private void BuySlot(Node slot, string name)
    {
        player.Click(slot);
        player.Click("MessageBox/Yes");
        player.Run(2.2, 0.1);
        Deeds.Add($"slot {name}");
    }

    /// <summary>
    /// The open landscapes, not yet placed, that a kind waits for: its cards are in hand and its other conditions hold.
    /// </summary>
    private static List<EnvObjData> Awaited()
    {
        var placed = Garden.GetAllEnvObjects().Select(item => $"{item.data.key}").ToHashSet();
        var wanted = WaitingFor(CheckType.gotEnvObject).ToHashSet();
        return
        [
            .. Tables.envObjectTable.Values.Where(item =>
                item.objType == EnvObjType.landscape && item.priceType == ResourceType.gold && wanted.Contains($"{item.key}")
                && !placed.Contains($"{item.key}") && CheckCondition.Check(item.checkType, item.checkValue1, item.checkValue2)),
        ];
    }

    /// <summary>What kinds whose cards are in hand lack of that condition, when it is the last one that they lack.</summary>
    private static IEnumerable<string> WaitingFor(CheckType type) =>
        Tables.animalBaseStatTable.Values
            .Where(kind => kind.animalInviteType == AnimalInviteType.normal && Wallet.animalCardInven[kind.AnimalType] >= kind.cardNum)
            .SelectMany(kind =>
            {
                var missing = kind.checkType.Select((type, i) => (type, value1: $"{kind.checkValue1[i]}", value2: $"{kind.checkValue2[i]}"))
                    .Where(condition => !CheckCondition.Check(condition.type, condition.value1, condition.value2))
                    .ToList();
                return missing is [var only] && only.type == type ? [only.value1] : Array.Empty<string>();
            });

    // Harvest objects for free slots, the dearest that is open; landscapes that a kind waits for, then those that a kind
    // asks for, then the dearest open.
    private void BuyObjects()
    {
        var asked = Tables.animalBaseStatTable.Values
            .SelectMany(kind => kind.checkType.Zip(kind.checkValue1, (type, value) => (type, value)))
            .Where(condition => condition.type == CheckType.gotEnvObject)
            .Select(condition => condition.value)
            .ToHashSet();
        foreach (var type in new[] { EnvObjType.harvest, EnvObjType.landscape })
        {
            while (Garden.GetEnvObjectNum(type) < Garden.GetCurrentAllowedEnvSlot(type))
            {
                var placed = Garden.GetAllEnvObjects().Select(item => $"{item.data.key}").ToHashSet();
                var awaited = Awaited().Select(item => $"{item.key}").ToHashSet();
                var item = Tables.envObjectTable.Values
                    .Where(item => item.objType == type && item.priceType == ResourceType.gold && !placed.Contains($"{item.key}"))
                    .Where(item => CheckCondition.Check(item.checkType, item.checkValue1, item.checkValue2))
                    .Where(item => Wallet.gold >= (long)item.priceValue + 500 + (awaited.Contains($"{item.key}") ? 0 : KitchenSavings()))
                    .OrderByDescending(item => awaited.Contains($"{item.key}"))
                    .ThenByDescending(item => type == EnvObjType.landscape && asked.Contains($"{item.key}"))
                    .ThenByDescending(item => (int)item.priceValue)
                    .FirstOrDefault();
                if (item is null)
                    break;
                player.Click("envObjectBookMenu");
                player.Click($"EnvObjectBook/{type}");
                player.Click($"list/{item.key}");
                player.PlaceAlongTheFence();
                Deeds.Add($"buy {item.key}");
            }
        }
    }

    // The gold put by for the kitchen's next level, once the account level allows it.
    private static long KitchenSavings() =>
        KitchenManager.instance is { IsAtLastLevel: false } kitchen && kitchen.IsLevelUpEnable_userLevel() ? kitchen.GetCurrentLevelupCost() : 0;

    private void UpgradeTheKitchen()
    {
        var kitchen = KitchenManager.instance;
        if (kitchen.IsAtLastLevel || !kitchen.IsLevelUpEnable_userLevel() || Wallet.gold < kitchen.GetCurrentLevelupCost() + 1000L)
            return;
        player.Click("kitchenMenu");
        player.Click("Kitchen/levelUp");
        player.Click("MessageBox/Yes");
        player.Run(5, 0.1);
        Back();
        Deeds.Add("kitchen");
    }

    // Once every contest of the month has been entered, or cannot be for want of an animal that fits.
    private bool CanMoveTheMonth() =>
        TicketManager.instance.scheduleTicketData[TicketManager.MoveNextMonth].isEnable
        && Month.contestArray.All(kind => Entered(kind) || !CanEnter(kind))
        && !(Month.graduation && !Calendar.currentMonthGraduationFinished
            && CageManager.instance.GetAllCageNormalAnimalStats().Count(animal => animal.data.animalLevel >= GraduationDataManager.GRADUATION_LEVEL) > 0
            && CageManager.instance.GetAllCageNormalAnimalStats().Length > 1);
}
