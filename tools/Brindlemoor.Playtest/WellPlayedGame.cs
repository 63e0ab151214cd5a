/*
 * Builds a save with something in nearly every part of it, by changing the settled game's save
 * before the game loads it. Start hands Arrange to the player as a callback, so the values go
 * through ordinary loading instead of being set on live objects. Arrange changes the save in place
 * and relies on what the settled game put there: two gardens, a normal animal in the first, and at
 * least one schedule ticket. Animal makes the further residents, guests and graduates.
 */
namespace Brindlemoor.Playtest;

/// <summary>
/// A game played for a few years: both gardens in use, a visitor and a teacher, a dressed animal, objects in store at
/// several levels, contest results, graduates, spent tickets, and something in every store.
/// </summary>
public static class WellPlayedGame
{
    /// <summary>Loads it through the ordinary start-up.</summary>
    public static void Start(Player player) => player.StartSettledGame(Arrange);

    /// <summary>Works on the settled game's save before it is loaded.</summary>
    public static void Arrange(SaveData save)
    {
        (save.currentYear, save.currentMonthIndex, save.currentMonthGraduationFinished) = (3, 4, true);
        (save.kitchenLevel, save.musicBoxLevel, save.currentHappyPoint, save.selectedMusic) = (2, 3, 120, "Random");
        (save.gardenName, save.news, save.bought_startpackage, save.bought_event_panda) = ("Hollyhock Hollow", "spring fair", true, true);
        save.accountLevelExp = 37;
        save.ETCInventory[nameof(ResourceManager.etc_item_type.sandglass)] = 2;
        save.CostumePart_Inventory["scout_featherCap#1"] = 1;
        save.RedeemedCouponCode["BLOSSOM"] = 1;
        save.ScreenShotItemInven["bg_meadow"] = true;
        save.animalCardInven[AnimalType.deer] = 2;
        save.animalSpecialInviteCardInven[AnimalType.fox] = 1;
        save.achievementRecord[QuestGoalType.pet_animal] = 41;
        // First throws if the save holds no ticket data, so the settled game must supply some.
        save.scheduleTicketData.Values.First().UseTicket();
        // One entry per stored object, its value being the level: three fountains at level 2, and
        // below them one apple tree at level 1.
        save.ETC_EnvObject_Inventory_List["fountain"] = new Inventory_EnvObjectData_List { levels = [2, 2, 2] };
        save.ETC_EnvObject_Inventory_List["apple_tree"] = new Inventory_EnvObjectData_List { levels = [1] };
        save.contestResultDic[new ContestTypeLevel(ContestType.weight, 0)] = new ContestResultData { entered = true, bestScore = 1 };
        save.contestResultDic[new ContestTypeLevel(ContestType.love, 2)] =
            new ContestResultData { entered = true, bestScore = 2, winBoss = true };

        var first = save.cageSaveDataList[0];
        // Whichever normal animal comes first is dressed here; the index throws if the garden has
        // none.
        var fox = first.animalDataList_normal[0];
        fox.costumeSetName = "scout_set";
        fox.costumeParts = [new CostumePartSaveData { partName = "scout_featherCap", colorCode = "#5C9FE6FF" }];
        // Agrees with the weight result above: level 0, with 1 as both record and best score.
        fox.animalRecord.contestRecords.Add(new ContestRecord { contestType = ContestType.weight, contestLevel = 0, record = 1 });
        fox.animalRecord.letters.Add("Dear fox");
        first.animalDataList_graduatedAnimalInvite.Add(Animal(AnimalType.deer, "Fern", 12, remainInviteTime: 300));
        first.envObjectSaveDataList.Add(new EnvObjectSaveData
        {
            envObjectName = "flower_bed",
            position_x = 2.5f,
            position_z = 1.5f,
            lastHarvestTime = new DateTime(2030, 4, 9, 7, 30, 0),
        });

        var second = save.cageSaveDataList[1];
        (second.isActiveCage, second.availableAnimalSlotNum, second.availableHarvestSlotNum) = (true, 3, 2);
        // Takes one of the three animal slots just set. It must be added before the loop below,
        // which clears the petting time of normal animals in both gardens.
        second.animalDataList_normal.Add(Animal(AnimalType.rabbit, "Clover", 6));
        second.animalDataList_teacherAnimalInvite.Add(Animal(AnimalType.deer, "Professor", 20));

        // Ready to be petted, so that their clocks stand still while the next start is watched.
        foreach (var animal in save.cageSaveDataList.SelectMany(garden => garden.animalDataList_normal))
            animal.petRemainTime = 0;

        // Months count from 0, so 11 is the twelfth month of year 2, before the save's present,
        // the fifth month of year 3.
        save.graduationDataList.Add(new GraduationData
        {
            graduationYear = 2,
            graduationMonth = 11,
            graduationAnimalDataList = [Animal(AnimalType.bear, "Bramble", 30), Animal(AnimalType.fox, "Ember", 28)],
        });
    }

    /// <summary>
    /// Only the visitor passes an invite time, 300; the others keep -1.
    /// </summary>
    private static AnimalSaveData Animal(AnimalType kind, string name, int level, float remainInviteTime = -1)
    {
        var animal = new AnimalSaveData { animalType = kind, animalName = name, animalLevel = level, remainInviteTime = remainInviteTime };
        // Year 1 comes before both the graduation in year 2 and the present year 3, so one value
        // suits residents and graduates alike.
        animal.animalRecord.entered_year = 1;
        animal.animalRecord.gradurationMent = $"{name} says goodbye";
        return animal;
    }
}
