/*
 * Checks which lines a graduate speaks and in what order, by filling in an animal's record and
 * composing its speech directly. The speech tests need only a stage, not a started game. The
 * expected lines come from the same text table as the speech, through Line.
 */
namespace Brindlemoor.Scenarios.Story;

public sealed class FarewellTests
{
    [Fact]
    public void ASpeechHasAtMostTwoContestsAndNeverEndsOnAnd()
    {
        using var player = Player.OnStage();
        var fox = StoryPlay.Graduate(AnimalType.fox, "Maple");
        // Every contest has a first place, more than a speech may hold, so the limit of two is put
        // to work.
        fox.animalRecord.contestRecords =
            [.. Enum.GetValues<ContestType>().Select(type => new ContestRecord { contestType = type, record = 1 })];

        var speech = FarewellSpeech.Compose(fox, 3, 5);

        // Places 1 and 3 are taken from the speech itself, so this fixes only its length, its
        // frame and the single "and"; the next check looks at what the two lines say.
        Assert.Equal([Line("fox_start"), speech[1], Line("and"), speech[3], Line("fox_end")], speech);
        Assert.All([speech[1], speech[3], fox.animalRecord.gradurationMent], line => Assert.Contains("first place", line));
    }

    [Fact]
    public void TheBestTiersAreSpokenFirstButTwoLinesKeepTheirOrder()
    {
        using var player = Player.OnStage();
        var fox = StoryPlay.Graduate(AnimalType.fox, "Maple");
        Assert.Equal([Line("nothingStart"), Line("nothing"), Line("nothingBye")], FarewellSpeech.Compose(fox, 3, 5));

        fox.animalLevel = 25;
        fox.animalRecord.petCount = 300;
        Assert.Equal([Line("level"), Line("petNum")], Achievements());

        fox.animalRecord.inGardenDuarion = 36;
        fox.animalRecord.entered_year = 1;
        fox.animalRecord.entered_month = 6;
        // A third achievement brings in the order by tier: level 25 reaches only tier 2, so its
        // line moves from first to last.
        Assert.Equal([Line("petNum"), TextHelper.GetText("graduation_ment_inGardenDuration", 2), Line("level")], Achievements());

        // Cuts off the opening and closing lines and drops the "and", which leaves the
        // achievements alone.
        IEnumerable<string> Achievements() => FarewellSpeech.Compose(fox, 4, 5)[1..^1].Where(line => line != Line("and"));
    }

    /// <summary>
    /// Tier 0 is the best and -1 means none, so a lower number ranks higher.
    /// </summary>
    [Theory]
    [InlineData(24, -1)]
    [InlineData(25, 2)]
    [InlineData(30, 1)]
    [InlineData(45, 0)]
    public void ALevelEarnsTheBestTierItReaches(int level, int tier) =>
        Assert.Equal(tier, CheckCondition.CheckAnimalAchievement(new() { animalLevel = level }, AnimalCheckType.level));

    private static string Line(string name) => TextHelper.GetText("graduation_ment_" + name);
}
