namespace Brindlemoor.Game.Animals;

/// <summary>Table row of one contest opponent. Its four scores are added to those that its level gives.</summary>
public sealed class NPCAnimalData
{
    public int contestLevel;
    public int classLevel;
    public string strKey = "";
    public int level;
    public AnimalType animalType;
    public float weight;
    public float gagScore;
    public float loveScore;
    public float inventScore;
}
