namespace Brindlemoor.Scenarios.Balance;

/// <summary>
/// A player who drops in for a few minutes and does what is sensible: harvest, feed and pet, claim, cook, buy, invite,
/// enter contests, go on trips, graduate and move the month on. Everything goes by clicks, through the game's own checks.
/// </summary>
public sealed class Keeper(Player player)
{
    private static readonly QuestGoalType[] Playable =
    [
        QuestGoalType.eat_animal, QuestGoalType.pet_animal, QuestGoalType.simpleTouch, QuestGoalType.harvest_food,
        QuestGoalType.enter_explore, QuestGoalType.share_screenshot, QuestGoalType.free,
    ];

    /// <summary>What the last visit did, one word a deed.</summary>
    public List<string> Deeds { get; } = [];

    /// <summary>The visits at which an animal was due a meal and there was none to give, nor gold to buy one.</summary>
    public List<string> Hungry { get; } = [];

    private static GameData Tables => GameDataManager.Instance.gameData;

    private static ResourceManager Wallet => ResourceManager.instance;

    private static ScheduleManager Calendar => ScheduleManager.instance;

    private static MainQuestManager Quests => MainQuestManager.Instance;

    private static AnimalStat[] Animals => CageManager.instance.GetCurrentCage().GetAllAnimalStats();

    public void Visit(bool mayMoveTheMonth)
    {
        Deeds.Clear();
        player.PressKey(Key.Other);
        Harvest();
        Feed();
        Pet();
        PlayTheQuest();
        GiveSnacks();
        EnterContests();
        GoOnTrips();
        Graduate();
        Invite();
        UpgradeTheKitchen();
        BuyObjects();
        PlayTheQuest();
        if (mayMoveTheMonth && CanMoveTheMonth())
        {
            player.MoveToNextMonth();
            Deeds.Add("month");
            PlayTheQuest();
            EnterContests();
        }
    }

    private void Harvest()
    {
        foreach (var item in CageManager.instance.GetCurrentCage().GetAllEnvObjects().Where(item => item.ReadyHarvest()))
        {
            if (!Reach(item))
                continue;
            player.Tap(item);
            player.Run(0.3);
            Deeds.Add("harvest");
        }
    }

    private void Feed()
    {
        if (ScheduleManager.GetCurrentMealTime() is not (MealTime.breakfast or MealTime.lunch or MealTime.dinner))
            return;
        foreach (var animal in Animals.Where(animal => animal.GetCurrentMealCondition() != MealCondition.ate))
        {
            if (!HasMeal() && !BuyMeals())
            {
                Hungry.Add($"{player.Clock.Now:MM-dd HH:mm} {animal.data.animalType}");
                return;
            }

            if (!Offers(animal, "meal"))
                continue;
            player.Find("ItemSelectDropUI");
            player.Run(0.5);
            player.Click(ItemSelectDropUIController.instance.ListTrans.Children[0]);
            player.Tap(animal);
            player.WaitForCalm(animal);
            Deeds.Add("meal");
        }
    }

    // An animal that has just levelled up or asks for something answers a tap in its own way; the player tries again.
    private bool Offers(AnimalStat animal, string care)
    {
        for (int attempt = 0; attempt < 3; attempt++)
        {
            player.WaitForCalm(animal);
            if (!Reach(animal))
                return false;
            player.Tap(animal);
            player.Run(0.3);
            if (player.CanClick($"submenu_{care}"))
            {
                player.Click($"submenu_{care}");
                return true;
            }

            Back();
            player.Run(2, 0.1);
        }

        return false;
    }

    // Animals wander; one that stays behind the letterbox or a tree is left for the next visit.
    private bool Reach(IHasNode thing)
    {
        for (int waited = 0; waited < 40 && !Player.IsInFront(thing); waited++)
            player.Run(0.5, 0.1);
        return Player.IsInFront(thing);
    }

    // Escape closes the top window; with none open it would ask whether to quit.
    private void Back()
    {
        if (PopupManager.instance.GetPopupCount() > 0)
            player.Escape();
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

    private void Pet()
    {
        foreach (var animal in Animals.Where(animal => animal.IsPetEnable()))
        {
            player.WaitForCalm(animal);
            player.Run(1.1);
            if (!Reach(animal))
                continue;
            player.StrokeAnimal(animal);
            Deeds.Add("pet");
        }
    }

    private void GiveSnacks()
    {
        foreach (var animal in Animals.Where(animal => animal.IsEatSnackEnable()))
        {
            string[] wanted = animal.GetCurrentSnackName();
            if (!wanted.All(Cook))
                continue;
            if (!Offers(animal, "snack"))
                continue;
            foreach (string snack in wanted)
            {
                player.Click($"ItemSelectDropUI/{snack}");
                player.Tap(animal);
                player.WaitForCalm(animal);
            }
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
        if (Quests.questPhase == MainQuestPhase.ready && Quests.currentQuestData is { } quest && Playable.Contains(quest.questGoalType))
        {
            player.OpenQuest();
            Back();
        }

        if (Quests.questPhase == MainQuestPhase.open && Playable.Contains(Quests.currentQuestData!.questGoalType))
            player.PlayQuest(Quests.currentQuestData);
        if (Quests.questPhase == MainQuestPhase.achievedGoal)
        {
            player.ClaimQuest();
            Deeds.Add("quest");
        }
    }

    private void EnterContests()
    {
        foreach (ContestType kind in Calendar.monthlyScheduleData[Calendar.currentMonthIndex].contestArray)
        {
            if (!TicketManager.instance.scheduleTicketData[$"{kind}"].isEnable || Animals.Length < (kind == ContestType.weight ? 2 : 1))
                continue;
            player.Click("scheduleMenu");
            player.Click($"contestSlot_{kind}");
            player.Run(0.3);
            int level = Player.FindAll("ContestLevel0").First().Parent!.Children
                .Select(slot => slot.Require<ContestLevelSelectSlot>()).TakeWhile(slot => !slot.isLock).Count() - 1;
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

            player.Click(SelectAnimalUIController.instance.yesButton);
            player.Click(SelectAnimalUIController.instance.constestRewardYesBtn);
            player.PlayContest();
            player.WaitForGarden();
            player.ReadReveal();
            player.ClaimTheDailyReward();
            Deeds.Add($"{kind}{level}");
        }
    }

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

    private void Graduate()
    {
        var month = Calendar.monthlyScheduleData[Calendar.currentMonthIndex];
        if (!month.graduation || Calendar.currentMonthGraduationFinished
            || !Animals.Any(animal => animal.data.animalLevel >= GraduationDataManager.GRADUATION_LEVEL))
            return;
        player.EnterContestInItsMonth(ContestType.graduation);
        player.ClaimTheDailyReward();
        Deeds.Add("graduation");
    }

    private void Invite()
    {
        var garden = CageManager.instance.GetCurrentCage();
        foreach (var kind in Tables.animalBaseStatTable.Values.Where(kind => kind.animalInviteType == AnimalInviteType.normal))
        {
            if (garden.GetAllAnimalStats().Length >= garden.GetCurrentAllowedAnimalSlot())
                return;
            if (Wallet.animalCardInven[kind.AnimalType] < kind.cardNum || !CheckCondition.CheckAnimalFullCondition(kind.AnimalType))
                continue;
            player.InviteWithCards(kind.AnimalType);
            Deeds.Add($"invite {kind.AnimalType}");
        }
    }

    // A harvest object for every free slot: the dearest that is open and affordable, keeping gold for meals.
    private void BuyObjects()
    {
        var garden = CageManager.instance.GetCurrentCage();
        while (garden.GetEnvObjectNum(EnvObjType.harvest) < garden.GetCurrentAllowedEnvSlot(EnvObjType.harvest))
        {
            var item = Tables.envObjectTable.Values
                .Where(item => item.objType == EnvObjType.harvest && item.priceType == ResourceType.gold)
                .Where(item => CheckCondition.Check(item.checkType, item.checkValue1, item.checkValue2))
                .Where(item => Wallet.gold >= (long)item.priceValue + 500)
                .OrderByDescending(item => (int)item.priceValue)
                .FirstOrDefault();
            if (item is null)
                return;
            player.Click("envObjectBookMenu");
            player.Click("EnvObjectBook/harvest");
            player.Click($"list/{item.key}");
            player.PlaceAlongTheFence();
            Deeds.Add($"buy {item.key}");
        }
    }

    private void UpgradeTheKitchen()
    {
        var kitchen = KitchenManager.instance;
        if (kitchen.IsAtLastLevel || !kitchen.IsLevelUpEnable_userLevel() || Wallet.gold < kitchen.GetCurrentLevelupCost() + 1000L)
            return;
        player.Click("kitchenMenu");
        player.Click("Kitchen/levelUp");
        player.Click("MessageBox/Yes");
        player.Run(5);
        Back();
        Deeds.Add("kitchen");
    }

    private static bool CanMoveTheMonth() =>
        TicketManager.instance.scheduleTicketData[TicketManager.MoveNextMonth].isEnable
        && !Calendar.monthlyScheduleData[Calendar.currentMonthIndex].contestArray
            .Any(kind => TicketManager.instance.scheduleTicketData[$"{kind}"].isEnable);
}
