/*
 * Reports wardrobe rows that are malformed, repeated or short of a sprite, and returns the listed
 * parts for ReferenceChecks to hold the costume parts against.
 */
namespace Brindlemoor.Content;

/// <summary>Checks art/costumes/wardrobe.csv, which the game reads as it stands, and gives the parts that it fits.</summary>
internal static class WardrobeCheck
{
    private static readonly string[] Anchors = ["hat", "face", "neck", "torso", "back", "foot"];
    private static readonly string[] Views = ["front", "side", "icon"];

    public static KeySet Run(GameDataCompiler compiler, KeySet sprites)
    {
        string path = Path.Combine(compiler.ContentFolder, "art", "costumes", "wardrobe.csv");
        // Without a readable file the set stays empty, so the caller reports the costume parts as
        // having no wardrobe row.
        var rows = File.Exists(path) ? CsvFile.Read(path, compiler.Problems)?.Rows : null;
        HashSet<string> parts = [];
        foreach (var row in rows ?? [])
        {
            // A row gets one problem at most. The part is added before its sprites are checked, so
            // a missing sprite is not reported a second time as a missing wardrobe row.
            if (row.Cells is not [var part, var shape, var anchor] || !Anchors.Contains(anchor))
                compiler.Problems.Add(row.At, $"expected a part, a shape and one of the anchors {string.Join(", ", Anchors)}");
            else if (!parts.Add(part))
                compiler.Problems.Add(row.At, $"the part \"{part}\" is listed twice");
            else if (Views.FirstOrDefault(view => !sprites.Contains($"costumes/{shape}/{view}")) is { } missing)
                compiler.Problems.Add(row.At, $"there is no sprite \"costumes/{shape}/{missing}\"");
        }

        return new KeySet("wardrobe row", parts);
    }
}
