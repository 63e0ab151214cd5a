namespace Brindlemoor.Engine.Scenes;

/// <summary>An upright rectangle, given by its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Inset(float margin) => new(Min + new Vector2(margin), Size - new Vector2(2 * margin));

    public Rect Moved(float x, float y) => new(Min + new Vector2(x, y), Size);
}
