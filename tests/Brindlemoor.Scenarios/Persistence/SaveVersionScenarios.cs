/*
 * Builds a save record, alters it, sends it through the loading code and checks what the game's
 * managers then hold. Most scenarios hand StartSettledGame an edit and, for older versions, the
 * writer to use, then assert on the live singletons; the others gather a record from a settled
 * game and load or apply it themselves. MakeOld gives a record an older version number and a
 * contest grid, and FlipEverySwitchAndCount makes a record differ from the game it came from. The
 * singletons are shared state, so whatever is to be compared must be captured before a reset or
 * load changes them.
 */
using System.Text;

namespace Brindlemoor.Scenarios;

/// <summary>What a record of each version and form becomes when it is loaded.</summary>
public sealed class SaveVersionScenarios : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case and disposes it afterwards, so every
    /// case gets its own player.
    /// </summary>
    private readonly Player player = new();

    private static Cage FirstGarden => CageManager.instance.CageArray[0];

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("encrypted")]
    [InlineData("masked")]
    [InlineData("binary")]
    public void WhatIsLoadedIsWhatIsGatheredAgain(string form)
    {
        player.StartSettledGame();
        var save = SaveLoadManager.GatherSaveData();
        // The record now differs from the running game, so a value that loading fails to apply
        // keeps its old setting and shows up in the comparison.
        FlipEverySwitchAndCount(save);
        save.cageSaveDataList[1].isActiveCage = true;
        save.cageSaveDataList[1].availableHarvestSlotNum = 4;
        save.cageSaveDataList[1].animalDataList_teacherAnimalInvite.Add(new AnimalSaveData { animalType = AnimalType.deer });
        (save.gardenName, save.news, save.selectedMusic) = ("a", "b", "c");
        // "encrypted" is handled by the default arm, so a further form needs an arm of its own or
        // it would be written as AES.
        Action<SaveData, string> write = form switch
        {
            "masked" => SaveFormats.SaveToDiskSC,
            "binary" => SaveFormats.SaveToDiskOld,
            _ => SaveFormats.SaveToDiskAES,
        };
        write(save, "save.gd");
        string expected = Json(save);

        // Clears the gardens of the running game, so that those gathered below have to come from
        // the file.
        CageManager.instance.Reset();
        Assert.Equal(LoadResult.loadSuccess, SaveLoadManager.LoadRecent());
        Assert.Equal(expected, Json(SaveLoadManager.GatherSaveData()));
    }

    [Fact]
    public void TheOldestRecordMovesIntoTheFirstGardenAndIsSavedAnew()
    {
        player.StartSettledGame(save =>
        {
            var garden = MakeOld(save, version: 5);
            // The top-level list gets only two animals, which is the count expected after
            // migration.
            save.animalDataList_normal = garden.animalDataList_normal[..2];
            save.envObjectSaveDataList = garden.envObjectSaveDataList;
            (save.availableAnimalSlotNum, save.availableHarvestSlotNum, save.availableLandScapeSlotNum) = (5, 4, 6);
            // Count and level become one list entry per piece: three at level 2 give [2, 2, 2],
            // none gives an empty list, and int.MaxValue is cut to MAX_INVENTORY_AMOUNT.
            save.ETC_EnvObject_Inventory["fountain"] = new() { num = 3, level = 2 };
            save.ETC_EnvObject_Inventory["kennel"] = new() { num = 0, level = 1 };
            save.ETC_EnvObject_Inventory["windmill"] = new() { num = int.MaxValue, level = 1 };
            save.adsTicketData.Remove("LetterFromGraduate");
            (save.currentDay, save.alamOn_morning) = (4, false);
        }, SaveFormats.SaveToDiskOld);

        Assert.Equal((2, 5), (FirstGarden.GetNormalAnimalNum(), FirstGarden.GetCurrentAllowedAnimalSlot()));
        Assert.Equal(1, FirstGarden.GetEnvObjectNum(EnvObjType.harvest));
        Assert.Equal([2, 2, 2], Stored("fountain"));
        Assert.Empty(Stored("kennel"));
        Assert.Equal(ResourceManager.MAX_INVENTORY_AMOUNT, Stored("windmill").Count());
        // The record said day 4 and morning alarm off, yet day 0 and alarm on are expected:
        // version 5 values for these are not taken over.
        Assert.Equal(0, (int)DailyRewardManager.instance.currentDay);
        // This ticket, missing from the record, comes back unusable, unlike the explore ticket in
        // the later ticket scenario.
        Assert.False(TicketManager.instance.adsTicketData["LetterFromGraduate"].CheckEnableTicket());
        Assert.True(SettingMenuUIController.instance is { alamOn_morning: true, giveMealOnPlay: true });
        // The record was written in binary as version 5, so reading version 13 through the AES
        // reader shows that migration saved it again in the current form.
        Assert.Equal(13, SaveFormats.LoadFromDiskAES("save_backup0").saveVersion);
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(10, 1)]
    public void StacksBecomeListsAndTheContestGridADictionary(int version, int teachers)
    {
        player.StartSettledGame(save =>
        {
            MakeOld(save, version).animalDataList_teacherAnimalInvite.Add(new AnimalSaveData { animalType = AnimalType.deer });
            // The stack constructor pushes 1 and then 4, leaving 4 on top; the list is expected in
            // pop order, [4, 1].
            save.ETC_EnvObject_Inventory_Stackable["fountain"] = new() { levelStack = new Stack<ScInt>([1, 4]) };
            // Row is the contest kind and column the level, so [1, 2] becomes the key (love, 2).
            // The other five cells were never entered and must yield no dictionary entry.
            save.contestResultDataArray![1, 2] = new ContestResultData { entered = true, bestScore = 3 };
        }, SaveFormats.SaveToDiskOld);

        Assert.Equal(teachers, FirstGarden.GetTeacherAnimalNum());
        Assert.Equal([4, 1], Stored("fountain"));
        var (contest, result) = Assert.Single(ContestManager.instance.resultDic);
        Assert.Equal((new ContestTypeLevel(ContestType.love, 2), 3), (contest, (int)result.bestScore));
    }

    /// <summary>
    /// Thirteen cases: versions 1 to 10 in binary, 11 both masked and in binary, 12 encrypted.
    /// </summary>
    public static TheoryData<int, string> OlderVersions =>
        new([.. Enumerable.Range(1, 10).Select(version => (version, "binary")), (11, "masked"), (11, "binary"), (12, "encrypted")]);

    [Theory]
    [MemberData(nameof(OlderVersions))]
    public void AWellPlayedGameOfEachOlderVersionMigratesAndIsSavedAnew(int version, string form)
    {
        player.StartSettledGame(save =>
        {
            WellPlayedGame.Arrange(save);
            var garden = MakeOld(save, version);

            // A row for every kind, as the text forms want it.
            var grid = save.contestResultDataArray = new ContestResultData[Enum.GetValues<ContestType>().Length, 3];
            // Length counts all cells of the grid, so the flat index is split by the three
            // columns: cell 5 is row 1, column 2.
            foreach (int cell in Enumerable.Range(0, grid.Length))
                grid[cell / 3, cell % 3] = new ContestResultData();
            grid[1, 2] = new ContestResultData { entered = true, bestScore = 2, winBoss = true };
            // The same content is placed at the top level and in the first garden, so the
            // expectations hold whichever place a version is read from.
            save.animalDataList_normal = garden.animalDataList_normal;
            save.animalDataList_graduatedAnimalInvite = garden.animalDataList_graduatedAnimalInvite;
            save.envObjectSaveDataList = garden.envObjectSaveDataList;
            (save.availableAnimalSlotNum, save.availableHarvestSlotNum, save.availableLandScapeSlotNum) =
                (garden.availableAnimalSlotNum, garden.availableHarvestSlotNum, garden.availableLandScapeSlotNum);
            // Both older inventory shapes describe the same three fountains at level 2; counting
            // both would give six.
            save.ETC_EnvObject_Inventory["fountain"] = new() { num = 3, level = 2 };
            save.ETC_EnvObject_Inventory_Stackable["fountain"] = new() { levelStack = new Stack<ScInt>([2, 2, 2]) };
            // Below version 11 the newer list is emptied, so the fountains can only come from the
            // older shapes.
            if (version < 11)
                save.ETC_EnvObject_Inventory_List.Clear();
            save.currentDay = 4;
        }, form switch
        {
            "encrypted" => SaveFormats.SaveToDiskAES,
            "masked" => SaveFormats.SaveToDiskSC,
            _ => SaveFormats.SaveToDiskOld,
        });

        Assert.Equal(["fox", "rabbit", "bear"], FirstGarden.GetNormalAnimalStats().Select(animal => animal.data.animalType.ToString()));
        Assert.Equal("scout_set", (string)FirstGarden.GetNormalAnimalStats()[0].data.costumeSetName);
        Assert.Equal("Fern", Assert.Single(FirstGarden.GetVisitedAnimalStats()).data.animalName);
        var second = CageManager.instance.CageArray[1];
        // The second garden counts from version 7 and its teachers from version 9: version 6 gives
        // (false, 0, 0), version 8 gives (true, 1, 0).
        Assert.Equal((version >= 7, version >= 7 ? 1 : 0, version >= 9 ? 1 : 0),
            (second.isActiveCage, second.GetNormalAnimalNum(), second.GetTeacherAnimalNum()));
        Assert.Equal([2, 2, 2], Stored("fountain"));
        Assert.True(ContestManager.instance.resultDic[new ContestTypeLevel(ContestType.love, 2)] is { entered: true, winBoss: true });
        Assert.Equal(2, Assert.Single(GraduationDataManager.instance.graduationDataList).graduationAnimalDataList.Count);
        Assert.Equal(version >= 6 ? 4 : 0, (int)DailyRewardManager.instance.currentDay);
        // Picks the file by write time, so the check does not depend on the name the migrated
        // record is saved under.
        string newest = DataFolder.List().OrderByDescending(file => file.LastWriteTime).First().Name;
        Assert.Equal(13, SaveFormats.LoadFromDiskAES(newest).saveVersion);
    }

    /// <summary>
    /// The cases sit on the edges of what is accepted: level 1 to 999, year from 0, month index 0
    /// to 11, and at least one pupil.
    /// </summary>
    [Theory]
    [InlineData(999, 0, true, true)]
    [InlineData(1000, 0, true, false)]
    [InlineData(0, 0, true, false)]
    [InlineData(1, -1, true, false)]
    [InlineData(1, 0, false, false)]
    [InlineData(1, 0, true, true, 11)]
    [InlineData(1, 0, true, false, 12)]
    [InlineData(1, 0, true, false, -1)]
    public void AnImpossibleGameIsRefused(int level, int year, bool hasPupils, bool loads, int month = 0)
    {
        player.StartSettledGame();
        var save = SaveLoadManager.GatherSaveData();
        (save.accountLevel, save.currentYear, save.currentMonthIndex) = (level, year, month);
        if (!hasPupils)
            save.cageSaveDataList[0].animalDataList_normal.Clear();

        CageManager.instance.Reset();
        Assert.Equal(loads, SaveLoadManager.ApplySaveData(save));
    }

    [Fact]
    public void ATicketThatTheSaveLacksComesBackFreshAndTheGamePlaysOn()
    {
        player.StartSettledGame(save =>
        {
            save.adsTicketData.Remove(nameof(RewardedAdType.add_exploreTicket));
            save.scheduleTicketData.Remove(TicketManager.MoveNextMonth);
            // A used ticket that is present in the record must stay used, which shows that only
            // the missing ones come back fresh.
            save.scheduleTicketData[nameof(ContestType.love)].UseTicket();
        });
        player.Run(3);

        var tickets = TicketManager.instance;
        Assert.True(tickets.adsTicketData[nameof(RewardedAdType.add_exploreTicket)].CheckEnableTicket());
        Assert.True(tickets.scheduleTicketData[TicketManager.MoveNextMonth].CheckEnableTicket());
        Assert.False(tickets.scheduleTicketData[nameof(ContestType.love)].CheckEnableTicket());
    }

    [Fact]
    public void AManagerReadsBackFromATypedFile()
    {
        player.StartSettledGame();
        byte[] file = TypedFile.Encode(TutorialManager.instance);
        TutorialManager.instance.Reset();

        Assert.True(TypedFile.Decode<TutorialManager>(file).finished_wholeTutorial);
        // Decode returns a separate object, so the live manager is still in its reset, locked
        // state; only DecodeInto below changes it.
        Assert.True(TutorialManager.instance.IsLocked("shopMenu"));
        TypedFile.DecodeInto(file, TutorialManager.instance);
        Assert.False(TutorialManager.instance.IsLocked("shopMenu"));
    }

    private static string Json(SaveData save) => Encoding.UTF8.GetString(RecordJsonWriter.ToUtf8(save));

    private static IEnumerable<int> Stored(string key) =>
        ResourceManager.instance.ETC_EnvObject_List[key].levels.Select(level => (int)level);

    /// <summary>
    /// Changes the record in place and returns its first garden, so callers can copy from it into
    /// the top-level fields. It replaces the contest grid, so cells must be filled after this call.
    /// </summary>
    private static CageSaveData MakeOld(SaveData save, int version)
    {
        save.saveVersion = version;
        save.contestResultDataArray = new ContestResultData[,] { { new(), new(), new() }, { new(), new(), new() } };
        return save.cageSaveDataList[0];
    }

    // A field that is gathered but not applied, or the reverse, then shows up as a difference.
    private static void FlipEverySwitchAndCount(SaveData save)
    {
        // These fields do not come back as written, so changing them would make the round trip
        // differ even when loading works.
        string[] notCarried =
            ["saveVersion", "itemGiveStep", "availableAnimalSlotNum", "availableHarvestSlotNum", "availableLandScapeSlotNum"];
        foreach (var field in RecordFields.Of(typeof(SaveData)).Where(field => !notCarried.Contains(field.Name)))
        {
            // The cast gives SetValue a boxed ScInt, matching the field's type. Values of other
            // types are put back unchanged, which is why the round trip sets its strings and
            // garden data by hand.
            field.SetValue(save, field.GetValue(save) switch
            {
                bool flag => !flag,
                int count => count + 1,
                ScInt count => (ScInt)(count + 1),
                var other => other,
            });
        }
    }
}
