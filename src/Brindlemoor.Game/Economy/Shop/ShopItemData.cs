namespace Brindlemoor.Game.Economy;

/// <summary>Table row of one item of the shop or the costume shop.</summary>
public sealed class ShopItemData
{
    public ScString key = "";
    public ScInt openTier = 0;
    public ScInt minTier = 0;
    public ScInt maxTier = 0;
    public bool IAP;
    public ResourceType resourceType = ResourceType.gem;
    public ScInt price = 0;
    public bool bestMark;
}
