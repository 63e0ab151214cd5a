namespace Brindlemoor.Game.Animals;

/// <summary>Table row of one snack, made from <see cref="price"/> units of the food <see cref="resource"/>.</summary>
public sealed class SnackData
{
    public ScString key = "";
    public ScInt kitchenLevel = 0;
    public ScString resource = "";
    public ScInt price = 0;
    public AnimalStatBonusType animalStatBonusType;
    public ScFloat bonus_amount = 0f;
}
