/*
 * Reads CSV rows into the lists and dictionaries of GameData by reflection. Read derives the table
 * name from a file or its folder, and ReadFile finds the field, matches the header to the row
 * type's fields, then builds and stores each row. Faults go to problems: a bad header skips its
 * file, while a bad row is left out and reading goes on. The origin of each row built is kept for
 * later messages.
 */
using System.Collections;
using System.Reflection;

namespace Brindlemoor.Content;

/// <summary>Fills each table of <see cref="GameData"/> from the file, or the folder of files, that bears its name.</summary>
internal sealed class TableReader(GameData data, Dictionary<object, SourceLine> origins, Problems problems)
{
    public void Read(string folder)
    {
        foreach (string path in CsvFile.In(folder))
            ReadFile(Path.GetFileNameWithoutExtension(path), path);

        foreach (string tableFolder in CsvFile.FoldersIn(folder))
        {
            foreach (string path in CsvFile.In(tableFolder))
                ReadFile(Path.GetFileName(tableFolder), path);
        }
    }

    private void ReadFile(string tableName, string path)
    {
        FieldInfo? table = typeof(GameData).GetField(tableName);
        // The last type argument is the row type for both a list and a dictionary, whose first is
        // the key.
        Type? rowType = table?.FieldType.GenericTypeArguments[^1];
        // Tables of KeyStringPair are refused here because TextTableReader fills them.
        if (table is null || rowType is null || rowType == typeof(KeyStringPair))
        {
            problems.Add(new SourceLine(path, 1), $"unknown table '{tableName}'");
            return;
        }

        if (CsvFile.Read(path, problems) is not { } file || MatchColumns(file.Header, rowType) is not { } columns)
            return;

        // Every keyed row starts with its key.
        FieldInfo keyField = RecordFields.Of(rowType)[0];
        // This is -1 if the file has no key column; rows for a dictionary then get an empty key
        // and are reported, while a list does not need one.
        int keyColumn = Array.IndexOf(columns, keyField);
        foreach (CsvRow line in file.Rows)
        {
            if (ReadRow(line, rowType, columns) is not { } row)
                continue;

            // The origin is stored before the row is added, so that a duplicate found later can
            // name the line of the first.
            origins[row] = line.At;
            if (table.GetValue(data) is IDictionary keyed)
                AddKeyed(keyed, keyColumn < 0 ? "" : line.Cells[keyColumn], row, line.At);
            else
                ((IList)table.GetValue(data)!).Add(row);
        }
    }

    private FieldInfo[]? MatchColumns(CsvRow header, Type rowType)
    {
        var columns = new List<FieldInfo>();
        foreach (string name in header.Cells)
        {
            FieldInfo? column = rowType.GetField(name, BindingFlags.Public | BindingFlags.Instance);
            if (column is null || (rowType == typeof(RewardBox) && name == nameof(RewardBox.costumeParts)))
                problems.Add(header.At, $"unknown column '{name}' for {rowType.Name}");
            else if (columns.Contains(column))
                problems.Add(header.At, $"duplicate column '{name}'");
            else
                columns.Add(column);
        }

        // A rejected name leaves the list short. A full list has the header's order, which lets
        // ReadRow pair columns with cells by position.
        return columns.Count == header.Cells.Length ? [.. columns] : null;
    }

    /// <summary>
    /// Returns null at the first cell that does not fit, so a row reports one such fault at most.
    /// </summary>
    private object? ReadRow(CsvRow line, Type rowType, FieldInfo[] columns)
    {
        object row = Activator.CreateInstance(rowType)!;
        foreach ((FieldInfo column, string cell) in columns.Zip(line.Cells))
        {
            try
            {
                // An empty cell is not parsed: the field keeps the value that a new row starts
                // with.
                if (cell.Length > 0)
                    column.SetValue(row, CellParser.Parse(cell, column.FieldType));
            }
            catch (FormatException error)
            {
                problems.Add(line.At, $"{column.Name}: {error.Message}");
                return null;
            }
        }

        return row;
    }

    private void AddKeyed(IDictionary table, string keyText, object row, SourceLine at)
    {
        if (keyText.Length == 0)
        {
            problems.Add(at, "the row has no key");
            return;
        }

        // The key is parsed again from its text, this time as the dictionary's own key type.
        object key = CellParser.Parse(keyText, table.GetType().GenericTypeArguments[0]);
        // The untyped indexer gives null for an absent key instead of throwing. On a duplicate the
        // first row stays.
        if (table[key] is { } first)
            problems.Add(at, $"duplicate key '{keyText}', first at {origins[first]}");
        else
            table.Add(key, row);
    }
}
