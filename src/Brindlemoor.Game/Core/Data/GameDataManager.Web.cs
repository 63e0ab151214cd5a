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
        try
        {
            ReplaceTexts(new ExcelReader(request.Bytes));
            Report("StringSheet Parse Finished");
        }
        catch (Exception error)
        {
            // A damaged file surfaces as any of many kinds of error.
            Report("Error:" + (request.Error ?? error.Message));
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

    private void ReplaceTexts(ExcelReader sheets)
    {
        Replace(ref gameData.NPCNameDictionary, sheets.ReadDictionary<string, KeyStringPair>("NPCName", "key"));
        Replace(ref gameData.RandomTextList, sheets.ReadList<KeyStringPair>("RandomText"));
        Replace(ref gameData.SequancialTextList, sheets.ReadList<KeyStringPair>("SequencialText"));
        Replace(ref gameData.TextDictionary, sheets.ReadDictionary<string, KeyStringPair>("Text", "key"));
    }
}
