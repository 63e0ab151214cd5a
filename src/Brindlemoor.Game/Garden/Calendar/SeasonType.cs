namespace Brindlemoor.Game.Garden;

/// <summary>The season of a game month.</summary>
public enum SeasonType
{
    winter,
    spring,
    summer,
    autumn,
}
