/*
 * Turns an SVG document into a tree of ArtPieces: the whole drawing, with nested layers if any
 * group has a data-pivot. Cut records the full document, then LayersOf walks the contents in paint
 * order, making a piece for each part and one for each run of plain shapes between parts. For such
 * a run, Only strips a copy of the document down to those shapes, and Record draws it with the
 * part's pivot at the origin.
 */
using System.Xml.Linq;
using Brindlemoor.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Brindlemoor.Content.Drawings;

/// <summary>Compiles one SVG file, and cuts it into the parts that its groups with a data-pivot mark.</summary>
internal sealed class SvgCutter
{
    /// <summary>
    /// None of these paints by itself: Contents passes over them, and Only keeps them whole, since
    /// a kept shape may refer to them.
    /// </summary>
    private static readonly HashSet<string> Definitions = ["defs", "clipPath", "linearGradient", "radialGradient", "title", "desc", "mask"];

    private readonly XElement svg;
    private readonly SKRect viewBox;

    public SvgCutter(byte[] source)
    {
        svg = XElement.Load(new MemoryStream(source));
        float[] box = Numbers(svg, "viewBox", 4);
        viewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        // With the same size as the viewBox the drawing is not scaled, so pivots and picture share
        // one unit.
        svg.SetAttributeValue("width", viewBox.Width);
        svg.SetAttributeValue("height", viewBox.Height);
    }

    public ArtPiece Cut()
    {
        using var whole = Record(svg, Vector2.Zero);
        return Pictures.ToPiece("", whole, viewBox) with { Layers = HoldsParts(svg) ? LayersOf(svg, Vector2.Zero) : [] };
    }

    private static bool IsPart(XElement element) => element.Attribute("data-pivot") is not null;

    private static bool HoldsParts(XElement element) => element.Descendants().Any(IsPart);

    /// <summary>
    /// A missing attribute reads as an empty text, which yields no numbers and so fails the count.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute, int count)
    {
        string text = element.Attribute(attribute)?.Value ?? "";
        float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];
        return numbers.Length == count ? numbers : throw new FormatException($"{attribute}=\"{text}\" needs {count} numbers.");
    }

    /// <summary>The parts and the plain shapes under an element, in paint order, looking through groups that only hold parts.</summary>
    private static IEnumerable<XElement> Contents(XElement element) =>
        element.Elements()
            .Where(child => !Definitions.Contains(child.Name.LocalName))
            .SelectMany(child => !IsPart(child) && HoldsParts(child) ? Contents(child) : [child]);

    /// <summary>A copy that paints only those shapes, with their inherited attributes and whatever they refer to.</summary>
    private static XElement? Only(XElement element, List<XElement> shapes)
    {
        // Contains compares by reference, so the shapes must be elements of this very tree, not
        // copies.
        if (shapes.Contains(element) || Definitions.Contains(element.Name.LocalName))
            return new XElement(element);
        // Rebuilding the group with its attributes keeps its transforms and styles in force for
        // the shapes inside it; children that come back null are left out.
        if (HoldsParts(element) || IsPart(element))
            return new XElement(element.Name, element.Attributes(), element.Elements().Select(child => Only(child, shapes)));
        // A shape outside the run may still be the target of a reference, so one with an id
        // anywhere inside moves into defs, where it can be used but does not paint. One without an
        // id is dropped.
        bool mayBeUsed = element.DescendantsAndSelf().Any(inner => inner.Attribute("id") is not null);
        return mayBeUsed ? new XElement(element.Name.Namespace + "defs", element) : null;
    }

    /// <summary>
    /// The pivot is that of the part itself, in the drawing's coordinates.
    /// </summary>
    private List<ArtPiece> LayersOf(XElement part, Vector2 pivot)
    {
        List<ArtPiece> layers = [];
        List<XElement> shapes = [];
        foreach (var element in Contents(part))
        {
            if (!IsPart(element))
            {
                shapes.Add(element);
                continue;
            }
            // The shapes gathered so far paint beneath this part, so their layer must be added
            // before it.
            FlushShapes();
            var own = new Vector2(Numbers(element, "data-pivot", 2));
            string name = element.Attribute("id")?.Value ?? throw new FormatException("A group with a data-pivot needs an id.");
            // The position is relative to the enclosing part: a pivot of 14,25 inside one of 10,20
            // gives 4,5. The piece has no drawing of its own; its nested layers carry that.
            layers.Add(new ArtPiece(name, own - pivot, (float?)element.Attribute("data-scale") ?? 1, default, default, LayersOf(element, own)));
        }
        FlushShapes();
        return layers;

        void FlushShapes()
        {
            if (shapes.Count == 0)
                return;
            // Layers are cut only if the root holds parts, so Only rebuilds the root and does not
            // return null here.
            using var picture = Record(Only(svg, shapes)!, pivot);
            if (Pictures.InkBounds(picture) is { IsEmpty: false } bounds)
                layers.Add(Pictures.ToPiece("", picture, bounds));
            shapes.Clear();
        }
    }

    /// <summary>
    /// Moves the drawing so that origin lands on 0,0: for a viewBox from 0,0 and an origin of
    /// 30,40, the area starts at -30,-40.
    /// </summary>
    private SKPicture Record(XElement document, Vector2 origin)
    {
        using var loader = new SKSvg();
        _ = loader.FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("It cannot be drawn.");
        // The bounds are set in the loader's model, so they take effect only in the picture
        // rebuilt from it afterwards.
        LayerBounds.Bound(loader);
        var picture = loader.RebuildFromModel() ?? throw new FormatException("It cannot be drawn.");
        var area = SKRect.Create(viewBox.Left - origin.X, viewBox.Top - origin.Y, viewBox.Width, viewBox.Height);
        return Pictures.Record(area, canvas => canvas.DrawPicture(picture, area.Left, area.Top));
    }
}
