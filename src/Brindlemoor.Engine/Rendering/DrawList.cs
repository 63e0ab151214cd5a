namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// What a frame paints, back to front, walked as the renderer walks it: the world's billboards, then the canvases. The
/// tools use it to tell what covers what on the screen.
/// </summary>
public static class DrawList
{
    private static readonly DrawOrder Order = new();

    /// <summary>Every graphic that the frame paints, with how much of it shows and where, clipped by the masks above it.</summary>
    public static List<Drawn> BackToFront()
    {
        Order.Gather();
        var drawn = new List<Drawn>();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        if (Camera.instance is not null)
        {
            foreach (var entry in Order.Billboards)
                Visit(entry.Node, entry.Shading, screen, inWorld: true);
        }
        foreach (var entry in Order.Canvases)
            Visit(entry.Node, entry.Shading, screen, inWorld: false);
        return drawn;

        void Visit(Node node, Shading shading, Rect clip, bool inWorld)
        {
            if (node.Get<Group>() is { Enabled: true } group)
                shading = shading.With(group);
            if (shading.Tint.A <= 0)
                return;
            if (node.Get<Mask>() is { Enabled: true })
                clip = OnScreen(node, node.Rect).Intersect(clip);
            foreach (var component in node.Components)
            {
                if (component is Graphic { IsRunning: true } graphic)
                    drawn.Add(new Drawn(graphic, shading.Tint.A * graphic.Alpha, OnScreen(node, graphic.Bounds).Intersect(clip)));
            }
            foreach (var child in node.Children)
            {
                if (child.Active && !(inWorld && child.Get<Billboard>() is not null))
                    Visit(child, shading, clip, inWorld);
            }
        }
    }

    /// <summary>The upright box round a rectangle of the node's space as it appears on the screen.</summary>
    public static Rect OnScreen(Node node, Rect rect)
    {
        Vector2 a = node.ToScreen(rect.Min), b = node.ToScreen(rect.Max);
        Vector2 c = node.ToScreen(new Vector2(rect.Min.X, rect.Max.Y)), d = node.ToScreen(new Vector2(rect.Max.X, rect.Min.Y));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        return new Rect(min, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - min);
    }

    /// <param name="Opacity">How much of it shows through the groups above it.</param>
    /// <param name="Place">Where on the screen, in pixels from the bottom left.</param>
    public readonly record struct Drawn(Graphic Graphic, float Opacity, Rect Place);
}
