using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlemoor.Playtest;

// Where a thing is drawn, read off its own pictures, so that a play can aim at an ear tip or a tail tip of any kind.
public sealed partial class Player
{
    // Pixels to a drawing's unit when the pictures are read; finer than the screen shows a thing in the garden.
    private const float ReadingScale = 0.5f;

    /// <summary>The outward directions on the screen in which a person aims for a thing's farthest drawn point.</summary>
    private static readonly Vector2[] Outward = [new(0, 1), new(-1, 1), new(1, 1), new(-1, 0), new(1, 0)];

    /// <summary>
    /// For each picture, the points around its pivot (y up) that it fills to the brim, their neighbours too, and those
    /// that it touches with any ink at all.
    /// </summary>
    private static readonly ConcurrentDictionary<Sprite, (Vector2[] Filled, Vector2[] Inked)> Read = new();

    /// <summary>
    /// Where on the screen an animal, or a thing whose collider takes presses by its drawing, is drawn: first its middle, the drawn point
    /// nearest the middle of all of them, then its farthest drawn points upward, to either upper side and to either side,
    /// such as an ear tip, a horn or a tail tip, always in that order. Each lies a little inside the edge. Empty for a thing pressed by its box.
    /// </summary>
    public static Vector2[] DrawnPlacesOf(IHasNode thing)
    {
        var points = DrawnPoints(thing, inked: false);
        if (points.Count == 0)
            return [];
        var middle = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Count;
        return
        [
            points.MinBy(point => Vector2.DistanceSquared(point, middle)),
            .. Outward.Select(direction => points.MaxBy(point => Vector2.Dot(point - middle, direction))),
        ];
    }

    /// <summary>
    /// Places inside a thing's box where no ink of its drawing lies within <paramref name="margin"/> pixels: the clear air
    /// beside its head or between its legs and ears. Empty for a thing pressed by its box.
    /// </summary>
    public static Vector2[] ClearPlacesBeside(IHasNode thing, float margin = 8)
    {
        var points = DrawnPoints(thing, inked: true);
        if (points.Count == 0)
            return [];
        var collider = PressedCollider(thing);
        List<Vector2> clear = [];
        for (float x = -0.45f; x <= 0.46f; x += 0.15f)
        {
            for (float y = -0.45f; y <= 0.46f; y += 0.15f)
            {
                var place = OnBox(collider, x, y);
                if (points.TrueForAll(point => Vector2.Distance(point, place) > margin))
                    clear.Add(place);
            }
        }
        return [.. clear];
    }

    /// <summary>Where on the screen a point of the collider's box lies, as fractions of its size from the middle.</summary>
    private static Vector2 OnBox(BoxCollider collider, float x, float y) =>
        Camera.instance.WorldToScreen(Vector3.Transform(collider.Center + (collider.Size * new Vector3(x, y, 0)), collider.Node.WorldMatrix));

    private static BoxCollider PressedCollider(IHasNode thing) =>
        thing.Node.GetAllBelow<BoxCollider>().First(collider => collider.TakesPresses);

    /// <summary>
    /// The pictures that show the thing: an animal's two views, front and side, whichever its presses are taken by, as a
    /// person sees it; else those that its collider takes presses by.
    /// </summary>
    private static IReadOnlyList<Node> PicturesOf(IHasNode thing) =>
        thing.Node.Get<AnimalRig>() is { } rig ? [rig.Front.Node, rig.Side.Node] : PressedCollider(thing).Drawing ?? [];

    /// <summary>The screen points that the thing's pictures fill, or touch, as they are posed now.</summary>
    private static List<Vector2> DrawnPoints(IHasNode thing, bool inked)
    {
        List<Vector2> points = [];
        foreach (var root in PicturesOf(thing))
        {
            if (root.ActiveInHierarchy)
                AddDrawnPoints(root, points, inked);
        }
        return points;
    }

    private static void AddDrawnPoints(Node node, List<Vector2> points, bool inked)
    {
        // Pictures of their natural size, as a drawing's parts are, have their pivot on the node.
        foreach (var image in node.Components.OfType<Image>())
        {
            if (image is not { IsRunning: true, Sprite: { } sprite, Alpha: > 0 } || node.Rect.Size != Vector2.Zero)
                continue;
            var origin = node.ToScreen(Vector2.Zero);
            var (x, y) = (node.ToScreen(Vector2.UnitX) - origin, node.ToScreen(Vector2.UnitY) - origin);
            var (filled, touched) = Read.GetOrAdd(sprite, ReadPicture);
            foreach (var point in inked ? touched : filled)
                points.Add(origin + point.X * x + point.Y * y);
        }
        foreach (var child in node.Children)
        {
            if (child.Active && child.Get<Billboard>() is null)
                AddDrawnPoints(child, points, inked);
        }
    }

    private static (Vector2[] Filled, Vector2[] Inked) ReadPicture(Sprite sprite)
    {
        using var image = sprite.Rasterise(ReadingScale);
        if (image is null)
            return ([], []);
        using var bitmap = SKBitmap.FromImage(image);
        var art = sprite.Bounds;
        List<Vector2> filled = [], inked = [];
        for (int row = 1; row < bitmap.Height - 1; row++)
        {
            for (int column = 1; column < bitmap.Width - 1; column++)
            {
                // The picture has a clear margin of one pixel around the drawing, whose top is the highest y.
                var fromTopLeft = new Vector2(column - 0.5f, row - 0.5f) / ReadingScale;
                var point = new Vector2(art.Min.X + fromTopLeft.X, art.Max.Y - fromTopLeft.Y);
                if (bitmap.GetPixel(column, row).Alpha > 0)
                    inked.Add(point);
                if (IsFilledAround(bitmap, column, row))
                    filled.Add(point);
            }
        }
        return ([.. filled], [.. inked]);
    }

    private static bool IsFilledAround(SKBitmap bitmap, int column, int row)
    {
        for (int y = row - 1; y <= row + 1; y++)
        {
            for (int x = column - 1; x <= column + 1; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha < 250)
                    return false;
            }
        }
        return true;
    }
}
