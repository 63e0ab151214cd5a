namespace Brindlemoor.Game.Economy;

/// <summary>
/// Costume inventory keys, which are a part's key and a colour index ("scout_boots#2"), and what the player holds.
/// </summary>
public static class CostumeHelper
{
    /// <summary>Stands for a set that is not chosen, and for a colour without a name.</summary>
    public const string None = "none";

    private static GameData Tables => GameDataManager.Instance.gameData;

    public static string PartsNameToCostumeInventoryKey(string partsName, int colorIndex) => $"{partsName}#{colorIndex}";

    public static string[] CostumeInventoryKeyToPartsName(string CostumeInventoryKey) => CostumeInventoryKey.Split('#');

    public static string GetCostumePartName(string CostumeInventoryKey)
    {
        var (part, index) = Read(CostumeInventoryKey);
        string name = TextHelper.GetText(part), color = Tables.costumePartTable[part].colorName[index];
        return color == None ? name : $"{name} ({TextHelper.GetText(color)})";
    }

    /// <summary>Whether the table has the key's part, in a colour that the part comes in.</summary>
    public static bool IsKnownInventoryKey(string CostumePartInventoryKey)
    {
        var (part, index) = Read(CostumePartInventoryKey);
        return Tables.costumePartTable.TryGetValue(part, out var row) && index >= 0 && index < row.colorCode.Length;
    }

    public static CostumePartSaveData GetCostumePartSaveData(string CostumePartInventoryKey)
    {
        var (part, index) = Read(CostumePartInventoryKey);
        return new CostumePartSaveData { partName = part, colorCode = Tables.costumePartTable[part].colorCode[index] };
    }

    public static RewardBox MakeRandomCostumePartsBox(int num) =>
        new() { costumeParts = RandomHelper.GetRandomCostumeParts(num, num) };

    /// <summary>What is held of every set, in table order.</summary>
    public static Dictionary<string, CostumeSetUIData> Get_OnCollectingCostumeSetDic() =>
        Tables.costumeSetTable.ToDictionary(set => set.Key, set => Summarise(set.Value));

    public static Dictionary<string, CostumeSetUIData> Get_OnCollectingCostumeSetDic(AnimalType animalType) =>
        CostumeSet.GetAllCostume(animalType).ToDictionary(set => set.Key, set => Summarise(set.Value));

    /// <summary>An index that cannot be read is 0.</summary>
    private static (string Part, int ColorIndex) Read(string inventoryKey)
    {
        string[] pieces = CostumeInventoryKeyToPartsName(inventoryKey);
        return (pieces[0], int.TryParse(pieces.ElementAtOrDefault(1), out int index) ? index : 0);
    }

    private static CostumeSetUIData Summarise(CostumeSetData set)
    {
        var summary = new CostumeSetUIData
        {
            partsData = set.includedParts.ToDictionary(part => part, _ => 0),
            lastItemsColorCodeIndex = set.includedParts.ToDictionary(part => part, _ => 0),
        };
        foreach (var (key, count) in ResourceManager.instance.CostumePart_Inventory)
        {
            string[] pieces = CostumeInventoryKeyToPartsName(key);
            if (!summary.partsData.ContainsKey(pieces[0]))
                continue;

            summary.partsData[pieces[0]] += (int)count;
            summary.totalCount += (int)count;
            if (int.TryParse(pieces[^1], out int index))
                summary.lastItemsColorCodeIndex[pieces[0]] = index;
            else
                Log.Error("setUIdata.firstItemsColorCodeIndex가 int파싱이 안됩니다. invenpartsName[invenpartsName.Length - 1]:"
                    + pieces[^1]);
        }

        return summary;
    }
}
