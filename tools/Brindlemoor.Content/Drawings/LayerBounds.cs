using ShimSkiaSharp;
using Svg.Skia;

namespace Brindlemoor.Content.Drawings;

/// <summary>
/// Gives a size to the layers that the SVG reader leaves unbounded. It opens one for every shape with an opacity, and one
/// without bounds is as large as the whole canvas: a backdrop with a few dozen of them took a second to rasterise. A layer
/// that holds only shapes is bounded to their outlines, with a margin for smooth edges.
/// </summary>
internal static class LayerBounds
{
    // In the drawing's units; far more than the smoothing of an edge at any size that a texture is drawn at.
    private const float Margin = 2;

    public static void Bound(SKSvg loader)
    {
        var commands = loader.Model?.Commands ?? throw new FormatException("It cannot be drawn.");
        for (int i = 0; i < commands.Count; i++)
        {
            if (commands[i] is SaveLayerCanvasCommand { Bounds: null } layer && OutlineOfShapes(loader.SkiaModel, commands, i + 1) is { } outline)
                commands[i] = layer with { Bounds = outline };
        }
    }

    /// <summary>The bounds of the shapes from <paramref name="start"/> to the next restore, or null if anything else comes first.</summary>
    private static SKRect? OutlineOfShapes(SkiaModel model, IList<CanvasCommand> commands, int start)
    {
        SkiaSharp.SKRect union = SkiaSharp.SKRect.Empty;
        for (int i = start; i < commands.Count; i++)
        {
            switch (commands[i])
            {
                case RestoreCanvasCommand when i > start:
                    return new SKRect(union.Left - Margin, union.Top - Margin, union.Right + Margin, union.Bottom + Margin);
                case DrawPathCanvasCommand { Path: { } shape, Paint: { } style }:
                    using (var path = model.ToSKPath(shape))
                    using (var paint = model.ToSKPaint(style))
                    using (var filled = paint?.GetFillPath(path))
                    {
                        if (filled is null)
                            return null;
                        union.Union(filled.Bounds);
                    }
                    break;
                default:
                    return null;
            }
        }
        return null;
    }
}
