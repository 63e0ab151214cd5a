/*
 * Presses the developer tools as a player would and checks the game's state, saves and logs
 * afterwards. The tests share one player, which must first start a game, either a settled one or
 * the richer WellPlayedGame. OpenThePanel then reaches the cheat panel through the console, and
 * Press runs a command and clears away whatever it opened until the panel can be used again. A
 * failing command is written to the log while the test goes on, so some tests read the log as well
 * as the state.
 */
namespace Brindlemoor.Scenarios;

/// <summary>The cheat panel, the debug console and the platform test scene, pressed button by button.</summary>
public sealed class DevToolScenarios : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryCheatAndConsoleButtonDoesItsThingWithoutBreakingTheGame()
    {
        player.StartSettledGame();
        // Both errors are announced before any button is pressed, as they belong to what the tools
        // do here and not to a broken game.
        player.ExpectError("Test Error Log at");
        player.ExpectError("OpenLoadErrorPopup");

        // The panel's button is there in a debug build only, until the console asks for it.
        Assert.Equal(Application.IsDebugBuild, player.IsShown("adminButton"));

        // The console lists the options; its arrows choose the kind that it places.
        player.PressKey(DebugConsole.OpenKey);
        player.Run(0.3);
        // The option stands at fox: one step back wraps round to the last kind, the first step
        // forward wraps to fox again, and the second reaches fox + 1.
        player.Click("DebugConsole/selectAnimalType/previous");
        Assert.Equal(Enum.GetValues<AnimalType>()[^1], DebugOptions.Current.selectAnimalType);
        player.Click("DebugConsole/selectAnimalType/next");
        player.Click("DebugConsole/selectAnimalType/next");
        Assert.Equal(AnimalType.fox + 1, DebugOptions.Current.selectAnimalType);
        int pupils = CageManager.instance.GetTotalAnimalNum();
        // The restart popup comes last, so that its message box is still open for the check below
        // and Escape can close it before the console is put away.
        foreach (string option in new[] { "spawnAnimal", "OpenAdmin", "TestErrorLog", "ToggleAchievementCheck", "OpenRestartPopup" })
        {
            player.Click($"DebugConsole/{option}");
            player.Run(0.3);
        }
        Assert.Equal(pupils + 1, CageManager.instance.GetTotalAnimalNum());
        Assert.True(AchievementManager.instance.checkMode);
        Assert.True(player.IsShown("MessageBox"));
        player.Escape();
        player.PressKey(DebugConsole.OpenKey);
        player.Run(0.3);
        Assert.False(player.IsShown("DebugConsole/rows"));

        player.Click("adminButton");
        long gold = ResourceManager.instance.gold;
        // The names come from the panel's own layout, so a command added there is pressed here
        // without a change to the test.
        foreach (var (name, _, _) in AdminLayout.Commands(AdminCommand.instance))
        {
            // Commands pressed earlier may have changed the gold, so the starting amount is read
            // again right before the one that adds 100,000.
            if (name == "addMoneyAndGem")
                gold = ResourceManager.instance.gold;
            Press(name);
            if (name == "addMoneyAndGem")
                Assert.Equal(gold + 100000, (long)ResourceManager.instance.gold);
        }

        // The typed numbers, each with its button.
        int quest = MainQuestManager.Instance.currentQuestIndex;
        // The quest typed in is the current one, so ReadyQuest must leave the index where it was.
        foreach (var (input, value, command) in new[]
        {
            ("monthInput", "5", "SetMonth"), ("yearInput", "7", "SetYear"), ("levelInput", "9", "SetAnimalLevel"),
            ("questInput", $"{quest}", "ReadyQuest"),
        })
        {
            player.Click($"Admin/{input}");
            player.Type(value);
            Press(command);
        }
        // Months are typed from one but stored from zero, so 5 becomes index 4, while the year 7
        // is stored as typed.
        Assert.Equal((4, 7), ((int)ScheduleManager.instance.currentMonthIndex, (int)ScheduleManager.instance.currentYear));
        Assert.All(CageManager.instance.GetAllCageNormalAnimalStats(), animal => Assert.Equal(9, (int)animal.data.animalLevel));
        Assert.Equal(quest, (int)MainQuestManager.Instance.currentQuestIndex);

        // The page of animals places pupils and teachers; a kind that only visits is not placed.
        player.Click("animalsTab");
        var tables = GameDataManager.Instance.gameData.animalBaseStatTable;
        foreach (var slot in SceneManager.Root.GetAllBelow<AnimalThumnailforAdmin>().ToList())
        {
            var garden = CageManager.instance.GetCurrentCage();
            var counts = (garden.GetNormalAnimalNum(), garden.GetTeacherAnimalNum());
            player.Click(slot.button);
            var invite = tables[slot.animalType].animalInviteType;
            // From 3 pupils and 1 teacher, a normal kind must give (4, 1), a teacher (3, 2) and
            // any other kind (3, 1).
            Assert.Equal(
                (counts.Item1 + (invite == AnimalInviteType.normal ? 1 : 0), counts.Item2 + (invite == AnimalInviteType.teacher ? 1 : 0)),
                (garden.GetNormalAnimalNum(), garden.GetTeacherAnimalNum()));
        }
    }

    [Fact]
    public void ThePlatformSceneLeavesTheDesktopCloudSaveAloneAndLeadsBack()
    {
        player.StartSettledGame();
        // These three bytes stand in the place of the player's cloud save; finding them unchanged
        // at the end proves that the scene wrote nothing over them.
        DataFolder.Write(PlatformSaveUtil.remoteSaveFileName, [1, 2, 3]);
        player.PressKey(DebugConsole.OpenKey);
        player.Run(0.3);
        player.Click("DebugConsole/OpenPlatformScene");
        player.WaitUntil(() => SceneManager.CurrentName == "platform");
        player.Run(0.5);
        Assert.True(player.Sees("INIT"));

        foreach (string test in new[] { "StartLogin", "ScheduleNotification5000ms", "ScheduleNotification30000ms", "ScheduleNotification120000ms", "ClearNotification" })
        {
            player.Click(test);
            player.Run(0.3);
        }
        // The notification for 120000 ms is the third one scheduled, hence ID 3.
        Assert.Contains(player.Logs, entry => entry.Message.Contains("ID: 3, 120000 ms after"));
        Assert.False(player.CanClick("OpenDefaultSavedGameAndWrite"));
        var after = SceneManager.Root.GetAllBelow<PlatformAfterLogin>().Single();
        // The button cannot be clicked, so the method is called directly to show that it leaves
        // the save alone even when reached another way.
        after.OpenDefaultSavedGameAndWrite();
        after.PostLeaderboardScore1();
        after.PostLeaderboardScore1();
        player.Run(0.3);
        Assert.Equal([1, 2, 3], DataFolder.ReadAllBytes(PlatformSaveUtil.remoteSaveFileName));
        // The score has gone up to 2 by the second call, though posting reports False here.
        Assert.Contains(player.Logs, entry => entry.Message.Contains("PostLeaderboardScore1 result: False, score: 2"));

        player.Click("ReturnToGame");
        player.WaitForGarden();
    }

    [Theory]
    [InlineData("SaveBin", "LoadBin")]
    [InlineData("SaveJSON", "LoadJSON")]
    [InlineData("SaveTagged", "LoadTagged")]
    public void EachOlderFormWrittenFromThePanelReadsBackWithItsStoredObjectsAndResults(string save, string load)
    {
        WellPlayedGame.Start(player);
        OpenThePanel();
        Press(save);
        // These values are wiped after the save, so the checks below can pass only if the load
        // brings them back from the file and not from memory.
        var wallet = ResourceManager.instance;
        (wallet.ETC_EnvObject_List, wallet.gold, ContestManager.instance.resultDic) = ([], 0, []);

        Press(load);
        Assert.Equal([2, 2, 2], wallet.ETC_EnvObject_List["fountain"].levels.Select(level => (int)level));
        Assert.Equal(20_000, (long)wallet.gold);
        Assert.True(ContestManager.instance.resultDic[new ContestTypeLevel(ContestType.love, 2)] is { entered: true, winBoss: true });
        Assert.Equal(4, CageManager.instance.CageArray[0].GetAllAnimalStats().Length);
        // A failed load is logged and does not throw, so the log is searched for it too.
        Assert.DoesNotContain(player.Logs, entry => entry.Message.StartsWith("The command failed") || entry.Message == "Loaded: False");
    }

    [Fact]
    public void TheMigrationLeavesTheCurrentSaveAndNoTrialFileAndTheBinaryLoadLeavesAnEncryptedSaveAlone()
    {
        WellPlayedGame.Start(player);
        var record = SaveLoadManager.CreateSaveData(SaveReason.Admin);
        SaveLoadManager.SaveOld(record, SaveLoadManager.TEMP_SAVENAME);
        // The old writer leaves version 10 both on the record in memory and in the trial file; the
        // migration below must end with version 13 in the normal save.
        Assert.Equal((10, 10), (record.saveVersion, SaveFormats.LoadFromDiskBin(SaveLoadManager.TEMP_SAVENAME).saveVersion));

        OpenThePanel();
        Press("MigrateData");
        Assert.False(DataFolder.Exists(SaveLoadManager.TEMP_SAVENAME));
        Assert.Equal(13, SaveFormats.LoadFromDiskAES(SaveLoadManager.NORMAL_SAVENAME).saveVersion);

        int pupils = CageManager.instance.GetTotalAnimalNum();
        // This command reads the binary form, but the normal save is now encrypted. It must fail
        // with a log entry and leave the animals in the running game as they were.
        Press("Load");
        Assert.Contains(player.Logs, entry => entry.Message.StartsWith("The command failed"));
        Assert.Equal(pupils, CageManager.instance.GetTotalAnimalNum());
    }

    [Fact]
    public void ResetDataShowsTheFirstGardenInColourAndTheFirstMonthAsAFreshStartDoes()
    {
        // Index 7 is shown as 8 on the sticker, so a sticker that the reset failed to redraw would
        // be noticed.
        player.StartSettledGame(save => save.currentMonthIndex = 7);
        player.Click("gardenRightBtn");
        // Moving to the garden on the right turns the greying on. Without this wait, the checks
        // after the reset could pass merely because it had not begun.
        player.WaitUntil(() => CameraController.instance.desatuation_Lerp.Enabled);
        Assert.True(CameraController.instance.desatuation_Lerp.Enabled);

        OpenThePanel();
        Press("ResetData");
        player.Escape();
        player.Run(0.5);

        var sticker = SceneManager.Root.GetAllBelow<SeasonSticker>().Single();
        int month = ScheduleManager.instance.currentMonthIndex;
        Assert.Equal(0, CameraController.instance.Node.Position.X);
        Assert.False(CameraController.instance.desatuation_Lerp.Enabled);
        Assert.Equal(0, CameraController.instance.mainCamera.Desaturation);
        Assert.Equal(($"{month + 1}", SeasonSticker.SpriteOf(month)), (sticker.montText.Text, sticker.seasonSticker.Sprite));
    }

    /// <summary>
    /// With two animals nobody graduates and both stay; with three, two graduate and one stays.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public void GraduateTwoKeepsTheLastAnimalAndGivesEachGraduateItsFarewellAndFace(int animals, int staying)
    {
        player.StartSettledGame(save =>
        {
            WellPlayedGame.Arrange(save);
            // The other gardens are emptied because the count checked below covers all gardens
            // together.
            foreach (var garden in save.cageSaveDataList.Skip(1))
                garden.animalDataList_normal.Clear();
            // Keeps the first animals of the list: for 3, indexes 0 to 2 stay and the rest go. The
            // arranged garden must hold at least that many, or RemoveRange throws.
            save.cageSaveDataList[0].animalDataList_normal.RemoveRange(animals, save.cageSaveDataList[0].animalDataList_normal.Count - animals);
        });
        int graduations = GraduationDataManager.instance.graduationDataList.Count;

        OpenThePanel();
        Press("Graduate2Animals");
        Assert.Equal(staying, CageManager.instance.GetTotalAnimalNum());
        // Nobody graduated, so there is no new entry at the index that is read next.
        if (staying == animals)
            return;

        // The count taken before the command is the index of the entry that it adds.
        var graduates = GraduationDataManager.instance.graduationDataList[graduations].graduationAnimalDataList;
        Assert.Equal(2, graduates.Count);
        Assert.All(graduates, graduate =>
        {
            Assert.NotEqual("", graduate.animalRecord.gradurationMent);
            Assert.Contains(graduate.animalRecord.graduationPictureFace, Graduation.answerFaceTypeArray);
        });
    }

    // A release build shows the panel's button only once the console has asked for it.
    private void OpenThePanel()
    {
        // The key opens and closes the console, so it must be closed when this is called; the
        // second press puts it away again before the panel's button is clicked.
        player.PressKey(DebugConsole.OpenKey);
        player.Run(0.3);
        player.Click("DebugConsole/OpenAdmin");
        player.PressKey(DebugConsole.OpenKey);
        player.Run(0.3);
        player.Click("adminButton");
    }

    // Some commands open a window of their own over the panel, or reveal a reward step by step; Escape goes through it, and the
    // panel is opened again if need be.
    private void Press(string command)
    {
        player.Click($"Admin/{command}");
        player.Run(0.4);
        // Being able to click the command's own button again means that nothing covers the panel.
        // Forty rounds of 0.4 seconds give it 16 seconds of game time before the check below
        // fails.
        for (int tries = 0; tries < 40 && !player.CanClick($"Admin/{command}"); tries++)
        {
            // Reveals and dialogs have their own way through and are tried first, and a question
            // is answered No so that nothing further is set off. Escape comes last because it may
            // close the panel itself; the next round then opens it again.
            if (player.IsShown("RewardReveal"))
                player.ClickThroughReveal();
            else if (EventDialogManager.instance.IsPlaying)
                player.ReadDialog();
            else if (player.CanClick("MessageBox/No"))
                player.Click("MessageBox/No");
            else if (!player.IsShown("Admin/Frame") && player.CanClick("adminButton"))
                player.Click("adminButton");
            else
                player.Escape();
            player.Run(0.4);
        }
        // The failure names the command, the last message shown and the controls still within
        // reach, which tells what is blocking the panel.
        Assert.True(player.CanClick($"Admin/{command}"), $"The panel did not come back after {command}: {msgPopupUIController.instance.messageText.Text} {string.Join(", ", Player.ReachableControls().Select(control => control.Node.Path))}");
    }
}
