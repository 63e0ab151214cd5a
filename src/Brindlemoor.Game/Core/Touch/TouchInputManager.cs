/*
 * Polls the pointer each frame: direction is the whole offset from startPos, not a unit vector,
 * and directionChosen stays true from a release until the next press.
 */
namespace Brindlemoor.Game.Core;

/// <summary>Follows the pointer from each press to its release.</summary>
public sealed class TouchInputManager : Component
{
    public Vector2 startPos;
    public Vector2 direction;
    public bool directionChosen;

    protected override void Update()
    {
        if (Input.PointerPressed)
        {
            startPos = Input.PointerPosition;
            directionChosen = false;
        }
        else if (Input.PointerHeld)
        {
            direction = Input.PointerPosition - startPos;
        }
        directionChosen |= Input.PointerReleased;
    }
}
