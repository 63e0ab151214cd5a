namespace Brindlemoor.Engine.UI;

/// <summary>Takes the pointer within its node's rectangle. A plain one only keeps it from what is behind.</summary>
public class Control : Component
{
    /// <summary>The control under the pointer.</summary>
    public static Control? Hovered { get; internal set; }

    public bool Interactable { get; set; } = true;

    /// <summary>While this answers false, the pointer goes through to what is behind, as if the control were not there.</summary>
    public Func<bool>? StopsWhile { get; set; }

    /// <summary>True when it runs, is interactable, and no group above says otherwise.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Group>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    public bool IsHovered => Hovered == this;

    /// <summary>The button went down on it and is still down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The control that a press at that point of the screen would reach.</summary>
    public static Control? At(Vector2 screenPoint) => ControlFinder.At(screenPoint);

    /// <summary>Whether it wants a drag that starts on it or below it and has come that far. The nearest that does gets it.</summary>
    protected internal virtual bool TakesDrag(Vector2 travel) => false;

    protected internal virtual void OnPress() { }

    /// <summary>Pressed and released on it, with no drag in between.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDragBegin(Vector2 pressPoint) { }

    /// <summary>Each frame of a drag in which the pointer has moved.</summary>
    protected internal virtual void OnDrag() { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>False passes the wheel on to the controls above.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
