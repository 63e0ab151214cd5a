/*
 * Plays the game on the desktop, Android and iOS back-ends and checks cloud saves, sign-in, mails,
 * leaderboards and reminders. Each scenario picks its back-end with the platform setting when it
 * creates the player, then starts a settled game. Some go through the menus as a player would,
 * others call Platform directly to reach a state that the menus do not offer so easily. The
 * back-ends differ in their questions, popups and storage, which is why the shared scenarios
 * branch on the platform name. An error that a scenario provokes must be announced with
 * ExpectError before it is logged.
 */
using System.Text;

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
        // Nothing has been saved to the cloud yet, so this first load must fail. On Android and
        // iOS a question has to be answered with Yes before that; on the desktop the failure comes
        // straight away.
        if (platform != "desktop")
            player.Click("Yes");
        player.WaitToRead("platform_load_failed_popup");
        player.Escape();
        long saved = Gold;
        player.Click("cloudSave");
        // The desktop back-end shows the text of the save itself, while the others show a
        // localised popup.
        player.WaitUntil(() => player.Sees(platform == "desktop" ? "accountLevel = 10" : TextHelper.GetText("platform_saved_popup")));
        player.Escape();

        // Changes the running game after the cloud save was made, so that the final comparison
        // with the saved gold shows that the load replaced it.
        ResourceManager.instance.gold = 7;
        player.Click("cloudLoad");
        player.Click("Yes");
        // Waiting for the flag puts the minimising inside the restart that the load sets off, and
        // not before or after it.
        player.WaitUntil(() => PlatformSaveUtil.IsRestarting);
        player.Minimise(TimeSpan.FromSeconds(1));
        player.WaitForGarden();

        Assert.Equal(saved, Gold);
        Assert.False(PlatformSaveUtil.IsRestarting);
    }

    [Theory]
    [InlineData("desktop", true)]
    [InlineData("desktop", false)]
    [InlineData("android", true)]
    [InlineData("android", false)]
    [InlineData("ios", true)]
    [InlineData("ios", false)]
    public void ADamagedBlobOrADamagedSaveInsideItChangesNoFile(string platform, bool wholeBlob)
    {
        using var player = PlatformPlay.With(("platform", platform));
        player.StartSettledGame();
        // Upload needs the signed-in user's id on iOS and a SavedGames service on Android, so
        // authentication is started and given a step first.
        Platform.StartAuthAsync((_, _) => { });
        player.Step();
        // The blob is well formed, but its second entry is a save cut to 400 bytes. The first
        // entry is there to catch a load that writes entries one by one before it has checked them
        // all: animalName.gd would then change although save.gd is refused.
        byte[] blob = NrbfWriter.Serialize(
            new Dictionary<string, byte[]> { ["animalName.gd"] = [1], ["save.gd"] = DataFolder.ReadAllBytes("save.gd")[..400] });
        Upload(platform, wholeBlob ? blob[..60] : blob);
        player.Step();
        // Listed after the upload, because on the desktop the upload itself writes into the data
        // folder.
        string[] before = Files();
        // On iOS the message is a fixed English text, on the others a localised one. The same
        // string is expected both in the log and on the screen.
        string error = platform == "ios"
            ? "OnCloudLoadResult: Cloud save data corrupted"
            : TextHelper.GetText("platform_load_damaged_popup");
        player.ExpectError(error);

        Platform.instance.ExecuteCloudLoad();
        player.WaitUntil(() => player.Sees(error));

        Assert.Equal(before, Files());
        Assert.False(player.IsShown("Banner") || PlatformSaveUtil.IsRestarting);

        static string[] Files() => [.. DataFolder.List().Select(file => file.Name + Convert.ToHexString(DataFolder.ReadAllBytes(file.Name)))];
    }

    /// <summary>Puts bytes where each back-end keeps its cloud save, as if another device had written them.</summary>
    private static void Upload(string platform, byte[] bytes)
    {
        switch (platform)
        {
            case "android":
                var game = new SavedGameMetadata(PlatformSaveUtil.remoteSaveFileName);
                GameServices.SavedGames!.CommitUpdate(game, bytes, (_, _) => { });
                break;
            case "ios":
                // The iOS back-end keeps its blob as Base64 text, so raw bytes here would be
                // damaged in a way that the scenario does not mean.
                byte[] text = Encoding.ASCII.GetBytes(Convert.ToBase64String(bytes));
                LocalStore.Write(PlatformIosNative.CloudPathOf(Social.localUser.id), text);
                break;
            default:
                DataFolder.Write(PlatformSaveUtil.remoteSaveFileName, bytes);
                break;
        }
    }

    [Fact]
    public void AnUnknownPlatformIsToldOnceAndGetsTheDesktopBackEnd()
    {
        using var player = PlatformPlay.With(("platform", "toaster"));
        player.ExpectError("Platform: Unknown/not supported platform detected: toaster");
        player.StartSettledGame();

        Assert.IsType<PlatformEditor>(Platform.instance);
        // Reads the instance twice more, so that the single error counted below also shows that
        // later reads do not report the platform again.
        Assert.Same(Platform.instance, Platform.instance);
        Assert.Single(player.Logs, entry => entry.Level == LogLevel.Error);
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
        // The second attempt must lead to the hint that a login is required, without another
        // question to answer with Yes.
        Platform.CloudSave();
        player.WaitToRead("platform_game_center_login_required_popup");

        Platform.instance.ExecuteCloudLoad();

        Assert.False(player.IsShown("Banner"));
        Assert.True(player.Sees(Platform.GetText("platform_login_failed_popup")));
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

        // The names in the outbox must sort in the order of sending: the bug report comes first
        // and carries the save, the translation mail comes second and does not.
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
        // The lower score comes last, so a board that kept the latest score would show 99 instead
        // of 1,234.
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
        // The reminder is taken out while the game is in the background, because regaining the
        // focus empties the schedule.
        var (id, reminder) = Assert.Single(NotificationPlugin.Schedule);
        player.Loop.SetFocus(true);

        Assert.Equal((1, 16729156), (id, reminder.Color));
        // AtMillis counts milliseconds from the Unix epoch, and the reminder is due at 09:00 on
        // the current date of the game's clock.
        Assert.Equal(Clock.Now.Date.AddHours(9), DateTime.UnixEpoch.AddMilliseconds(reminder.AtMillis));
        Assert.Empty(NotificationPlugin.Schedule);
    }
}
