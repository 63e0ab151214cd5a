/*
 * Checks how culture names map to languages, how weights steer random draws and how a pool of
 * numbers runs dry. The draws are not seeded, so the assertions hold for any order or within a
 * wide range.
 */
namespace Brindlemoor.Game.Tests;

public sealed class LanguageAndChanceTests
{
    [Theory]
    [InlineData("ko-KR", SystemLanguage.Korean)]
    [InlineData("zh_HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-TW", SystemLanguage.ChineseSimplified)]
    [InlineData("sv", SystemLanguage.Unknown)]
    public void TheDevicesCultureNamesALanguage(string culture, SystemLanguage language) =>
        Assert.Equal(language, LanguageCodes.Parse(culture));

    [Fact]
    public void WeightsDecideHowOftenAKeyIsDrawn()
    {
        var weights = new Dictionary<string, ScFloat> { ["never"] = 0f, ["rare"] = 1f, ["often"] = 3f };
        var draws = Enumerable.Range(0, 8000).Select(_ => RandomHelper.WeightedRandom(weights)).ToList();
        Assert.DoesNotContain("never", draws);
        // Three of four draws should be "often", 6000 of 8000; the margin of 300 is over seven
        // standard deviations, so chance hardly ever fails this.
        Assert.InRange(draws.Count(key => key == "often"), 5700, 6300);
    }

    [Fact]
    public void APoolGivesEachNumberOnce()
    {
        var pool = new NoneOverlapRand();
        pool.InitRandomList(0, 3);
        int[] draws = [pool.PickInt(1), pool.PickInt(1), pool.PickRandomInt(), pool.PickRandomInt(), pool.PickRandomInt(), pool.PickRandomInt()];
        // Six draws from 0 to 3, both ends included, give each number once and then -1 twice.
        Assert.Equal([-1, -1, 0, 1, 2, 3], draws.Order());
    }
}
