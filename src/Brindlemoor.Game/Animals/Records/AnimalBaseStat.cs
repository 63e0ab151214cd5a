namespace Brindlemoor.Game.Animals;

/// <summary>Table row of one animal kind. The three condition arrays are read side by side.</summary>
public sealed class AnimalBaseStat
{
    public AnimalType AnimalType;
    public ScInt tier = 0;
    public AnimalInviteType animalInviteType;
    public VoiceType voicetype;
    public ScFloat weight = 0f;
    public ScFloat gagScore = 0f;
    public ScFloat loveScore = 0f;
    public ScFloat inventScore = 0f;
    public ScInt petTime = 0;
    public ScInt expBase = 0;
    public ScInt eatTime = 0;
    public ScInt envMin = 0;
    public ScInt envMax = 0;
    public ScInt cardNum = 0;
    public CheckType[] checkType = [];
    public ScString[] checkValue1 = [];
    public ScString[] checkValue2 = [];
    public ScString[] snack = [];
    public ScString[] envObject = [];
    public ScString[] gift = [];
    public SkillType skillType;
    public Dictionary<AnimalEventType, float> ratio = [];
}
