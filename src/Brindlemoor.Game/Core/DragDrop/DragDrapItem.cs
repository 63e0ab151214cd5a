namespace Brindlemoor.Game.Core;

/// <summary>The picture in an item slot, which can be carried to an animal. Letting go there counts as a tap on it.</summary>
public sealed class DragDrapItem : Control
{
    public const float touchFingerYOffset = 40;

    private Vector2 anchoredPositionOrigine;

    protected override void Awake() => anchoredPositionOrigine = Node.Offset;

    protected override void OnDisable() => Node.Offset = anchoredPositionOrigine;

    protected override bool TakesDrag(Vector2 travel) => true;

    protected override void OnPress() => Node.GetAbove<Toggle>()?.IsOn = true;

    protected override void OnDrag() =>
        Node.ScreenPosition = Input.PointerPosition + new Vector2(0, touchFingerYOffset * Screen.Scale);

    protected override void OnDragEnd()
    {
        Node.Offset = anchoredPositionOrigine;
        if (Casts.Front(Camera.instance.ScreenToRay(Input.PointerPosition)) is { Collider: { Layer: "animal" } animal })
            animal.Node.SendUp<IOnTouch>(handler => handler.OnTouch());
    }
}
