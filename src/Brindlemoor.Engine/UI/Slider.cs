namespace Brindlemoor.Engine.UI;

/// <summary>A value that follows the pointer across the node's width.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised at once on every change, also one from code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Where the value lies between the ends, 0 to 1.</summary>
    public float Share => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 1;

    protected internal override bool TakesDrag(Vector2 travel) => true;

    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag() =>
        Value = float.Lerp(Min, Max, (Node.FromScreen(Input.PointerPosition).X - Node.Rect.Min.X) / Node.Width);
}
