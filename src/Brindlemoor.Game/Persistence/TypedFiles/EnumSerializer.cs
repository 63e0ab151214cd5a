namespace Brindlemoor.Game.Persistence;

/// <summary>Stores an enumeration as the member's 32-bit value, also one that has no name.</summary>
public class EnumSerializer(Type type) : UserType(type)
{
    public override void Write(object value, TypedWriter writer) => writer.WriteInt32((int)value);

    public override object Read(TypedReader reader) => Enum.ToObject(HandledType, reader.ReadInt32());
}
