namespace Brindlemoor.Playtest;

// What the player sees covering what: the graphics in front of a thing where it shows, and the pictures in sight.
public sealed partial class Player
{
    /// <summary>Below this a graphic is not seen.</summary>
    private const float Seen = 0.05f;

    /// <summary>
    /// The shown nodes whose graphics are drawn in front of the node's own and its children's, over the place where those
    /// show; none when the node itself is not in sight.
    /// </summary>
    public static List<Node> DrawnOver(Node target)
    {
        var drawn = DrawList.BackToFront();
        int last = drawn.FindLastIndex(entry => IsWithin(entry.Graphic.Node, target));
        var own = drawn.Take(last + 1).Where(entry => IsWithin(entry.Graphic.Node, target) && IsInSight(entry)).ToList();
        if (own.Count == 0)
            return [];
        var min = own.Select(entry => entry.Place.Min).Aggregate(Vector2.Min);
        var place = new Rect(min, own.Select(entry => entry.Place.Max).Aggregate(Vector2.Max) - min);
        return [.. drawn.Skip(last + 1).Where(entry => IsInSight(entry) && entry.Place.Overlaps(place)).Select(entry => entry.Graphic.Node).Distinct()];
    }

    /// <summary>The images of that sprite that the frame shows on the screen, by its name such as "pointer_hand".</summary>
    public static List<Image> PicturesInSight(string sprite) =>
        [.. DrawList.BackToFront().Where(entry => entry.Graphic is Image { Sprite: { } shown } && shown.Name == sprite && IsInSight(entry))
            .Select(entry => (Image)entry.Graphic)];

    /// <summary>True when any graphic of the node or its children shows on the screen.</summary>
    public static bool IsInSight(Node node) => DrawList.BackToFront().Any(entry => IsWithin(entry.Graphic.Node, node) && IsInSight(entry));

    private static bool IsInSight(DrawList.Drawn entry) =>
        entry.Opacity >= Seen && entry.Place.Size.X > 0 && entry.Place.Size.Y > 0;
}
