namespace Brindlemoor.Game.Economy;

/// <summary>Table row of one costume set and the keys of its parts.</summary>
public sealed class CostumeSetData
{
    public ScString key = "";
    public AnimalType animalType;
    public string[] includedParts = [];
}
