namespace Brindlemoor.Game.Progression;

/// <summary>The history of graduations, oldest first. A graduate lives on only as the record that is kept here.</summary>
public sealed class GraduationDataManager : Singleton<GraduationDataManager>
{
    public const int GRADUATION_LEVEL = 20;

    public List<GraduationData> graduationDataList = [];

    /// <summary>Graduates of each kind, as of the last <see cref="UpdateGraduatedAnimalDic"/>.</summary>
    public readonly Dictionary<AnimalType, int> graduatedAnimalDic = [];

    private static Dictionary<AnimalType, AnimalBaseStat> Kinds => GameDataManager.Instance.gameData.animalBaseStatTable;

    private IEnumerable<AnimalSaveData> Graduates => graduationDataList.SelectMany(record => record.graduationAnimalDataList);

    public void Reset() => graduationDataList = [];

    public void AddGraduationData(int year, int month, IEnumerable<AnimalSaveData> graduationAnimalDataList) =>
        graduationDataList.Add(new GraduationData
        {
            graduationYear = year,
            graduationMonth = month,
            graduationAnimalDataList = [.. graduationAnimalDataList],
        });

    public void UpdateGraduatedAnimalDic()
    {
        graduatedAnimalDic.Clear();
        foreach (var kind in Kinds.Keys)
            graduatedAnimalDic[kind] = 0;
        foreach (var graduate in Graduates)
            graduatedAnimalDic[graduate.animalType]++;
    }

    public List<AnimalSaveData> GetAllGraduatedAnimalList() => [.. Graduates];

    public AnimalSaveData? GetGraduatedAnimal(int tier, int level) => GraduatesOf(tier, level).FirstOrDefault();

    /// <summary>The graduates whose kind is of that tier and who left with at least that level.</summary>
    public IEnumerable<AnimalSaveData> GraduatesOf(int tier, int level) =>
        Graduates.Where(graduate => (int)Kinds[graduate.animalType].tier == tier && (int)graduate.animalLevel >= level);

    /// <summary>Takes the records from the separate file of the oldest saves. Throws when it cannot be read.</summary>
    public void LoadFromLocal()
    {
        graduationDataList.Clear();
        var file = TypedFile.FromBytes(DataFolder.ReadAllBytes(LegacyGraduationFile.Name));
        graduationDataList.AddRange(LegacyGraduationFile.Read(file));
    }
}
