namespace Brindlemoor.Game.Core;

/// <summary>On the ground's collider: announces presses on the bare lawn.</summary>
public sealed class GroundClickChecker : Component, IPressHandler
{
    public static event Action? GroundClickEvent;

    public void OnPress()
    {
        if (!Input.IsPointerOverInterface)
            GroundClickEvent?.Invoke();
    }
}
