namespace Brindlemoor.Game.Core;

/// <summary>A button whose whole node loses its colour while it is not interactable.</summary>
public sealed class GrayDisableButton : Button
{
    private Group group = null!;

    protected override void Awake() => group = Node.Get<Group>() ?? Node.Attach(new Group());

    protected override void LateUpdate() => group.Gray = !Interactable;
}
