/*
 * Composes still pictures by replaying the layer tree of an animal's front view on a recording
 * canvas. Compose picks the layers, Still records and measures them, and Draw walks the tree,
 * swapping in the neutral face.
 */
using Brindlemoor.Engine.Rendering;
using SkiaSharp;

namespace Brindlemoor.Content.Drawings;

/// <summary>Makes "portraits/kind" (the head) and "figures/kind" from each animal's front view and the neutral face.</summary>
internal static class AnimalStills
{
    private static readonly SKRect Room = SKRect.Create(-400, -500, 800, 800);

    public static IEnumerable<ArtPiece> Compose(Dictionary<string, ArtPiece> art)
    {
        foreach (var kind in Enum.GetValues<AnimalType>())
        {
            // A kind without a front view yields no stills here; ReferenceChecks is what reports
            // the missing sprite.
            if (!art.TryGetValue($"animals/{kind}/front", out var front))
                continue;
            yield return Still($"figures/{kind}", front.Layers, art);
            // The filter looks at top-level layers only; a layer that passes brings its whole
            // subtree along.
            yield return Still($"portraits/{kind}", front.Layers.Where(part => part.Name is "neckerchief" or "head"), art);
        }
    }

    private static ArtPiece Still(string name, IEnumerable<ArtPiece> layers, Dictionary<string, ArtPiece> art)
    {
        using var picture = Pictures.Record(Room, canvas => Draw(canvas, layers, art));
        return Pictures.ToPiece(name, picture, Pictures.InkBounds(picture));
    }

    /// <summary>
    /// Sublayers are drawn before Restore, so they inherit the offset and scale of their parents.
    /// The face pieces must be in art, or the lookup throws.
    /// </summary>
    private static void Draw(SKCanvas canvas, IEnumerable<ArtPiece> layers, Dictionary<string, ArtPiece> art)
    {
        foreach (var layer in layers)
        {
            canvas.Save();
            canvas.Translate(layer.Pivot.X, layer.Pivot.Y);
            canvas.Scale(layer.Scale);
            var drawing = layer.Name switch
            {
                "eye-left" or "eye-right" or "mouth" => art[$"faces/{layer.Name}-neutral"].Drawing,
                "cheek-left" or "cheek-right" => art["faces/cheek"].Drawing,
                _ => layer.Drawing,
            };
            if (!drawing.IsEmpty)
            {
                using var picture = SKPicture.Deserialize(drawing.Span);
                canvas.DrawPicture(picture);
            }
            Draw(canvas, layer.Layers, art);
            canvas.Restore();
        }
    }
}
