/*
 * Shifts its node by one step a call, from wherever it stands and without a limit; up and down go
 * along Z, so the height stays.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>Moves a camera over the ground in fixed steps.</summary>
public sealed class CameraMovement : Component
{
    public float cageOffset_X = 10;
    public float cageOffset_Z = 10;

    public void moveLeft() => Node.Position -= Vector3.UnitX * cageOffset_X;

    public void moveRight() => Node.Position += Vector3.UnitX * cageOffset_X;

    public void moveUp() => Node.Position += Vector3.UnitZ * cageOffset_Z;

    public void moveDown() => Node.Position -= Vector3.UnitZ * cageOffset_Z;
}
