/*
 * Presses, drags and taps on animals, trees and menus as a player would, and checks which of them
 * answered. The tests that go through the animal kinds share one arrangement: InFrontOfTheTree
 * spawns the animal before the strawberry tree, and RestInFrontOfTheTree or WalkInFrontOfTheTree
 * sets its pose again before its places are measured, because animals move while frames run.
 * CloseTheMenu comes before a tap, so that a menu found open afterwards was opened by that tap. A
 * tap that slips past the animal shows as a lower harvest count on the full tree behind it.
 */
using static Brindlemoor.Game.Animals.AnimalMovement;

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

        // Outside edit mode the tree must not move at all, so its place is compared exactly; a
        // carried object only has to land within 0.1 of the spot.
        var planted = Tree.Node.Position;
        player.Carry(Tree, Spot);
        Assert.Equal(planted, Tree.Node.Position);

        player.Click("editmode");
        player.Carry(Tree, Spot);
        Assert.InRange(Vector3.Distance(Tree.Node.Position, Spot), 0, 0.1f);

        // The first Escape only leaves edit mode. The second finds nothing left to leave and asks
        // whether to quit.
        player.Escape();
        Assert.Equal(TouchMode.normal, InputManager.touchMode);
        player.Escape();
        Assert.True(player.Sees(TextHelper.GetText("QuitGameMSG")));
    }

    [Fact]
    public void AnAnimalThatVanishesInTheHandLeavesTheOthersTouchable()
    {
        // Kept in a local, since Fox is looked up at each use and would not give the same animal
        // once this one is destroyed.
        var fox = Fox;
        player.WaitUntil(() => Player.IsInFront(fox));
        player.Press(Player.PlaceOf(fox));
        player.MovePointer(Camera.instance.WorldToScreen(Spot));
        player.Run(0.4);
        Assert.True(player.IsShown("DragDropUI"));
        // The animal goes while the pointer still holds it and the drag picture is up, so the
        // release has nothing to put down. The tap on the tree then shows that the hand is free
        // again.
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
        CloseTheMenu();
        player.Tap(Fox);
        Assert.True(MenuIsOpenOn(Fox));
        // A tap that reached the full tree would have harvested it, so an unchanged count shows
        // that the fox alone took it.
        Assert.Equal(ripe, (int)Tree.currentHarvestNum);
    }

    [Fact]
    public void EveryKindTakesATapWhereverItIsDrawnAndTheAirBesideItReachesTheTree()
    {
        // Counts the clear places that had the tree behind them, over all kinds. The check on the
        // tree is skipped for a kind without such a place, and the last assertion keeps it from
        // being skipped for every kind.
        int treeBehindTheAir = 0;
        foreach (var kind in Enum.GetValues<AnimalType>())
        {
            var animal = InFrontOfTheTree(kind);
            Tree.MakeFullHarvest();
            int ripe = (int)Tree.currentHarvestNum;
            Assert.NotEmpty(Player.DrawnPlacesOf(animal));
            // The places are measured again for each tap, as the drawn points shift with the
            // animal; only the index is carried from one round to the next.
            for (int i = 0; i < Player.DrawnPlacesOf(animal).Length; i++)
            {
                CloseTheMenu();
                RestInFrontOfTheTree(animal);
                player.Click(Player.DrawnPlacesOf(animal)[i]);
                Assert.True(MenuIsOpenOn(animal), $"a tap on {kind} at its drawn place {i} missed it");
            }
            Assert.Equal(ripe, (int)Tree.currentHarvestNum);

            RestInFrontOfTheTree(animal);
            var air = Player.ClearPlacesBeside(animal);
            foreach (var place in air)
            {
                CloseTheMenu();
                player.Click(place);
                Assert.False(MenuIsOpenOn(animal), $"a tap in the clear air beside {kind} at {place} reached it");
            }
            // The clicks beside the animal ran on a full tree, so if one of those places lies on
            // the tree's card, at least one fruit must be gone by now.
            if (air.Any(IsOnTheTreesCard))
                Assert.True(Tree.currentHarvestNum < ripe, $"no tap beside {kind} reached the tree behind it");
            treeBehindTheAir += air.Count(IsOnTheTreesCard);
            // Removed before the next kind is spawned on the same spot, where it would otherwise
            // stand in the way of the taps.
            animal.Node.Destroy();
        }
        Assert.True(treeBehindTheAir > 0);
    }

    [Fact]
    public void EveryKindWalkingSeenFromTheSideTakesATapWhereverItIsDrawnFacingEitherWay()
    {
        foreach (var kind in Enum.GetValues<AnimalType>())
        {
            var animal = InFrontOfTheTree(kind);
            foreach (var way in (LookingDirection[])[LookingDirection.right, LookingDirection.left])
            {
                for (int i = 0; i < Player.DrawnPlacesOf(animal).Length; i++)
                {
                    CloseTheMenu();
                    WalkInFrontOfTheTree(animal, way);
                    Assert.True(animal.animalMovement.side.Active, $"{kind} walking {way} was not seen from the side");
                    // The picture is drawn facing the kind's default direction and mirrored for
                    // the other, so the X scale is positive exactly when the animal walks its
                    // default way.
                    Assert.Equal(way == animal.animalMovement.defaultLookingDirection, animal.animalMovement.animalParent.Scale.X > 0);
                    player.Click(Player.DrawnPlacesOf(animal)[i]);
                    Assert.True(MenuIsOpenOn(animal), $"a tap on {kind} walking {way} at its drawn place {i} missed it");
                }
            }
            animal.Node.Destroy();
        }
    }

    [Fact]
    public void EveryKindIsStrokedAndLiftedByItsOutermostParts()
    {
        foreach (var kind in Enum.GetValues<AnimalType>())
        {
            var animal = InFrontOfTheTree(kind);
            int stroked = 0;
            // After the middle, the places are the outermost drawn points, such as the ear tips and the tail's.
            for (int i = 1; i < Player.DrawnPlacesOf(animal).Length; i++)
            {
                // InFrontOfTheTree leaves the animal fully petted, and so does the lifting half of
                // each round. Both values are cleared here, so that a gauge above zero after the
                // press can only come from that press.
                animal.data.petRemainTime = 0f;
                animal.data.petGuageAmount = 0f;
                player.Run(1.1);
                RestInFrontOfTheTree(animal);
                player.Click("petMode");
                var outermost = Player.DrawnPlacesOf(animal)[i];
                player.Press(outermost);

                // The wish balloon bobs and comes and goes, so whether it stood in front is asked in the frame that took the
                // press, of its card and of what the press met there.
                player.Step();
                // A press on the balloon is not counted as a stroke, nor as a failure. Two
                // questions are asked because the balloon may lie under the place without being
                // the front collider, or be in front under another card.
                bool onTheBalloon = IsOnTheBalloon(animal, outermost)
                    || Casts.Front(Camera.instance.ScreenToRay(outermost))?.Collider.Node.GetAbove<EmoticonUI>() is not null;
                player.Run(0.1);
                if (!onTheBalloon)
                {
                    Assert.True(animal.data.petGuageAmount > 0, $"pressing {kind}'s drawn place {i} in pet mode did not stroke it");
                    stroked++;
                }
                player.Release();

                // The second half of the round tests lifting, so the animal is petted full and put
                // back to rest first. Its place is measured anew, because the time spent stroking
                // may have shifted it.
                animal.SetFullyPet();
                RestInFrontOfTheTree(animal);
                var place = Player.DrawnPlacesOf(animal)[i];
                player.Press(place);
                player.Run(0.3);
                // Holding still for 0.3 seconds and then moving 80 scaled units is what turns the
                // press into a lift rather than a tap.
                player.MovePointer(place + new Vector2(0, -80 * Screen.Scale));
                player.Run(0.2);
                Assert.True(player.IsShown("DragDropUI"), $"{kind} held by its drawn place {i} was not lifted");
                player.Release();
                player.Run(0.3);
            }
            // Places behind the balloon are passed over above, so this floor keeps a kind from
            // getting through with hardly any place tried.
            Assert.True(stroked >= 2, $"{kind} was stroked at only {stroked} of its outermost places");
            animal.Node.Destroy();
        }
    }

    [Fact]
    public void TheMenuClosesOnTheGroundAndTheInterfaceRestsWhenLeftAlone()
    {
        player.Tap(Tree);
        player.Click(new Vector2(Screen.Width * 0.6f, Screen.Height * 0.85f));
        Assert.False(player.IsShown("SubMenuUI"));

        // After 33 seconds without input the shelf is hidden, and a key with no meaning of its own
        // is enough to bring the menus back.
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
        // Held meals come first in the order of the inventory, then those with none: counts of 0,
        // 3 and 5 for the first, second and last key put the second key first, the last key next
        // and the first key third.
        Assert.Equal([$"{keys[1]}", $"{keys[^1]}", $"{keys[0]}"], list.ListTrans.Children.Take(3).Select(slot => slot.Name));
        player.Click("laterItems");
        // The second page holds what the first could not, and being the last page it offers no way
        // further on.
        Assert.Equal(keys.Count - ItemSelectDropUIController.MAX_ITEM_NUM, list.ListTrans.Children.Count);
        Assert.False(player.CanClick("laterItems"));
        player.Click("earlierItems");
        player.Run(0.2);

        var picture = Player.MiddleOf(list.ListTrans.Children[1].GetBelow<DragDrapItem>()!.Node);
        // Let go near the corner of the screen, away from the fox, the meal is not spent: the
        // count stays 5. The drop on the fox below takes it to 4.
        player.Drag(picture, Screen.Size * 0.95f);
        Assert.Equal(5, (int)meals[keys[^1]]);

        player.Press(picture);
        player.MovePointer(Screen.Size / 2);
        // The fox may walk behind something while the meal is in the hand, so the drop waits until
        // it can be hit and only then measures its place.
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
        // With the month's move used up, the button only shows the waiting message. Once
        // sandglasses are held, the same button asks first, and Yes spends one of the 2 for one
        // month.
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

    private static bool MenuIsOpenOn(AnimalStat animal) =>
        SubMenuUIController.instance.SubMenuUI.Active && SubMenuUIController.instance.currentAnimalStat == animal;

    /// <summary>Brings an animal of the kind into the garden, resting in front of the tree, with the others out of the way.</summary>
    private AnimalStat InFrontOfTheTree(AnimalType kind)
    {
        // Every animal in the garden is petted full and set idle, the new one included, so that
        // none walks into the taps. Only the others are moved aside.
        var garden = CageManager.instance.GetCurrentCage();
        var animal = garden.SpawnAnimal(kind, AnimalInviteType.normal).Require<AnimalStat>();
        foreach (var other in garden.GetAllAnimalStats())
        {
            other.SetFullyPet();
            other.animalMovement.ToIdle();
            other.animalController.Myturn = 1000;
            if (other != animal)
                other.Node.Position = garden.Node.Position + new Vector3(8, 0, 3);
        }
        RestInFrontOfTheTree(animal);
        return animal;
    }

    /// <summary>Stands the animal still in front of the tree, as it stands when it has nothing to do.</summary>
    private void RestInFrontOfTheTree(AnimalStat animal)
    {
        animal.animalMovement.ToIdle();
        animal.animalController.Myturn = 1000;
        animal.Node.Position = Tree.Node.Position - new Vector3(0, 0, 0.2f);
        // Half a second of frames lets the resting pose be drawn before a caller measures places
        // on it.
        player.Run(0.5);
    }

    /// <summary>Sets the animal walking slowly past the front of the tree, its legs mid-stride, seen from the side.</summary>
    private void WalkInFrontOfTheTree(AnimalStat animal, LookingDirection way)
    {
        animal.animalMovement.ToIdle();
        animal.Node.Position = Tree.Node.Position - new Vector3(0, 0, 0.2f);
        // The speed is kept low so that the animal is still in front of the tree when it is
        // tapped, although its legs are moving.
        animal.animalMovement.ToMoveDirectionSpeed(new Vector3(way == LookingDirection.right ? 1 : -1, 0, 0), false, 0.05f);
        animal.animalController.Myturn = 1000;
        player.Run(0.3);
    }

    /// <summary>Whether a place of the screen lies on the card that the tree is drawn on.</summary>
    private static bool IsOnTheTreesCard(Vector2 place) =>
        IsOnTheCard(Tree.Node.GetAllBelow<BoxCollider>().First(collider => collider.TakesPresses), place);

    /// <summary>Whether a place lies on the animal's balloon, which is drawn over it and takes the presses there.</summary>
    private static bool IsOnTheBalloon(AnimalStat animal, Vector2 place) =>
        animal.Node.GetAllBelow<BalloonTouch>().Any(balloon => balloon.Node.ActiveInHierarchy && IsOnTheCard(balloon.Node.Require<BoxCollider>(), place));

    private static bool IsOnTheCard(BoxCollider card, Vector2 place)
    {
        // The two corners are half the card's size to either side of its centre: a card of size 2
        // by 2 around zero gives (-1, -1) and (1, 1), then taken to the screen. The first must
        // come out smaller on both axes for a place to count, and a place right on the edge does
        // not.
        var (low, high) = (Corner(-0.5f), Corner(0.5f));
        return place.X > low.X && place.X < high.X && place.Y > low.Y && place.Y < high.Y;

        Vector2 Corner(float side) =>
            Camera.instance.WorldToScreen(Vector3.Transform(card.Center + (card.Size * new Vector3(side, side, 0)), card.Node.WorldMatrix));
    }

    private void CloseTheMenu()
    {
        // This point of the screen is open ground in the settled garden, and a click there closes
        // the menu if one is open.
        player.Click(new Vector2(Screen.Width * 0.6f, Screen.Height * 0.85f));
        Assert.False(player.IsShown("SubMenuUI"));
    }
}
