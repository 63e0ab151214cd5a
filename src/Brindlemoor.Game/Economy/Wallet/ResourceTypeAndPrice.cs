namespace Brindlemoor.Game.Economy;

/// <summary>A price and its currency.</summary>
public sealed class ResourceTypeAndPrice
{
    public ResourceType resourceType;
    public int price;
}
