/*
 * Plays a settled game through its windows: OpenReport taps an animal and opens its report, and
 * the scenarios then click controls by their window and name. Results are read from CageManager
 * and ResourceManager, and some scenarios restart the game to see what was saved. Gardens and
 * First ask the managers afresh at each use, so they stay right after a restart or a move.
 */
namespace Brindlemoor.Scenarios;

/// <summary>The commands of an animal's report, worked with the mouse.</summary>
public sealed class AnimalReportScenarios : IDisposable
{
    private readonly Player player = new();

    public AnimalReportScenarios() => player.StartSettledGame();

    private static Cage[] Gardens => CageManager.instance.CageArray;

    /// <summary>
    /// Whoever stands first in the first garden now; a scenario that moves an animal keeps it in a
    /// local, because this then answers with another.
    /// </summary>
    private static AnimalStat First => Gardens[0].GetNormalAnimalStats()[0];

    public void Dispose() => player.Dispose();

    [Fact]
    public void ANewNameCostsGemsIsCutToItsLimitAndIsSaved()
    {
        // Fills the limit exactly, so the extra fox typed after it is cut off. The braces would be
        // taken for a placeholder if the name were used as a format string.
        const string Name = "{0}단🦊é🦊x";
        int gems = ResourceManager.instance.gem;
        var plate = First.animalFxrender.animalCommonObjectHolder!.namePlateUI;
        // Space around the text before renaming; the plate must keep it when it resizes to the new
        // name.
        float margins = plate.parentGO.Width - plate.nameText.MeasureLine();
        OpenReport(First);
        StartRenaming();
        player.Type(Name + "🦊");
        player.Click("MessageBox/Yes");
        Assert.Equal(gems - 10, (int)ResourceManager.instance.gem);
        Assert.Equal(Name, plate.nameText.Text);
        // The plate is measured again in the frame after the installed faces answer for the name's characters.
        player.WaitUntil(() => SystemFonts.Settled);
        player.Run(0.1);
        Assert.Equal(margins, plate.parentGO.Width - plate.nameText.MeasureLine(), 0.5f);

        // One gem short of the price of 10, so confirming must not lead to the input box.
        ResourceManager.instance.gem = 9;
        player.Click("AnimalInfo/rename");
        player.Click("MessageBox/Yes");
        Assert.False(player.IsShown("MessageBox/input"));
        // The first Escape leaves the report open, and the second closes it.
        player.Escape();
        Assert.True(player.IsShown("AnimalInfo"));
        player.Escape();
        Assert.False(player.IsShown("AnimalInfo"));

        player.Restart();
        player.WaitForGarden();
        Assert.Equal(Name, First.data.animalName);
    }

    // A right-to-left override typed into the name box: what is typed after it stands where it was typed, the name keeps it,
    // and the sentence that the name is set in reads on as it should after the name.
    [Fact]
    public void AnOverrideInATypedNameReordersNothingAroundIt()
    {
        const string Name = "\u202EPepper";
        OpenReport(First);
        StartRenaming();
        player.Type(Name);
        player.Step();
        // Index 1 lies just after the override character; the end of the name being further right
        // shows that the letters were not mirrored.
        using (var box = ShapedText.Shape(msgPopupUIController.instance.inputField.Label.Text, 30))
            Assert.True(box.CaretX(1) < box.CaretX(Name.Length));
        player.Click("MessageBox/Yes");
        Assert.Equal(Name, First.data.animalName);

        string sentence = TextHelper.GetText("noReaminSkillAnimal", First.data.animalName, "dance");
        int after = sentence.IndexOf(" graduates", StringComparison.Ordinal);
        using var shaped = ShapedText.Shape(sentence, 30);
        // Carets that move steadily right show that the words after the name still read left to
        // right.
        Assert.All(Enumerable.Range(after, sentence.Length - after), index => Assert.True(shaped.CaretX(index) < shaped.CaretX(index + 1)));
    }

    [Fact]
    public void ASetIsPutOnPartByPartAndPaysItsBonusOnce()
    {
        // The number after # is the colour index of the part.
        string[] parts = ["scout_featherCap#1", "scout_waistcoat#0", "scout_boots#2"];
        foreach (string part in parts.Append("scout_featherCap#0"))
            ResourceManager.instance.Add_CostumePart(part, 1);
        // Three parts and a second cap make 4 items, 2 of them caps, and the cap added last has
        // colour 0.
        var held = CostumeHelper.Get_OnCollectingCostumeSetDic(AnimalType.fox)["scout_set"];
        Assert.Equal(
            (4, 2, 0), (held.totalCount, held.partsData["scout_featherCap"], held.lastItemsColorCodeIndex["scout_featherCap"]));
        float score = (float)First.data.gagScore;

        OpenReport(First);
        player.Click("AnimalInfo/costumeTab");
        player.Click("AnimalInfo/chooseSet");
        player.Click("scout_set/choose");
        player.Click("MessageBox/Yes");
        foreach (string part in parts)
        {
            player.Click($"AnimalInfo/{part}");
            player.Click("MessageBox/Yes");
        }

        player.Run(0.5);
        // With one cap on, the spare in another colour can no longer be chosen.
        Assert.False(player.CanClick("AnimalInfo/scout_featherCap#0"));
        // Three parts at 0.05 and 0.4 for the whole set make 0.55, so 20 times that adds 11. A
        // bonus paid twice would overshoot.
        Assert.Equal(score + 20 * (3 * 0.05f + 0.4f), (float)First.data.gagScore, 0.001f);
        Assert.NotNull(First.currentAnimalQuest);

        player.Restart();
        player.WaitForGarden();
        Assert.True(First.Node.Find("scout_boots")!.Active);
    }

    [Fact]
    public void AnAnimalMovesOrSwapsAndStaysInItsNewGarden()
    {
        Gardens[1].isActiveCage = true;
        // Room for a single animal, so the second one sent here has to swap.
        Gardens[1].availableAnimalSlotNum = 1;
        var fox = First;
        OpenReport(fox);
        player.Click("AnimalInfo/move");
        // The fox already lives in this garden; the window must stay open for the next choice.
        player.Click("MoveAnimal/gardenName0");
        player.Run(0.5);
        // Starts a long walk just before the move. If it went on afterwards, the fox would not
        // stand at the new garden's centre.
        fox.animalController.Myturn = fox.animalMovement.ToMoveDirection(new Vector3(-8, 0, 0), false);
        player.Click("MoveAnimal/gardenName1");
        player.Run(6, 0.1);
        Assert.Equal([fox], Gardens[1].GetNormalAnimalStats());
        Assert.Equal(Gardens[1].animalParent.Position, fox.Node.Position);

        var rabbit = First;
        OpenReport(rabbit);
        player.Click("AnimalInfo/move");
        player.Click("MoveAnimal/gardenName1");
        // The garden is full, so a picker asks which animal comes back in exchange.
        player.Click("row");
        player.Click("AnimalPicker/Yes");
        player.WaitUntil(() => Gardens[1].GetNormalAnimalStats().SequenceEqual([rabbit]), 1);
        Assert.Contains(fox, Gardens[0].GetNormalAnimalStats());
    }

    [Fact]
    public void AllButTheLastAnimalMayLeave()
    {
        // The settled game starts with three animals; two may go, and the last has no usable leave
        // button.
        for (int left = 2; left >= 1; left--)
        {
            OpenReport(First);
            player.Click("AnimalInfo/leave");
            player.Click("MessageBox/Yes");
            player.Run(2);
            Assert.Equal(left, CageManager.instance.GetTotalAnimalNum());
        }

        OpenReport(First);
        Assert.False(player.CanClick("AnimalInfo/leave"));
    }

    // Pays for a new name and empties the box of the old one.
    private void StartRenaming()
    {
        player.Click("AnimalInfo/rename");
        player.Click("MessageBox/Yes");
        player.Run(0.5);
        // The old name must be no longer than 20 characters, or its rest would stand before the
        // new one.
        for (int i = 0; i < 20; i++)
            player.PressKey(Key.Backspace);
    }

    private void OpenReport(AnimalStat animal)
    {
        // One who wants petting would ask for that instead of opening its menu.
        animal.SetFullyPet();
        player.Tap(animal);
        player.Click("submenu_info");
        player.Run(0.5);
    }
}
