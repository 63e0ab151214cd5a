namespace Brindlemoor.Engine.Physics;

/// <summary>A box in its node's space that answers casts. With no height it is a ground plane; with no depth, a card.</summary>
public sealed class BoxCollider : Component
{
    public required string Layer { get; set; }

    public required Vector3 Size { get; set; }

    public Vector3 Center { get; set; }

    /// <summary>False for a box that only stands in the way of casts on its layer, such as an obstacle.</summary>
    public bool TakesPresses { get; init; } = true;

    public Vector3 WorldCenter => Vector3.Transform(Center, Node.WorldMatrix);

    protected override void OnEnable() => Casts.Colliders.Add(this);

    protected override void OnDisable() => Casts.Colliders.Remove(this);

    /// <summary>The distance at which the ray enters. A ray that starts inside does not hit.</summary>
    internal float? Enter(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);

        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            if (MathF.Abs(direction[axis]) < 1e-7f)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }
            float a = (-half - origin[axis]) / direction[axis], b = (half - origin[axis]) / direction[axis];
            enter = Math.Max(enter, Math.Min(a, b));
            leave = Math.Min(leave, Math.Max(a, b));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }
}
