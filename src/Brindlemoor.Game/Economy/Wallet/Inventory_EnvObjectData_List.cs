namespace Brindlemoor.Game.Economy;

/// <summary>The levels of the stored garden objects of one key; the first is taken out next.</summary>
public struct Inventory_EnvObjectData_List()
{
    public List<ScInt> levels = [];
}
