using System.Text;

namespace Brindlemoor.Game.Economy;

/// <summary>Which drawing each costume part uses and where on the body it goes. Parts share drawings.</summary>
public static class Wardrobe
{
    private const string TablePath = "Data/wardrobe.csv";

    private static Dictionary<string, (string Shape, string Anchor)>? garments;

    /// <summary>The anchors that a place in the table stands for.</summary>
    public static string[] AnchorsOf(string place) => place == "foot" ? ["foot-left", "foot-right"] : [place];

    /// <summary>The drawing of a part: "front", "side" or "icon".</summary>
    public static string DrawingOf(string partKey, string view) => $"costumes/{Garment(partKey).Shape}/{view}";

    /// <summary>Builds every part of the kind onto the anchors of its views, each named by its key.</summary>
    public static CostumePart[] Fit(AnimalType kind, params Node[] views) =>
    [
        .. from part in GameDataManager.Instance.gameData.costumePartTable
           where part.Value.animalType == kind
           from view in views
           from anchor in AnchorsOf(Garment(part.Key).Anchor)
           let node = Art.BuildPuppet(view.Find(anchor)!.Add(part.Key), DrawingOf(part.Key, view.Name))
           select node.Attach(new CostumePart()),
    ];

    private static (string Shape, string Anchor) Garment(string partKey) => (garments ??= Read())[partKey];

    // The content build has checked the table.
    private static Dictionary<string, (string Shape, string Anchor)> Read() =>
        Encoding.UTF8.GetString(Bundle.ReadAllBytes(TablePath))
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Skip(1)
            .Select(line => line.Split(','))
            .ToDictionary(cells => cells[0], cells => (cells[1], cells[2]));
}
