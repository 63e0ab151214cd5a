namespace Brindlemoor.Game.Garden;

/// <summary>Which edition of the game is running.</summary>
public enum GameEdition
{
    normal,
    StartEdition,
}
