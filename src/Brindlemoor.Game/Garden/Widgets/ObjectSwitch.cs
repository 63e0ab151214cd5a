namespace Brindlemoor.Game.Garden;

/// <summary>Hides other nodes for as long as its own is shown.</summary>
public sealed class ObjectSwitch(params Node[] switchObjects) : Component
{
    protected override void OnEnable() => Array.ForEach(switchObjects, node => node.Hide());

    protected override void OnDisable() => Array.ForEach(switchObjects, node => node.Show());
}
