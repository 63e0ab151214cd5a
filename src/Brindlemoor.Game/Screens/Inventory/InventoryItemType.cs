namespace Brindlemoor.Game.Screens;

/// <summary>The inventory's tabs. The member names are their text keys.</summary>
public enum InventoryItemType
{
    meal,
    snack,
    food,
    card,
    costume,
    etc,
}
