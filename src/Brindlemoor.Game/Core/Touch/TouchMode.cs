namespace Brindlemoor.Game.Core;

/// <summary>What a tap in the garden means at the moment.</summary>
public enum TouchMode
{
    normal,
    pet,
    eat,
    dragDrop,
    candy,
    edit,
    gift,
}
