namespace Brindlemoor.Game.Contests;

/// <summary>
/// The pieces that stages are built of. A stage is a flat picture in the world's x/y plane; places on it are given in art units
/// from its centre, y up, and what stands lower is in front.
/// </summary>
public static class Stage
{
    /// <summary>Enough depth to sort by, and too little to see.</summary>
    private const float DepthPerHeight = 0.001f;

    /// <summary>A rank medal that hovers above the point where it is put.</summary>
    public static Template<BadgeUI> Badge => new("Contest/Badge", node =>
    {
        var medal = node.AddBillboard("sign", WorldLayer.Signs).AddImage(null, 120).At(0, 40).With(new PopIn());
        return node.Attach(new BadgeUI(medal));
    });

    /// <summary>The world position of a place on the stage.</summary>
    public static Vector3 Point(float x, float y) => new Vector3(x, y, y * DepthPerHeight) / Billboard.ArtUnits;

    extension(Node parent)
    {
        public Node AddBackdrop(string picture) => parent.AddBillboard("Backdrop", WorldLayer.Backdrop).AddImage(picture).Node;

        /// <summary>A node in world units, for an animal to stand on.</summary>
        public Node AddMarker(string name, float x, float y)
        {
            var marker = parent.Add(name);
            marker.LocalPosition = Point(x, y);
            return marker;
        }

        /// <summary>A node in art units.</summary>
        public Node AddFlat(string name, float x, float y, int layer = WorldLayer.Standing) =>
            parent.AddMarker(name, x, y).AddBillboard("flat", layer);

        /// <summary>A drawing with its moving parts and anchors.</summary>
        public Node AddProp(string drawing, float x, float y, int layer = WorldLayer.Standing) =>
            Art.BuildPuppet(parent.AddFlat(drawing[(drawing.LastIndexOf('/') + 1)..], x, y, layer).Add("prop"), drawing);

        /// <summary>A score bar with the icon of the skill that fills it.</summary>
        public ContestMeter AddMeter(string icon, float x, float y, bool isPlayers)
        {
            var plaque = parent.AddFlat("Meter", x, y, WorldLayer.Foreground).AddPlaque("plaque", 250, 94);
            var bar = plaque.AddGauge("bar", isPlayers ? Palette.Red : Palette.Teal, 188, 38).At(16, -15);
            plaque.AddImage(icon, 72).At(-116, -8);
            return plaque.Attach(new ContestMeter
            {
                gaugeImage = bar,
                pointText = bar.Node.AddLabel("points", TextStyle.Large.OverArt),
                nameText = plaque.AddLabel("name", TextStyle.Small, 188, 30).At(16, 21),
            });
        }
    }
}
