namespace Brindlemoor.Engine.Physics;

/// <summary>Ray and line casts against the enabled colliders.</summary>
public static class Casts
{
    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>The nearest hit on the layer; without a layer, the nearest among the colliders that take presses.</summary>
    public static Hit? Ray(Ray ray, string? layer = null, float maxDistance = float.PositiveInfinity)
    {
        Hit? nearest = null;
        foreach (var collider in Colliders)
        {
            bool wanted = layer is null ? collider.TakesPresses : collider.Layer == layer;
            if (wanted && collider.Enter(ray) is { } distance && distance <= maxDistance)
            {
                nearest = new Hit(collider, ray.At(distance), distance);
                maxDistance = distance;
            }
        }
        return nearest;
    }

    /// <summary>Every collider of the layer that the ray enters, in no particular order.</summary>
    public static List<BoxCollider> All(Ray ray, string layer) =>
        Colliders.FindAll(collider => collider.Layer == layer && collider.Enter(ray) is not null);

    public static Hit? Line(Vector3 from, Vector3 to, string layer) =>
        from == to ? null : Ray(new Ray(from, Vector3.Normalize(to - from)), layer, Vector3.Distance(from, to));
}
