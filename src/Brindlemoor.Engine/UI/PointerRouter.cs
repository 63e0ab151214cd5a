/*
 * Compares the pointer with the last look, refreshes Control.Hovered, and then runs at most one of
 * Press, Hold and Release. Press remembers a control and a world node, which stay the targets of
 * the gesture until the release. Hold turns a long enough slip into a drag, which a control above
 * the pressed one may take. Release forgets the targets and ends the gesture with a drag's end, a
 * click or neither. TurnWheel stands apart and shares none of this state.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>Turns the pointer's state into calls on the controls and on the colliders' press handlers.</summary>
internal sealed class PointerRouter
{
    /// <summary>Reference units that the pointer may slip before a click becomes a drag.</summary>
    private const float DragThreshold = 14;

    /// <summary>Things move under a resting pointer too, so it looks again every so often.</summary>
    private const int FramesBetweenLooks = 15;

    private Control? pressed;
    private Control? dragged;
    private Node? pressedInWorld;
    private Vector2 pressPoint;
    private Vector2 lastPoint = new(-1);

    public static void TurnWheel(float notches)
    {
        var control = ControlFinder.At(Input.PointerPosition);
        // The wheel climbs until a control accepts it. A ScrollView whose content fits returns
        // false, so one around it can scroll instead.
        while (control is not null && !(control.IsInteractable && control.OnWheel(notches)))
            control = Above(control);
    }

    public void Route()
    {
        var point = Input.PointerPosition;
        bool moved = point != lastPoint;
        lastPoint = point;
        if (moved || Input.PointerPressed || Input.PointerReleased || Time.Frame % FramesBetweenLooks == 0)
            Control.Hovered = ControlFinder.At(point);

        if (Input.PointerPressed)
            Press(point);
        else if (Input.PointerHeld)
            Hold(point, moved);
        else if (Input.PointerReleased)
            Release(moved);
    }

    private static Control? Above(Control control) => control.Node.Parent?.GetAbove<Control>();

    private void Press(Vector2 point)
    {
        pressPoint = point;
        pressed = Control.Hovered;
        dragged = null;

        // The world first: its handlers ask whether the interface is in the way, which the control's answer could change.
        pressedInWorld = Camera.instance is { } camera ? Casts.Front(camera.ScreenToRay(point))?.Collider.Node : null;
        pressedInWorld?.Send<IPressHandler>(static handler => handler.OnPress());
        if (pressed is { IsInteractable: true })
        {
            pressed.IsPressed = true;
            pressed.OnPress();
        }
    }

    private void Hold(Vector2 point, bool moved)
    {
        pressedInWorld?.Send<IPressHandler>(static handler => handler.OnHold());
        if (!moved)
            return;
        // Measured from the press and not from the last frame, so slow slips add up. At a
        // Screen.Scale of 2 the pointer must be more than 28 pixels away.
        if (dragged is null && Vector2.Distance(point, pressPoint) > DragThreshold * Screen.Scale)
            BeginDrag(point - pressPoint);
        if (dragged is { IsRunning: true })
            dragged.OnDrag();
    }

    private void BeginDrag(Vector2 travel)
    {
        dragged = pressed;
        while (dragged is not null && !(dragged.IsInteractable && dragged.TakesDrag(travel)))
            dragged = Above(dragged);
        if (dragged is null)
            return;
        // When a control above takes the drag, the pressed one loses IsPressed at once.
        pressed!.IsPressed = pressed == dragged;
        dragged.OnDragBegin(pressPoint);
    }

    private void Release(bool moved)
    {
        // Cleared before the handlers run, so one that throws leaves no old gesture behind.
        var (control, drag, world) = (pressed, dragged, pressedInWorld);
        (pressed, dragged, pressedInWorld) = (null, null, null);
        bool clicked = control is { IsPressed: true, IsHovered: true, IsInteractable: true } && drag is null;
        control?.IsPressed = false;

        world?.Send<IPressHandler>(static handler => handler.OnRelease());
        if (drag is { IsRunning: true })
        {
            // Hold does not run in the call that releases, so the last movement is delivered here.
            if (moved)
                drag.OnDrag();
            drag.OnDragEnd();
        }
        if (clicked)
            control!.OnClick();
    }
}
