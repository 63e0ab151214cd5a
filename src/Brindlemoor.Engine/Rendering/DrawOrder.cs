/*
 * Gather walks the active nodes from the scene's root, refills both lists and sorts them, so the
 * entries describe the scene only as it was at that call. Each entry carries the shading gathered
 * from the groups above its node.
 */
namespace Brindlemoor.Engine.Rendering;

/// <summary>The scene's billboards and canvases, each list from back to front. Drawing and pointing share it.</summary>
internal sealed class DrawOrder
{
    /// <summary>
    /// The negated depth puts the farther first: within a layer, depth 12 precedes depth 8. The
    /// index settles ties in tree order, which the unstable List.Sort would not keep.
    /// </summary>
    private static readonly Comparison<Entry> BackToFront = static (a, b) =>
        (a.Layer, -a.Depth, a.Index).CompareTo((b.Layer, -b.Depth, b.Index));

    public List<Entry> Billboards { get; } = [];

    public List<Entry> Canvases { get; } = [];

    public void Gather()
    {
        Billboards.Clear();
        Canvases.Clear();
        Visit(SceneManager.Root, Shading.None, takesInput: true);
        Billboards.Sort(BackToFront);
        Canvases.Sort(BackToFront);
    }

    private void Visit(Node node, Shading inherited, bool takesInput)
    {
        if (!node.ActiveInHierarchy)
            return;
        var shading = inherited;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas canvas:
                    // Passes on the inherited shading because whoever walks the entry, as DrawList
                    // does, applies the node's own group itself; it would otherwise count twice.
                    Canvases.Add(new Entry(node, canvas.Order, 0, Canvases.Count, inherited, takesInput, Unlit: true));
                    // Whatever lies below belongs to this canvas and gets no entry of its own.
                    return;
                case Billboard billboard when Camera.instance is { } camera:
                    float depth = camera.DepthOf(node.Position);
                    Billboards.Add(new Entry(node, billboard.Layer, depth, Billboards.Count, inherited, takesInput, billboard.Unlit));
                    break;
                case Group { Enabled: true } group:
                    shading = shading.With(group);
                    // Once a group above lets the pointer through, no deeper group can turn input
                    // back on.
                    takesInput &= group.BlocksInput;
                    break;
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], shading, takesInput);
    }

    public readonly record struct Entry(Node Node, int Layer, float Depth, int Index, Shading Shading, bool TakesInput, bool Unlit);
}
