/*
 * Photographs the same menus twice, with almost nothing owned and with nearly everything, so that
 * empty and crowded layouts can be compared. ShowAll does one round, and its state word keeps the
 * two sets of pictures apart. Between the rounds Walk buys the next garden, returns to the first
 * one and calls FillGarden and FillStores. Both rounds expect to start with no menu open, and
 * leave none open.
 */
namespace Brindlemoor.Playtest;

/// <summary>The garden's information, the object book and the inventory, each nearly empty and full.</summary>
public sealed class GardenMenusTour : IGalleryTour
{
    private static GameData Tables => GameDataManager.Instance.gameData;

    private static ResourceManager Wallet => ResourceManager.instance;

    public void Walk(Player player)
    {
        player.StartSettledGame();
        Wallet.Reset();
        ShowAll(player, "early", [InventoryItemType.costume]);

        player.Click("GardenManageMenu");
        player.Click("nextGarden");
        Shoot(player, "garden_info_for_sale", 2.5);
        player.Escape();
        Shoot(player, "garden_for_sale");
        (Wallet.accountLevel, Wallet.gem) = (20, CageManager.instance.GetCurrentCagePrice());
        // Depends on the line above, which sets the level and exactly as many gems as the garden
        // on show costs. The price is read from the current garden, so the move to the next one
        // has to come first.
        player.Click("BuyGarden");
        player.Click("MessageBox/Yes");
        // The colour change after the purchase must be over, or the next pictures would catch it
        // halfway.
        player.WaitUntil(() => !CameraController.instance.desatuation_Lerp.Enabled);
        player.Click("GardenManageMenu");
        Shoot(player, "garden_info_empty");
        player.Escape();
        // Goes back to the first garden, because FillGarden works on whichever garden is current.
        player.Click("gardenLeftBtn");
        player.Run(2.5, 0.1);

        FillGarden();
        FillStores();
        ShowAll(player, "full", Enum.GetValues<InventoryItemType>());
    }

    private static void ShowAll(Player player, string state, InventoryItemType[] tabs)
    {
        player.Click("GardenManageMenu");
        Shoot(player, $"garden_info_{state}");
        player.Escape();

        player.Click("envObjectBookMenu");
        Shoot(player, $"object_book_harvest_{state}");
        player.Click("EnvObjectBook/landscape");
        Shoot(player, $"object_book_landscape_{state}");
        player.Escape();

        player.Click("InventoryMenu");
        foreach (var tab in tabs)
        {
            player.Click($"inventoryUI/tabs/{tab}");
            Shoot(player, $"inventory_{tab}_{state}");
        }
        player.Escape();
    }

    /// <summary>
    /// Passes a step of 0.1 to the run. The longer wait of 2.5 is for the move between gardens.
    /// </summary>
    private static void Shoot(Player player, string name, double after = 0.6)
    {
        player.Run(after, 0.1);
        player.Shot(name);
    }

    private static void FillGarden()
    {
        Wallet.accountLevel = 60;
        var garden = CageManager.instance.GetCurrentCage();
        (garden.availableAnimalSlotNum, garden.availableHarvestSlotNum, garden.availableLandScapeSlotNum) = (5, 5, 13);
        garden.SpawnAnimal(AnimalType.squirrel, AnimalInviteType.normal);
        // Names as long as a rename allows, in other scripts and with what a player may paste.
        string[] names = ["WWWWWWWW", "たぬき여우ثعل", "{0}🦊Kit", "狸貓Ünï"];
        // Zip stops at the shorter side, so animals beyond the fourth keep their names.
        foreach (var (animal, name) in garden.GetNormalAnimalStats().Zip(names))
        {
            animal.data.animalName = name;
            // The name was written straight into the data, so the plate has to be refreshed by
            // hand. An animal without an overlay holder is passed over.
            animal.animalFxrender.animalCommonObjectHolder?.namePlateUI.UpdateInfo();
        }
        garden.SpawnAnimal(AnimalType.corgi, AnimalInviteType.teacher);
        garden.SpawnAnimal(AnimalType.turtle, AnimalInviteType.teacher);
        // Lays 16 objects out in rows of six. The whole-number division gives the row: index 15 is
        // column 3 of row 2, at 3 * 2.8 - 7 = 1.4 and 4 - 2 * 3.4 = -2.8.
        foreach (var (index, key) in Tables.envObjectTable.Keys.Skip(6).Take(16).Index())
            ObjectPlay.Plant(key, index % 6 * 2.8f - 7, 4 - index / 6 * 3.4f);
    }

    private static void FillStores()
    {
        // Amounts grow with the position, 1, 4, 7 and so on for meals, so neighbouring entries
        // show different numbers.
        foreach (var (index, key) in Tables.mealTable.Keys.Index())
            Wallet.AddMeal(key, 1 + 3 * index);
        foreach (var (index, key) in Tables.snackTable.Keys.Index())
            Wallet.AddSnack(key, 1 + index);
        foreach (string key in Tables.foodTable.Keys)
            Wallet.AddFood(key, 1250);
        foreach (var (index, kind) in Tables.animalBaseStatTable.Keys.Index())
            Wallet.Add_Card(kind, 1 + index);
        // Takes the first 20 parts in their #0 variant, two of each.
        foreach (string key in Tables.costumePartTable.Keys.Take(20))
            Wallet.Add_CostumePart($"{key}#0", 2);
        Wallet.Add_SpecialInviteCard(AnimalType.deer, 1);
        Wallet.AddETC_Item(ResourceManager.etc_item_type.activitiesCandy, 7);
        Wallet.AddETC_Item(ResourceManager.etc_item_type.sandglass, 2);
        Wallet.Add_new_ETC_EnvObject("apple_tree", 1);
        Wallet.Add_new_ETC_EnvObject("log_bench", 3);
    }
}
