namespace Brindlemoor.Engine.UI;

/// <summary>Places its node's shown children, by their own sizes, at the end of each frame.</summary>
public abstract class Arrangement : Component
{
    public float Padding { get; set; }

    /// <summary>Makes the node as long as its children need: for a scroll view's content, or a list inside a list.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Arranges now, for a caller that needs the places before the frame ends.</summary>
    public void Arrange()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active)
                Node.Children[i].Get<Arrangement>()?.Arrange();
        }
        ArrangeChildren();
    }

    protected abstract void ArrangeChildren();

    protected override void LateUpdate()
    {
        if (Node.Parent?.Get<Arrangement>() is null)
            Arrange();
    }

    /// <summary>Puts the middle of a child that far from a point of this node's rectangle.</summary>
    protected static void Place(Node child, Vector2 anchor, Vector2 middle)
    {
        child.Pin(anchor);
        child.Offset = middle + (child.Pivot - Anchor.Center) * child.Size;
    }
}
