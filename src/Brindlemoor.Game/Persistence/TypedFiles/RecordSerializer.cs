using System.Reflection;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// Stores the named fields in the given order; without names, all public fields in declaration order. That order is the file
/// format.
/// </summary>
public abstract class RecordSerializer<T>(params string[] storedFields) : UserType(typeof(T)) where T : notnull
{
    private readonly FieldInfo[] fields =
        storedFields.Length == 0 ? RecordFields.Of(typeof(T)) : Array.ConvertAll(storedFields, Field);

    private UserType[] Serializers => field ??= Array.ConvertAll(fields, stored => UserTypes.For(stored.FieldType));

    public override void Write(object value, TypedWriter writer)
    {
        RequireHandledType(value);
        for (int i = 0; i < fields.Length; i++)
            Serializers[i].WriteOrNull(fields[i].GetValue(value), writer);
    }

    public override object Read(TypedReader reader)
    {
        object record = Create();
        Read(reader, record);
        return record;
    }

    public override void Read(TypedReader reader, object target)
    {
        RequireHandledType(target);
        for (int i = 0; i < fields.Length; i++)
            fields[i].SetValue(target, Serializers[i].ReadOrNull(reader));
    }

    /// <summary>The names of all public fields but the given ones, in declaration order.</summary>
    protected static string[] AllExcept(params string[] skipped) =>
        [.. RecordFields.Of(typeof(T)).Select(stored => stored.Name).Where(name => !skipped.Contains(name))];

    /// <summary>The object that a read fills; fields that are not stored keep the values it starts with.</summary>
    protected virtual T Create() => Activator.CreateInstance<T>();

    private static FieldInfo Field(string name) =>
        typeof(T).GetField(name) ?? throw new MissingFieldException(typeof(T).Name, name);

    private static void RequireHandledType(object value)
    {
        if (value is not T)
            throw new InvalidCastException($"A {value.GetType().Name} is not a {typeof(T).Name}.");
    }
}
