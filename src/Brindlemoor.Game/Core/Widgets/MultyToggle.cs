namespace Brindlemoor.Game.Core;

/// <summary>Reports its node's toggle to the <see cref="MultyTabUI"/> above.</summary>
public sealed class MultyToggle : Component
{
    protected override void Start()
    {
        var toggle = Node.Require<Toggle>();
        toggle.IsOn = false;
        toggle.Changed += _ => Node.GetAbove<MultyTabUI>()?.Count(toggle);
    }
}
