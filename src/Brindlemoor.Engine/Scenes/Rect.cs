namespace Brindlemoor.Engine.Scenes;

/// <summary>An upright rectangle, given by its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>Whether the two share any area; rectangles that only touch do not.</summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The area that the two share; empty, at the nearer corner, when they share none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    public Rect Inset(float margin) => new(Min + new Vector2(margin), Size - new Vector2(2 * margin));

    public Rect Moved(float x, float y) => new(Min + new Vector2(x, y), Size);
}
