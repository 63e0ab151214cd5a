namespace Brindlemoor.Game.Persistence;

/// <summary>The serializer of one type in typed files. It holds no state between calls.</summary>
public abstract class UserType(Type handledType)
{
    private readonly bool mayBeNull = !handledType.IsValueType;

    public Type HandledType { get; } = handledType;

    public abstract void Write(object value, TypedWriter writer);

    public abstract object Read(TypedReader reader);

    /// <summary>Fills an existing object; only records can be filled.</summary>
    public virtual void Read(TypedReader reader, object target) =>
        throw new NotSupportedException($"A {HandledType.Name} cannot be filled in place.");

    /// <summary>Writes a value in a record or collection: an object is preceded by whether there is one.</summary>
    public void WriteOrNull(object? value, TypedWriter writer)
    {
        if (mayBeNull)
            writer.WriteFlag(value is not null);
        if (value is not null)
            Write(value, writer);
    }

    public object? ReadOrNull(TypedReader reader) => mayBeNull && !reader.ReadFlag() ? null : Read(reader);
}
