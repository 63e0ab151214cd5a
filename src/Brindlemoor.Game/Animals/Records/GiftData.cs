namespace Brindlemoor.Game.Animals;

/// <summary>The gift that the player picked for an animal.</summary>
public sealed class GiftData
{
    public bool isCard;
    public ScString key = "";
}
