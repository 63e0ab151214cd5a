namespace Brindlemoor.Game.PlatformServices;

/// <summary>A request for one rewarded video.</summary>
public sealed record AdRequest(string UnitId)
{
    public List<string> TestDevices { get; } = [];

    public Dictionary<string, string> Extras { get; } = [];
}
