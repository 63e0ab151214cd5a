using System.Text.Json;

namespace Brindlemoor.Scenarios;

/// <summary>A well-played game written in each of the four forms, and what the next start makes of it.</summary>
public sealed class SaveFormScenarios : IDisposable
{
    // The tagged form knows one garden and the fields of its time. Of the record's other fields it holds none of these, and
    // its stored objects keep one level a kind.
    private static readonly string[] NotInTaggedForm =
    [
        "saveVersion", "lastSavedTime", "ApplicationVersion", "cageSaveDataList", "currentDay", "currentWeek", "recievedDailyReward",
        "alamOn_morning", "preventLeftUIHide", "batterySaveOn", "giveMealOnPlay", "bought_teacherpackage",
        "bNoMoreNoticeToday_promotion", "itemGiveStep", "ETC_EnvObject_Inventory_List",
    ];

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("encrypted")]
    [InlineData("masked")]
    [InlineData("binary")]
    [InlineData("tagged")]
    public void AWellPlayedGameInEachFormComesBackThroughTheStartUp(string form)
    {
        WellPlayedGame.Start(player);
        var before = SaveLoadManager.GatherSaveData();
        Write(form, before);

        // With short frames, so that the animals' clocks have not moved yet when the garden has started.
        player.Restart(crash: true);
        player.WaitUntil(() => SceneManager.CurrentName == "main", seconds: 1, frameSeconds: 0.001);
        player.Step(0.001);
        var after = SaveLoadManager.GatherSaveData();
        foreach (var save in new[] { before, after })
            Settle(save);

        string[] notHeld = form == "tagged" ? NotInTaggedForm : ["saveVersion", "lastSavedTime"];
        var (expected, loaded) = (Fields(before), Fields(after));
        var differences = expected.Keys.Where(name => !notHeld.Contains(name) && expected[name] != loaded[name])
            .Select(name => $"{name}: {Around(expected[name], loaded[name])}").ToList();
        Assert.True(differences.Count == 0, string.Join('\n', differences));
        Assert.Equal(13, after.saveVersion);
        if (form != "tagged")
            return;

        // One garden: the first comes back whole, the second as it was before the load, here empty.
        Assert.Equal(FirstGarden(before), FirstGarden(after));
        Assert.Equal([2, 2, 2], Stored("fountain"));
        Assert.Equal([1], Stored("apple_tree"));
        Assert.Empty(CageManager.instance.CageArray[1].GetAllAnimalStats());
    }

    [Fact]
    public void ATaggedSaveWithAStoredCountPastTheCapHoldsTheCap()
    {
        WellPlayedGame.Start(player);
        SaveLoadManager.SaveTagged(SaveReason.Admin, SaveLoadManager.NORMAL_SAVENAME);
        var file = TypedFile.FromBytes(DataFolder.ReadAllBytes(SaveLoadManager.NORMAL_SAVENAME));
        file.Write("ResourceManager.ETC_EnvObject_Inventory",
            new Dictionary<ScString, Inventory_EnvObjectData> { ["windmill"] = new() { num = int.MaxValue, level = 3 } });
        DataFolder.Write(SaveLoadManager.NORMAL_SAVENAME, file.ToBytes());

        player.Restart(crash: true);
        player.WaitForGarden();
        Assert.Equal(ResourceManager.MAX_INVENTORY_AMOUNT, Stored("windmill").Count());
        Assert.Equal(3, CageManager.instance.CageArray[0].GetNormalAnimalNum());
    }

    private static void Write(string form, SaveData save)
    {
        switch (form)
        {
            case "encrypted":
                SaveFormats.SaveToDiskAES(save, SaveLoadManager.NORMAL_SAVENAME);
                break;
            case "masked":
                SaveFormats.SaveToDiskSC(save, SaveLoadManager.NORMAL_SAVENAME);
                break;
            case "binary":
                SaveFormats.SaveToDiskOld(save, SaveLoadManager.NORMAL_SAVENAME);
                break;
            default:
                SaveLoadManager.SaveTagged(SaveReason.Admin, SaveLoadManager.NORMAL_SAVENAME);
                break;
        }
    }

    // The start-up pays for the time away, so the animals' clocks move on; and the contest results of the tagged form are a
    // grid, which also holds the places that were never played.
    private static void Settle(SaveData save)
    {
        foreach (var animal in save.cageSaveDataList.SelectMany(garden =>
            garden.animalDataList_normal.Concat(garden.animalDataList_graduatedAnimalInvite).Concat(garden.animalDataList_teacherAnimalInvite)))
        {
            (animal.petRemainTime, animal.remainSnackTime, animal.remainHappyTime, animal.remainUnHappyTime) = (0, 0, 0, 0);
            (animal.remainExpTime, animal.remainInviteTime) = (0, 0);
        }
        foreach (var placed in save.cageSaveDataList.SelectMany(garden => garden.envObjectSaveDataList))
            placed.productProcessedTime = 0;
        save.contestResultDic = save.contestResultDic.Where(entry => entry.Value.entered)
            .OrderBy(entry => (entry.Key.type, (int)entry.Key.level)).ToDictionary();
    }

    // Where two texts part, with some of each.
    private static string Around(string expected, string loaded)
    {
        int at = expected.Zip(loaded).TakeWhile(pair => pair.First == pair.Second).Count();
        int from = Math.Max(0, at - 80);
        return $"…{expected[from..Math.Min(expected.Length, at + 80)]}… became …{loaded[from..Math.Min(loaded.Length, at + 80)]}…";
    }

    private static IEnumerable<int> Stored(string key) =>
        ResourceManager.instance.ETC_EnvObject_List[key].levels.Select(level => (int)level);

    // Each field of the record as its JSON text, so that a difference names its field.
    private static Dictionary<string, string> Fields(SaveData save)
    {
        using var json = JsonDocument.Parse(RecordJsonWriter.ToUtf8(save));
        return json.RootElement.EnumerateObject().ToDictionary(field => field.Name, field => field.Value.GetRawText());
    }

    private static string FirstGarden(SaveData save)
    {
        using var gardens = JsonDocument.Parse(Fields(save)["cageSaveDataList"]);
        return gardens.RootElement[0].GetRawText();
    }
}
