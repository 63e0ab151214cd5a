namespace Brindlemoor.Game.Persistence;

/// <summary>A serializer made of two functions, for values that are stored as one plain piece.</summary>
public class ValueSerializer<T>(Action<TypedWriter, T> write, Func<TypedReader, T> read) : UserType(typeof(T))
    where T : notnull
{
    public override void Write(object value, TypedWriter writer) => write(writer, (T)value);

    public override object Read(TypedReader reader) => read(reader);
}
