namespace Brindlemoor.Game.Animals;

/// <summary>Where an animal stands with the current meal.</summary>
public enum MealCondition
{
    ate,
    wait,
    hungry,
}
