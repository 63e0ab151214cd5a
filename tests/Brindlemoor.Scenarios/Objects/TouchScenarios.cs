namespace Brindlemoor.Scenarios.Objects;

public sealed class TouchScenarios : IDisposable
{
    private static readonly Vector3 Spot = new(-5, 0, -2);

    private readonly Player player = new();

    public TouchScenarios() => player.StartSettledGame();

    private static AnimalStat Fox => CageManager.instance.GetAllCageNormalAnimalStats()[0];

    private static EnvObject Tree => ObjectPlay.Placed("strawberry_tree");

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnimalsMoveAtAnyTimeButTreesOnlyInEditMode()
    {
        player.Carry(Fox, Spot);
        Assert.InRange(Vector3.Distance(Fox.Node.Position, Spot), 0, 0.1f);

        var planted = Tree.Node.Position;
        player.Carry(Tree, Spot);
        Assert.Equal(planted, Tree.Node.Position);

        player.Click("editmode");
        player.Carry(Tree, Spot);
        Assert.InRange(Vector3.Distance(Tree.Node.Position, Spot), 0, 0.1f);

        player.Escape();
        Assert.Equal(TouchMode.normal, InputManager.touchMode);
        player.Escape();
        Assert.True(player.Sees(TextHelper.GetText("QuitGameMSG")));
    }

    [Fact]
    public void AnAnimalThatVanishesInTheHandLeavesTheOthersTouchable()
    {
        var fox = Fox;
        player.WaitUntil(() => Player.IsInFront(fox));
        player.Press(Player.PlaceOf(fox));
        player.MovePointer(Camera.instance.WorldToScreen(Spot));
        player.Run(0.4);
        Assert.True(player.IsShown("DragDropUI"));
        fox.Node.Destroy();
        player.Release();

        player.Tap(Tree);
        Assert.Same(Tree, SubMenuUIController.instance.currentEnvObject);
        Assert.False(player.IsShown("DragDropUI"));
    }

    [Fact]
    public void AnAnimalDrawnInFrontOfATreeGetsTheTapNotTheTree()
    {
        // The tree's box reaches out further towards the camera than the fox's, but the fox is drawn in front.
        Tree.MakeFullHarvest();
        int ripe = (int)Tree.currentHarvestNum;
        player.Carry(Fox, Tree.Node.Position - new Vector3(0, 0, 0.2f));
        player.Tap(Fox);
        Assert.Same(Fox, SubMenuUIController.instance.currentAnimalStat);
        Assert.Equal(ripe, (int)Tree.currentHarvestNum);
    }

    [Fact]
    public void TheMenuClosesOnTheGroundAndTheInterfaceRestsWhenLeftAlone()
    {
        player.Tap(Tree);
        player.Click(new Vector2(Screen.Width * 0.6f, Screen.Height * 0.85f));
        Assert.False(player.IsShown("SubMenuUI"));

        player.Run(33, 0.25);
        Assert.False(player.IsShown("Shelf"));
        player.PressKey(Key.Other);
        player.Run(0.1);
        Assert.True(player.CanClick("InventoryMenu"));
    }

    [Fact]
    public void HeldMealsComeFirstAndFeedOnlyWhenDroppedOnTheAnimal()
    {
        var meals = ResourceManager.instance.MealInventory;
        var keys = meals.Keys.ToList();
        (meals[keys[0]], meals[keys[1]], meals[keys[^1]]) = (0, 3, 5);
        player.Clock.Now += TimeSpan.FromHours(4);
        player.Carry(Fox, new Vector3(3, 0, 2));
        player.Run(1);
        player.Choose(Fox, "meal");

        var list = ItemSelectDropUIController.instance;
        Assert.Equal([$"{keys[1]}", $"{keys[^1]}", $"{keys[0]}"], list.ListTrans.Children.Take(3).Select(slot => slot.Name));
        player.Click("laterItems");
        Assert.Equal(keys.Count - ItemSelectDropUIController.MAX_ITEM_NUM, list.ListTrans.Children.Count);
        Assert.False(player.CanClick("laterItems"));
        player.Click("earlierItems");
        player.Run(0.2);

        var picture = Player.MiddleOf(list.ListTrans.Children[1].GetBelow<DragDrapItem>()!.Node);
        player.Drag(picture, Screen.Size * 0.95f);
        Assert.Equal(5, (int)meals[keys[^1]]);

        player.Press(picture);
        player.MovePointer(Screen.Size / 2);
        player.WaitUntil(() => Player.IsInFront(Fox));
        player.MovePointer(Player.PlaceOf(Fox));
        player.Release();
        Assert.Equal(4, (int)meals[keys[^1]]);
    }

    [Fact]
    public void TheFeedingHintCopesWithoutAnAnimal()
    {
        TutorialManager.instance.itemGiveTutorialNum = 0;
        player.Click("eatMode");
        player.Click("items/small_vegetable");
        player.Escape();
        Assert.Equal(TouchMode.normal, InputManager.touchMode);
        Assert.Equal(0, TutorialManager.instance.itemGiveStep);
    }

    [Fact]
    public void ASandglassMovesTheMonthOnceTheDaysMoveIsUsed()
    {
        TicketManager.instance.scheduleTicketData[TicketManager.MoveNextMonth].UseTicket();
        int month = ScheduleManager.instance.currentMonthIndex;
        player.Click("scheduleMenu");
        player.Click("moveNextLockBtn");
        Assert.True(player.Sees(TextHelper.GetText("openCondition_nextMonth_wait_6am")));

        ResourceManager.instance.AddETC_Item(ResourceManager.etc_item_type.sandglass, 2);
        player.Click("moveNextLockBtn");
        player.Click("MessageBox/Yes");
        Assert.Equal(month + 1, (int)ScheduleManager.instance.currentMonthIndex);
        Assert.Equal(1, ResourceManager.instance.GetETC_ItemNum(ResourceManager.etc_item_type.sandglass));
    }
}
