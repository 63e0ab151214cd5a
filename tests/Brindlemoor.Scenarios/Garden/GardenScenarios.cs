/*
 * Plays the garden itself: its animals, objects, months, seasons, menus and camera. Clicks and
 * taps drive the main paths, while direct calls to CageManager and ScheduleManager skip ahead to a
 * state that would take long to reach. Much of what is checked changes over seconds, so the
 * lengths passed to Run matter: they place a check in the middle of a transition or after its end.
 * Private helpers at the bottom read the backdrop and the active weather effects by name.
 */
namespace Brindlemoor.Scenarios;

public sealed class GardenScenarios : IDisposable
{
    private readonly Player player = new();

    private static CageManager Gardens => CageManager.instance;

    private static ResourceManager Wallet => ResourceManager.instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ANewPlayerMeetsTheFoxHarvestsMovesAMonthAndFindsItAllAgain()
    {
        player.Find("Splash");
        player.WaitForGarden();
        player.Run(1);
        // The prologue shows a winter garden without animals; the fox and the spring come with
        // StartNewGame.
        Assert.Equal("garden0_winter", Backdrop());
        Assert.Equal(0, Gardens.GetTotalAnimalNum());

        player.StartNewGame();
        Assert.Equal("garden0_spring", Backdrop());
        var fox = Assert.Single(Gardens.GetAllCageNormalAnimalStats()).data;
        Assert.Equal((AnimalType.fox, 5), (fox.animalType, (int)fox.animalLevel));
        player.Click("scheduleMenu");
        // The schedule is still locked at this point, so the click may open nothing.
        Assert.Equal(0, PopupManager.instance.GetPopupCount());

        // The quests that lead here have scenarios of their own.
        var tree = Gardens.BuyEnvObject("strawberry_tree", new Vector3(5, 0, -3), 1).Require<EnvObject>();
        // The menu button and the schedule screen have separate locks, and both must open before
        // the month can be moved.
        TutorialManager.instance.Unlock("scheduleMenu");
        ScheduleUI.instance.SetTutorialLock(false);
        // The fruit takes long to ripen, so quarter-second frames keep the number of steps down.
        player.WaitUntil(tree.ReadyHarvest, seconds: 600, frameSeconds: 0.25);
        player.Tap(tree);
        player.Run(3);
        Assert.Equal(1, (int)Wallet.FoodInventory["strawberry"]);

        player.Click("scheduleMenu");
        player.Click(ScheduleUI.instance.moveNextButton);
        // This lands in the middle of the month's change, with the vignette closed and the menu
        // shut; the wait below sees it open again.
        player.Run(4.5);
        Assert.False(player.CanClick("scheduleMenu"));
        Assert.Equal(1, Camera.instance.Vignette);
        player.WaitUntil(() => player.CanClick("scheduleMenu"), seconds: 5);
        Assert.True(tree.IsMaxHarvestNum());

        // Read just before the restart, so the check afterwards shows that five minutes away
        // change neither gold nor food.
        long gold = Wallet.gold;
        player.Restart(closedFor: TimeSpan.FromMinutes(5));
        player.WaitForGarden();
        // Months count from zero, with December as 11, so one move from March at 2 gives April at
        // 3.
        Assert.Equal(3, (int)ScheduleManager.instance.currentMonthIndex);
        Assert.Equal((gold, 1), ((long)Wallet.gold, (int)Wallet.FoodInventory["strawberry"]));
        Assert.Equal(fox.animalName, Assert.Single(Gardens.GetAllCageNormalAnimalStats()).data.animalName);
        tree = player.Find("strawberry_tree").Require<EnvObject>();
        Assert.Equal((new Vector3(5, 0, -3), true), (tree.Node.Position, tree.IsMaxHarvestNum()));
    }

    [Fact]
    public void EveryMenuOfTheMainInterfaceIsShutUntilItsKeyOpens()
    {
        string[] keys =
        [
            "scheduleMenu", "GardenManageMenu", "animalBookMenu", "envObjectBookMenu", "kitchenMenu", "costumeShopMenu",
            "shopMenu", "InventoryMenu", "achievement", "dailyRewardMenu", "guideBookMenu",
        ];
        player.StartSettledGame();
        var locks = SceneManager.Root.Layer(UiLayer.MainInterface).GetAllBelow<TutorialLock>();
        foreach (string key in keys)
        {
            // First is enough here even if several controls carry the same key.
            var button = locks.First(candidate => candidate.menuKey == key);
            // Setting the data alone does not reach the buttons; UpdateTutorialLocks passes it on.
            TutorialManager.instance.MenuOpenDataDictionary[key].isLocked = true;
            TutorialManager.instance.UpdateTutorialLocks();
            player.Click(button);
            Assert.True(PopupManager.instance.GetPopupCount() == 0, $"{key} opened while it was locked");

            TutorialManager.instance.Unlock(key);
            player.Click(button);
            player.WaitUntil(() => PopupManager.instance.GetPopupCount() == 1, seconds: 2, what: key);
            // The popup is closed before the next key, whose locked check expects a count of zero.
            player.Escape();
        }
    }

    [Fact]
    public void QuittingDuringThePrologueStartsItAgainWithoutComplaint()
    {
        player.WaitForGarden();
        player.Restart();
        player.StartNewGame();

        // An interrupted prologue must leave no folder behind in the data folder.
        Assert.Empty(Directory.GetDirectories(DataFolder.Root));
    }

    [Fact]
    public void DecemberLeadsIntoANewYearAndFebruaryIntoSpring()
    {
        // Index 11 is December, and its graduation is marked as finished so that the reset of that
        // flag can be checked at the end.
        player.StartSettledGame(save => (save.currentMonthIndex, save.currentMonthGraduationFinished) = (11, true));
        var calendar = ScheduleManager.instance;
        // Select is lazy: the months move only when ToList runs inside the assertion below. Going
        // through the sequence a second time would move the game three months further.
        var months = Enumerable.Range(0, 3).Select(_ =>
        {
            calendar.MoveToNextMonth();
            // Twelve seconds let the whole change of month finish, so the backdrop read next is
            // the new one.
            player.Run(12, frameSeconds: 0.1);
            return ((int)calendar.currentYear, calendar.monthlyScheduleData[calendar.currentMonthIndex].graduation, Backdrop());
        });

        // January and February belong to year 2 and are still winter, February is the graduation
        // month, and March brings spring.
        Assert.Equal([(2, false, "garden0_winter"), (2, true, "garden0_winter"), (2, false, "garden0_spring")], months.ToList());
        Assert.False(calendar.currentMonthGraduationFinished);
    }

    [Fact]
    public void TheAirOfTheGardenIsTheSeasonOnShowFromThePrologueOn()
    {
        player.WaitForGarden();
        player.Run(1);
        Assert.Equal(("garden0_winter", "winter"), (Backdrop(), Air()));
        // Five seconds into the prologue the air has turned to spring, without a change of month.
        player.Run(4, frameSeconds: 0.1);
        Assert.Equal("spring", Air());

        // Index 4 is May, so the next move goes into June and with it into summer.
        player.StartSettledGame(save => save.currentMonthIndex = 4);
        Assert.Equal("spring", Air());
        var calendar = ScheduleManager.instance;
        calendar.MoveToNextMonth();
        player.Run(7.5, frameSeconds: 0.1);
        // The season changes in steps. At 7.5 seconds only the passing summer flurry shows, by 8.5
        // the lasting air has followed, and by 12.5 the backdrop has too.
        Assert.Equal(("garden0_spring", "spring", "summer"), (Backdrop(), Air(), Flurry()));
        player.Run(1, frameSeconds: 0.1);
        Assert.Equal("summer", Air());
        player.Run(4, frameSeconds: 0.1);
        Assert.Equal("garden0_summer", Backdrop());

        // A month within the season leaves the air as it was, and a switch of gardens takes it along.
        var summer = Effects(controller => controller.persistantFx).Single(effect => effect.ActiveInHierarchy);
        // June to July stays in summer, so the very effect found above must still be active.
        calendar.MoveToNextMonth();
        player.Run(12, frameSeconds: 0.1);
        Assert.True(summer.ActiveInHierarchy);
        Gardens.ChangeCurrentCage(1);
        // The effects are started by hand after the switch; the first garden's must then be off
        // and the second's on.
        BG_FX_Manager.instance.PlayCurrentCageSeasonPersistantFX();
        Assert.Equal(("", "summer"), (Air(), Air(garden: 1)));
    }

    [Fact]
    public void TheSecondGardenNeedsLevelAndGemsAndThenGetsItsColour()
    {
        // Both values are one short of the needed level 20 and 800 gems, so the two refusals can
        // be met one after the other.
        player.StartSettledGame(save => (save.accountLevel, save.gem) = (19, 799));
        Gardens.ChangeCurrentCage(5);
        player.Click("BuyGarden");
        // Too low a level stops the purchase before the question; too few gems, further down, stop
        // it only after Yes.
        Assert.False(player.IsShown("Yes"));
        Assert.Equal(1, Camera.instance.Desaturation);

        Wallet.accountLevel = 20;
        player.Click("BuyGarden");
        player.Click("Yes");
        Assert.True(player.Sees(TextHelper.GetText("NotEnough_gem")));
        Assert.Equal(1, Gardens.GetActiveCageNum());
        player.Escape();

        Wallet.gem = 800;
        player.Click("BuyGarden");
        player.Click("Yes");
        // The colour comes back gradually, and the menus open again once it has.
        player.Run(4.5);
        Assert.Equal((0, 0f), ((int)Wallet.gem, Camera.instance.Desaturation));
        Assert.True(player.CanClick("scheduleMenu"));

        // The crash follows the purchase closely, so the new garden must already be in the save.
        player.Restart(crash: true);
        player.WaitForGarden();
        Assert.Equal(2, Gardens.GetActiveCageNum());
    }

    [Fact]
    public void SlotsLimitPupilsButNotTeachersAndEndAtTheMaximum()
    {
        player.StartSettledGame();
        // This goat takes the last pupil's slot: another goat is refused, while the deer, a
        // teacher, still comes in.
        Gardens.SpawnAnimalWithCageIndex(0, AnimalType.goat, AnimalInviteType.normal);
        Assert.False(Gardens.CheckAndStartSpawnEvent(AnimalType.goat));
        Assert.True(Gardens.CheckAndStartSpawnEvent(AnimalType.deer));
        Assert.Equal((4, 1), (Gardens.GetTotalAnimalNum(), Gardens.GetCurrentCage().GetTeacherAnimalNum()));

        // Two slots are left to buy, for 50 and 160 gems; the refused third must cost nothing,
        // which leaves 290.
        Assert.Equal([true, true, false], [Gardens.BuyAnimalSlot(), Gardens.BuyAnimalSlot(), Gardens.BuyAnimalSlot()]);
        Assert.Equal(500 - 50 - 160, (int)Wallet.gem);
    }

    [Fact]
    public void AStoredObjectsPointsAreGoneBeforeAnyoneHearsOfIt()
    {
        player.StartSettledGame();
        var garden = Gardens.GetCurrentCage();
        // The -1 stands until the event is raised, so an event that never comes fails the last
        // check as well.
        int before = garden.envPoint, heard = -1;
        // The place asked for lies far outside the garden and above the ground; the fountain is
        // brought back to the edge of the lawn at height 0.
        var fountain = Gardens.BuyEnvObject("fountain", new Vector3(99, 3, 99), 1);
        Assert.True(garden.envPoint > before);
        Assert.Equal(new Vector3(8, 0, 5.2f), fountain.Position);

        // The handler reads the points at the very moment of the event, so they must be taken off
        // before it is raised and not after.
        CageManager.OutEnvObjectEvent += _ => heard = garden.envPoint;
        Gardens.KeepInven_EnvObject(fountain.Require<EnvObject>());
        Assert.Equal(before, heard);
    }

    /// <summary>
    /// The sizes run from a 4:3 screen over 16:9 to one more than twice as wide as it is high,
    /// since the view changes with the shape.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2463, 1125)]
    public void TheLawnIsInViewAndTheWayOutIsNot(int width, int height)
    {
        player.StartSettledGame();
        player.Loop.Resize(width, height);

        // One element names Vector3 so that the compiler can infer the type of the others.
        Assert.All([new(6.14f, 0, 4.65f), new(-8, 0, 0), new Vector3(7.5f, 0, -4)], point => Assert.True(InView(point)));
        Assert.All([new(-15, 0, 5), new Vector3(-15, 0, -4)], point => Assert.False(InView(point)));

        static bool InView(Vector3 point) => new Rect(Vector2.Zero, Screen.Size).Contains(Camera.instance.WorldToScreen(point));
    }

    private static string Air(int garden = 0) => Shown(controller => controller.persistantFx, garden);

    private static string Flurry() => Shown(controller => controller.temporaryFx, 0);

    /// <summary>
    /// Joins the names of the active effects, each cut at its first space. None gives an empty
    /// string, and two at once, such as "winter spring", match no single season and fail the check.
    /// </summary>
    private static string Shown(Func<BG_FX_Controller, Node[]> effects, int garden) =>
        string.Join(' ', Effects(effects, garden).Where(effect => effect.ActiveInHierarchy).Select(effect => effect.Name.Split(' ')[0]));

    private static Node[] Effects(Func<BG_FX_Controller, Node[]> effects, int garden = 0) =>
        effects(BG_FX_Manager.instance.bg_fx_Array[garden]);

    /// <summary>
    /// Reads the first garden's painting, whichever garden is current.
    /// </summary>
    private string Backdrop() => player.Find("Garden0/painting").Require<Image>().Sprite!.Name;
}
