namespace Brindlemoor.Game.Economy;

/// <summary>Stored garden objects of one key, as saves below version 8 held them.</summary>
public struct Inventory_EnvObjectData
{
    public ScInt num;
    public ScInt level;
}
