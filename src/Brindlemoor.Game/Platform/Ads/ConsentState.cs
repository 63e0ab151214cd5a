namespace Brindlemoor.Game.PlatformServices;

/// <summary>Which ads the player has agreed to.</summary>
public enum ConsentState
{
    NotAsked,
    Personalised,
    NonPersonalised,
}
