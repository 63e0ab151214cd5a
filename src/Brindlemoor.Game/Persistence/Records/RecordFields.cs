using System.Reflection;

namespace Brindlemoor.Game.Persistence;

/// <summary>The public fields of a record in declaration order, which is the order of every stored form.</summary>
public static class RecordFields
{
    public static FieldInfo[] Of(Type record)
    {
        FieldInfo[] fields = record.GetFields(BindingFlags.Public | BindingFlags.Instance);
        Array.Sort(fields, (left, right) => left.MetadataToken.CompareTo(right.MetadataToken));
        return fields;
    }

    /// <summary>Whether the type is the given generic definition filled in, such as any <c>List&lt;&gt;</c>.</summary>
    public static bool IsGeneric(this Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
