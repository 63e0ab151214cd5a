/*
 * Plain values without logic; until a row is filled in, they stay empty or zero.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>Table row of one meal.</summary>
public sealed class MealData
{
    public ScString key = "";
    public ScInt kitchenLevel = 0;
    public AnimalStatBonusType animalStatBonusType;
    public ScFloat bonus_amount = 0f;
    public ScInt price = 0;
}
