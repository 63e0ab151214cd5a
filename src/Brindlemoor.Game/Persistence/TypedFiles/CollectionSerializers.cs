using System.Collections;

namespace Brindlemoor.Game.Persistence;

/// <summary>An array or list: the count, then the elements.</summary>
internal sealed class SequenceSerializer(Type type, Type elementType) : UserType(type)
{
    private readonly UserType elements = UserTypes.For(elementType);

    public override void Write(object value, TypedWriter writer)
    {
        var list = (IList)value;
        writer.WriteInt32(list.Count);
        foreach (object? element in list)
            elements.WriteOrNull(element, writer);
    }

    public override object Read(TypedReader reader)
    {
        var array = Array.CreateInstance(elementType, reader.ReadCount());
        for (int i = 0; i < array.Length; i++)
            array.SetValue(elements.ReadOrNull(reader), i);

        return HandledType.IsArray ? array : Activator.CreateInstance(HandledType, [array])!;
    }
}

/// <summary>A two-dimensional array: both lengths, then the elements row by row.</summary>
internal sealed class GridSerializer(Type type) : UserType(type)
{
    // A grid without columns takes no bytes, so the size of the data alone does not bound its rows.
    private const int MaxSide = ushort.MaxValue;

    private readonly UserType elements = UserTypes.For(type.GetElementType()!);

    public override void Write(object value, TypedWriter writer)
    {
        var grid = (Array)value;
        writer.WriteInt32(grid.GetLength(0));
        writer.WriteInt32(grid.GetLength(1));
        foreach (object? element in grid)
            elements.WriteOrNull(element, writer);
    }

    public override object Read(TypedReader reader)
    {
        int rows = reader.ReadInt32();
        int columns = reader.ReadInt32();
        if (rows is < 0 or > MaxSide || columns is < 0 or > MaxSide || (long)rows * columns > reader.Remaining)
            throw new InvalidDataException($"A grid of {rows} by {columns} cannot follow in {reader.Remaining} bytes.");

        var grid = Array.CreateInstance(elements.HandledType, rows, columns);
        for (int i = 0; i < grid.Length; i++)
            grid.SetValue(elements.ReadOrNull(reader), i / columns, i % columns);

        return grid;
    }
}

/// <summary>A dictionary: the count, then key and value of each entry. The order of the entries is kept.</summary>
internal sealed class DictionarySerializer(Type type) : UserType(type)
{
    private readonly UserType keys = UserTypes.For(type.GenericTypeArguments[0]);
    private readonly UserType values = UserTypes.For(type.GenericTypeArguments[1]);

    public override void Write(object value, TypedWriter writer)
    {
        var dictionary = (IDictionary)value;
        writer.WriteInt32(dictionary.Count);
        foreach (DictionaryEntry entry in dictionary)
        {
            keys.WriteOrNull(entry.Key, writer);
            values.WriteOrNull(entry.Value, writer);
        }
    }

    public override object Read(TypedReader reader)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(HandledType)!;
        for (int left = reader.ReadCount(); left > 0; left--)
        {
            object key = keys.ReadOrNull(reader) ?? throw new InvalidDataException("A dictionary entry has no key.");
            dictionary[key] = values.ReadOrNull(reader);
        }

        return dictionary;
    }
}
