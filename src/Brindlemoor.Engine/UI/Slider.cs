namespace Brindlemoor.Engine.UI;

/// <summary>A value from 0 to 1 that follows the pointer across the node's width.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised at once on every change, also one from code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override bool TakesDrag(Vector2 travel) => true;

    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag() => Value = (Node.FromScreen(Input.PointerPosition).X - Node.Rect.Min.X) / Node.Width;
}
