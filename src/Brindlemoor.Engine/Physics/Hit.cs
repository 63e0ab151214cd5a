namespace Brindlemoor.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct Hit(BoxCollider Collider, Vector3 Point, float Distance);
