namespace Brindlemoor.Game.Animals;

/// <summary>The expressions that an animal can wear.</summary>
public enum FaceType
{
    love,
    sad,
    laugh,
    shy,
    proud,
    frown,
    sulk,
    none,
}
