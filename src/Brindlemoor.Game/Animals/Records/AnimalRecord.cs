namespace Brindlemoor.Game.Animals;

/// <summary>An animal's history in the garden.</summary>
public sealed class AnimalRecord
{
    public ScInt animalQuestSuccess = 0;
    public List<ContestRecord> contestRecords = [];
    public ScInt snackSetEatNum = 0;
    public ScInt entered_year = 0;
    public ScInt entered_month = 0;
    public ScInt inGardenDuarion = 0;
    public ScInt petCount = 0;
    public bool[] gotfavorateEnvObject = new bool[2];
    public string gradurationMent = "";
    public FaceType graduationPictureFace = FaceType.love;
    public List<string> letters = [];
}
