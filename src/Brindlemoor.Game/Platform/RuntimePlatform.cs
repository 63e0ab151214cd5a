namespace Brindlemoor.Game.PlatformServices;

/// <summary>The kind of device that the game believes it is on.</summary>
public enum RuntimePlatform
{
    Desktop,
    Android,
    IPhone,
    Unsupported,
}
