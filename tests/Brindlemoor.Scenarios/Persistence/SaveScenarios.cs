using Brindlemoor.Desktop;

namespace Brindlemoor.Scenarios;

/// <summary>Which save a start goes on from, whatever happened to the files, the disk and the clock.</summary>
public sealed class SaveScenarios : IDisposable
{
    private readonly Player player = new();

    public SaveScenarios() => player.StartSettledGame();

    private static long Gold => ResourceManager.instance.gold;

    private static Node MusicBox => CageManager.instance.CageArray[0].envObjectParent.Find("musicBox")!;

    public void Dispose()
    {
        AtomicFile.Steps = null;
        player.Dispose();
    }

    [Fact]
    public void TheSaveWrittenLastWinsAlsoAfterTheClockWasSetBack()
    {
        SaveWith(gold: 1, SaveReason.Pause);
        File.SetLastWriteTime(SaveLoadManager.savePath, DateTime.Now.AddDays(3));
        player.Clock.Now -= TimeSpan.FromDays(3);
        int first = SaveLoadManager.BACKUP_INDEX;
        for (int gold = 2; gold <= 13; gold++)
            SaveWith(gold, SaveReason.AutoSave);
        Assert.Equal(10, DataFolder.List().Count(file => file.Name.StartsWith("save_backup")));
        Assert.Equal((first + 11) % 10, Preferences.GetInt("BACKUP_INDEX"));

        Crash();
        Assert.Equal(13, Gold);

        SaveWith(gold: 14, SaveReason.Pause);
        Crash();
        Assert.Equal(14, Gold);
    }

    [Fact]
    public void ADamagedSaveGivesWayToTheOneBeforeWithTheMusicBoxWhereItStood()
    {
        MusicBox.Position = new Vector3(-2, 0, 1);
        SaveWith(gold: 1, SaveReason.AutoSave);
        SaveWith(gold: 2, SaveReason.Pause);
        DataFolder.Write("save.gd", DataFolder.ReadAllBytes("save.gd").AsSpan(..500));

        player.ExpectError("ResetData() called after 1 hour");
        Crash();

        Assert.Equal(1, Gold);
        Assert.Equal(new Vector3(-2, 0, 1), MusicBox.Position);
        Assert.Equal(3, CageManager.instance.GetTotalAnimalNum());
        Assert.All(CageManager.instance.CageArray, garden => Assert.Equal(1, garden.CheckHasSameEnvObject("musicBox")));
    }

    [Fact]
    public void UnreadableSavesAreSetAsideBeforeANewGameStarts()
    {
        byte[] whole = DataFolder.ReadAllBytes("save.gd"), noise = new byte[5000];
        new Random(1).NextBytes(noise);
        byte[][] rubbish = [[], noise, whole[..^40], "{\"gold\":1}"u8.ToArray(), PlatformSaveUtil.SerializeSaveData(1, 0)];
        foreach (var file in DataFolder.List())
            DataFolder.Delete(file.Name);
        foreach (var (index, bytes) in rubbish.Index())
            DataFolder.Write($"save_backup{index}", bytes);
        DataFolder.Write("save.gd", whole[..100]);
        File.WriteAllBytes(SaveLoadManager.savePath + ".partial", whole);

        player.ExpectError("ResetData() called after 1 hour");
        player.Restart(crash: true);
        player.StartNewGame();
        SaveWith(gold: 1, SaveReason.Pause);

        string aside = Assert.Single(Directory.GetDirectories(DataFolder.Root));
        Assert.Equal(whole[..100], File.ReadAllBytes(Path.Combine(aside, "save.gd")));
        Assert.Equal(noise, File.ReadAllBytes(Path.Combine(aside, "save_backup1")));
    }

    [Fact]
    public void UnreadableSavesAreSetAsideOnceAndTheNewGameSaysWhere()
    {
        byte[] noise = new byte[3000];
        new Random(3).NextBytes(noise);
        foreach (var file in DataFolder.List())
            DataFolder.Delete(file.Name);
        DataFolder.Write("save.gd", noise);
        DataFolder.Write("save_backup4", noise[..900]);
        player.ExpectError("ResetData() called after 1 hour");

        player.Restart(crash: true);
        player.WaitForGarden();
        string aside = Assert.Single(Directory.GetDirectories(DataFolder.Root));
        player.WaitUntil(() => player.IsShown("Banner") && player.Sees(aside), seconds: 3);
        player.Run(1);
        player.Shot("unreadable-saves-banner");

        // The player leaves in the prologue, before the new game is saved, and comes back a day later, twice.
        for (int start = 0; start < 2; start++)
        {
            player.Restart(TimeSpan.FromDays(1));
            player.WaitForGarden();
            player.Run(5);
            Assert.False(player.IsShown("Banner"));
        }
        Assert.Equal([aside], Directory.GetDirectories(DataFolder.Root));
        Assert.Equal(noise, File.ReadAllBytes(Path.Combine(aside, "save.gd")));
        Assert.Equal(noise[..900], File.ReadAllBytes(Path.Combine(aside, "save_backup4")));
    }

    [Theory]
    [InlineData("cut short", "encrypted")]
    [InlineData("50 MB of noise", "encrypted")]
    [InlineData("cut short", "binary of version 10")]
    [InlineData("stored levels in their shortest form", "encrypted")]
    [InlineData("stored counts of version 6 past any store", "encrypted")]
    [InlineData("stored counts of the tagged form past any store", "encrypted")]
    [InlineData("1.2 MiB of noise on a disk with 1 MiB of room", "encrypted")]
    public void ANewerSaveThatWillNotLoadIsSetAsideBeforeTheOlderGameIsSavedOverIt(string damage, string olderForm)
    {
        // The older game is the current save, the newer the ring file written last, which the next save after an action
        // replaces; an older form is saved anew into it at once.
        ResourceManager.instance.gold = 1;
        if (olderForm == "encrypted")
            GameManager.instance.Save(SaveReason.Pause);
        else
            SaveLoadManager.SaveOld(SaveLoadManager.CreateSaveData(SaveReason.Admin), SaveLoadManager.NORMAL_SAVENAME);
        SaveWith(gold: 2, SaveReason.AutoSave);
        string newer = $"save_backup{Preferences.GetInt("BACKUP_INDEX")}";
        byte[] refused = damage switch
        {
            "cut short" => DataFolder.ReadAllBytes(newer)[..500],
            "50 MB of noise" => new byte[50 << 20],
            "1.2 MiB of noise on a disk with 1 MiB of room" => new byte[1_258_291],
            _ => LargerWhenWritten(damage),
        };
        if (damage.Contains("noise", StringComparison.Ordinal))
            new Random(4).NextBytes(refused);
        DataFolder.Write(newer, refused);

        player.ExpectError("ResetData() called after 1 hour");
        player.ForgetLogs();
        player.Restart(crash: true);
        // A move takes no room, so the refused save goes aside whatever its size, and the game saves on.
        if (damage.EndsWith("of room", StringComparison.Ordinal))
            AtomicFile.Steps = new DiskWithRoom(1 << 20);
        player.WaitForGarden();
        Assert.Equal(1, Gold);
        string aside = Assert.Single(Directory.GetDirectories(DataFolder.Root));
        player.WaitUntil(() => player.IsShown("Banner") && player.Sees(aside), seconds: 3);
        player.Run(1);
        player.Shot($"newer-save-set-aside-banner-{olderForm.Replace(' ', '-')}");

        // Decoded once, or not at all when it is far larger than any save.
        int decoded = player.Logs.Count(line => line.Message == $"LoadTagged: trying the tagged form at {newer}");
        Assert.Equal(damage == "50 MB of noise" ? 0 : 1, decoded);

        SaveWith(gold: 3, SaveReason.AutoSave);
        Assert.False(SaveLoadManager.HasUnsavedChanges);
        Assert.Equal(refused, File.ReadAllBytes(Path.Combine(aside, newer)));
        Crash();
        player.Run(5);
        Assert.Equal(3, Gold);
        Assert.False(player.IsShown("Banner"));
        Assert.Equal([aside], Directory.GetDirectories(DataFolder.Root));
    }

    // Nothing that is not a regular file is opened, as a named pipe holds the open until a writer comes and /dev/zero never
    // ends: the start goes on from the older save, the entry is left where it is and not set aside, and the game saves as
    // before. Under a name that is no save's, it is met by the search for an older save once the newest fails.
    [Theory]
    [InlineData("save_backup1", "link to /dev/zero")]
    [InlineData("save_backup1", "named pipe")]
    [InlineData("notes", "named pipe")]
    [InlineData("soundManager.gd", "named pipe")]
    [InlineData("contestManager.gd", "named pipe")]
    public void AnEntryThatIsNotARegularFileIsLeftWhereItIsAndTheStartGoesOnFromTheOlderSave(string name, string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Named pipes and /dev/zero as Linux has them.");
        SaveWith(gold: 1, SaveReason.Pause);
        foreach (var file in DataFolder.List().Where(file => file.Name.StartsWith(SaveLoadManager.BACKUP_SAVENAME)))
            DataFolder.Delete(file.Name);
        File.SetLastWriteTime(SaveLoadManager.savePath, new DateTime(2001, 1, 1));
        if (name == "notes")
            DataFolder.Write("save_backup0", [1, 2, 3]);
        string path = Path.Combine(DataFolder.Root, name);
        File.Delete(path);
        if (kind == "named pipe")
            Brindlemoor.Testing.TestFaces.MakePipe(path);
        else
            File.CreateSymbolicLink(path, "/dev/zero");

        player.ExpectError("ResetData() called after 1 hour");
        Crash();

        Assert.Equal(1, Gold);
        Assert.Equal([path], Directory.GetFileSystemEntries(DataFolder.Root, name, SearchOption.AllDirectories));
        Assert.Contains(player.Logs, line => line.Message.Contains($"{path} is not a regular file"));
        SaveWith(gold: 2, SaveReason.Pause);
        Crash();
        Assert.Equal(2, Gold);
    }

    /// <summary>
    /// A start costs what the save's bytes hold: a few bytes that stand for far more than any save are refused as they are
    /// read, and what this build lacks is left out before it is built.
    /// </summary>
    [Theory]
    [InlineData(HeavySaves.EmptyGraduates, false)]
    [InlineData(HeavySaves.UnknownKinds, true)]
    public void AStartCostsWhatTheSaveHolds(string newerSave, bool loads)
    {
        const long MostAllocated = 512 << 20;
        ResourceManager.instance.gold = 1;
        GameManager.instance.Save(SaveReason.Pause);
        SaveWith(gold: 2, SaveReason.AutoSave);
        string newer = $"save_backup{Preferences.GetInt("BACKUP_INDEX")}";
        DataFolder.Write(newer, HeavySaves.Of(newerSave, SaveLoadManager.GatherSaveData()));
        Assert.InRange(DataFolder.SizeOf(newer), 1, SaveLoadManager.LargestSave);

        if (!loads)
            player.ExpectError("ResetData() called after 1 hour");
        long before = GC.GetTotalAllocatedBytes();
        Crash();

        Assert.InRange(GC.GetTotalAllocatedBytes() - before, 0, MostAllocated);
        Assert.Equal(loads ? 2 : 1, Gold);
        if (loads)
        {
            var stored = ResourceManager.instance.ETC_EnvObject_List;
            Assert.Equal(3, stored["fountain"].levels.Count);
            Assert.DoesNotContain(stored.Keys, key => ((string)key).StartsWith(HeavySaves.LostKind, StringComparison.Ordinal));
            Assert.Contains(player.Logs, line => line.Level == LogLevel.Warning && line.Message.Contains(HeavySaves.LostKind));
        }
    }

    /// <summary>The splash decodes the save while its bar glides, and the start reads it again if it was written since.</summary>
    [Fact]
    public void ASaveWrittenAfterTheSplashDecodedItIsReadAgain()
    {
        SaveWith(gold: 1, SaveReason.Pause);
        byte[] older = DataFolder.ReadAllBytes("save.gd");
        SaveWith(gold: 2, SaveReason.Pause);
        byte[] newer = DataFolder.ReadAllBytes("save.gd");
        DataFolder.Write("save.gd", older);

        player.Restart(crash: true);
        player.WaitUntil(() => SceneManager.Root.GetAllBelow<Splash>() is [{ loadingBarImage.Value: > 0 }]);
        DataFolder.Write("save.gd", newer);
        player.WaitForGarden();

        Assert.Equal(2, Gold);
    }

    // An older game with 1 gold in save.gd, and a newer one with 2 in the ring file written last, cut so that it will not load.
    private static (string Name, byte[] Bytes) CutTheNewerRingFileAfterAnOlderSave()
    {
        ResourceManager.instance.gold = 1;
        GameManager.instance.Save(SaveReason.Pause);
        SaveWith(gold: 2, SaveReason.AutoSave);
        string newer = $"save_backup{Preferences.GetInt("BACKUP_INDEX")}";
        byte[] refused = DataFolder.ReadAllBytes(newer)[..500];
        DataFolder.Write(newer, refused);
        return (newer, refused);
    }

    [Theory]
    [InlineData("a file has the sub-folder's name")]
    [InlineData("the disk is full")]
    public void ANewerSaveThatCannotBeSetAsideAsUsualIsKeptAndNothingIsSavedOverIt(string obstacle)
    {
        var (newer, refused) = CutTheNewerRingFileAfterAnOlderSave();
        bool full = obstacle == "the disk is full";
        if (full)
        {
            player.ExpectError("could not be set aside");
            player.ExpectError("The preferences could not be stored");
            player.ExpectError("could not be saved");
        }
        else
        {
            // The start's sub-folder is named by its second; files stand in its way for the seconds that a start takes.
            for (int second = 0; second < 120; second++)
            {
                string blocking = Path.Combine(DataFolder.Root, $"unreadable-{player.Clock.Now.AddSeconds(second):yyyyMMdd-HHmmss}");
                File.WriteAllBytes(blocking, []);
                File.SetLastWriteTime(blocking, new DateTime(2001, 1, 1));
            }
        }

        player.ExpectError("ResetData() called after 1 hour");
        player.Restart(crash: true);
        if (full)
            AtomicFile.Steps = new FailingDisk(0, new IOException("No space left on device"), always: true);
        player.WaitForGarden();
        AtomicFile.Steps = null;
        Assert.Equal(1, Gold);
        string? aside = full ? null : Assert.Single(Directory.GetDirectories(DataFolder.Root));
        string notice = aside ?? TextHelper.GetText("Error_newerSaveHeld");
        player.WaitUntil(() => player.IsShown("Banner") && player.Sees(notice), seconds: 3);
        player.Run(1);
        if (full)
        {
            // The saves that fail while it is held say nothing of their own.
            AtomicFile.Steps = new FailingDisk(0, new IOException("No space left on device"), always: true);
            SaveWith(gold: 2, SaveReason.Purchase);
            AtomicFile.Steps = null;
            player.Run(1);
            ShowsInTheBanner(notice);
        }
        player.Shot(full ? "newer-save-held-banner" : "newer-save-set-aside-past-a-file-banner");

        // Once the disk has room, the save that was held is set aside before anything is saved.
        SaveWith(gold: 3, SaveReason.AutoSave);
        SaveWith(gold: 3, SaveReason.Pause);
        Assert.Equal(refused, File.ReadAllBytes(Path.Combine(aside ?? Assert.Single(Directory.GetDirectories(DataFolder.Root)), newer)));
    }

    [Theory]
    [InlineData("frees the disk and plays on")]
    [InlineData("takes the held save away and plays on")]
    [InlineData("quits from the window")]
    [InlineData("is ended by the system")]
    public void AHeldGameSetsTheRefusedSaveAsideOnceTheDiskHasRoomAndUntilThenItsChangesAreUnsaved(string ending)
    {
        var (newer, refused) = CutTheNewerRingFileAfterAnOlderSave();
        player.ExpectError("could not be set aside");
        player.ExpectError("The preferences could not be stored");
        player.ExpectError("could not be saved");
        player.ExpectError("ended without the changes that the disk refused");
        player.ExpectError("ResetData() called after 1 hour");

        // The disk is full from the start, so the refused save stays where it is, and so does the copy's folder's place.
        var full = new FailingDisk(0, new IOException("No space left on device"), always: true);
        player.Restart(crash: true);
        AtomicFile.Steps = full;
        player.WaitForGarden();
        Assert.Equal(1, Gold);
        Assert.Empty(Directory.GetDirectories(DataFolder.Root));

        // Every change of the held game is one that the disk refused, as with any save that fails.
        SaveWith(gold: 3, SaveReason.AutoSave);
        SaveWith(gold: 3, SaveReason.Purchase);
        Assert.True(SaveLoadManager.HasUnsavedChanges);
        Assert.Equal(refused, DataFolder.ReadAllBytes(newer));
        Assert.Empty(Directory.GetDirectories(DataFolder.Root));

        if (ending == "frees the disk and plays on")
        {
            AtomicFile.Steps = null;
            SaveWith(gold: 4, SaveReason.AutoSave);
            Assert.False(SaveLoadManager.HasUnsavedChanges);
            string aside = Assert.Single(Directory.GetDirectories(DataFolder.Root));
            Assert.Equal(refused, File.ReadAllBytes(Path.Combine(aside, newer)));
            player.WaitUntil(() => player.IsShown("Banner") && player.Sees(aside), seconds: 10);
            SaveWith(gold: 5, SaveReason.Purchase);
            Assert.True(player.Loop.Quit(canAsk: true));
            Assert.Equal(0, Program.ExitCode);
            player.Restart();
            player.WaitForGarden();
            Assert.Equal(5, Gold);
            Assert.Equal([aside], Directory.GetDirectories(DataFolder.Root));
            return;
        }

        if (ending == "takes the held save away and plays on")
        {
            // Nothing was set aside anywhere, so nothing may say that it was.
            DataFolder.Delete(newer);
            AtomicFile.Steps = null;
            SaveWith(gold: 4, SaveReason.AutoSave);
            Assert.False(SaveLoadManager.HasUnsavedChanges);
            Assert.Empty(Directory.GetDirectories(DataFolder.Root));
            Assert.Contains(player.Logs, entry => entry.Message.Contains("nothing was set aside"));
            Assert.DoesNotContain(player.Logs, entry => entry.Level != LogLevel.Error && entry.Message.Contains("set aside in unreadable-"));
            player.Run(1);
            Assert.False(player.Sees("unreadable-"));
            Crash();
            Assert.Equal(4, Gold);
            return;
        }

        if (ending == "quits from the window")
        {
            Assert.False(player.Loop.Quit(canAsk: true));
            player.Run(1);
            Assert.True(player.Sees(TextHelper.GetText("Error_quitUnsaved", DataFolder.Root)));
            player.Click("MessageBox/Yes");
            Assert.True(Application.QuitRequested);
        }
        Assert.True(player.Loop.Quit(canAsk: ending == "quits from the window"));
        Assert.Contains(player.Logs, entry => entry.Message.Contains("ended without the changes"));
        Assert.Equal(3, Program.ExitCode);
        AtomicFile.Steps = null;
        Crash();
        Assert.Equal(1, Gold);
        Assert.Equal(refused, File.ReadAllBytes(Path.Combine(Assert.Single(Directory.GetDirectories(DataFolder.Root)), newer)));
    }

    [Theory]
    [InlineData("frees the disk")]
    [InlineData("takes the held save away")]
    public void ASecondRefusedSaveThatCannotBeSetAsideJoinsTheFirstInItsFolderOnceItCan(string then)
    {
        // The older game is a ring file; the two newer saves after it are both cut.
        SaveWith(gold: 1, SaveReason.AutoSave);
        SaveWith(gold: 2, SaveReason.AutoSave);
        string second = $"save_backup{Preferences.GetInt("BACKUP_INDEX")}";
        SaveWith(gold: 3, SaveReason.Pause);
        byte[] newest = DataFolder.ReadAllBytes("save.gd")[..500], older = DataFolder.ReadAllBytes(second)[..500];
        DataFolder.Write(second, older);
        DataFolder.Write("save.gd", newest);
        player.ExpectError("could not be set aside");
        player.ExpectError("could not be saved");
        player.ExpectError("ResetData() called after 1 hour");

        // The newest goes aside at once; the disk refuses the second's move, and no failure takes the first's folder away.
        player.Restart(crash: true);
        AtomicFile.Steps = new RefusedMoves(second);
        player.WaitForGarden();
        Assert.Equal(1, Gold);
        string aside = Assert.Single(Directory.GetDirectories(DataFolder.Root));
        Assert.Equal(newest, File.ReadAllBytes(Path.Combine(aside, "save.gd")));
        Assert.Equal(older, DataFolder.ReadAllBytes(second));
        player.WaitUntil(() => player.IsShown("Banner"), seconds: 3);
        ShowsInTheBanner(TextHelper.GetText("Error_newerSaveHeld"));
        SaveWith(gold: 4, SaveReason.Pause);
        Assert.True(SaveLoadManager.HasUnsavedChanges);
        Assert.Equal(older, DataFolder.ReadAllBytes(second));

        AtomicFile.Steps = null;
        if (then == "takes the held save away")
            DataFolder.Delete(second);
        SaveWith(gold: 5, SaveReason.Pause);
        Assert.False(SaveLoadManager.HasUnsavedChanges);
        Assert.Equal([aside], Directory.GetDirectories(DataFolder.Root));
        Assert.Equal(newest, File.ReadAllBytes(Path.Combine(aside, "save.gd")));
        Assert.Equal(then == "frees the disk", File.Exists(Path.Combine(aside, second)));
        if (then == "frees the disk")
            Assert.Equal(older, File.ReadAllBytes(Path.Combine(aside, second)));
        else
            Assert.Contains(player.Logs, entry => entry.Message.Contains($"{second} had been taken out of the data folder"));
        player.WaitUntil(() => player.IsShown("Banner") && player.Sees(aside), seconds: 10);
        Crash();
        Assert.Equal(5, Gold);
    }

    [Theory]
    [InlineData("has room again")]
    [InlineData("still refuses the move")]
    public void ACloudLoadOverAHeldSaveSetsItAsideFirstOrLoadsNothing(string disk)
    {
        SaveWith(gold: 9, SaveReason.Pause);
        byte[] blob = PlatformSaveUtil.SerializeSaveData(10, 0);
        // The newest save is the current one, cut, and the older game is a ring file, so the cloud's save.gd would go over it.
        SaveWith(gold: 1, SaveReason.AutoSave);
        SaveWith(gold: 2, SaveReason.Pause);
        byte[] refused = DataFolder.ReadAllBytes("save.gd")[..500];
        DataFolder.Write("save.gd", refused);
        Assert.True(LocalStore.Write(PlatformSaveUtil.remoteSaveFileForEditor, blob));
        player.ExpectError("could not be set aside");
        player.ExpectError("The preferences could not be stored");
        player.ExpectError("ResetData() called after 1 hour");
        player.ExpectError("The cloud save was not loaded");
        player.ExpectError("could not be saved");
        player.ExpectError(TextHelper.GetText("Error_newerSaveHeld"));

        player.Restart(crash: true);
        AtomicFile.Steps = new FailingDisk(0, new IOException("No space left on device"), always: true);
        player.WaitForGarden();
        Assert.Equal(1, Gold);
        AtomicFile.Steps = disk == "has room again" ? null : new RefusedMoves("save.gd");
        Platform.instance.ExecuteCloudLoad();
        player.Run(1);

        if (disk == "still refuses the move")
        {
            Assert.True(player.Sees(TextHelper.GetText("Error_newerSaveHeld")));
            Assert.False(PlatformSaveUtil.IsRestarting);
            Assert.Equal(refused, DataFolder.ReadAllBytes("save.gd"));
            Assert.Empty(Directory.GetDirectories(DataFolder.Root));
            AtomicFile.Steps = null;
            player.Escape();
            Platform.instance.ExecuteCloudLoad();
            player.Run(1);
        }
        player.WaitForGarden();
        Assert.Equal(9, Gold);
        string aside = Assert.Single(Directory.GetDirectories(DataFolder.Root));
        Assert.Equal(refused, File.ReadAllBytes(Path.Combine(aside, "save.gd")));
        Assert.Contains(player.Logs, entry => entry.Message.Contains($"set aside in {Path.GetFileName(aside)} once the disk had room"));
        player.WaitUntil(() => player.IsShown("Banner") && player.Sees(TextHelper.GetText("Error_cloudSetAside", aside)), seconds: 3);
    }

    // The new game's saves take the names of the saves that would not load, so while they cannot be copied it saves nothing.
    [Fact]
    public void UnreadableSavesThatADiskFullAtTheStartCannotCopyAreNotSavedOverByTheNewGame()
    {
        SaveWith(gold: 1, SaveReason.AutoSave);
        SaveWith(gold: 2, SaveReason.AutoSave);
        var unreadable = DataFolder.List().Where(file => file.Name.StartsWith("save", StringComparison.Ordinal))
            .ToDictionary(file => file.Name, file => DataFolder.ReadAllBytes(file.Name)[..7]);
        Assert.True(unreadable.Count >= 3);
        foreach (var (name, bytes) in unreadable)
            DataFolder.Write(name, bytes);
        player.ExpectError("could not be set aside");
        player.ExpectError("The preferences could not be stored");
        player.ExpectError("could not be saved");
        player.ExpectError("ResetData() called after 1 hour");

        player.Restart(crash: true);
        AtomicFile.Steps = new FailingDisk(0, new IOException("No space left on device"), always: true);
        player.WaitForGarden();
        player.WaitUntil(() => player.IsShown("Banner") && player.Sees(TextHelper.GetText("Error_savesHeld")), seconds: 3);
        SaveWith(gold: 0, SaveReason.Purchase);
        player.Run(1);
        ShowsInTheBanner(TextHelper.GetText("Error_savesHeld"));
        player.Shot("unreadable-saves-held-banner");
        player.StartNewGame();

        SaveWith(gold: 3, SaveReason.AutoSave);
        SaveWith(gold: 3, SaveReason.Purchase);
        Assert.All(unreadable, save => Assert.Equal(save.Value, DataFolder.ReadAllBytes(save.Key)));
        Assert.Empty(Directory.GetDirectories(DataFolder.Root));
        Assert.False(player.Loop.Quit(canAsk: true));
        player.Run(1);
        Assert.True(player.Sees(TextHelper.GetText("Error_quitUnsaved", DataFolder.Root)));
        player.Click("MessageBox/No");
        player.WaitUntil(() => player.CanClick("scheduleMenu"), seconds: 1);

        // Once the disk has room, the next save copies them aside, byte for byte, before it writes the new game.
        AtomicFile.Steps = null;
        SaveWith(gold: 4, SaveReason.AutoSave);
        Assert.False(SaveLoadManager.HasUnsavedChanges);
        string aside = Assert.Single(Directory.GetDirectories(DataFolder.Root));
        Assert.All(unreadable, save => Assert.Equal(save.Value, File.ReadAllBytes(Path.Combine(aside, save.Key))));
        player.WaitUntil(() => player.IsShown("Banner") && player.Sees(aside), seconds: 10);
        Assert.True(player.Loop.Quit(canAsk: true));
        Assert.Equal(0, Program.ExitCode);
        player.Restart();
        player.WaitForGarden();
        Assert.Equal(4, Gold);
        Assert.Equal([aside], Directory.GetDirectories(DataFolder.Root));
    }

    [Theory]
    [InlineData(SaveReason.AutoSave)]
    [InlineData(SaveReason.Pause)]
    public void ASaveCutOffAtAnyStepLeavesTheOldGameOrTheNew(SaveReason reason)
    {
        for (int step = 0; ; step++)
        {
            long before = Gold;
            var disk = new FailingDisk(step, new PowerCut());
            AtomicFile.Steps = disk;
            var error = Record.Exception(() => SaveWith(before + 1, reason));
            AtomicFile.Steps = null;
            Crash();

            Assert.Equal(disk.HasRenamed ? before + 1 : before, Gold);
            if (error is null)
                break;
            Assert.IsType<PowerCut>(error);
        }
    }

    [Fact]
    public void AFullDiskIsLoggedAndTheGameGoesOn()
    {
        byte[] before = DataFolder.ReadAllBytes("save.gd");
        player.ExpectError("could not be saved");
        AtomicFile.Steps = new FailingDisk(1, new IOException("No space left on device"));
        player.Minimise(TimeSpan.FromSeconds(5));

        Assert.Contains(player.Logs, entry => entry.Level == LogLevel.Error && entry.Message.Contains("No space"));
        Assert.Equal(before, DataFolder.ReadAllBytes("save.gd"));
        Assert.True(player.CanClick("scheduleMenu"));
    }

    [Theory]
    [InlineData("makes room and quits again")]
    [InlineData("quits anyway")]
    [InlineData("quits anyway from a reveal")]
    [InlineData("is ended by the system")]
    public void ASaveThatFailsSaysSoAndTheQuitAsksBeforeTheChangesAreLost(string ending)
    {
        long before = Gold;
        player.ExpectError("could not be saved");
        player.ExpectError("ended without the changes that the disk refused");
        AtomicFile.Steps = new FailingDisk(0, new IOException("No space left on device"), always: true);
        SaveWith(before + 5, SaveReason.AutoSave);
        SaveWith(before + 5, SaveReason.Purchase);
        player.Run(1);
        Assert.True(player.IsShown("Banner") && player.Sees(TextHelper.GetText("Error_saveFailed", DataFolder.Root)));
        player.Shot("save-failed-banner");
        player.Run(CentralSystemMessageUIcontroller.PLAY_TIME + 1);
        Assert.False(player.IsShown("Banner"));

        // The window's close button and the quit question may wait for an answer; a signal from the system cannot.
        if (ending == "is ended by the system")
        {
            Assert.True(player.Loop.Quit());
        }
        else
        {
            if (ending == "quits anyway from a reveal")
            {
                // Whatever else waits for the reveal to end, the question does not.
                DailyRewardManager.instance.recievedDailyReward = false;
                player.Click("dailyRewardMenu");
                player.Click("DailyReward/claim");
                Assert.True(player.IsShown("RewardReveal"));
            }
            Assert.False(player.Loop.Quit(canAsk: true));
            player.Run(1);
            Assert.True(player.Sees(TextHelper.GetText("Error_quitUnsaved", DataFolder.Root)));
            // The question tells of the failed save, and the banner does not say it again; only the claim's own save, which
            // failed just before, shows it.
            Assert.Equal(ending == "quits anyway from a reveal", player.IsShown("Banner"));
            player.Shot("quit-unsaved-question");
            if (ending.StartsWith("quits anyway", StringComparison.Ordinal))
            {
                player.Click("MessageBox/Yes");
                Assert.True(Application.QuitRequested);
            }
            else
            {
                player.Click("MessageBox/No");
                player.WaitUntil(() => player.CanClick("scheduleMenu"), seconds: 1);
                AtomicFile.Steps = null;
            }
            Assert.True(player.Loop.Quit(canAsk: true));
        }

        bool kept = ending == "makes room and quits again";
        Assert.Equal(!kept, SaveLoadManager.HasUnsavedChanges);
        Assert.Equal(!kept, player.Logs.Any(entry => entry.Message.Contains("ended without the changes")));
        Crash();
        Assert.Equal(kept ? before + 5 : before, Gold);
    }

    /// <summary>The quit question keeps the back key while it asks over a reveal: Escape goes back, and the reveal waits where it was.</summary>
    [Theory]
    [InlineData(0.08)]
    [InlineData(0.2)]
    [InlineData(0.45)]
    public void EscapeOnTheQuitQuestionOverARevealGoesBackAndLeavesTheReveal(double gap)
    {
        player.ExpectError("could not be saved");
        AtomicFile.Steps = new FailingDisk(0, new IOException("No space left on device"), always: true);
        (ResourceManager.instance.gold, ResourceManager.instance.gem) = (20000, 500);
        player.Click("shopMenu");
        player.Click("startpackage/buy");
        player.Click("MessageBox/Yes");
        player.Find("RewardReveal");
        player.Run(1);
        var reveal = RewardBoxRenderUIController.instance;
        string first = reveal.descriptionText.Text;
        Assert.False(player.Loop.Quit(canAsk: true));
        player.Run(1);
        Assert.True(player.Sees(TextHelper.GetText("Error_quitUnsaved", DataFolder.Root)));

        player.DoubleEscape(gap);
        player.Run(1);

        Assert.False(player.IsShown("MessageBox/Frame"));
        Assert.True(player.IsShown("RewardReveal"));
        Assert.Equal(first, reveal.descriptionText.Text);
        Assert.False(Application.QuitRequested);
        player.Escape();
        Assert.True(player.IsShown("RewardReveal"));
        Assert.NotEqual(first, reveal.descriptionText.Text);
        Assert.True(player.IsShown("Shop"));
    }

    [Fact]
    public void DamagedPreferencesAreAWarningAndTheGameGoesOnFromItsSave()
    {
        SaveWith(gold: 1, SaveReason.AutoSave);
        player.Restart(whileClosed: () => File.WriteAllText(Path.Combine(player.HomePath, Preferences.FileName), "{ \"a\": "));
        player.WaitForGarden();

        Assert.Equal(1, Gold);
        Assert.Contains(player.Logs, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(nameof(SaveLoadManager.BACKUP_INDEX)));
    }

    /// <summary>As the window's display tells of it: Xlib's error codes and request numbers.</summary>
    [Theory]
    [InlineData("destroyed by another program")]
    [InlineData("cut off from its display")]
    public void AWindowLostFromOutsideSavesOnceAndEnds(string how)
    {
        const int BadWindow = 3, BadDrawable = 9, ChangeWindowAttributes = 2, PutImage = 72;
        SaveWith(gold: 1, SaveReason.AutoSave);
        ResourceManager.instance.gold = 2;
        int? endedWith = null;
        using (var lost = new LostDisplay(player.Loop, 0x200033, code => endedWith = code, askToQuit: () => false, install: false))
        {
            // Xlib may come back to a handler on the way to the end, and a window that is gone answers each request with an
            // error; the first saves and ends the process at once, before the driver can touch what the window held.
            if (how == "destroyed by another program")
            {
                lost.Refused(BadWindow, ChangeWindowAttributes, 0x200033);
                lost.Refused(BadDrawable, PutImage, 0x200033);
            }
            else
            {
                lost.ConnectionLost();
                lost.ConnectionLost();
            }
        }

        Assert.Equal(0, endedWith);
        // The preferences and the log are stored, and the folder freed, before the end.
        Assert.Throws<InvalidOperationException>(() => HomeFolder.Root);
        Assert.Contains(player.Logs, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("display"));
        Assert.Single(player.Logs, entry => entry.Message.Contains($"Saved: (reason:{SaveReason.Quit})"));
        Crash();
        Assert.Equal(2, Gold);
    }

    /// <summary>
    /// Only an error about the game's window, on the game's thread, saves and ends the process where the display's error is
    /// read: a thread of the driver's asks the game's thread to quit, and any other error is passed over.
    /// </summary>
    [Theory]
    [InlineData("about the window, on another thread", 3, 0x200033, "asks")]
    [InlineData("about another window", 3, 0x400001, "passes")]
    [InlineData("of a value", 2, 0x200033, "passes")]
    [InlineData("of a match", 8, 0x200033, "passes")]
    [InlineData("of access", 10, 0x200033, "passes")]
    public void AnErrorOfTheDisplayThatIsNotTheWindowsLossOnTheGamesThreadDoesNotEndTheGameThere(string which, int error, ulong resource, string answer)
    {
        const int ChangeWindowAttributes = 2;
        int? endedWith = null;
        int asked = 0;
        using (var lost = new LostDisplay(player.Loop, 0x200033, code => endedWith = code, () => ++asked > 0, install: false))
        {
            void Refusals()
            {
                lost.Refused(error, ChangeWindowAttributes, resource);
                lost.Refused(error, ChangeWindowAttributes, resource);
            }
            if (which.EndsWith("on another thread", StringComparison.Ordinal))
            {
                var driver = new Thread(Refusals);
                driver.Start();
                driver.Join();
            }
            else
            {
                Refusals();
            }
        }

        Assert.Null(endedWith);
        Assert.Equal(answer == "asks" ? 1 : 0, asked);
        Assert.DoesNotContain(player.Logs, entry => entry.Message.Contains($"Saved: (reason:{SaveReason.Quit})"));
        Assert.Single(player.Logs, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("The display answered"));
        player.Run(0.5);
        Assert.True(player.IsShown("shopMenu"));
    }

    [Fact]
    public void ASaveLargerThanTheGameReadsBackFailsAndLeavesTheLastOneThatLoads()
    {
        SaveWith(gold: 1, SaveReason.Pause);
        byte[] before = DataFolder.ReadAllBytes("save.gd");
        player.ExpectError("could not be saved");
        ShopManager.instance.news = new string('n', (int)SaveLoadManager.LargestSave);
        ResourceManager.instance.gold = 2;

        Assert.False(SaveLoadManager.Save(SaveReason.Pause));
        Assert.Equal(before, DataFolder.ReadAllBytes("save.gd"));

        // The disk has room; the game is what is too large.
        player.WaitUntil(() => player.IsShown("Banner"), seconds: 3);
        Assert.True(player.Sees(TextHelper.GetText("Error_saveTooLarge")));
        Assert.False(player.Sees(TextHelper.GetText("Error_saveFailed", DataFolder.Root)));

        // The quit asks for the same reason.
        player.Run(CentralSystemMessageUIcontroller.PLAY_TIME + 1);
        Assert.False(player.Loop.Quit(canAsk: true));
        player.Run(1);
        Assert.True(player.Sees(TextHelper.GetText("Error_quitUnsavedTooLarge")));
        Assert.False(player.Sees(TextHelper.GetText("Error_quitUnsaved", DataFolder.Root)));
        player.Shot("quit-too-large-question");
        player.Click("MessageBox/No");
        Crash();
        Assert.Equal(1, Gold);
    }

    [Fact]
    public void QuittingFromTheQuitQuestionSavesOnce()
    {
        player.Escape();
        player.Click("MessageBox/Yes");
        player.Step();
        Assert.True(Application.QuitRequested);

        // As the program does when its loop ends.
        player.Restart();
        Assert.Single(player.Logs, entry => entry.Message.Contains($"Saved: (reason:{SaveReason.Quit})"));
    }

    [Fact]
    public void TheCipherSettingsNeverReachTheLog()
    {
        string[] secrets = [Settings.Get("savePassword"), Settings.Get("saveSalt")];
        Assert.All(secrets, secret => Assert.NotEmpty(secret));
        SaveWith(gold: 1, SaveReason.AutoSave);
        byte[] noise = new byte[3000];
        new Random(2).NextBytes(noise);
        DataFolder.Write("save.gd", noise);
        player.ExpectError("ResetData() called after 1 hour");
        Crash();
        player.ExpectError("could not be saved");
        AtomicFile.Steps = new FailingDisk(0, new IOException("Input/output error"));
        SaveWith(gold: 2, SaveReason.Pause);
        AtomicFile.Steps = null;
        Crash();

        Assert.Equal(1, Gold);
        Assert.Contains(player.Logs, entry => entry.Message.Contains("loading save Failed"));
        string logged = string.Join('\n', player.Logs.Select(entry => $"{entry.Message} {entry.StackTrace}"))
            + File.ReadAllText(Path.Combine(player.HomePath, "log.txt"));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, logged, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The running game with four kinds of object in storage, each as full as a store may be: 400,000 levels, which the game
    /// writes out in 18 MB, past any save, while the file takes 1.6 MB. A level may be written as an empty object, which reads
    /// as a level of its own; a save of version 6 counted each kind once, and its counts become levels as it is read.
    /// </summary>
    private static byte[] LargerWhenWritten(string damage)
    {
        var save = SaveLoadManager.GatherSaveData();
        string[] kinds = ["fountain", "windmill", "kennel", "apple_tree"];
        if (damage == "stored counts of the tagged form past any store")
        {
            // The tagged form counts each kind once, as version 6 did, and the game holds the counts as levels.
            SaveLoadManager.SaveTagged(SaveReason.Admin, SaveLoadManager.TEMP_SAVENAME);
            var file = TypedFile.FromBytes(DataFolder.ReadAllBytes(SaveLoadManager.TEMP_SAVENAME));
            DataFolder.Delete(SaveLoadManager.TEMP_SAVENAME);
            file.Write("ResourceManager.ETC_EnvObject_Inventory",
                kinds.ToDictionary(kind => (ScString)kind, _ => new Inventory_EnvObjectData { num = int.MaxValue, level = 2 }));
            return file.ToBytes();
        }
        if (damage == "stored levels in their shortest form")
        {
            ScInt marked = 77_777;
            save.ETC_EnvObject_Inventory_List = kinds.ToDictionary(
                kind => (ScString)kind,
                _ => new Inventory_EnvObjectData_List { levels = [.. Enumerable.Repeat(marked, ResourceManager.MAX_INVENTORY_AMOUNT)] });
            return HeavySaves.Encrypted(
                RecordJsonWriter.ToText(save).Replace(RecordJsonWriter.ToText(marked), "{}", StringComparison.Ordinal));
        }

        return HeavySaves.AsVersion6(
            save, kinds.ToDictionary(kind => (ScString)kind, _ => new Inventory_EnvObjectData { num = int.MaxValue, level = 2 }));
    }

    // The banner shows this text whole, and nothing else; a save that fails meanwhile does not put its own text after it.
    private void ShowsInTheBanner(string text)
    {
        var banner = CentralSystemMessageUIcontroller.instance;
        Assert.True(player.IsShown("Banner"));
        Assert.Equal(text, banner.messageText.Text);
        Assert.False(banner.messageText.Overflows, $"The banner cuts \"{text}\"");
        Assert.False(banner.Holds(TextHelper.GetText("Error_saveFailed", DataFolder.Root)));
    }

    private static void SaveWith(long gold, SaveReason reason)
    {
        ResourceManager.instance.gold = gold;
        if (reason == SaveReason.AutoSave)
            GameManager.instance.BackUpSave(reason);
        else
            GameManager.instance.Save(reason);
    }

    private void Crash()
    {
        player.Restart(crash: true);
        player.WaitForGarden();
    }

    /// <summary>A disk that refuses to move the file of that name, as one refuses a move into a folder that it cannot grow.</summary>
    private sealed class RefusedMoves(string name) : FileSteps
    {
        public override void Move(string from, string to)
        {
            if (Path.GetFileName(from) == name)
                throw new IOException("No space left on device");
            base.Move(from, to);
        }
    }

    /// <summary>A disk with room for no file larger than so many bytes, which refuses a write past them as a full disk does.</summary>
    private sealed class DiskWithRoom(long room) : FileSteps
    {
        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            if (file.Position + bytes.Length > room)
                throw new IOException("No space left on device");
            base.Write(file, bytes);
        }
    }

    /// <summary>Not a disk error, so nothing catches it or tidies up after it.</summary>
    private sealed class PowerCut : Exception;

    /// <summary>
    /// Throws at one step, counted from 0, or at every step from it on; a write gets half way. A move is a step, as a disk
    /// with no room left refuses the new folder and the new entry that a move makes.
    /// </summary>
    private sealed class FailingDisk(int failingStep, Exception failure, bool always = false) : FileSteps
    {
        private int steps;

        public bool HasRenamed { get; private set; }

        public override FileStream Create(string path)
        {
            Step();
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            base.Write(file, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(file, bytes[(bytes.Length / 2)..]);
        }

        public override void Flush(FileStream file)
        {
            Step();
            base.Flush(file);
        }

        public override void Rename(string from, string to)
        {
            Step();
            base.Rename(from, to);
            HasRenamed = true;
            Step();
        }

        public override void Move(string from, string to)
        {
            Step();
            base.Move(from, to);
        }

        private void Step()
        {
            if (steps++ == failingStep || (always && steps > failingStep))
                throw failure;
        }
    }
}
