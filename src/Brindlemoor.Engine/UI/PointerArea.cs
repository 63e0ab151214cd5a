namespace Brindlemoor.Engine.UI;

/// <summary>Reports presses and drags, with the pointer's place in screen pixels.</summary>
public sealed class PointerArea : Control
{
    public event Action<Vector2>? Pressed;

    /// <summary>Gives the point of the press.</summary>
    public event Action<Vector2>? DragBegan;

    public event Action<Vector2>? Dragged;

    protected internal override bool TakesDrag(Vector2 travel) => Dragged is not null;

    protected internal override void OnPress() => Pressed?.Invoke(Input.PointerPosition);

    protected internal override void OnDragBegin(Vector2 pressPoint) => DragBegan?.Invoke(pressPoint);

    protected internal override void OnDrag() => Dragged?.Invoke(Input.PointerPosition);
}
