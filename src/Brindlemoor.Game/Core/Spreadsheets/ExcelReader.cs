using System.Globalization;
using System.Text;
using ExcelDataReader;

namespace Brindlemoor.Game.Core.Spreadsheets;

/// <summary>
/// Reads the tables in an xlsx file as records. A table's path is its name, or "sheet/name". A read gives null when there is
/// no such table, and throws instead of giving a part of one.
/// </summary>
public sealed class ExcelReader
{
    private readonly List<SheetData> sheets = [];

    // The package asks for a legacy code page even for files that do not use one.
    static ExcelReader() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    public ExcelReader(byte[] xlsxFile) => ReadSheetList(xlsxFile);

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

    public void ReadSheetList(byte[] xlsxFile)
    {
        using var reader = ExcelReaderFactory.CreateOpenXmlReader(new MemoryStream(xlsxFile));
        sheets.Clear();
        for (int sheet = 0; sheet < reader.ResultsCount; sheet++, reader.NextResult())
        {
            List<string?[]> rows = [];
            while (reader.Read())
                rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(col => Convert.ToString(reader[col], CultureInfo.InvariantCulture))]);
            sheets.Add(new SheetData(reader.Name, rows));
        }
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
}
