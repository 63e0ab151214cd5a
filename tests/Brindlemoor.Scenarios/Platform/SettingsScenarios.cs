/*
 * Checks the settings window and what opens from it, the preferences that outlive a restart, and
 * the guide. Choices are made by clicks, then read back from the game's managers, the screen or
 * the preferences file. The scenarios on damaged preferences replace that file while the game is
 * closed, so that the next start has to cope with it.
 */
namespace Brindlemoor.Scenarios;

public sealed class SettingsScenarios
{
    [Fact]
    public void TheLanguageAndTheSwitchesSurviveARestart()
    {
        using var player = new Player();
        player.StartSettledGame();
        player.Click("settingsMenu");
        player.Click("battery");
        player.Click("Settings/music");
        player.Click("Japanese");
        Assert.True(player.IsShown("survey"));
        player.Click("Arabic");
        // The popup's text is asked for in Arabic explicitly, so the check does not depend on the
        // current language.
        Assert.True(player.Sees(TextHelper.GetText("betaLanguagePopupMsg", SystemLanguage.Arabic)));
        Assert.False(player.IsShown("survey"));

        player.Restart();
        player.WaitForGarden();

        // 24 is the frame rate that the battery switch sets, and false is the music switched off
        // above.
        Assert.Equal((SystemLanguage.Arabic, 24, false), (TextHelper.currentLanguage, Application.TargetFrameRate, SoundManager.instance.bgmOn));
        player.Click("settingsMenu");
        Assert.True(player.CanClick("Arabic"), "the chosen language is scrolled into the list's view");
    }

    [Theory]
    [InlineData("\"German\"")]
    [InlineData("9999")]
    public void AStoredLanguageThatIsNoLanguageIsLoggedAndGivesWayToTheDevicesLanguage(string stored)
    {
        using var player = new Player(options => options with { Locale = "de-DE" });
        string preferences = Path.Combine(player.HomePath, Preferences.FileName);
        // The doubled braces give single ones, so the second case writes an object whose only
        // entry is the language key with 9999. The first case stores a JSON string where a number
        // belongs.
        player.Restart(whileClosed: () => File.WriteAllText(preferences, $"{{ \"{TextHelper.LANGUAGE_PREF_KEY}\": {stored} }}"));
        player.Run(1);

        Assert.Equal(SystemLanguage.German, TextHelper.currentLanguage);
        Assert.Contains(player.Logs, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(TextHelper.LANGUAGE_PREF_KEY));
        // The replacement is also written back as a number, so the bad value is gone from the
        // file.
        Assert.Contains($"\"{TextHelper.LANGUAGE_PREF_KEY}\": {(int)SystemLanguage.German}", File.ReadAllText(preferences));
    }

    [Theory]
    [InlineData("12345")]
    [InlineData("\"\"")]
    public void AStoredInstallIdThatIsNoIdGivesWayToANewOneThatIsKept(string stored)
    {
        using var player = new Player();
        string preferences = Path.Combine(player.HomePath, Preferences.FileName);
        string key = PersistantPrefKeys.USER_TRACE_GUID_PLAYER_PREF_KEY;
        player.Restart(whileClosed: () => File.WriteAllText(preferences, $"{{ \"{key}\": {stored} }}"));
        player.Run(1);

        string id = GameDataManager.Instance.persistentPrefKeys.userTraceGuid;
        // A hyphenated GUID has 32 hex digits and 4 hyphens, which makes 36 characters. The
        // pattern checks the length and the characters, not where the hyphens stand.
        Assert.Matches("^[-0-9a-f]{36}$", id);
        player.Restart();
        player.Run(1);
        // A second restart shows that the new id was stored and not merely made up for one run.
        Assert.Equal(id, GameDataManager.Instance.persistentPrefKeys.userTraceGuid);
    }

    [Fact]
    public void TheCreditsPlayTheirWholeStoryAndEscapeGivesTheMusicBack()
    {
        using var player = new Player();
        player.StartSettledGame();
        player.Click("settingsMenu");
        player.Click("credits");
        player.WaitUntil(() => player.IsShown("Credits/leftEnd/actor"), 60);
        player.Run(4);
        player.Shot("credits_story");
        player.Run(45, 0.1);
        Assert.Equal("GoodbyeForNow", SoundManager.instance.GetCurrentBGMname());

        player.Escape();

        Assert.NotEqual("GoodbyeForNow", SoundManager.instance.GetCurrentBGMname());
        Assert.True(player.CanClick("Settings/guide"));
    }

    [Fact]
    public void EveryTopicOfTheGuideHasItsTextsAndItReopensOnTheFirst()
    {
        using var player = new Player();
        player.StartSettledGame();
        player.Click("guideMenu");
        // Goes by the enum's names, so a new topic needs a button and a text of matching name:
        // guide_graduate needs topics/guide_graduate and guide_graduate_description.
        foreach (string topic in Enum.GetNames<GuideTabType>())
        {
            player.Click($"topics/{topic}");
            Assert.True(player.Sees(TextHelper.GetText($"{topic}_description")));
        }
        player.Escape();
        player.Click("guideMenu");

        // The loop ended on the last topic, so the selection must have been reset by closing or
        // reopening the guide.
        Assert.Equal(GuideTabType.guide_graduate, GuidBookUIController.instance.selectedItemType);
    }

    [Fact]
    public void EveryLineOfTheWindowFollowsAChangeOfLanguage()
    {
        using var player = new Player();
        player.StartSettledGame();
        player.Click("settingsMenu");
        var window = player.Find("Settings");
        var languageRows = player.Find("Settings/languages");
        var english = Lines();

        player.Click("Japanese");

        var japanese = Lines();
        // Compares label by label, by identity, and lists the texts that stayed the same. A label
        // that is gone after the change yields null and is not listed, while one whose text is
        // alike in both languages would fail the scenario.
        Assert.Equal([], english.Where(line => japanese.GetValueOrDefault(line.Key) == line.Value).Select(line => line.Value));

        // The rows of the language list name each language in its own words.
        Dictionary<Label, string> Lines() => window.GetAllBelow<Label>().Except(languageRows.GetAllBelow<Label>())
            .Where(label => label.IsRunning && label.Text.Length > 0)
            .ToDictionary(label => label, label => label.Text);
    }
}
