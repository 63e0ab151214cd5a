namespace Brindlemoor.Game.DevTools;

/// <summary>Logs each time its node is shown or hidden.</summary>
public sealed class Debug_EnableMessage : Component
{
    protected override void OnEnable() => Log.Message($"Enable: {Node.Name}");

    protected override void OnDisable() => Log.Message($"Disable: {Node.Name}");
}
