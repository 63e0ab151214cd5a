namespace Brindlemoor.Game.Animals;

/// <summary>The kinds of group event.</summary>
public enum AnimalEventType
{
    skill,
    fight,
}
