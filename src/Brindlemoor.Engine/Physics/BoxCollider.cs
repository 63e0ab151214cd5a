namespace Brindlemoor.Engine.Physics;

/// <summary>A box in its node's space that answers casts. With no height it is a ground plane; with no depth, a card.</summary>
public sealed class BoxCollider : Component
{
    public required string Layer { get; set; }

    public required Vector3 Size { get; set; }

    public Vector3 Center { get; set; }

    /// <summary>False for a box that only stands in the way of casts on its layer, such as an obstacle.</summary>
    public bool TakesPresses { get; init; } = true;

    /// <summary>
    /// The pictures that take the presses in place of the box: a press goes to the collider wherever these nodes' images
    /// draw, as they are posed at that moment, ears and tails too, and nowhere else. The box still answers the layers' casts.
    /// </summary>
    public IReadOnlyList<Node>? Drawing { get; init; }

    public Vector3 WorldCenter => Vector3.Transform(Center, Node.WorldMatrix);

    protected override void OnEnable() => Casts.Colliders.Add(this);

    protected override void OnDisable() => Casts.Colliders.Remove(this);

    /// <summary>The distance at which a press along a ray from the camera meets what takes it, the box or the drawing.</summary>
    internal float? Press(Ray ray) => Drawing is null || Camera.instance is not { } camera ? Enter(ray) : DrawnAt(ray, camera);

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

    /// <summary>Where the ray crosses the plane in which the pictures stand, if they are drawn at that point of the screen.</summary>
    private float? DrawnAt(Ray ray, Camera camera)
    {
        var forward = camera.Forward;
        float along = Vector3.Dot(ray.Direction, forward);
        if (along <= 0)
            return null;
        float distance = Vector3.Dot(Node.Position - ray.Origin, forward) / along;
        if (distance < 0)
            return null;
        var place = camera.WorldToScreen(ray.At(distance));
        foreach (var root in Drawing!)
        {
            if (root.ActiveInHierarchy && IsDrawnAt(root, root.ScreenMatrix, place))
                return distance;
        }
        return null;
    }

    // Walks the pictures as the drawing does: a node's own images, then its shown children, leaving out those that stand
    // as billboards of their own.
    private static bool IsDrawnAt(Node node, Matrix3x2 toScreen, Vector2 place)
    {
        if (!Matrix3x2.Invert(toScreen, out var fromScreen))
            return false;
        var point = Vector2.Transform(place, fromScreen);
        foreach (var component in node.Components)
        {
            if (component is Image { IsRunning: true } image && image.Covers(point))
                return true;
        }
        foreach (var child in node.Children)
        {
            if (child.Active && child.Get<Billboard>() is null && IsDrawnAt(child, child.FlatMatrix * toScreen, place))
                return true;
        }
        return false;
    }
}
