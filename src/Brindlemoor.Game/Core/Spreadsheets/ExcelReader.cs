namespace Brindlemoor.Game.Core.Spreadsheets;

/// <summary>
/// Reads the tables in an xlsx file as records. A table's path is its name, or "sheet/name". A read gives null when there is
/// no such table, and throws instead of giving a part of one. A workbook from outside may be built to unpack to far more than
/// its size, so it is unpacked within caps, and one past them is refused with <see cref="TooLargeException"/>; and a cell's
/// text is cut as it is read (<see cref="XlsxSheets"/>).
/// </summary>
public sealed class ExcelReader
{
    /// <summary>
    /// The most that the parts of a workbook that are read may unpack to together, counted as they are inflated, a part as often
    /// as it is read. A sheet of all the game's texts in every language unpacks to a few megabytes.
    /// </summary>
    public const int LargestUnpacked = 64 << 20;

    /// <summary>The most rows of all sheets together; the game's texts take about 1,800.</summary>
    public const int MostRows = 20_000;

    /// <summary>The most cells of all sheets together, each row as wide as its sheet; the game's texts take about 30,000.</summary>
    public const int MostCells = 1_000_000;

    /// <summary>The most sheets that a workbook may list, each a part opened and read; the game's texts take four.</summary>
    public const int MostSheets = 1_000;

    /// <summary>
    /// The deepest that the elements of a part may nest. A cell's text lies six deep in its sheet, and a spreadsheet program's
    /// extensions a few more.
    /// </summary>
    public const int DeepestNesting = 64;

    private readonly List<SheetData> sheets;

    /// <summary>
    /// A cell's text longer than the longest text is kept cut to it, between characters, and ends with an ellipsis. A cell's
    /// text that is one of the known texts is kept as that one, so that a sheet read again over the texts that it gave before
    /// costs no memory for those that it has not changed; the set compares ordinally.
    /// </summary>
    public ExcelReader(byte[] xlsxFile, int longestText, HashSet<string>? known = null) =>
        sheets = XlsxSheets.Read(xlsxFile, longestText, known);

    /// <summary>Receives each cell that no field takes.</summary>
    public delegate void CustomParser<in T>(T record, string column, string text);

    /// <summary>The options of a read, and afterwards the table and mapping that it used.</summary>
    public sealed class ReadContext<T>
    {
        /// <summary>0 reads all rows.</summary>
        public int readMaxRows;
        public CustomParser<T>? customParser;
        public Table? table;
        public TableToTypeMap? map;
    }

    public Table? FindTable(string tablePath)
    {
        string[] parts = tablePath.Split('/', 2);
        string marker = $"[{parts[^1]}]";
        bool anySheet = parts.Length == 1 || parts[0].Length == 0;
        foreach (var sheet in sheets.Where(sheet => anySheet || sheet.Name.Equals(parts[0], StringComparison.OrdinalIgnoreCase)))
        {
            foreach (var (row, cells) in sheet.Data.Index())
            {
                if (Array.IndexOf(cells, marker) is >= 0 and var col)
                    return new Table(parts[^1], sheet, row, col);
            }
        }
        return null;
    }

    public List<T>? ReadList<T>(string tablePath, CustomParser<T>? customParser = null) where T : class, new() =>
        ReadListInternal(tablePath, new ReadContext<T> { customParser = customParser });

    /// <summary>Without a key name, the field of the first column is the key.</summary>
    public Dictionary<K, V>? ReadDictionary<K, V>(string tablePath, string? keyName = null, CustomParser<V>? customParser = null)
        where K : notnull where V : class, new()
    {
        var context = new ReadContext<V> { customParser = customParser };
        return ReadDictionaryInternal(tablePath, context, record =>
        {
            string name = string.IsNullOrEmpty(keyName) ? context.table![Table.HeaderRow, 0]!.Trim() : keyName;
            var field = context.map!.mNameToField.GetValueOrDefault(name)
                ?? throw new InvalidDataException($"tablePath={tablePath}, no key field {name}");
            object? key = field.fieldInfo.GetValue(record);
            return key is K plain ? plain : (K)Util.ConvertType($"{key}", typeof(K))!;
        });
    }

    public Dictionary<K, V>? ReadDictionary<K, V>(string tablePath, Func<V, K> keySelector, CustomParser<V>? customParser = null)
        where K : notnull where V : class, new() =>
        ReadDictionaryInternal(tablePath, new ReadContext<V> { customParser = customParser }, keySelector);

    public List<T>? ReadListInternal<T>(string tablePath, ReadContext<T> context) where T : class, new()
    {
        if (FindTable(tablePath) is not { } table)
            return null;
        var map = new TableToTypeMap(typeof(T));
        for (int col = 0; col < table.mColumnCount; col++)
            map.AddFieldColumn(table[Table.HeaderRow, col]!);
        (context.table, context.map) = (table, map);
        int count = context.readMaxRows > 0 ? Math.Min(context.readMaxRows, table.mRowCount) : table.mRowCount;
        return [.. Enumerable.Range(Table.FirstDataRow, count).Select(row => ReadRecord(table, row, map, context.customParser))];
    }

    private static T ReadRecord<T>(Table table, int row, TableToTypeMap map, CustomParser<T>? customParser) where T : class, new()
    {
        var record = new T();
        foreach (var field in map.mNameToField.Values)
            field.BeginRecord(record);
        foreach (var (col, column) in map.mColumns.Index())
        {
            if (table[row, col] is not { } text)
                continue;
            if (column is null)
                customParser?.Invoke(record, table[Table.HeaderRow, col]!, text);
            else
                column.Field.Store(record, text, column.dicKeyValue);
        }
        return record;
    }

    private Dictionary<K, V>? ReadDictionaryInternal<K, V>(string tablePath, ReadContext<V> context, Func<V, K> keyOf)
        where K : notnull where V : class, new()
    {
        if (ReadListInternal(tablePath, context) is not { } records)
            return null;
        Dictionary<K, V> keyed = [];
        foreach (var record in records)
        {
            K key = keyOf(record);
            if (!keyed.TryAdd(key, record))
                throw new InvalidDataException($"tablePath={tablePath}, key={key}");
        }
        return keyed;
    }

    /// <summary>
    /// A workbook past the caps on what it unpacks to, its sheets, rows or cells or how deep it nests, or on what a reader of its
    /// tables keeps.
    /// </summary>
    public sealed class TooLargeException() : Exception("The workbook is larger than a workbook may be.");
}
