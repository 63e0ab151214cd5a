namespace Brindlemoor.Game.Animals;

/// <summary>Table row of one candy.</summary>
public sealed class CandyData
{
    public ScString key = "";
    public ScInt price = 0;
}
