namespace Brindlemoor.Game.Animals;

/// <summary>The icons of an animal's balloon. Member names are sprite names.</summary>
public enum Emoticon
{
    love,
    loveTarget,
    question,
    exclamation,
    laugh,
    invent,
    gag,
    eat,
    pet,
    levelup,
    ellipsis,
    happy,
    activitiesCandy,
    sleep,
}
