namespace Brindlemoor.Game.Progression;

/// <summary>Whether a menu is still locked, and whether the player has yet to open it.</summary>
public sealed class MenuOpenData
{
    public bool isLocked = true;
    public bool isFirstOpen = true;
}
