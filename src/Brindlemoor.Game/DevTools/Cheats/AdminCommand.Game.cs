/*
 * Changes live game state for the cheat panel: animals, stores, cards, quests and menus. A command
 * fetches its manager when it runs and works on it in place, with no undo. Animal commands walk
 * either the normal animals or, through CageArray, the animals of all gardens, while store
 * commands add to the keys a dictionary already holds. Commands that need a typed number read it
 * with Integer first and return on null, so bad text alters nothing. Spawn is static, so the spawn
 * grid and the debug console can place an animal without an AdminCommand instance.
 */
namespace Brindlemoor.Game.DevTools;

// Commands on the animals, the stores and the story.
public sealed partial class AdminCommand
{
    private const int FoodGift = 200;
    private const int ItemGift = 30;
    private const int ExploreGraduateLevel = 30;

    /// <summary>
    /// The position in this array is the number SetAnimalFace takes: 0 clears, 1 laughs, 7 frowns.
    /// The panel makes buttons for 0 to 7, so a longer list needs a longer range there.
    /// </summary>
    private static readonly (FaceType Face, string Log)[] Faces =
    [
        (FaceType.none, "clearFace"), (FaceType.laugh, "setFace_laugh"), (FaceType.love, "setFace_love"),
        (FaceType.proud, "setFace_proud"), (FaceType.sad, "setFace_sad"), (FaceType.shy, "setFace_shy"),
        (FaceType.sulk, "setFace_sulk"), (FaceType.frown, "setFace_frown"),
    ];

    private static AnimalStat[] NormalAnimals => CageManager.instance.GetAllCageNormalAnimalStats();

    private static ResourceManager Wallet => ResourceManager.instance;

    /// <summary>Places the kind at once in the garden in view, without an arrival and without a free place.</summary>
    public static void Spawn(AnimalType kind, AnimalInviteType inviteType) =>
        CageManager.instance.SpawnAnimalWithCageIndex(CageManager.instance.currentCageIndex, kind, inviteType);

    public void SpawnAnimal(AnimalType num) => Spawn(num, AnimalInviteType.normal);

    public void StartAnimalQuest(AnimalQuestGoalType questGoalType)
    {
        // Takes the first normal animal of the garden in view that can have a quest now; when
        // there is none, nothing happens.
        var animal = CageManager.instance.GetCurrentCage().GetNormalAnimalStats().FirstOrDefault(stat => stat.IsAnimalQuestEnable());
        if (animal is not null)
            AnimalQuestManager.Instance.MakeAnimalQuest(animal, questGoalType);
    }

    public void SetAnimalFace(int num)
    {
        foreach (var face in CageManager.instance.CageArray.SelectMany(garden => garden.GetAllAnimalStats()).Select(stat => stat.animalFxrender.faceRenderer))
        {
            // Clearing comes before the range check, so a number outside the table, such as -1 or
            // 8, still removes the present face.
            face.clearFace();
            if (num < 0 || num >= Faces.Length)
                continue;
            face.SetFace(Faces[num].Face, true);
            Log.Message(Faces[num].Log);
        }
    }

    public void GiveLoveExp(int exp)
    {
        foreach (var animal in NormalAnimals)
            animal.AddAnimalExp(exp);
    }

    public void GiveWeight(float weight)
    {
        foreach (var animal in NormalAnimals)
            animal.data.weight += weight;
    }

    public void SetAnimalLevel()
    {
        if (Integer(animalLevelInputField) is not { } level)
            return;
        // Typing 0 or -5 gives level 1.
        foreach (var animal in NormalAnimals)
            animal.SetLevelAndStat(Math.Max(1, level));
    }

    public void StartUnHappyBuf()
    {
        foreach (var animal in NormalAnimals)
            animal.StartUnHappyBuf(30);
    }

    public void reSetPet()
    {
        // Walks the animals of all gardens, not just the normal ones that the feeding commands
        // use.
        foreach (var animal in CageManager.instance.CageArray.SelectMany(garden => garden.GetAllAnimalStats()))
            animal.data.petRemainTime = 0;
    }

    public void reSetEat()
    {
        // TimeElapsed ends with this command, so a change here also alters what a passed hour or
        // day does.
        foreach (var animal in NormalAnimals)
        {
            animal.SetMeal_Hungry();
            animal.SetSnack_Eatable();
        }
    }

    public void fullfillAllAnimal()
    {
        foreach (var animal in CageManager.instance.GetAllAnimalControllers())
        {
            // A meal is asked for anew for each animal. When none is left to select, the animal
            // goes unfed but is still petted below.
            if (Wallet.SelectOneMeal() is { } meal)
            {
                // OnTouchedEat takes no meal as an argument, so the choice has to stand in
                // selectedMeal before that call.
                ItemSelectDropUIController.instance.selectedMeal = Tables.mealTable[meal];
                Log.Message($"{animal.Node.Name} ate {meal}");
                animal.OnTouchedEat();
            }
            animal.PetSuccess();
        }
    }

    public void addMoneyAndGem()
    {
        Wallet.addMoney(100000);
        Wallet.AddGem(5000);
        ResourceUIController.instance.refreshUI();
    }

    public void addGem()
    {
        Wallet.AddGem(1000);
        TutorialManager.instance.UnLockAllmenu();
    }

    public void AddSandglass() => Wallet.AddETC_Item(ResourceManager.etc_item_type.sandglass, 1);

    public void AddFood() => AddToEvery(FoodGift, Wallet.FoodInventory);

    public void AddAllItem() => AddToEvery(ItemGift, Wallet.FoodInventory, Wallet.MealInventory, Wallet.SnackInventory, Wallet.ETCInventory);

    public void RemoveAllAnimalCard()
    {
        foreach (var cards in new[] { Wallet.animalCardInven, Wallet.animalSpecialInviteCardInven })
        {
            // Counts drop to 0 but the keys stay. AddAllAnimalCard and AddSpecialInviteCard go by
            // the keys, so a removed key would get no cards from them afterwards.
            foreach (var kind in cards.Keys.ToList())
                cards[kind] = 0;
        }
    }

    public void AddAllAnimalCard(int num)
    {
        foreach (var kind in Wallet.animalCardInven.Keys.ToList())
            Wallet.animalCardInven[kind] += num;
    }

    public void AddSpecialInviteCard()
    {
        foreach (var kind in Wallet.animalSpecialInviteCardInven.Keys.ToList())
            Wallet.animalSpecialInviteCardInven[kind] += 2;
    }

    public void UserAccountLevelUP() => Wallet.UserAccountLevelUP();

    public void KitchenLevelUp() => KitchenManager.instance.KitchenLevelUp();

    public void Give5CostumeParts() => RewardBoxRenderUIController.instance.StartRenderReward(CostumeHelper.MakeRandomCostumePartsBox(5));

    public void GiveAllCostumeParts()
    {
        var box = new RewardBox();
        // Parts with a random ratio of 0 are left out of the gift.
        foreach (var part in Tables.costumePartTable.Values.Where(part => part.randomRatio > float.Epsilon))
        {
            // The key joins the part and the colour's index from 0: a part with three colours
            // gives #0, #1 and #2, one with no colours gives nothing.
            for (int colour = 0; colour < part.colorCode.Length; colour++)
                box.costumeParts[$"{part.key}#{colour}"] = 1;
        }
        RewardBoxRenderUIController.instance.StartRenderReward(box);
    }

    public void FinishQuest() => MainQuestManager.Instance.FinishQuest();

    public void ReadyQuest()
    {
        if (Integer(questInputField) is not { } quest)
            return;
        Log.Message($"ReadyQuest{quest}");
        MainQuestManager.Instance.Reset(quest);
        MainQuestManager.Instance.ToReady(quest);
    }

    public void UnlockAllMenuAndContestRecord()
    {
        TutorialManager.instance.UnLockAllmenu();
        ContestManager.instance.UnlockAllRecord();
    }

    public void ReadyDanceTime() => DanceTimeManager.instance.SetMaxPoint();

    public void Graduate2Animals() => ContestManager.instance.Admin_GiveGraduationRewardAndUpdateMent();

    public void OpenAllExploreField()
    {
        var explore = AchievementManager.instance.ExploreProgress;
        // The copied key list keeps the loop apart from the dictionary it writes to.
        foreach (string field in explore.Keys.ToList())
            explore[field] = true;
        int kinds = Tables.animalBaseStatTable.Count;
        // Tiers count from 1 up to the number of explore fields, with one graduation record added
        // for each tier. Running the command again adds the records again.
        for (int tier = 1; tier <= explore.Count; tier++)
        {
            // Tries the values 0 to kinds - 1, passing over those without a row, and keeps the
            // highest one of this tier: if 3, 7 and 12 match, 12 is taken. A tier that no row has
            // yields value 0.
            var kind = (AnimalType)Enumerable.Range(0, kinds)
                .LastOrDefault(value => Tables.animalBaseStatTable.TryGetValue((AnimalType)value, out var row) && row.tier == tier);
            GraduationDataManager.instance.AddGraduationData(1, 1,
            [
                new AnimalSaveData { animalType = kind, animalLevel = ExploreGraduateLevel },
                new AnimalSaveData { animalType = kind, animalLevel = ExploreGraduateLevel },
            ]);
        }
    }

    public void ResetData() => GameManager.instance.ResetData();

    public void RemoveNotifications() => PlatformLocalNotification.RemoveAllRepeatingNotifications();

    public void GetRewardTest()
    {
        // GetRewardTest is given no reward type, so the selection is set before the call.
        ShopUIController.instance.currentSelectedAds = RewardedAdType.weight;
        GoogleAdsManager.instance.GetRewardTest();
    }

    public void ShowPromotion() => SettingMenuUIController.instance.OnClick_Promotion();

    // Straight into the stores, past their cap.
    private static void AddToEvery(int amount, params Dictionary<ScString, ScInt>[] stores)
    {
        foreach (var store in stores)
        {
            // Raises only keys that are already there: 0 becomes 200 with FoodGift, while an item
            // without a key stays absent.
            foreach (var key in store.Keys.ToList())
                store[key] += amount;
        }
    }
}
