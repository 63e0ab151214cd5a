namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Art that may be shown soon, such as a closed window that one click opens. A frame that meets a sprite for the first
/// time waits for its texture, and a window's painted picture takes a frame 15–20 ms; asked for here, the textures are
/// made on other threads while the game goes on, at the sizes that the art would be drawn at now were it shown.
/// </summary>
public static class ArtAhead
{
    private static readonly List<Node> Asked = [];

    /// <summary>With the next frame drawn in the window, starts the textures of the node's sprites; nothing waits for them.</summary>
    public static void Rasterise(Node node)
    {
        if (!Asked.Contains(node))
            Asked.Add(node);
    }

    /// <summary>The nodes asked for since the frame before, which are then forgotten.</summary>
    internal static Node[] Take()
    {
        if (Asked.Count == 0)
            return [];
        Node[] taken = [.. Asked];
        Asked.Clear();
        return taken;
    }
}
