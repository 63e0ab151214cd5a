namespace Brindlemoor.Engine.Rendering;

/// <summary>A component that draws. It is drawn before its node's children, and never stops the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Where it paints, in its node's space.</summary>
    public virtual Rect Bounds => Node.Rect;

    protected internal abstract void Draw(Painter painter);
}
