namespace Brindlemoor.Game.Economy;

/// <summary>The costume shop's tabs. Member names are text keys.</summary>
public enum CostumeShopTabType
{
    costumebook,
    costumebuy,
}
