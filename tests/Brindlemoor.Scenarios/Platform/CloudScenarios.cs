namespace Brindlemoor.Scenarios;

public sealed class CloudScenarios
{
    private static long Gold => ResourceManager.instance.gold;

    [Theory]
    [InlineData("desktop")]
    [InlineData("android")]
    [InlineData("ios")]
    public void TheGameGoesOnFromTheCloudSaveEvenWhenItIsMinimisedDuringTheLoad(string platform)
    {
        using var player = PlatformPlay.With(("platform", platform));
        player.StartSettledGame();
        player.Click("settingsMenu");
        player.Click("cloudLoad");
        if (platform != "desktop")
            player.Click("Yes");
        player.WaitToRead("platform_load_failed_popup");
        player.Escape();
        long saved = Gold;
        player.Click("cloudSave");
        player.WaitUntil(() => player.Sees(platform == "desktop" ? "accountLevel = 10" : TextHelper.GetText("platform_saved_popup")));
        player.Escape();

        ResourceManager.instance.gold = 7;
        player.Click("cloudLoad");
        player.Click("Yes");
        player.WaitUntil(() => PlatformSaveUtil.IsRestarting);
        player.Minimise(TimeSpan.FromSeconds(1));
        player.WaitForGarden();

        Assert.Equal(saved, Gold);
        Assert.False(PlatformSaveUtil.IsRestarting);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedBlobOrADamagedSaveInsideItChangesNoFile(bool wholeBlob)
    {
        using var player = new Player();
        player.StartSettledGame();
        var entries = new Dictionary<string, byte[]> { ["animalName.gd"] = [1], ["save.gd"] = DataFolder.ReadAllBytes("save.gd")[..400] };
        byte[] blob = NrbfWriter.Serialize(entries);
        DataFolder.Write(PlatformSaveUtil.remoteSaveFileName, wholeBlob ? blob[..60] : blob);
        string[] before = Files();
        player.ExpectError(TextHelper.GetText("platform_load_damaged_popup"));

        Platform.instance.ExecuteCloudLoad();
        player.WaitToRead("platform_load_damaged_popup");

        Assert.Equal(before, Files());
        Assert.False(player.IsShown("Banner") || PlatformSaveUtil.IsRestarting);

        static string[] Files() => [.. DataFolder.List().Select(file => file.Name + Convert.ToHexString(DataFolder.ReadAllBytes(file.Name)))];
    }

    [Fact]
    public void ARefusedSignInOnIosIsNotOfferedAgainAndLeavesNoBanner()
    {
        using var player = PlatformPlay.With(("platform", "ios"), ("signInRefusal", "canceled or disabled"));
        player.StartSettledGame();
        player.ExpectError("");
        Platform.CloudSave();
        player.Click("Yes");
        player.WaitUntil(() => player.Sees(Platform.GetText("platform_login_failed_popup")));
        Platform.CloudSave();
        player.WaitToRead("platform_game_center_login_required_popup");

        Platform.instance.ExecuteCloudLoad();

        Assert.False(player.IsShown("Banner"));
    }

    [Theory]
    [InlineData("android")]
    [InlineData("ios")]
    public void AMailCarriesOnlyTheSaveThatItWasGiven(string platform)
    {
        using var player = PlatformPlay.With(("platform", platform));
        player.StartSettledGame();
        player.Click("settingsMenu");
        foreach (string door in (string[])["bugReport", "translate"])
        {
            player.Click(door);
            player.Click("Yes");
            player.Run(1);
            player.Escape();
        }

        var mails = Directory.GetFiles(MailComposer.Outbox).Order().Select(File.ReadAllText);
        Assert.Equal([true, false], mails.Select(mail => mail.Contains("save-data")));
    }

    [Fact]
    public void AndroidSignsInForItsLeaderboardsWhichKeepTheBestScore()
    {
        using var player = PlatformPlay.With(("platform", "android"));
        player.StartSettledGame();
        player.Click("settingsMenu");
        player.Click("services");
        player.Click("ServicesMenu/leaderboards");
        player.Click("Yes");
        player.Find("ServicesList");
        Social.ReportScore(1234, "graduateAnimal", null);
        Social.ReportScore(99, "graduateAnimal", null);
        player.Escape();
        player.Click("ServicesMenu/leaderboards");
        player.Run(0.5);
        player.Shot("leaderboards");

        Assert.True(player.Sees("1,234") && player.Sees(TextHelper.GetText("leaderboard_graduateAnimal")));
    }

    [Fact]
    public void RemindersFollowTheSwitchesAndLastOnlyWhileTheGameIsInTheBackground()
    {
        using var player = PlatformPlay.With(("platform", "android"));
        player.StartSettledGame();
        player.Click("settingsMenu");
        player.Click("reminders");

        player.Loop.SetFocus(false);
        var (id, reminder) = Assert.Single(NotificationPlugin.Schedule);
        player.Loop.SetFocus(true);

        Assert.Equal((1, 16729156), (id, reminder.Color));
        Assert.Equal(Clock.Now.Date.AddHours(9), DateTime.UnixEpoch.AddMilliseconds(reminder.AtMillis));
        Assert.Empty(NotificationPlugin.Schedule);
    }
}
