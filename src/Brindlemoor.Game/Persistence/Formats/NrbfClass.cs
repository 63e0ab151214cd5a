/*
 * Describes a live object by the field layout that .NET's own types have in this format. Of takes
 * the name from NrbfLayout and MembersOf picks the members by type: enums, lists, stacks,
 * dictionaries and pairs are laid out by hand, other types through RecordFields. It goes one level
 * deep: member values stay plain objects, except a dictionary's comparer, which is described
 * already.
 */
using System.Collections;
using System.Reflection;

namespace Brindlemoor.Game.Persistence;

/// <summary>An object as MS-NRBF sees it: a class name, and members with their declared types and values.</summary>
internal sealed record NrbfClass(string Name, bool IsGameType, params NrbfClass.Member[] Members)
{
    private const string ComparerNamespace = "System.Collections.Generic.";

    public static NrbfClass Of(object value)
    {
        // A dictionary's comparer arrives as a finished description and must not be described as a
        // class itself.
        if (value is NrbfClass described)
            return described;

        Type type = value.GetType();
        return new NrbfClass(NrbfLayout.NameOf(type), NrbfLayout.IsGameType(type), MembersOf(value, type));
    }

    private static Member[] MembersOf(object value, Type type)
    {
        if (type.IsEnum)
            return [Number(NrbfLayout.EnumValue, (int)value)];
        if (type.IsGeneric(typeof(List<>)))
            return SequenceMembers(NrbfLayout.ListItems, ElementsOf((ICollection)value, type.GenericTypeArguments[0]));
        if (type.IsGeneric(typeof(Stack<>)))
        {
            // A stack copies itself out from the top, but the field holds the bottom first: after
            // pushing 1, 2, 3 the copy is 3, 2, 1 and is turned round to 1, 2, 3.
            Array bottomUp = ElementsOf((ICollection)value, type.GenericTypeArguments[0]);
            Array.Reverse(bottomUp);
            return SequenceMembers(NrbfLayout.StackItems, bottomUp);
        }

        if (type.IsGeneric(typeof(Dictionary<,>)))
            return DictionaryMembers((ICollection)value, type.GenericTypeArguments);
        if (type.IsGeneric(typeof(KeyValuePair<,>)))
            return [Property(NrbfLayout.PairKey, "Key"), Property(NrbfLayout.PairValue, "Value")];

        return [.. RecordFields.Of(type).Select(stored => new Member(stored.Name, stored.FieldType, stored.GetValue(value)))];

        Member Property(string member, string name)
        {
            PropertyInfo property = type.GetProperty(name)!;
            return new Member(member, property.PropertyType, property.GetValue(value));
        }
    }

    private static Member[] SequenceMembers(string itemsName, Array items) =>
        [new(itemsName, items.GetType(), items), Number(NrbfLayout.Size, items.Length), Number("_version", 0)];

    private static Member[] DictionaryMembers(ICollection dictionary, Type[] keyAndValue)
    {
        Array pairs = ElementsOf(dictionary, typeof(KeyValuePair<,>).MakeGenericType(keyAndValue));
        // The key type alone decides the comparer's name, and the key is also its only type
        // argument.
        string comparer = keyAndValue[0] == typeof(string) ? "GenericEqualityComparer`1" : "ObjectEqualityComparer`1";
        string comparerName = NrbfLayout.NameOf(ComparerNamespace + comparer, keyAndValue[..1]);
        return
        [
            Number("Version", 0),
            new("Comparer", typeof(object), new NrbfClass(comparerName, IsGameType: false)),
            Number("HashSize", pairs.Length),
            new(NrbfLayout.Pairs, pairs.GetType(), pairs),
        ];
    }

    /// <summary>
    /// The array has the exact element type and length, because callers take the member's declared
    /// type and the stored size from it. An empty collection gives an array of length 0, not null.
    /// </summary>
    private static Array ElementsOf(ICollection collection, Type elementType)
    {
        var elements = Array.CreateInstance(elementType, collection.Count);
        collection.CopyTo(elements, 0);
        return elements;
    }

    private static Member Number(string name, int value) => new(name, typeof(int), value);

    internal readonly record struct Member(string Name, Type Type, object? Value);
}
