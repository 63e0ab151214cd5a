namespace Brindlemoor.Engine.Physics;

/// <summary>Ray and line casts against the enabled colliders.</summary>
public static class Casts
{
    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>The nearest hit on the layer.</summary>
    public static Hit? Ray(Ray ray, string layer, float maxDistance = float.PositiveInfinity)
    {
        Hit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (collider.Layer == layer && collider.Enter(ray) is { } distance && distance <= maxDistance)
            {
                nearest = new Hit(collider, ray.At(distance), distance);
                maxDistance = distance;
            }
        }
        return nearest;
    }

    /// <summary>
    /// Among the colliders that take presses, the one whose thing is drawn in front where a ray from the camera passes: a
    /// press goes to what the player sees there, not to the box that happens to reach out nearest to the camera.
    /// </summary>
    public static Hit? Front(Ray ray)
    {
        Hit? front = null;
        (int, float, float) frontKey = default;
        foreach (var collider in Colliders)
        {
            if (!collider.TakesPresses || collider.Press(ray) is not { } distance)
                continue;
            var hit = new Hit(collider, ray.At(distance), distance);
            var key = InFrontFirst(hit);
            if (front is null || key.CompareTo(frontKey) < 0)
                (front, frontKey) = (hit, key);
        }
        return front;
    }

    /// <summary>Every collider of the layer that the ray enters, in no particular order.</summary>
    public static List<BoxCollider> All(Ray ray, string layer) =>
        Colliders.FindAll(collider => collider.Layer == layer && collider.Enter(ray) is not null);

    /// <summary>
    /// Orders hits as the drawing orders billboards, the one drawn last first: the higher layer, then the nearer billboard,
    /// then the nearer box.
    /// </summary>
    private static (int, float, float) InFrontFirst(Hit hit)
    {
        var billboard = hit.Collider.Node.GetAbove<Billboard>();
        var place = billboard?.Node.Position ?? hit.Point;
        return (-(billboard?.Layer ?? 0), Camera.instance?.DepthOf(place) ?? hit.Distance, hit.Distance);
    }

    public static Hit? Line(Vector3 from, Vector3 to, string layer) =>
        from == to ? null : Ray(new Ray(from, Vector3.Normalize(to - from)), layer, Vector3.Distance(from, to));
}
