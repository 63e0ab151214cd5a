namespace Brindlemoor.Game.Animals;

/// <summary>Draws the names of new animals from the whole list, so they may repeat.</summary>
public sealed class AnimalName : Singleton<AnimalName>
{
    public const string FileName = "animalName.gd";

    /// <summary>Older installations kept the names not yet given in a file; no draw uses them any more.</summary>
    public List<string> unUsedAnimalNameList = [];

    public static AnimalName Instance => instance;

    private static List<KeyStringPair> Names => GameDataManager.Instance.gameData.animalNameList;

    public string GetAnimalName() => Rng.Pick(Names).GetString();

    public string GetAndRemoveAnimalName() => GetAnimalName();

    public void UpdateData() => unUsedAnimalNameList.AddRange(Names.Select(name => name.GetString()));

    public void SaveToLocal()
    {
        DataFolder.Write(FileName, TypedFile.Encode(this));
        Log.Message("AnimalName Saved");
    }

    public void LoadFromLocal() => TypedFile.DecodeInto(DataFolder.ReadAllBytes(FileName), this);
}
