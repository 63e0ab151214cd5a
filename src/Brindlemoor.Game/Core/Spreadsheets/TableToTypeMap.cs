using System.Reflection;

namespace Brindlemoor.Game.Core.Spreadsheets;

/// <summary>The field that a column feeds and, for a dictionary, the key under which its values go.</summary>
public sealed record ColumnData(FieldData Field, object? dicKeyValue);

/// <summary>Matches the columns of one table to the public fields of a record type.</summary>
public sealed class TableToTypeMap(Type recordType)
{
    public readonly Dictionary<string, FieldData> mNameToField =
        recordType.GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(field => field.Name, field => new FieldData(field));

    /// <summary>One entry to a column; null where it feeds no field.</summary>
    public readonly List<ColumnData?> mColumns = [];

    /// <param name="name">A field's name, for a dictionary followed by "#" and a key.</param>
    public void AddFieldColumn(string name)
    {
        string[] parts = name.Split('#', 2, StringSplitOptions.TrimEntries);
        if (!mNameToField.TryGetValue(parts[0], out var field))
        {
            mColumns.Add(null);
            return;
        }
        field.columnCount++;
        object? key = field.dicKeyType is null ? null : Util.ConvertType(parts.ElementAtOrDefault(1) ?? "", field.dicKeyType);
        mColumns.Add(new ColumnData(field, key));
    }
}
