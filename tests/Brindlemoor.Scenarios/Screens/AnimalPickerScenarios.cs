/*
 * Opens the animal picker in its contest, graduation and normal modes and checks what it lets
 * through. Each test hands it Confirm as the callback, ticks rows by their place in the list, and
 * presses the Yes button or, for a contest on auto play, the start of the prize window. Confirm
 * then copies the kinds of the chosen animals into confirmed, which the test compares, order
 * included. xUnit builds a new instance for each test, so confirmed starts as null and the game
 * starts settled.
 */
namespace Brindlemoor.Scenarios;

public sealed class AnimalPickerScenarios : IDisposable
{
    private readonly Player player = new();
    private AnimalType[]? confirmed;

    public AnimalPickerScenarios() => player.StartSettledGame();

    private static SelectAnimalUIController Picker => SelectAnimalUIController.instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AContestNeedsEveryPlaceFilledAndAutoPlayNeedsAWin()
    {
        Picker.OpenContestMode(2, Confirm, AnimalSortingType.weight, true, ContestType.weight, 0);
        Tick(0, 1);
        player.Click("AnimalPicker/Auto");
        Assert.True(player.Sees(TextHelper.GetText("lockCondition_autoMode")));
        player.Click("AnimalPicker/sort");
        player.Click("option0");
        Tick(2);
        Assert.False(player.CanClick("AnimalPicker/Yes"));

        // A best score for the same contest and level as the picker was opened with is the win
        // that auto play asks for. It is entered while the picker is open, so the lock must be
        // looked up again at the press.
        ContestManager.instance.resultDic[new ContestTypeLevel(ContestType.weight, 0)] = new ContestResultData { bestScore = 1 };
        Tick(0, 1);
        player.Click("AnimalPicker/Auto");
        // The card chosen here settles only who gets the reward. The rabbit is therefore expected
        // as the reward's animal, while the fox and the bear are still the ones that compete.
        player.Click(Picker.cardSlots.Children[1]);
        player.Click("ContestPrizes/Start");

        Assert.Equal([AnimalType.fox, AnimalType.bear], confirmed!);
        Assert.True(ContestManager.instance.autoMode);
        Assert.Equal(AnimalType.rabbit, ContestManager.instance.userRewardSelectAnimal);
    }

    [Fact]
    public void AGraduationWarnsOfALostSkillAndKeepsOneAnimalAtHome()
    {
        // Brings all the animals to the level for graduation, so that what stops the choice later
        // is the rule that one must stay and not a low level.
        foreach (var animal in CageManager.instance.GetAllCageNormalAnimalStats())
            animal.SetLevelAndStat(GraduationDataManager.GRADUATION_LEVEL);
        Picker.OpenGrauationMode(5, Confirm, AnimalSortingType.graduationEnable, false);

        for (int row = 0; row < 3; row++)
        {
            Tick(row);
            if (row == 2)
            {
                // The last of its skill and the last of all: the warning and the notice show at once, apart.
                player.Run(0.3);
                Assert.True(player.Sees(TextHelper.GetText("CantGraduateAllAnimal")));
                Assert.False(Overlap(player.Find("MessageBox/Frame"), LockConditionUIController.instance.mainUI));
            }
            player.Click("MessageBox/CloseButton");
        }

        Assert.False(player.CanClick("AnimalPicker/Yes"));
        // Ticking a ticked row takes it out again. With all three chosen Yes is barred, and
        // without row 1 two are left, which one animal at home allows.
        Tick(1);
        player.Click("AnimalPicker/Yes");
        Assert.Equal([AnimalType.fox, AnimalType.bear], confirmed!);
    }

    [Theory]
    [InlineData("graduation", "Escape")]
    [InlineData("graduation", "AnimalPicker/CloseButton")]
    [InlineData("contest", "Escape")]
    public void ANoticeGoesWithThePickerThatRaisedIt(string mode, string leave)
    {
        string notice;
        if (mode == "graduation")
        {
            foreach (var animal in CageManager.instance.GetAllCageNormalAnimalStats())
                animal.SetLevelAndStat(GraduationDataManager.GRADUATION_LEVEL);
            Picker.OpenGrauationMode(5, Confirm, AnimalSortingType.graduationEnable, false);
            for (int row = 0; row < 3; row++)
            {
                Tick(row);
                player.Click("MessageBox/CloseButton");
            }
            notice = TextHelper.GetText("CantGraduateAllAnimal");

            // Escape reaches the picker once the message box's close is no longer a moment old.
            player.Run(Afterimage.HoldSeconds);
        }
        else
        {
            Picker.OpenContestMode(2, Confirm, AnimalSortingType.weight, true, ContestType.weight, 0);
            Tick(0, 1);
            player.Click("AnimalPicker/Auto");
            notice = TextHelper.GetText("lockCondition_autoMode");
        }
        Assert.True(player.Sees(notice));

        if (leave == "Escape")
            player.EscapeAtOnce();
        else
            player.Click(leave);
        // A tenth of a second is all the notice gets to go, so it must leave with its picker and
        // not wait out a time of its own.
        player.Run(0.1);
        Assert.False(player.Sees(notice));

        // The next picker opens with its button clear, as a person who chooses again at once would meet it.
        Picker.openNormalMode(1, Confirm, AnimalSortingType.weight, true);
        Tick(0);
        Assert.Empty(Player.DrawnOver(Picker.yesButton.Node));
        player.Click("AnimalPicker/Yes");
        Assert.Equal([AnimalType.bear], confirmed!);
    }

    /// <summary>
    /// Both rectangles are brought to the screen's coordinates first, as each node's Rect is in its
    /// own.
    /// </summary>
    private static bool Overlap(Node one, Node other) => DrawList.OnScreen(one, one.Rect).Overlaps(DrawList.OnScreen(other, other.Rect));

    private void Confirm() => confirmed = [.. Picker.selectedAnimal.Select(animal => animal.data.animalType)];

    /// <summary>
    /// Rows are counted in the order the list has at that moment, so the same number can mean
    /// another animal after a sort.
    /// </summary>
    private void Tick(params int[] rows)
    {
        foreach (int row in rows)
            player.Click(Picker.multyTabUI.Node.Children[row]);
    }
}
