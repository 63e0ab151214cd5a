namespace Brindlemoor.Game.Economy;

/// <summary>Dresses an animal. It has every part of its kind, hidden, once for each view and foot.</summary>
public sealed class CostumeSet(IReadOnlyList<CostumePart> costumeParts) : Component
{
    private const float LeastEquipRatio = 0.05f;

    public IReadOnlyList<CostumePart> costumeParts { get; } = Undressed(costumeParts);

    private static GameData Tables => GameDataManager.Instance.gameData;

    public static List<KeyValuePair<string, CostumeSetData>> GetAllCostume(AnimalType animalType) =>
        [.. Tables.costumeSetTable.Where(set => set.Value.animalType == animalType)];

    public void DisableAllParts() => Undressed(costumeParts);

    /// <summary>A part of another kind changes nothing.</summary>
    public void SetCostumePart(string name, string colorCode)
    {
        foreach (var part in costumeParts.Where(part => part.Node.Name == name))
        {
            part.Node.Show();
            part.SetColor(colorCode);
        }
    }

    /// <summary>Parts that the list lacks stay as they are.</summary>
    public void SetCostumePartsByCostumePartSaveData(IEnumerable<CostumePartSaveData> costumePartSaveDataList)
    {
        foreach (var worn in costumePartSaveDataList)
            SetCostumePart(worn.partName, worn.colorCode);
    }

    /// <summary>Draws one of the kind's sets, and puts each of its parts on with that chance.</summary>
    public void SetRandomNPCCostume(AnimalType animalType, float equipRatio)
    {
        if (equipRatio <= LeastEquipRatio || GetAllCostume(animalType) is not { Count: > 0 } sets)
            return;

        foreach (string part in Rng.Pick(sets).Value.includedParts)
        {
            if (Rng.Value < equipRatio)
                SetCostumePart(part, Rng.Pick(Tables.costumePartTable[part].colorCode));
        }
    }

    public void SetAllCostumePart(string SetName, int colorIndex)
    {
        DisableAllParts();
        foreach (string part in Tables.costumeSetTable[SetName].includedParts)
            SetCostumePart(part, NearestColor(part, colorIndex));
    }

    public void SetAllCostumeColor(int colorIndex)
    {
        foreach (var part in costumeParts.Where(part => part.Node.Active))
            part.SetColor(NearestColor(part.Node.Name, colorIndex));
    }

    private static IReadOnlyList<CostumePart> Undressed(IReadOnlyList<CostumePart> parts)
    {
        foreach (var part in parts)
            part.Node.Hide();
        return parts;
    }

    private static string NearestColor(string part, int colorIndex)
    {
        string[] codes = Tables.costumePartTable[part].colorCode;
        return codes[Math.Clamp(colorIndex, 0, codes.Length - 1)];
    }
}
