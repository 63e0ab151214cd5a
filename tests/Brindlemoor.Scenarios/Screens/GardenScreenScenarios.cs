/*
 * Plays the garden's screens: buying, placing and storing objects, buying places and a second
 * garden, and leaving windows with Escape. The tests set the wallet or the garden directly to
 * bring about a case, go through the windows by clicks, and then read the result from the
 * managers. Garden is looked up at each use, so after a move to the next garden it means that one.
 * xUnit builds a new instance for each test, with a settled game of its own.
 */
namespace Brindlemoor.Scenarios.Screens;

public sealed class GardenScreenScenarios : IDisposable
{
    private readonly Player player = new();

    public GardenScreenScenarios() => player.StartSettledGame();

    private static ResourceManager Wallet => ResourceManager.instance;

    private static Cage Garden => CageManager.instance.GetCurrentCage();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ABoughtObjectSurvivesACrashAndComesBackFromStorageForFree()
    {
        var spot = new Vector3(5, 0, -2);
        long gold = Wallet.gold;
        Pick("harvest", "apple_tree");
        // Turning the object down must cost nothing and leave the book's list open, since the next
        // click chooses from it again.
        player.Click("placeNo");
        Assert.Equal(gold, (long)Wallet.gold);

        player.Click("list/apple_tree");
        player.Carry(EnvObjectBookUIController.instance.envObjectInstance!, spot);
        player.Click("placeYes");
        // The crash comes right after the placing, so the object, its spot and its payment must
        // have been saved by the placing itself.
        player.Restart(crash: true);
        player.WaitForGarden();
        var tree = ObjectPlay.Placed("apple_tree");
        Assert.Equal(gold - tree.data.priceValue, (long)Wallet.gold);
        Assert.InRange(Vector3.Distance(tree.Node.Position, spot), 0, 0.1f);

        // A level is set that a newly bought tree would not have, so that the tree from storage
        // can be told from a new one below.
        tree.level = 3;
        player.Choose(tree, "store");
        player.Click("MessageBox/Yes");
        SubMenuUIController.instance.KeepToInven();
        Assert.Single(Wallet.ETC_EnvObject_List["apple_tree"].levels);

        // Without gold the placing can succeed only with the stored tree. Its level of 3 comes
        // back with it, and the stored entry must be gone, or one tree could be placed again and
        // again.
        Wallet.gold = 0;
        Pick("harvest", "apple_tree");
        player.Click("placeYes");
        Assert.Equal(3, (int)ObjectPlay.Placed("apple_tree").level);
        Assert.Empty(Wallet.ETC_EnvObject_List["apple_tree"].levels);
    }

    [Theory]
    [InlineData("landscape", "flower_bed", "NotEnough_gold")]
    [InlineData("harvest", "carrot_patch", "NoMoreSlot")]
    [InlineData("landscape", "treeOfHappiness", "CanHaveOnlyOneObjectMSG")]
    [InlineData("harvest", "strawberry_tree", "tutorial_saveSlotForCarrot")]
    public void TheBookSaysWhyAnObjectCannotBeHad(string tab, string key, string reason)
    {
        // The conditions are set so that each row meets its own refusal. For the strawberry tree
        // there are 1000 gold and 3 harvest places, so neither money nor room is the reason, and
        // the unfinished tutorial is.
        ObjectPlay.Plant("treeOfHappiness", 0, 4);
        Wallet.gold = reason == "NotEnough_gold" ? 0 : 1000;
        Garden.availableHarvestSlotNum = reason == "NoMoreSlot" ? 1 : 3;
        TutorialManager.instance.finished_wholeTutorial = false;
        Pick(tab, key);
        Assert.True(player.Sees(TextHelper.GetText(reason)));
        // A refused object must not be left in hand, where it could still be placed.
        Assert.Null(EnvObjectBookUIController.instance.envObjectInstance);
    }

    [Fact]
    public void PlacesAreSoldInOrderAndThenTheSecondGarden()
    {
        (Wallet.accountLevel, Wallet.gem) = (20, 960);
        var popup = CageInfoPopupUIController.instance;
        player.Click("GardenManageMenu");
        // The sixth animal place is pressed, yet five are open afterwards: a sale opens the next
        // place in order, whichever locked one was pressed.
        Buy(popup.animalRow.Children[5]);
        Buy(popup.harvestRow.Children[3]);
        Buy(popup.landscapeRow.Children[3]);
        Assert.Equal<int>(
            [5, 4, 4], [Garden.availableAnimalSlotNum, Garden.availableHarvestSlotNum, Garden.availableLandScapeSlotNum]);
        // The three sales together take 160 of the 960 gems.
        Assert.Equal((800, 19_500L), ((int)Wallet.gem, (long)Wallet.gold));

        player.Click("nextGarden");
        player.Click("buyGarden");
        player.Click("MessageBox/Yes");
        Assert.True(CageManager.instance.CageArray[1].isActiveCage);

        player.Click("GardenManageMenu");
        Assert.Equal(0, popup.happinessGauge.Value);
        // The space before the percent sign is optional, since cultures differ in how they write
        // it; \s also matches a space that does not break.
        Assert.Matches(@"^0\s?%$", popup.happinessGauge.Caption.Text);
        // The gems that are left do not pay for a place here, so the count must stay at the second
        // garden's two.
        Buy(popup.animalRow.Children[2]);
        Assert.True(player.Sees(TextHelper.GetText("NotEnough_gem")));
        Assert.Equal(2, (int)Garden.availableAnimalSlotNum);

        void Buy(Node slot)
        {
            player.Click(slot);
            player.Click("MessageBox/Yes");
            player.Run(2.2, 0.1);
        }
    }

    [Fact]
    public void StoringFromTheGardenInformationTakesThePointsAwayAndFillsTheInventory()
    {
        ObjectPlay.Plant("log_bench", 0, 4);
        player.Click("GardenManageMenu");
        player.Click(CageInfoPopupUIController.instance.landscapeRow.Find("storeBtn")!);
        player.Click("MessageBox/Yes");
        // The bench was the only source of points in this garden, so storing it must bring them
        // down to exactly zero.
        Assert.Equal(0, (int)Garden.envPoint);

        player.Click("InventoryMenu");
        player.Click("tabs/etc");
        Assert.Equal(["log_bench"], InventoryUIController.instance.itemList.Content.Children.Select(item => item.Name));
    }

    [Fact]
    public void EscapeWalksBackOneWindowAtATime()
    {
        player.Click("scheduleMenu");
        player.Click("yearSchedule");
        player.Escape();
        Assert.Equal((true, false), (player.CanClick("yearSchedule"), player.IsShown("scheduleYear")));
        player.Escape();

        // With no gold the carrot patch answers with a message box, which gives Escape a third
        // window to close above the list.
        Wallet.gold = 0;
        player.Click("GardenManageMenu");
        player.Click(CageInfoPopupUIController.instance.harvestRow.Children[1]);
        player.Click("list/carrot_patch");
        player.Escape();
        Assert.Equal((true, false), (player.CanClick("list/carrot_patch"), player.IsShown("MessageBox/Frame")));
        player.Escape();
        Assert.Equal(0, PopupManager.instance.GetPopupCount());
        // The count of windows can reach zero before the menu takes clicks again, so this waits
        // and does not check at once.
        player.WaitUntil(() => player.CanClick("GardenManageMenu"));
    }

    /// <summary>
    /// Ends with the object in hand, waiting for placeYes or placeNo, or with the reason why it
    /// cannot be had on the screen.
    /// </summary>
    private void Pick(string tab, string key)
    {
        player.Click("envObjectBookMenu");
        player.Click($"EnvObjectBook/{tab}");
        player.Click($"list/{key}");
    }
}
