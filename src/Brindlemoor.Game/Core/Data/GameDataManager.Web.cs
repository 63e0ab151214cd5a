using Brindlemoor.Game.Core.Spreadsheets;

namespace Brindlemoor.Game.Core;

// Tables from a spreadsheet on the web, for translators and designers. They last until the scene ends.
public sealed partial class GameDataManager
{
    private const string LocalFileName = "gameData.gd";

    public IEnumerator<Wait> ReadStringSheetFromWeb(string webAdress)
    {
        var request = Web.Get(webAdress);
        yield return Wait.For(request);
        Report("StringSheet Loading Finished");

        // A sheet may be as large as any answer, so it is read on another thread, and only the tables change on the loop.
        byte[] file = request.Bytes;
        var reading = Task.Run(() => ReadTexts(new ExcelReader(file)));
        yield return Wait.For(reading);
        if (reading.IsCompletedSuccessfully)
        {
            ReplaceTexts(reading.Result);
            Report("StringSheet Parse Finished");
        }
        else
        {
            // A damaged file surfaces as any of many kinds of error.
            Report("Error:" + (request.Error ?? reading.Exception?.InnerException?.Message));
        }
        TextHelper.SendLanguageChangeEvent();

        static void Report(string status) => SettingMenuUIController.instance?.PrintLoadingStringSheetFromWeb_Message(status);
    }

    public IEnumerator<Wait> readGameDataFromWeb()
    {
        if (Settings.Get("gameDataSheetUrl") is not { Length: > 0 } address)
            yield break;
        var request = Web.Get(address);
        yield return Wait.For(request);
        var sheets = new ExcelReader(request.Bytes);
        Replace(ref gameData.animalBaseStatTable, sheets.ReadDictionary<AnimalType, AnimalBaseStat>("animalStatTable"));
        Replace(ref gameData.envObjectTable, sheets.ReadDictionary<string, EnvObjData>("envObjectTable", keySelector: row => row.key));
        Replace(ref gameData.foodTable, sheets.ReadDictionary<string, FoodData>("foodDataTable"));
        SaveToLocal();
    }

    public void SaveToLocal()
    {
        DataFolder.Write(LocalFileName, TypedFile.Encode(gameData));
        Log.Message("GameData Saved From Web");
    }

    public void LoadFromLocal() => TypedFile.DecodeInto(DataFolder.ReadAllBytes(LocalFileName), gameData);

    private static void Replace<T>(ref T table, T? imported) where T : class => table = imported ?? table;

    private static TextTables ReadTexts(ExcelReader sheets) => new(
        sheets.ReadDictionary<string, KeyStringPair>("NPCName", "key"),
        sheets.ReadList<KeyStringPair>("RandomText"),
        sheets.ReadList<KeyStringPair>("SequencialText"),
        sheets.ReadDictionary<string, KeyStringPair>("Text", "key"));

    private void ReplaceTexts(TextTables tables)
    {
        Replace(ref gameData.NPCNameDictionary, tables.Names);
        Replace(ref gameData.RandomTextList, tables.Random);
        Replace(ref gameData.SequancialTextList, tables.Sequential);
        Replace(ref gameData.TextDictionary, tables.Texts);
    }

    /// <summary>The text tables of a sheet; null where the sheet has no such table.</summary>
    private sealed record TextTables(
        Dictionary<string, KeyStringPair>? Names,
        List<KeyStringPair>? Random,
        List<KeyStringPair>? Sequential,
        Dictionary<string, KeyStringPair>? Texts);
}
