namespace Brindlemoor.Game.Economy;

/// <summary>The shop's tabs. Member names are text keys and icon names.</summary>
public enum ShopTabType
{
    specialOffer,
    news,
    cardCollection,
    resourceBuy,
}
