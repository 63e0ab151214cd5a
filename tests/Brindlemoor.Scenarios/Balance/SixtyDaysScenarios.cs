namespace Brindlemoor.Scenarios.Balance;

/// <summary>A new player who plays the chain on the first morning, then visits three times a day for sixty days, without cheats or ads, and how the game goes for them.</summary>
public sealed class SixtyDaysScenarios(ITestOutputHelper output)
{
    private const int Days = 60;

    /// <summary>Breakfast, lunch and dinner. The first visit of a day comes after the morning's refills.</summary>
    private static readonly int[] VisitHours = [8, 13, 19];

    private static GameData Tables => GameDataManager.Instance.gameData;

    [Fact]
    public void APlayerWhoVisitsThreeTimesADayKeepsProgressing()
    {
        using var player = new Player();
        player.StartNewGame();
        while (MainQuestManager.Instance is not { currentQuestData.questType: QuestType.tutorialEnd, questPhase: MainQuestPhase.close })
            player.PlayNextQuest();

        var keeper = new Keeper(player);
        var firstDay = player.Clock.Now.Date;
        var curve = new List<Progress>();
        var idle = new List<string>();
        output.WriteLine(Progress.Heading);
        for (int day = 1; day <= Days; day++)
        {
            foreach (int hour in VisitHours)
            {
                var time = firstDay.AddDays(day - 1).AddHours(hour);
                if (time <= player.Clock.Now)
                    continue;
                player.ComeBackAt(time);
                keeper.Visit(mayMoveTheMonth: true);
                if (keeper.Deeds.Count == 0)
                    idle.Add($"{time:MM-dd HH}h");
            }

            curve.Add(Progress.Now(day));
            output.WriteLine(curve[^1].ToString());
        }

        Assert.Empty(keeper.Hungry);
        Assert.Empty(idle);
        int secondGraduation = curve.FirstOrDefault(day => day.Graduates >= 2)?.Day ?? int.MaxValue;
        Assert.True(secondGraduation <= 14, $"The second graduate left on day {secondGraduation}.");
        foreach (var (name, measure, span) in Progress.Measures)
        {
            // Each measure moves on within its span; none stands still for longer.
            for (int day = span; day <= Days; day += span)
                Assert.True(measure(curve[day - 1]) > measure(curve[day - span]), $"{name} stood still from day {day - span + 1} to {day}.");
        }
    }

    private sealed record Progress(int Day, int Level, int Kitchen, int Contests, int Fields, int Kinds, int Graduates, long Gold, int Food)
    {
        public const string Heading = "day level kitchen contests fields kinds graduates   gold  food";

        // The kitchen's prices are fixed in its code, not in a table, and its last levels cost a few weeks of gold each:
        // it moves in longer steps.
        public static readonly (string Name, Func<Progress, int> Measure, int Span)[] Measures =
        [
            ("The level", p => p.Level, 14),
            ("The kitchen", p => p.Kitchen, 28),
            ("The contests", p => p.Contests, 14),
            ("The fields", p => p.Fields, 14),
            ("The kinds met", p => p.Kinds, 14),
        ];

        public static Progress Now(int day)
        {
            var wallet = ResourceManager.instance;
            var graduates = GraduationDataManager.instance.GetAllGraduatedAnimalList();
            return new Progress(
                day,
                wallet.accountLevel,
                KitchenManager.instance.kitchenLevel,
                ContestManager.instance.resultDic.Values.Count(result => result.bestScore == 1),
                Tables.fieldDataTable.Values.Count(field => CheckCondition.Check(field.checkType, field.checkValue1, field.checkValue2)),
                Keeper.Met().Count,
                graduates.Count,
                wallet.gold,
                wallet.FoodInventory.Values.Sum(count => (int)count) + wallet.MealInventory.Values.Sum(count => (int)count));
        }

        public override string ToString() =>
            $"{Day,3} {Level,5} {Kitchen,7} {Contests,8} {Fields,6} {Kinds,5} {Graduates,9} {Gold,6} {Food,5}";
    }
}
