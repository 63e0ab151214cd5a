using Brindlemoor.Game.Core.Spreadsheets;

namespace Brindlemoor.Game.Core;

// Tables from a spreadsheet on the web, for translators and designers. They last until the scene ends.
public sealed partial class GameDataManager
{
    /// <summary>
    /// The most of a sheet's text that is kept, in UTF-16 units. The game's longest text is a few hundred; a longer one is cut
    /// as it is read and ends with an ellipsis, so that a sheet of any texts leaves every label as cheap to lay out as the game's
    /// own, and costs no more memory than its cut texts.
    /// </summary>
    public const int LongestSheetText = 1000;

    /// <summary>The longest key that a sheet may hold, in UTF-16 units; the game's longest is under a hundred.</summary>
    public const int LongestSheetKey = 256;

    private const string LocalFileName = "gameData.gd";

    // The game's own texts, which every sheet is put over, so that a key that a sheet lacks is the game's again.
    private TextTables? ownTexts;

    public IEnumerator<Wait> ReadStringSheetFromWeb(string webAdress)
    {
        var request = Web.Get(webAdress);
        yield return Wait.For(request);
        Report("StringSheet Loading Finished");

        // A sheet may be as large as any answer, so it is read and put over the game's texts on another thread, and only the
        // tables change on the loop. A key that the sheet lacks keeps the game's own text, whatever sheet came before. A text
        // that the tables shown already hold is kept as that one: the sheet before stays in use while this one is read, and
        // a sheet read again would otherwise hold all its texts twice until the next full collection.
        byte[] file = request.Bytes;
        var own = ownTexts ??= new(gameData.NPCNameDictionary, gameData.RandomTextList, gameData.SequancialTextList, gameData.TextDictionary);
        TextTables shown = new(gameData.NPCNameDictionary, gameData.RandomTextList, gameData.SequancialTextList, gameData.TextDictionary);
        long allocated = GC.GetTotalAllocatedBytes();
        var reading = Task.Run(() => Over(own, ReadTexts(new ExcelReader(file, LongestSheetText, shown.AllTexts()))));
        yield return Wait.For(reading);
        if (reading.IsCompletedSuccessfully)
        {
            ReplaceTexts(reading.Result);
            Report("StringSheet Parse Finished");
        }
        else if (reading.Exception?.InnerException is ExcelReader.TooLargeException)
        {
            // What was read of it before it was refused may be hundreds of megabytes, which are given back now rather than
            // whenever the heap next grows; a full collection holds the frame, so only when there is that much.
            if (GC.GetTotalAllocatedBytes() - allocated > Web.MaxAnswerBytes)
                GC.Collect();
            Report(TextHelper.GetText("settings_sheetTooLarge"));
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
        var sheets = new ExcelReader(request.Bytes, LongestSheetText);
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

    private static TextTables ReadTexts(ExcelReader sheets)
    {
        TextTables tables = new(
            sheets.ReadDictionary<string, KeyStringPair>("NPCName", "key"),
            sheets.ReadList<KeyStringPair>("RandomText"),
            sheets.ReadList<KeyStringPair>("SequencialText"),
            sheets.ReadDictionary<string, KeyStringPair>("Text", "key"));
        if (tables.Rows.Any(row => row.key?.Length > LongestSheetKey))
            throw new ExcelReader.TooLargeException();
        return tables;
    }

    /// <summary>
    /// The sheet's tables with the game's own rows of every key that the sheet lacks, and the game's own tables where it has none.
    /// </summary>
    private static TextTables Over(TextTables own, TextTables sheet) => new(
        Over(own.Names!, sheet.Names),
        Over(own.Random!, sheet.Random),
        Over(own.Sequential!, sheet.Sequential),
        Over(own.Texts!, sheet.Texts));

    private static Dictionary<string, KeyStringPair> Over(Dictionary<string, KeyStringPair> own, Dictionary<string, KeyStringPair>? sheet)
    {
        if (sheet is null)
            return own;
        var texts = new Dictionary<string, KeyStringPair>(own);
        foreach (var (key, row) in sheet)
            texts[key] = row;
        return texts;
    }

    // A list's key stands for all of its lines, so the sheet's lines of a key take the place of all the game's.
    private static List<KeyStringPair> Over(List<KeyStringPair> own, List<KeyStringPair>? sheet)
    {
        if (sheet is null)
            return own;
        var keys = sheet.Select(row => row.key).ToHashSet();
        return [.. own.Where(row => !keys.Contains(row.key)), .. sheet];
    }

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
        Dictionary<string, KeyStringPair>? Texts)
    {
        public IEnumerable<KeyStringPair> Rows =>
            new IEnumerable<KeyStringPair>?[] { Names?.Values, Random, Sequential, Texts?.Values }.SelectMany(rows => rows ?? []);

        private static readonly SystemLanguage[] Languages = Enum.GetValues<SystemLanguage>();

        /// <summary>Every text of the rows in every language, and their keys.</summary>
        public HashSet<string> AllTexts() =>
            new(Rows.SelectMany(row => Languages.Select(row.GetString).Append(row.key)).Where(text => text?.Length > 0), StringComparer.Ordinal);
    }
}
