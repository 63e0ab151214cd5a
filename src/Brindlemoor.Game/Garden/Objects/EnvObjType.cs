namespace Brindlemoor.Game.Garden;

/// <summary>What a garden object is for.</summary>
public enum EnvObjType
{
    harvest,
    landscape,
    land,
    functional,
}
