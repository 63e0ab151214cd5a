namespace Brindlemoor.Game.Animals;

/// <summary>Table row of one raw food.</summary>
public sealed class FoodData
{
    public ScString key = "";
    public ScFloat price = 0f;
    public ScFloat weightBonus = 0f;
    public ScFloat eatPoint = 0f;
    public bool buyable;
}
