namespace Brindlemoor.Game.Progression;

/// <summary>One graduation ceremony and the animals who left at it.</summary>
public sealed class GraduationData
{
    public int graduationYear;
    public int graduationMonth;
    public List<AnimalSaveData> graduationAnimalDataList = [];
}
