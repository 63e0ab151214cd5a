using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// Reads an MS-NRBF stream into the type that the caller asks for. Names in the stream are only compared with the declared
/// types, never loaded, so a file can build nothing but the game's own records.
/// </summary>
public sealed class NrbfReader
{
    private const int MaxValuesPerByte = 4;

    private readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    // Runs of nulls and shared references let a few bytes describe a huge tree; an honest stream spends bytes on each value.
    private long valuesLeft;

    private NrbfReader(int streamLength) => valuesLeft = (long)streamLength * MaxValuesPerByte;

    /// <summary>Returns null when the stream holds another kind of object, and throws when it is damaged.</summary>
    public static T? Deserialize<T>(byte[] bytes) where T : class
    {
        SerializationRecord root = NrbfDecoder.Decode(new MemoryStream(bytes));
        return root.TypeNameMatches(typeof(T)) ? (T?)new NrbfReader(bytes.Length).Read(root, typeof(T)) : null;
    }

    private static InvalidDataException Unexpected(Type type) =>
        new($"The stream does not hold the {type.Name} that belongs here.");

    private object? Read(object? stored, Type type)
    {
        Spend(1);
        if (stored is PrimitiveTypeRecord primitive)
            stored = primitive.Value;

        return stored switch
        {
            null when !type.IsValueType => null,
            ClassRecord record when record.TypeNameMatches(type) => ReadClass(record, type),
            ArrayRecord array when type.IsArray && array.TypeNameMatches(type) => ReadArray(array, type),
            not null when stored.GetType() == type => stored,
            _ => throw Unexpected(type),
        };
    }

    private object ReadClass(ClassRecord stored, Type type)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, stored.GetInt32(NrbfLayout.EnumValue));
        if (type.IsGeneric(typeof(List<>)))
            return ReadSequence(stored, NrbfLayout.ListItems, type);
        if (type.IsGeneric(typeof(Stack<>)))
            return ReadSequence(stored, NrbfLayout.StackItems, type);
        if (type.IsGeneric(typeof(Dictionary<,>)))
            return ReadDictionary(stored, type);
        if (!NrbfLayout.IsGameType(type))
            throw Unexpected(type);

        if (!fieldsByType.TryGetValue(type, out FieldInfo[]? fields))
            fieldsByType[type] = fields = RecordFields.Of(type);

        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo member in fields.Where(member => stored.HasMember(member.Name)))
            member.SetValue(record, Read(stored.GetRawValue(member.Name), member.FieldType));

        return record;
    }

    // The stored array is the collection's whole capacity, of which only the first elements count.
    private object ReadSequence(ClassRecord stored, string itemsName, Type type)
    {
        Type elementType = type.GenericTypeArguments[0];
        int size = stored.GetInt32(NrbfLayout.Size);
        var items = (Array?)Read(stored.GetRawValue(itemsName), elementType.MakeArrayType());
        if (items is null || size < 0 || size > items.Length)
            throw Unexpected(type);

        var used = Array.CreateInstance(elementType, size);
        Array.Copy(items, used, size);
        return Activator.CreateInstance(type, [used])!;
    }

    private IDictionary ReadDictionary(ClassRecord stored, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        if (!stored.HasMember(NrbfLayout.Pairs))
            return dictionary;

        Type[] types = type.GenericTypeArguments;
        ArrayRecord pairs = stored.GetArrayRecord(NrbfLayout.Pairs) ?? throw Unexpected(type);
        foreach (object? element in ElementsOf(pairs, typeof(KeyValuePair<,>).MakeGenericType(types).MakeArrayType()))
        {
            if (element is not ClassRecord pair || Read(pair.GetRawValue(NrbfLayout.PairKey), types[0]) is not { } key)
                throw Unexpected(type);

            dictionary[key] = Read(pair.GetRawValue(NrbfLayout.PairValue), types[1]);
        }

        return dictionary;
    }

    private Array ReadArray(ArrayRecord stored, Type type)
    {
        Array elements = ElementsOf(stored, type);
        if (elements.GetType() == type)
            return elements;

        Type elementType = type.GetElementType()!;
        var array = Array.CreateInstance(elementType, stored.Lengths.ToArray());
        int columns = stored.Lengths[^1];
        int index = 0;
        foreach (object? element in elements)
        {
            int[] position = array.Rank == 1 ? [index] : [index / columns, index % columns];
            array.SetValue(Read(element, elementType), position);
            index++;
        }

        return array;
    }

    private Array ElementsOf(ArrayRecord stored, Type type)
    {
        if (!stored.TypeNameMatches(type))
            throw Unexpected(type);

        // An empty dimension must not hide a huge one.
        long count = 1;
        foreach (int length in stored.Lengths)
            count *= Math.Max(length, 1);

        Spend(count);
        return stored.GetArray(type);
    }

    private void Spend(long values)
    {
        valuesLeft -= values;
        if (valuesLeft < 0)
            throw new InvalidDataException("The stream describes more values than it has room for.");
    }
}
