using System.Globalization;
using System.IO.Compression;
using System.Text;
using ExcelDataReader;

namespace Brindlemoor.Game.Core.Spreadsheets;

/// <summary>
/// Reads the tables in an xlsx file as records. A table's path is its name, or "sheet/name". A read gives null when there is
/// no such table, and throws instead of giving a part of one. A workbook from outside may be built to unpack to far more than
/// its size, so it is unpacked within caps, and one past them is refused with <see cref="TooLargeException"/>.
/// </summary>
public sealed class ExcelReader
{
    /// <summary>
    /// The most that all of a workbook's parts together may unpack to, counted as they are inflated. A sheet of all the game's
    /// texts in every language unpacks to a few megabytes.
    /// </summary>
    public const int LargestUnpacked = 64 << 20;

    /// <summary>The most rows of all sheets together; the game's texts take about 1,800.</summary>
    public const int MostRows = 20_000;

    /// <summary>The most cells of all sheets together, each row as wide as its sheet; the game's texts take about 30,000.</summary>
    public const int MostCells = 1_000_000;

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
        using var reader = ExcelReaderFactory.CreateOpenXmlReader(Unpacked(xlsxFile));
        sheets.Clear();
        int rowsLeft = MostRows;
        long cellsLeft = MostCells;
        for (int sheet = 0; sheet < reader.ResultsCount; sheet++, reader.NextResult())
        {
            List<string?[]> rows = [];
            while (reader.Read())
            {
                if (--rowsLeft < 0 || (cellsLeft -= reader.FieldCount) < 0)
                    throw new TooLargeException();
                rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(col => Convert.ToString(reader[col], CultureInfo.InvariantCulture))]);
            }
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

    /// <summary>
    /// The workbook with every part inflated here, counting what comes out rather than trusting the sizes that the file claims,
    /// and stored again uncompressed, so that the package reads only what was counted. Parts that share one compressed stream
    /// are each counted whole. The parts are counted before any is kept, so that a workbook past the cap costs no memory.
    /// </summary>
    private static MemoryStream Unpacked(byte[] xlsxFile)
    {
        using var packed = new ZipArchive(new MemoryStream(xlsxFile), ZipArchiveMode.Read);
        long size = Inflate(packed, null) + packed.Entries.Sum(entry => 128L + 2 * entry.FullName.Length);
        var stored = new MemoryStream((int)Math.Min(size, Array.MaxLength));
        using (var copy = new ZipArchive(stored, ZipArchiveMode.Create, leaveOpen: true))
            Inflate(packed, copy);
        stored.Position = 0;
        return stored;
    }

    /// <summary>What all the parts unpack to, each copied into the given archive when there is one.</summary>
    private static long Inflate(ZipArchive packed, ZipArchive? copy)
    {
        long size = 0;
        byte[] buffer = new byte[1 << 16];
        foreach (var entry in packed.Entries)
        {
            using var from = entry.Open();
            using var to = copy?.CreateEntry(entry.FullName, CompressionLevel.NoCompression).Open() ?? Stream.Null;
            for (int read; (read = from.Read(buffer)) > 0; to.Write(buffer, 0, read))
            {
                if ((size += read) > LargestUnpacked)
                    throw new TooLargeException();
            }
        }
        return size;
    }

    /// <summary>A workbook past the caps on what it unpacks to, its rows or its cells, or on what a reader of its tables keeps.</summary>
    public sealed class TooLargeException() : Exception("The workbook is larger than a workbook may be.");
}
