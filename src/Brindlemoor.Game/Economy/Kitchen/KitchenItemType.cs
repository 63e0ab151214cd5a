namespace Brindlemoor.Game.Economy;

/// <summary>The kitchen's tabs. Member names are text keys and icon names.</summary>
public enum KitchenItemType
{
    meal,
    snack,
}
