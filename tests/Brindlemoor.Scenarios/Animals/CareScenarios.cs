/*
 * Plays the care of single animals through a simulated player: taps, strokes, meals, snacks,
 * letters, gifts, level-ups and requests. xUnit builds a new instance for each test, so the
 * constructor starts a fresh game and keeps the first two animals of the line as fox and rabbit,
 * and Dispose closes the player again. Most tests note a value, act by clicks and taps, let the
 * game run on, and then compare both the animal's data and what is on screen. The rabbit often
 * serves as the control that must stay unchanged.
 */
namespace Brindlemoor.Scenarios;

public sealed class CareScenarios : IDisposable
{
    private readonly Player player = new();
    private readonly AnimalStat fox;
    private readonly AnimalStat rabbit;

    public CareScenarios()
    {
        // The game has to be running before the animals can be lined up, since they are taken from
        // it.
        player.StartSettledGame();
        var animals = player.LineUpAnimals();
        (fox, rabbit) = (animals[0], animals[1]);

        // Keeps the experience that comes by itself out of the sums.
        foreach (var animal in animals)
            animal.data.remainExpTime = 10_000;
    }

    /// <summary>
    /// Looked up at each use instead of kept in a field, so it follows the game that the
    /// constructor has started.
    /// </summary>
    private static ResourceManager Store => ResourceManager.instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void QuickTapsCountOnceAndACarriedAnimalStaysWhereItIsPut()
    {
        // The int is a copy from before the taps. No time is run between the two taps, so together
        // they may add only one point.
        int exp = fox.data.animalExp;
        player.Tap(fox);
        player.Tap(fox);
        Assert.Equal(exp + 1, (int)fox.data.animalExp);
        Assert.True(player.IsShown("submenu_meal"));

        player.CarryAnimal(fox, rabbit);
        // The fox has to end 1.3 to 1.7 to the positive X side of the rabbit: with the rabbit at
        // 2, that is 3.3 to 3.7. The tap that follows must then pick the rabbit, not the fox put
        // down next to it.
        Assert.InRange(fox.Node.Position.X - rabbit.Node.Position.X, 1.3f, 1.7f);
        player.Tap(rabbit);
        Assert.Same(rabbit, SubMenuUIController.instance.currentAnimalStat);
    }

    [Fact]
    public void PettingNeedsTheButtonHeldAndEndsWhenItIsLetGo()
    {
        // With no waiting time left both animals can be petted, and the run gives the game time to
        // notice before the first stroke.
        fox.data.petRemainTime = rabbit.data.petRemainTime = 0f;
        player.Run(1.1);
        player.StrokeAnimal(fox);
        Assert.Equal((1, TouchMode.normal), ((int)fox.data.animalRecord.petCount, InputManager.touchMode));

        player.Click("petMode");
        // The pointer swings between the rabbit and a point 30 to its right, without a press. Two
        // hundred such moves must leave the gauge at zero and the mode on, so that the real stroke
        // below is what fills the one and ends the other.
        for (int i = 0; i < 200; i++)
            player.MovePointer(Player.PlaceOf(rabbit) + new Vector2(i % 2 * 30, 0));
        Assert.Equal((0f, TouchMode.pet), ((float)rabbit.data.petGuageAmount, InputManager.touchMode));

        player.StrokeAnimal(rabbit);
        Assert.Equal((1, TouchMode.normal), ((int)rabbit.data.animalRecord.petCount, InputManager.touchMode));
    }

    [Fact]
    public void TheCandysLightShowsWhileACandyIsToBeGivenAndItsPressPutsTheCandiesAway()
    {
        Store.AddETC_Item(ResourceManager.etc_item_type.activitiesCandy, 1);
        Assert.False(player.IsShown("candyMode"));
        player.Click("scheduleMenu");
        player.Click("activitiesSlot");
        Assert.True(player.IsShown("candyMode"));

        // The second press has to undo the first; the run leaves the tray time to close before it
        // is looked for.
        player.Click("candyMode");
        player.Run(1);
        Assert.Equal(TouchMode.normal, InputManager.touchMode);
        Assert.False(player.IsShown("ItemSelectDropUI/tray"));
        Assert.False(player.IsShown("candyMode"));
    }

    [Fact]
    public void AMealDraggedOntoTheMenusAnimalEndsItsHunger()
    {
        // Both are made hungry so that the end state tells which of them was fed.
        fox.SetMeal_Hungry();
        rabbit.SetMeal_Hungry();
        player.Run(1.1);
        int meals = Store.MealInventory["small_vegetable"];

        player.ChooseCare(fox, "meal");
        player.Run(0.5);
        // A tap on the rabbit while the fox's meal menu is open must not feed it: one meal is gone
        // at the end, and the rabbit is still hungry.
        player.Tap(rabbit);
        player.Drag(Player.MiddleOf(player.Find("ItemSelectDropUI/small_vegetable")), Player.PlaceOf(fox));
        player.WaitForCalm(fox);

        Assert.Equal(meals - 1, (int)Store.MealInventory["small_vegetable"]);
        Assert.Equal(MealCondition.ate, fox.GetCurrentMealCondition());
        Assert.Equal(MealCondition.hungry, rabbit.GetCurrentMealCondition());
        Assert.False(fox.IsUnHappyBufTime() || player.IsShown("ItemSelectDropUI"));
    }

    [Fact]
    public void ASnackSetTakesOneOfEachSnack()
    {
        string[] snacks = fox.GetCurrentSnackName();
        // Two of each are in store, so a second helping of the first snack would not fail for want
        // of stock.
        Store.SnackInventory[snacks[0]] = Store.SnackInventory[snacks[1]] = 2;
        int exp = fox.data.animalExp;

        player.ChooseCare(fox, "snack");
        // The first snack is offered twice. The repeat must cost nothing, which leaves 2 - 1 = 1
        // of each, and the set's experience is paid once, with a single point beside it.
        foreach (string snack in new[] { snacks[0], snacks[0], snacks[1] })
        {
            player.Click($"ItemSelectDropUI/{snack}");
            player.Tap(fox);
            player.WaitForCalm(fox);
        }

        Assert.All(snacks, snack => Assert.Equal(1, (int)Store.SnackInventory[snack]));
        Assert.Equal(exp + 1 + fox.GetEatSnackSetAnimalExp(), (int)fox.data.animalExp);
        Assert.False(fox.IsEatSnackEnable() || fox.animalController.OnSnackWait || player.IsShown("ItemSelectDropUI"));
    }

    [Fact]
    public void CardsAndALetterBringALevelUpThatATapCollects()
    {
        Store.animalCardInven[AnimalType.fox] = 1;
        (int level, int exp) = (fox.data.animalLevel, fox.data.animalExp);

        player.ChooseCare(fox, "letter");
        player.Click("letterText");
        // The braces must reach the stored letter as typed; text passed through a formatting call
        // would lose them or throw.
        player.Type("Dear fox {0}");
        player.Click("Send");
        player.Run(0.5);
        player.WaitForCalm(fox);
        Assert.Equal(["Dear fox {0}"], fox.data.animalRecord.letters);

        // Takes back whatever the letter brought, so that the sum below counts the gift alone.
        fox.data.animalExp = exp;
        player.ChooseCare(fox, "gift");
        // There are two taps but only one card, so the experience of one card is expected, not of
        // two.
        for (int i = 0; i < 2; i++)
        {
            player.Run(1);
            player.Tap(fox);
        }

        player.Escape();
        player.Run(2);
        Assert.Equal(exp + 1 + fox.GetCardEXP(), (int)fox.data.animalExp);

        // The card's experience only makes the level due; this tap is what raises it.
        player.Tap(fox);
        player.WaitForCalm(fox);
        Assert.Equal(level + 1, (int)fox.data.animalLevel);
    }

    [Fact]
    public void ALevelUpWhoseExperienceHasGoneIsNotCelebrated()
    {
        fox.AddAnimalExp(1000);
        player.Run(1.1);
        // The experience is taken away after the game has had time to see the level as due, so the
        // tap meets an outdated offer.
        fox.data.animalExp = 0;
        int earned = Store.accountLevelExp;

        player.Tap(fox);
        Assert.False(fox.animalController.OnGoingSequence);
        // A celebration that started late would show its emoticon or pay account experience within
        // this time.
        player.Run(8);
        Assert.Empty(fox.animalFxrender.animalCommonObjectHolder!.emoticonUI.emoticonList);
        Assert.Equal(earned, (int)Store.accountLevelExp);
    }

    [Fact]
    public void AFavouriteObjectIsCelebratedOnce()
    {
        // The same object is bought twice, and only the first purchase may set the fox off.
        // Waiting for calm in each round keeps the first celebration from being mistaken for a
        // second.
        foreach (bool first in new[] { true, false })
        {
            CageManager.instance.BuyEnvObject("beach_ball", new Vector3(3, 0, 3), 1);
            Assert.Equal((first, false), (fox.animalController.OnGoingSequence, rabbit.animalController.OnGoingSequence));
            player.WaitForCalm(fox);
        }
    }

    [Fact]
    public void AFulfilledRequestIsPaidAndAnIgnoredOneLapses()
    {
        var requests = AnimalQuestManager.Instance;
        requests.MakeAnimalQuest(fox, AnimalQuestGoalType.pet);
        requests.MakeAnimalQuest(rabbit, AnimalQuestGoalType.gift);
        // The slots are kept here because they are still asked whether they are destroyed once
        // their requests have ended.
        var (accepted, ignored) = (fox.currentAnimalQuest!.animalQuestSlotUI, rabbit.currentAnimalQuest!.animalQuestSlotUI);

        player.Click(accepted);
        player.Run(1.1);
        // The claim must stay shut until the fox has been stroked, which is the goal of its
        // request.
        Assert.False(player.CanClick("Request/Claim"));
        player.Escape();
        player.StrokeAnimal(fox);
        player.Click(accepted);
        player.Click("Request/Claim");
        Assert.True(fox.IsHappyBufTime() && accepted.IsDestroyed);

        player.WaitUntil(() => ignored.IsDestroyed, 60);
        Assert.Equal((1, 0), ((int)fox.data.animalRecord.animalQuestSuccess, (int)rabbit.data.animalRecord.animalQuestSuccess));
    }

    [Fact]
    public void ARequestLeavesWithItsAnimal()
    {
        AnimalQuestManager.Instance.MakeAnimalQuest(fox, AnimalQuestGoalType.music);
        player.Run(1);
        // No time is run after this, so the count of requests must fall to zero at once.
        fox.Node.Destroy();

        Assert.Equal(0, AnimalQuestManager.Instance.onGoingQuest);
        Assert.False(player.IsShown("request"));
    }
}
