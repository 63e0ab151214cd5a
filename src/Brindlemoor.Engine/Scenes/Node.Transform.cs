namespace Brindlemoor.Engine.Scenes;

// Where a node is. X points right, y up and z away. Below a Canvas or a Billboard a unit is a pixel at 1920×1080.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The offset of the pivot from the anchor point in the parent's rectangle.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>The x and y of <see cref="LocalPosition"/>.</summary>
    public Vector2 Offset
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value, LocalPosition.Z);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>A negative x mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The point of the own rectangle that is placed, turned and scaled around: 0 to 1 from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rectangle that this node follows.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>What the size has beyond the span between the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchoredSpan;
        set => SizeDelta = value - AnchoredSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The place in the world; below a canvas, in screen pixels.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out var inverse))
                LocalPosition = Vector3.Transform(value, inverse) - new Vector3(AnchorPoint, 0);
        }
    }

    /// <summary>Where the pivot appears, in pixels from the bottom left. Setting it needs a canvas or billboard above.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set => Offset = Parent!.FromScreen(value) - AnchorPoint;
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var local = new Matrix4x4(FlatMatrix) { M43 = LocalPosition.Z };
            if (Get<Billboard>() is { StandsInWorld: true })
            {
                var place = local.Translation;
                local.Translation = Vector3.Zero;
                local *= Billboard.Facing;
                local.Translation = place;
            }
            return Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    /// <summary>From the node's own plane to its parent's.</summary>
    internal Matrix3x2 FlatMatrix
    {
        get
        {
            var (sin, cos) = Angle == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Angle));
            var place = AnchorPoint + Offset;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, place.X, place.Y);
        }
    }

    /// <summary>From the node's own plane to screen pixels.</summary>
    internal Matrix3x2 ScreenMatrix
    {
        get
        {
            var world = WorldMatrix;
            return GetAbove<Canvas>() is null && Camera.instance is { } camera
                ? camera.Flatten(world)
                : new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Vector2 AnchoredSpan =>
        AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null)
                return Vector2.Zero;
            var share = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return share == Vector2.Zero ? share : share * Parent.Size;
        }
    }

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ScreenMatrix);

    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;
}
