namespace Brindlemoor.Engine.Physics;

/// <summary>
/// On a node with a collider: hears the presses for which that collider is the nearest under the pointer. They also come
/// through the interface; <see cref="Input.IsPointerOverInterface"/> tells.
/// </summary>
public interface IPressHandler
{
    void OnPress();

    /// <summary>Each later frame while the button stays down, wherever the pointer is.</summary>
    void OnHold() { }

    void OnRelease() { }
}
