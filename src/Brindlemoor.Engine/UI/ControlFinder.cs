/*
 * Walks the node trees backwards, so that what is drawn last answers first: canvases before
 * billboards, later entries and children before earlier ones, and a node's descendants before the
 * node itself.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>Finds the topmost control at a point of the screen.</summary>
internal static class ControlFinder
{
    private static readonly DrawOrder Order = new();

    public static Control? At(Vector2 point)
    {
        Order.Gather();
        return Topmost(Order.Canvases, point, inWorld: false) ?? Topmost(Order.Billboards, point, inWorld: true);
    }

    private static Control? Topmost(List<DrawOrder.Entry> entries, Vector2 point, bool inWorld)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].TakesInput && Search(entries[i].Node, entries[i].Node.ScreenMatrix, point, inWorld) is { } found)
                return found;
        }
        return null;
    }

    private static Control? Search(Node node, Matrix3x2 matrix, Vector2 point, bool inWorld)
    {
        // Either case rules out the whole subtree, so it is settled before the children are
        // searched.
        if (node.Get<Group>() is { Enabled: true, BlocksInput: false } || (node.Get<Mask>() is { Enabled: true } && !Covers()))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            bool belongs = child.Active && !(inWorld && child.Get<Billboard>() is not null);
            // Children are searched even where the point misses this node's own rectangle, as they
            // may reach beyond it.
            if (belongs && Search(child, child.FlatMatrix * matrix, point, inWorld) is { } found)
                return found;
        }
        // Without a StopsWhile the comparison is null != false, which is true, so the control
        // takes the pointer.
        return node.Get<Control>() is { IsRunning: true } control && control.StopsWhile?.Invoke() != false && Covers() ? control : null;

        // A matrix without an inverse, as at zero scale, covers no point.
        bool Covers() => Matrix3x2.Invert(matrix, out var inverse) && node.Rect.Contains(Vector2.Transform(point, inverse));
    }
}
