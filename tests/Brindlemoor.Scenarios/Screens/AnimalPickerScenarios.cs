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

        ContestManager.instance.resultDic[new ContestTypeLevel(ContestType.weight, 0)] = new ContestResultData { bestScore = 1 };
        Tick(0, 1);
        player.Click("AnimalPicker/Auto");
        player.Click(Picker.cardSlots.Children[1]);
        player.Click("ContestPrizes/Start");

        Assert.Equal([AnimalType.fox, AnimalType.bear], confirmed!);
        Assert.True(ContestManager.instance.autoMode);
        Assert.Equal(AnimalType.rabbit, ContestManager.instance.userRewardSelectAnimal);
    }

    [Fact]
    public void AGraduationWarnsOfALostSkillAndKeepsOneAnimalAtHome()
    {
        foreach (var animal in CageManager.instance.GetAllCageNormalAnimalStats())
            animal.SetLevelAndStat(GraduationDataManager.GRADUATION_LEVEL);
        Picker.OpenGrauationMode(5, Confirm, AnimalSortingType.graduationEnable, false);

        for (int row = 0; row < 3; row++)
        {
            Tick(row);
            player.Click("MessageBox/CloseButton");
        }

        Assert.False(player.CanClick("AnimalPicker/Yes"));
        Tick(1);
        player.Click("AnimalPicker/Yes");
        Assert.Equal([AnimalType.fox, AnimalType.bear], confirmed!);
    }

    private void Confirm() => confirmed = [.. Picker.selectedAnimal.Select(animal => animal.data.animalType)];

    private void Tick(params int[] rows)
    {
        foreach (int row in rows)
            player.Click(Picker.multyTabUI.Node.Children[row]);
    }
}
