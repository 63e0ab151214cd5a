namespace Brindlemoor.Game.Persistence;

/// <summary>Names the serializer of a type whose serializer is not called <c>UserType_</c> plus its name.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SerializedByAttribute(Type serializer) : Attribute
{
    public Type Serializer { get; } = serializer;
}
