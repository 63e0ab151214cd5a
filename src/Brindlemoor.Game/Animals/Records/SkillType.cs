namespace Brindlemoor.Game.Animals;

/// <summary>An animal kind's main skill.</summary>
public enum SkillType
{
    invent,
    love,
    gag,
    weight,
}
