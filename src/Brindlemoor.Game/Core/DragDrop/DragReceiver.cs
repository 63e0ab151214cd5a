namespace Brindlemoor.Game.Core;

/// <summary>Passes the presses and drags on its node to its owner, with the pointer's place in screen pixels.</summary>
public sealed class DragReceiver : Control
{
    public Action<Vector2>? OnDragEvent;
    public Action<Vector2>? OnBeginDragEvent;
    public Action<Vector2>? OnPointerDownEvent;

    protected override bool TakesDrag(Vector2 travel) => true;

    protected override void OnPress() => OnPointerDownEvent?.Invoke(Input.PointerPosition);

    protected override void OnDragBegin(Vector2 pressPoint) => OnBeginDragEvent?.Invoke(pressPoint);

    protected override void OnDrag() => OnDragEvent?.Invoke(Input.PointerPosition);
}
