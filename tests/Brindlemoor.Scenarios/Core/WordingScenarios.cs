/*
 * Sets a language through TextHelper, then compares whole formatted strings, so a wrong separator,
 * unit, word order or missing translation fails the row for that language.
 */
namespace Brindlemoor.Scenarios;

/// <summary>Words and numbers that the game puts together, in languages whose order and separators are not English ones.</summary>
public sealed class WordingScenarios : IDisposable
{
    /// <summary>
    /// The no-break space must match exactly, as the comparison goes character by character and a
    /// plain space would fail.
    /// </summary>
    private const char Space = '\u00a0';

    private readonly Player player = Player.OnStage();

    public void Dispose() => player.Dispose();

    public static TheoryData<SystemLanguage, string, string, string, string> Languages => new()
    {
        { SystemLanguage.English, "1.50 Kg", "12,345 / 0.5", "Meadow Weight Contest", "Happy fox" },
        { SystemLanguage.German, "1,50 kg", "12.345 / 0,5", "Wiese-Gewichtswettbewerb", "Fröhlicher Fuchs" },
        { SystemLanguage.French, $"1,50{Space}kg", $"12{Space}345 / 0,5", "Concours de poids – Prairie", "Renard joyeux" },
        { SystemLanguage.Korean, "1.50kg", "12,345 / 0.5", "들판 몸무게 대회", "행복한 여우" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void NumbersUnitsAndNamesFollowTheLanguage(
        SystemLanguage language, string weight, string numbers, string contest, string tune)
    {
        TextHelper.SaveLanguageSetting(language);

        Assert.Equal(weight, WorldRewardUI.Format(RewardSpriteType.weight, 1.5f));
        Assert.Equal(numbers, $"{NumberText.Of(12345, "n0")} / {NumberText.Of((ScFloat)0.5f)}");
        // The last three characters are the decimal alone, "0.5" or "0,5", which the sentence
        // about the bonus must write with the same separator.
        Assert.Contains(numbers[^3..], TextHelper.GetText("currentMusicBoxBonus", 0.5f));
        Assert.EndsWith(contest, CheckCondition.GetConditionText(CheckType.win_contest, "weight", "0"));
        Assert.Equal(tune, MusicBoxManager.DisplayName("Happy fox"));
    }

    /// <summary>
    /// A name without a translation comes back unchanged instead of empty or as an error.
    /// </summary>
    [Fact]
    public void ATuneThatTheListLacksIsShownAsItStands() =>
        Assert.Equal("Old waltz", MusicBoxManager.DisplayName("Old waltz"));
}
