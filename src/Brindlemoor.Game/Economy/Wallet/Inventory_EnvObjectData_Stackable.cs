namespace Brindlemoor.Game.Economy;

/// <summary>The levels of the stored garden objects of one key, as saves of versions 8 to 10 held them.</summary>
public struct Inventory_EnvObjectData_Stackable()
{
    public Stack<ScInt> levelStack = [];
}
