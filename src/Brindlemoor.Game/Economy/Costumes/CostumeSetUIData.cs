namespace Brindlemoor.Game.Economy;

/// <summary>What the player owns of one costume set, counted for the costume screens.</summary>
public sealed class CostumeSetUIData
{
    public Dictionary<string, int> partsData = [];
    public Dictionary<string, int> lastItemsColorCodeIndex = [];
    public int totalCount;
}
