namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Stands its node up in the world, facing the camera, with art units below it (100 to a world unit), so that pictures,
/// labels and buttons work there as on a canvas. What is below is drawn in tree order and sorted as one thing. Below another
/// billboard it only sorts on its own; below a canvas it does nothing.
/// </summary>
public sealed class Billboard : Component
{
    public const float ArtUnits = 100;

    /// <summary>Lower layers are drawn first; within a layer, the farthest first.</summary>
    public int Layer { get; set; }

    /// <summary>Leaves out the camera's ambient tint, for lights and for signs that have to stay readable.</summary>
    public bool Unlit { get; set; }

    internal static Matrix4x4 Facing =>
        Matrix4x4.CreateScale(1 / ArtUnits) * Matrix4x4.CreateRotationX(float.DegreesToRadians(Camera.instance?.Pitch ?? 0));

    internal bool StandsInWorld => Node.Parent?.GetAbove<Billboard>() is null && Node.GetAbove<Canvas>() is null;
}
