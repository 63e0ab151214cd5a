namespace Brindlemoor.Scenarios;

public sealed class TeacherScenarios
{
    private const string Meal = "small_vegetable";

    private static int MealsLeft => ResourceManager.instance.MealInventory[Meal];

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
        ResourceManager.instance.MealInventory[Meal] = 1;
        var animals = player.LineUpAnimals();
        animals[0].SetMeal_Hungry();
        animals[1].SetMeal_Hungry();
        player.Click("petMode");

        player.WaitUntil(() => player.Sees(TextHelper.GetText("cantGiveMeal_noMeal")));

        Assert.Equal([MealCondition.ate, MealCondition.hungry], animals[..2].Select(animal => animal.GetCurrentMealCondition()));
        Assert.Equal(TouchMode.pet, InputManager.touchMode);
    }

    private static Player WithTeacher()
    {
        var player = new Player();
        player.StartSettledGame();
        CageManager.instance.SpawnAnimalWithCageIndex(0, AnimalType.corgi, AnimalInviteType.teacher);
        player.Step();
        return player;
    }
}
