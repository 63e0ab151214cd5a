namespace Brindlemoor.Game.Economy;

/// <summary>What prices and rewards are counted in. Member names are icon names.</summary>
public enum ResourceType
{
    gold,
    userExp,
    animalExp,
    gem,
    activitiesCandy,
}
