namespace Brindlemoor.Game.Economy;

/// <summary>Table row of one costume part, with its colours and its weight in random draws.</summary>
public sealed class CostumePartData
{
    public ScString key = "";
    public AnimalType animalType;
    public string[] colorCode = [];
    public string[] colorName = [];
    public ScFloat randomRatio = 0f;
}
