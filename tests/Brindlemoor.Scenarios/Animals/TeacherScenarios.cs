/*
 * Checks what a teacher does for its garden: serving meals missed while the game was closed,
 * serving during play, and leaving only when enough pupils remain. The count of missed meals is
 * tested alone with plain times; the other tests start from WithTeacher, whose caller owns the
 * player and disposes of it.
 */
namespace Brindlemoor.Scenarios;

public sealed class TeacherScenarios
{
    private const string Meal = "small_vegetable";

    /// <summary>
    /// Asks the current instance each time, so it is still right after a restart.
    /// </summary>
    private static int MealsLeft => ResourceManager.instance.MealInventory[Meal];

    /// <summary>
    /// Hours count from one midnight, so 33 is nine the next morning. From 20 to 36 the dinner and
    /// breakfast deadlines pass, which makes 2. From 8 to 250 is over ten days, which would be 30
    /// at three meals a day, but the count stops at 21, seven days' worth. A return before the
    /// leaving, 16 to 9, gives 0.
    /// </summary>
    [Theory]
    [InlineData(10.5, 16, 2)]
    [InlineData(22, 33, 0)]
    [InlineData(20, 36, 2)]
    [InlineData(8, 250, 21)]
    [InlineData(16, 9, 0)]
    public void MissedMealsAreTheDeadlinesPassed(double leftAt, double backAt, int missed)
    {
        var midnight = new DateTime(2030, 4, 10);
        Assert.Equal(missed, TeacherManager.CountMissedMeals(midnight.AddHours(leftAt), midnight.AddHours(backAt)));
    }

    [Fact]
    public void AGardenLeftForANightCatchesUpOnce()
    {
        using var player = WithTeacher();
        int meals = MealsLeft;
        player.Minimise(TimeSpan.FromMinutes(30));
        foreach (var animal in CageManager.instance.GetAllCageNormalAnimalStats())
            animal.SetMeal_Ate();

        // From breakfast to half past seven the next morning: lunch and dinner for each of the three.
        player.Restart(TimeSpan.FromHours(23));
        player.WaitForGarden();
        Assert.Equal(meals - 6, MealsLeft);
        Assert.All(CageManager.instance.GetAllCageNormalAnimalStats(), animal =>
        {
            Assert.Equal(MealCondition.ate, animal.GetCurrentMealCondition());
            Assert.Equal(0, (float)animal.data.petRemainTime);
        });

        // A second, short absence must find nothing left to serve, so the stock stays where the
        // first catch-up left it.
        player.Run(5, 0.2);
        player.Minimise(TimeSpan.FromMinutes(1));
        player.Restart();
        player.WaitForGarden();
        Assert.Equal(meals - 6, MealsLeft);
    }

    [Fact]
    public void ATeacherServesTheHungryWithoutDisturbingThePlayer()
    {
        using var player = WithTeacher();
        SettingMenuUIController.instance.giveMealOnPlay = true;
        // One meal for two hungry animals: the first is served, and the second brings up the
        // message that the wait below looks for.
        ResourceManager.instance.MealInventory[Meal] = 1;
        var animals = player.LineUpAnimals();
        animals[0].SetMeal_Hungry();
        animals[1].SetMeal_Hungry();
        // The mode is switched on first, so that the last check can show that the serving did not
        // end it.
        player.Click("petMode");

        player.WaitUntil(() => player.Sees(TextHelper.GetText("cantGiveMeal_noMeal")));

        Assert.Equal([MealCondition.ate, MealCondition.hungry], animals[..2].Select(animal => animal.GetCurrentMealCondition()));
        Assert.Equal(TouchMode.pet, InputManager.touchMode);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void ATeacherMayLeaveOnlyWhileAnotherPupilStays(int pupils, bool leaves)
    {
        using var player = WithTeacher();
        // The list leaves the teacher out, so of the three pupils one is removed in the first case
        // and two in the second.
        foreach (var pupil in CageManager.instance.GetAllCageNormalAnimalStats().Skip(pupils))
            pupil.Node.Destroy();
        player.Step();

        player.Click("GardenManageMenu");
        player.Click(CageInfoPopupUIController.instance.teacherRow.Children[0]);
        // Three quick presses must count as one. The question is answered only if it comes up,
        // since the case with one pupil expects a refusal.
        player.Burst(Player.MiddleOf(player.Find("AnimalInfo/leave")), 3);
        player.Run(0.4);
        if (player.CanClick("MessageBox/Yes"))
            player.Click("MessageBox/Yes");

        Assert.Equal(leaves ? 0 : 1, CageManager.instance.CageArray[0].GetTeacherAnimalNum());
        // The total does not include the teacher: with one pupil the teacher stays, and the total
        // is still 1.
        Assert.Equal(pupils, CageManager.instance.GetTotalAnimalNum());
    }

    /// <summary>
    /// Adds a corgi as teacher to the first garden of a settled game; the step lets the game take
    /// it in before a test goes on.
    /// </summary>
    private static Player WithTeacher()
    {
        var player = new Player();
        player.StartSettledGame();
        CageManager.instance.SpawnAnimalWithCageIndex(0, AnimalType.corgi, AnimalInviteType.teacher);
        player.Step();
        return player;
    }
}
