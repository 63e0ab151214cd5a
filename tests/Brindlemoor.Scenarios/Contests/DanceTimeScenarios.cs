/*
 * Drives the game through a simulated player and checks how animals' happiness turns into
 * experience, by a dance party or by time away, and how the music box sells its levels. Each
 * scenario makes its own player and settles a garden before it touches the managers' shared
 * instances. It then sets gauge, level or gems directly, acts by clicks and elapsed time, and
 * reads the result from the managers and the screen.
 */
namespace Brindlemoor.Scenarios;

public sealed class DanceTimeScenarios
{
    /// <summary>
    /// Looked up anew on each access, so no scenario holds on to an instance from an earlier one.
    /// </summary>
    private static DanceTimeManager Dance => DanceTimeManager.instance;

    [Fact]
    public void AFullGaugeBuysOnePartyWhoseTapsBecomeExperience()
    {
        using var player = new Player();
        player.StartSettledGame();
        player.Click("Dance");
        Assert.True(player.Sees(TextHelper.GetText("NotEnough_AnimalHappiness")));

        Dance.AddHappyPoint(99999);
        var animal = CageManager.instance.GetAllCageNormalAnimalStats().First();
        int before = animal.data.animalExp;
        player.Click("Dance");
        Dance.StartDanceTime();
        player.Click(Screen.Size / 2);
        player.Run(5.2);
        // Only these taps count: 59 at half a point each make 29.5, so the tap before the 5.2
        // seconds adds nothing.
        for (int i = 0; i < 59; i++)
            player.Click(Screen.Size / 2);

        Assert.Equal(29.5f, Dance.bonusPoint);
        Assert.Equal(30, SceneManager.Root.GetAllBelow<FireFlyController>().Count);
        Assert.Single(player.Heard, "Funk_It");

        player.WaitUntil(() => Dance.GetCurrentDanceState() == DanceTimeManager.danceState.gatherPoint, 15);
        Assert.Equal(0, (int)Dance.currentHappyPoint);
        // Read as gathering begins, because the bonus reaches the animal during the next six
        // seconds; 29 is the whole part of 29.5.
        int atEnd = animal.data.animalExp;
        player.Run(6);

        Assert.True(atEnd >= before && animal.data.animalExp >= atEnd + 29);
        Assert.Empty(SceneManager.Root.GetAllBelow<FireFlyController>());
        Assert.Equal(Color.White, Camera.instance.Ambient);
        Assert.True(player.CanClick("Dance"));
    }

    [Fact]
    public void TheGaugeAndThePartysCountHaveTheSeparatorsOfTheLanguage()
    {
        using var player = new Player();
        player.StartSettledGame();
        TextHelper.SaveLanguageSetting(SystemLanguage.German);
        Dance.currentHappyPoint = 0;
        Dance.AddHappyPoint(1234);
        int max = Dance.GetMaxHappyPoint();
        // The maximum is grouped by hand, so 20000 would give 20.000; this works from 1000 up to
        // 999999.
        Assert.Equal($"1.234/{max / 1000}.{max % 1000:000}", Dance.currentHappyPointText.Text);

        Dance.AddHappyPoint(99999);
        player.Click("Dance");
        Dance.StartDanceTime();
        player.Step();
        Assert.Equal("+ 0,0", Dance.heartCountText.Text);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(150, 150)]
    [InlineData(36000, 14400)]
    public void TimeAwayGivesExperienceUpToFourHours(int away, int counted)
    {
        using var player = new Player();
        player.StartSettledGame();
        ResourceManager.instance.accountLevel = 3;

        player.Minimise(TimeSpan.FromSeconds(away));

        var animals = CageManager.instance.GetAllCageNormalAnimalStats();
        double expected = animals.Sum(animal => Math.Max(0, animal.GetTotalSmilePointWithOutBuff())) * counted / 150.0;
        Assert.Equal(counted > 0, Dance.bOpenPopupUI);
        // The total may differ from the exact quotient by up to one point for each animal.
        Assert.Equal(expected, Dance.elapsedTotalHappyPoint, tolerance: animals.Count());
    }

    [Fact]
    public void AnAbsenceInWhichNoAnimalWasHappyOpensNoPopupOfItsExperience()
    {
        using var player = new Player();
        player.StartSettledGame();
        ResourceManager.instance.accountLevel = 3;
        foreach (var animal in CageManager.instance.GetAllCageNormalAnimalStats())
            animal.SetMeal_Hungry();

        player.Minimise(TimeSpan.FromHours(1));
        player.Run(3);

        // The flag is set even though the total is zero, so only the missing text shows that no
        // popup came.
        Assert.Equal((true, 0), (Dance.bOpenPopupUI, Dance.elapsedTotalHappyPoint));
        Assert.False(player.Sees(TextHelper.GetText("ElaspedTimeAnimalHappiness", "0")));
    }

    [Fact]
    public void AMusicBoxLevelCostsGemsAndUnlocksATitle()
    {
        using var player = new Player();
        player.StartSettledGame();
        ResourceManager.instance.accountLevel = 8;
        ResourceManager.instance.gem = 50;

        player.Tap(SceneManager.Root.GetBelow<MusicBox>()!);
        player.Click("MusicBox/Happy fox");
        // At the starting level the title can't be chosen, so the selection stays as it was.
        Assert.Equal("Random", MusicBoxManager.instance.selectedMusic);

        player.Click("MusicBox/LevelUp");
        player.Click("Yes");
        player.Run(3);
        player.Click("MusicBox/Happy fox");
        player.Restart();
        player.WaitUntil(() => SceneManager.CurrentName == "main");

        // Checked after the restart, so the 40 gems spent, the level and the chosen title must all
        // have been saved.
        Assert.Equal((10, 1), ((int)ResourceManager.instance.gem, (int)MusicBoxManager.instance.musicBoxLevel));
        Assert.Equal("Happy fox", SoundManager.instance.GetCurrentBGMname());
    }
}
