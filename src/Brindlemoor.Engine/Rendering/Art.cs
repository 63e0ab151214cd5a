namespace Brindlemoor.Engine.Rendering;

/// <summary>The game's drawings by path: "icons/gold" is content/art/icons/gold.svg.</summary>
public static class Art
{
    public const string PackPath = "Data/art.pack";

    private static readonly Lazy<OrderedDictionary<string, ArtPiece>> Pieces = new(ReadPack);

    /// <summary>The sprite, or null and an error in the log.</summary>
    public static Sprite? Get(string path) => Piece(path)?.Sprite;

    /// <summary>The sprite, or null.</summary>
    public static Sprite? Find(string path) => Pieces.Value.GetValueOrDefault(path)?.Sprite;

    /// <summary>The sprites directly in a folder, by name.</summary>
    public static IEnumerable<Sprite> InFolder(string folder) =>
        Pieces.Value.Values
            .Where(piece => piece.Name.StartsWith(folder, StringComparison.Ordinal) && piece.Name.LastIndexOf('/') == folder.Length)
            .Select(piece => piece.Sprite);

    /// <summary>
    /// Builds a drawing's cut-out parts under <paramref name="root"/>, which stands for its origin: a node for each part and
    /// anchor, named by its id and placed at its pivot.
    /// </summary>
    public static Node BuildPuppet(Node root, string path)
    {
        // A drawing without parts is its own single layer; its sprite, and so its textures, are shared by every puppet of it.
        if (Piece(path) is not { } piece)
            return root;
        if (piece.Layers.Count > 0)
            BuildLayers(root, piece.Layers);
        else
            root.Attach(new Image { Sprite = piece.Sprite });
        return root;
    }

    private static void BuildLayers(Node part, IReadOnlyList<ArtPiece> layers)
    {
        foreach (var layer in layers)
        {
            if (layer.Name.Length == 0)
            {
                var holder = ReferenceEquals(layer, layers[0]) ? part : part.Add("art");
                holder.Attach(new Image { Sprite = layer.Sprite });
                continue;
            }
            var child = part.Add(layer.Name);
            child.Offset = layer.Pivot with { Y = -layer.Pivot.Y };
            child.Scale = new Vector2(layer.Scale);
            BuildLayers(child, layer.Layers);
        }
    }

    private static ArtPiece? Piece(string path)
    {
        if (!Pieces.Value.TryGetValue(path, out var piece))
            Log.Error($"There is no drawing \"{path}\".");
        return piece;
    }

    private static OrderedDictionary<string, ArtPiece> ReadPack()
    {
        OrderedDictionary<string, ArtPiece> pieces = [];
        byte[] bytes = Bundle.Exists(PackPath) ? Bundle.ReadAllBytes(PackPath) : [];
        using var reader = new BinaryReader(new MemoryStream(bytes));
        while (reader.BaseStream.Position < bytes.Length)
        {
            var piece = ArtPiece.Read(reader, bytes);
            pieces.Add(piece.Name, piece);
        }
        return pieces;
    }
}
