/*
 * Builds the node trees of two slots for garden objects: the 126-unit one behind the Place
 * template, and the small one that AddSmallObjectSlot hangs straight under a parent. Both stand
 * their picture on a scrap of lawn from AddLawn. BuildPlace lays four faces over one another in
 * the same square (filled, empty, locked, for sale) and hands them with their buttons to
 * EnvObjectSlot; it hides none of them itself. The small slot has two faces, and its filled one
 * starts hidden until setSlot shows it.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The slots in which garden objects are shown.</summary>
public static class EnvObjectSlotLayout
{
    public const float Size = 126;

    public static readonly Template<EnvObjectSlot> Place = new("objectPlace", BuildPlace);

    private static readonly Color Sky = Color.Hex(0xD4F2F6);
    private static readonly Color Grass = Color.Hex(0xBCE27C);
    private static readonly Color Vacant = Color.Hex(0xEFD9AE);
    private static readonly Color Stitches = Color.Hex(0xC9A470);

    extension(Node parent)
    {
        /// <summary>A scrap of sky and grass for an object's picture to stand on.</summary>
        public Node AddLawn(float width, float height)
        {
            const float Radius = 20;
            var lawn = parent.Add("lawn").Sized(width, height);
            lawn.Paint(Sky, Radius);
            // The ground starts 46% of the way down, so a lawn 100 high has 54 units of grass. Its
            // mask cuts off the grass that sticks out above by one radius, which hides the rounded
            // upper corners and leaves a straight horizon, while the lower corners stay round.
            var ground = lawn.Add("ground").Fill(0, height * 0.46f, 0, 0).With(new Mask());
            ground.Add("grass").Fill(0, -Radius, 0, 0).Paint(Grass, Radius);
            if (width > 1.5f * height)
                AddWideScenery(lawn);
            // Added after the grass and scenery so that the border lies over their edges; its
            // clear fill lets them show through.
            lawn.Add("rim").Fill().Paint(Color.Clear, Radius, Palette.WoodEdge, 3);
            return lawn;
        }

        public EnvObjectSlotUI AddSmallObjectSlot(string name)
        {
            var slot = parent.AddSlot(name, 96);
            slot.Empty.Show();
            // Slightly larger than the slot, because setSlot shows this face without hiding the
            // empty one beneath it.
            var filled = slot.Node.AddLawn(100, 100).Hidden();
            var widget = slot.Node.Attach(new EnvObjectSlotUI
            {
                enabledSlot = filled,
                envObjectIcon = filled.AddImage(null, 84),
                envPoint = filled.AddBadge("points", Palette.Teal).Pin(Anchor.Bottom).Label,
            });
            // The whole slot is the button, filled or not; ClickEnvObjectSlot ignores the press
            // once the filled face is active.
            slot.Node.MakeButton().Does(widget.ClickEnvObjectSlot);
            return widget;
        }
    }

    /// <summary>
    /// Places and sizes follow the lawn, so they suit other proportions: on a 200 by 100 lawn the
    /// first cloud is 40 in size, at (-40, 32).
    /// </summary>
    private static void AddWideScenery(Node lawn)
    {
        var (width, height) = (lawn.Width, lawn.Height);
        lawn.AddImage("garden/cloud_1", 0.4f * height).At(-0.2f * width, 0.32f * height);
        lawn.AddImage("garden/cloud_2", 0.36f * height).At(0.36f * width, 0.26f * height);
        lawn.AddImage("garden/sway_spring_1", 0.24f * height).At(-0.4f * width, -0.28f * height);
        lawn.AddImage("garden/sway_spring_2", 0.24f * height).At(0.42f * width, -0.22f * height);
    }

    private static EnvObjectSlot BuildPlace(Node node)
    {
        node.Sized(Size, Size);
        var filled = node.AddLawn(Size, Size);
        var picture = filled.AddImage(null, Size - 20).At(0, 4);

        var empty = AddVacancy(node, "emptyBtn", Vacant);
        var board = empty.AddImage(null, 76);
        board.Alpha = 0.55f;
        empty.AddImage("icons/plus", 46).Pin(Anchor.BottomRight, -28, 28);

        var locked = AddVacancy(node, "lockBtn", Palette.Disabled);
        locked.AddImage("icons/lock", 60).At(0, 12);

        var buy = AddVacancy(node, "buyBtn", Palette.Cream);
        buy.AddImage("icons/plus", 52).At(0, 22);
        var tag = buy.Add("price").Sized(Size - 10, 38).Dock(Anchor.Bottom, 0, 8)
            .Paint(Palette.Gold.Faded(0.45f), Box.Round).Node;

        // The level and points badges share one spot at the bottom of the filled face, so showing
        // both at once would make them overlap.
        return node.Attach(new EnvObjectSlot
        {
            mainSlot = filled,
            envObjcetSprite = picture,
            harvestInfo = filled.AddBadge("level", Palette.Blue).Pin(Anchor.Bottom, 0, 8),
            landScapeInfo = filled.AddBadge("points", Palette.Teal).Pin(Anchor.Bottom, 0, 8),
            sellBtn = filled.AddRoundButton("storeBtn", "icons/store", 50).Pin(Anchor.TopRight, -18, -18),
            emptySlot = empty,
            emptyBoard = board,
            emptyBtn = empty.MakeButton(),
            lockSlot = locked,
            lockBtn = locked.MakeButton(),
            buySlot = buy,
            buyBtn = buy.MakeButton(),
            resourceTypeIcon = tag.AddImage(null, 32).Pin(Anchor.Left, 16),
            priceText = tag.AddLabel("amount", TextStyle.Small with { Color = Palette.Ink }).Fill(30, 2, 2, 2),
        });
    }

    /// <summary>
    /// Covers the whole slot with the same corner radius as the lawn, so the faces match when one
    /// takes another's place.
    /// </summary>
    private static Node AddVacancy(Node slot, string name, Color fill)
    {
        var face = slot.Add(name).Fill();
        face.Paint(fill, 20, Stitches, 3).Dashed = true;
        return face;
    }
}
