namespace Brindlemoor.Game.Animals;

/// <summary>The saved state of one animal. Times are in seconds; the scores get their values when the animal is made.</summary>
public sealed class AnimalSaveData
{
    [SavedKind]
    public AnimalType animalType = AnimalType.fox;
    public ScInt totalSmilePoint;
    public string animalName = "";
    public ScInt animalLevel = 1;
    public ScInt animalExp = 0;
    public ScFloat weight;
    public ScFloat gagScore;
    public ScFloat loveScore;
    public ScFloat inventScore;
    public ScInt envMin;
    public ScInt envMax;
    public AnimalRecord animalRecord = new();
    public ScFloat petRemainTime = 10f;
    public ScFloat remainSnackTime = 0f;
    public DateTime lastMealTime;
    public bool[] bSnackEat = new bool[2];
    public ScInt currentSnackSetIndex = 0;
    public ScFloat petGuageAmount = 0f;
    public ScInt remainExpTime = 0;
    public bool getLetterToday;
    public ScFloat remainHappyTime = -1f;
    public ScFloat remainUnHappyTime = -1f;
    public float remainInviteTime = -1f;
    public ScString costumeSetName = "none";
    public List<CostumePartSaveData> costumeParts = [];
}
