/*
 * Finds the serializer for a declared type and keeps it, so that a type is resolved only once. For
 * looks in a shared dictionary, which starts with the plain serializers and grows as Make meets
 * new types. Make goes by shape for arrays, lists and dictionaries, then looks for a class made
 * for the type, and takes enumerations last. Record serializers ask For about their field types on
 * first use and not while they are built, so a record may contain its own type.
 */
using System.Reflection;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// The registry of serializers. Plain values, enumerations and collections are built in; a game type is served by the class
/// <c>UserType_</c> plus its name, in this namespace (also for a type of the framework, such as a position) or its own.
/// </summary>
public static class UserTypes
{
    private static Dictionary<Type, UserType>? registered;

    public static UserType For(Type type)
    {
        registered ??= PlainSerializers().ToDictionary(plain => plain.HandledType);
        // A type that Make rejects is not stored, so each further request for it logs and throws
        // again.
        if (!registered.TryGetValue(type, out UserType? serializer))
            registered[type] = serializer = Make(type);

        return serializer;
    }

    /// <summary>
    /// A float is stored by its bits, so every value, NaN included, keeps its exact pattern.
    /// </summary>
    private static UserType[] PlainSerializers() =>
    [
        new ValueSerializer<bool>((writer, value) => writer.WriteFlag(value), reader => reader.ReadFlag()),
        new ValueSerializer<int>((writer, value) => writer.WriteInt32(value), reader => reader.ReadInt32()),
        new ValueSerializer<long>((writer, value) => writer.WriteInt64(value), reader => reader.ReadInt64()),
        new ValueSerializer<string>((writer, value) => writer.WriteText(value), reader => reader.ReadText()),
        new ValueSerializer<byte[]>((writer, value) => writer.WriteBytes(value), reader => reader.ReadBytes().ToArray()),
        new ValueSerializer<DateTime>((writer, value) => writer.WriteInt64(value.Ticks), reader => Dates.FromTicks(reader.ReadInt64())),
        new ValueSerializer<float>(
            (writer, value) => writer.WriteInt32(BitConverter.SingleToInt32Bits(value)),
            reader => BitConverter.Int32BitsToSingle(reader.ReadInt32())),
    ];

    private static UserType Make(Type type)
    {
        // A byte[] does not get this far: it is among the plain serializers and is stored as one
        // block.
        if (type.IsSZArray)
            return new SequenceSerializer(type, type.GetElementType()!);
        if (type.IsArray && type.GetArrayRank() == 2)
            return new GridSerializer(type);
        if (type.IsGeneric(typeof(List<>)))
            return new SequenceSerializer(type, type.GenericTypeArguments[0]);
        if (type.IsGeneric(typeof(Dictionary<,>)))
            return new DictionarySerializer(type);
        // Comes before the enumeration test, so an enumeration can have a serializer class of its
        // own. That class needs a public constructor without parameters.
        if (FindOwnSerializer(type) is { } own)
            return (UserType)Activator.CreateInstance(own)!;
        if (type.IsEnum)
            return new EnumSerializer(type);

        string message = $"No serializer is registered for {type.Name}.";
        Log.Error(message);
        throw new NotSupportedException(message);
    }

    /// <summary>
    /// The first hit wins: this namespace, then the type's own namespace and assembly, then the
    /// attribute. GetType returns null for an unknown name, which lets the search go on.
    /// </summary>
    private static Type? FindOwnSerializer(Type type) =>
        typeof(UserTypes).Assembly.GetType($"{typeof(UserTypes).Namespace}.UserType_{type.Name}")
        ?? type.Assembly.GetType($"{type.Namespace}.UserType_{type.Name}")
        ?? type.GetCustomAttribute<SerializedByAttribute>()?.Serializer;
}
