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

    /// <summary>A name that is none of those given, whatever their case; none when the list holds no other.</summary>
    public string? GetAnimalNameOtherThan(IEnumerable<string> taken)
    {
        var given = taken.OfType<string>().Select(name => name.Trim()).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var free = Names.Select(name => name.GetString()).Where(name => !given.Contains(name.Trim())).ToList();
        return free.Count > 0 ? Rng.Pick(free) : null;
    }

    public string GetAndRemoveAnimalName() => GetAnimalName();

    public void UpdateData() => unUsedAnimalNameList.AddRange(Names.Select(name => name.GetString()));

    public void SaveToLocal()
    {
        DataFolder.Write(FileName, TypedFile.Encode(this));
        Log.Message("AnimalName Saved");
    }

    public void LoadFromLocal() => TypedFile.DecodeInto(DataFolder.ReadAllBytes(FileName), this);
}
