/*
 * Steps the node's angle by frame time, keeping it within one turn.
 */
namespace Brindlemoor.Game.Theme;

/// <summary>Turns its node steadily.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() => Node.Angle = (Node.Angle + degreesPerSecond * Time.Delta) % 360;
}
