/*
 * Builds the node trees of four list elements and attaches to each the component that later fills
 * it. Each builder sizes the node it is given, adds the pictures and labels, and hands them over
 * as the component's required members. The components' Template fields refer to these builders.
 * Content, colours that depend on data and the choice of visible parts are left to the components'
 * setters.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>The looks of the slots and rows in which animals, their scores and their items are listed.</summary>
internal static class AnimalSlotLayouts
{
    public const float RowWidth = 674;

    /// <summary>
    /// Also the background of SimpleAnimalThumnail, so a change here recolours both kinds of
    /// portrait.
    /// </summary>
    public static readonly Color Sky = Color.Hex(0xD6EEF8);

    private static readonly Color Lawn = Color.Hex(0xBCE27C);
    private static readonly Color Vacant = Color.Hex(0xEFD9AE);
    private static readonly Color Stitch = Color.Hex(0xC9A470);

    /// <summary>
    /// Lays four faces over each other in one slot. The three vacancies start hidden, so the
    /// animal's card is what shows until AnimalThumnailSlotUI.ShowFace picks a face.
    /// </summary>
    public static AnimalThumnailSlotUI Animal(Node node)
    {
        node.Sized(190, 230);
        var main = node.Add("animal").Fill().PaintCard();
        var picture = main.Add("picture").Fill(10, 10, 10, 60).With(new Mask { Radius = 14 });
        picture.Paint(Sky, 0);
        // At 300 the lawn is wider than the whole slot of 190; the mask on the picture trims it,
        // which leaves a gentle hill instead of a full oval.
        picture.Add("lawn").Sized(300, 120).Pin(Anchor.Bottom, 0, -14).Paint(Lawn, Box.Round);
        var rank = main.Add("rank").Pin(Anchor.TopLeft, 26, -26);
        var level = rank.AddRosette(0.52f);

        var empty = AddVacancy(node, "empty");
        empty.Add("across").Sized(60, 12).Paint(Stitch, Box.Round);
        empty.Add("upright").Sized(12, 60).Paint(Stitch, Box.Round);
        var locked = AddVacancy(node, "locked");
        locked.AddImage("icons/lock", 84);
        var buy = AddVacancy(node, "buy");
        buy.AddImage("icons/paw", 88).At(0, 34);
        var tag = buy.Add("tag").Sized(166, 56).Pin(Anchor.Bottom, 0, 44).Paint(Palette.Green, 22, Palette.DarkGreen, 4).Node;

        return node.Attach(new AnimalThumnailSlotUI
        {
            mainSlot = main,
            emptySlot = empty,
            lockSlot = locked,
            buySlot = buy,
            thumnail = picture.AddImage(null, 146).Dock(Anchor.Bottom, 0, 4),
            levelGO = rank,
            level = level,
            animalName = main.AddNameLabel("name", TextStyle.Body, 174, 44).Dock(Anchor.Bottom, 0, 9),
            infoText = main.AddLabel("info", TextStyle.Body.OverArt, 164, 34).Dock(Anchor.Bottom, 0, 60),
            price = tag.AddPrice("price", TextStyle.Body.OverArt with { Outline = Palette.DarkGreen }),
            thumnailBtn = main.MakeButton(),
            emptyBtn = empty.MakeButton(),
            lockBtn = locked.MakeButton(),
            buyBtn = buy.MakeButton(),
        });
    }

    public static MoodSlotUI Mood(Node row)
    {
        row.Sized(RowWidth, 74).PaintCard();
        // Measured from the right edge, the points sit at 36, the heart at 84 and the time badge
        // at 116, so the badge can be hidden without leaving a gap between the others.
        return row.Attach(new MoodSlotUI
        {
            moodIcon = row.AddImage(null, 60).Pin(Anchor.Left, 46),
            discription = row.AddLabel("cause", TextStyle.Body.Left with { Size = 24 }, 380, 66).Dock(Anchor.Left, 90),
            bufTime = row.AddBadge("time", Palette.Teal).Dock(Anchor.Right, -116),
            heart = row.AddImage("icons/heart", 42).Pin(Anchor.Right, -84),
            smilePoint = row.AddLabel("points", TextStyle.Large).Pin(Anchor.Right, -36),
        });
    }

    public static animalStatSlot Stat(Node card)
    {
        // Text and gauge share this offset and width: 108 + 206 = 314 stays within the card's 330,
        // so only 16 remain for widening either.
        const float Left = 108, Room = 206;
        card.Sized(330, 120).PaintCard();
        var icon = card.AddMedallion(null, Palette.Blue);
        // The medallion's backing is the parent of the returned image, so the parent is what must
        // be placed. animalStatSlot.SetSlot tints that same parent, and relies on this nesting.
        icon.Node.Parent!.Pin(Anchor.Left, 56);
        return card.Attach(new animalStatSlot
        {
            statImage = icon,
            statName = card.AddLabel("name", TextStyle.Small.Left with { Size = 24 }, Room, 30).Dock(Anchor.TopLeft, Left, -10),
            statNumber = card.AddLabel("value", TextStyle.Large.Left, Room, 40).Dock(Anchor.TopLeft, Left, -38),
            gauge = card.AddGauge("gauge", Palette.Blue, Room, 24).Dock(Anchor.BottomLeft, Left, 14),
        });
    }

    public static ItemSlotUI Item(Node node)
    {
        // The negative margin lets the gold reach 7 beyond the slot on every side. It is added
        // before the card, which covers its middle and leaves a frame.
        var selection = node.Sized(170, 210).Add("selection").Fill(-7).Paint(Palette.Gold, 26, Palette.EdgeOf(Palette.Gold), 2)
            .Hidden();
        var card = node.Add("card").Fill().PaintCard();
        var plate = card.Add("plate").Sized(112, 112).At(0, 42).Paint(Palette.Paper, Box.Round).Node;
        var bonus = card.AddRow("bonus", 4).Pin(Anchor.Bottom, 0, 21);
        // The draggable picture has the size of the one on the plate and the plate's offset, so
        // the two coincide until it is moved. Price and count share a corner because
        // ItemSlotUI.SetSlot shows just one of them.
        return node.Attach(new ItemSlotUI
        {
            selection = selection.Node,
            itemImage = plate.AddImage(null, 104),
            itemName = card.AddLabel("name", TextStyle.Small with { Color = Palette.Ink }, 160, 56).At(0, -41),
            itemInfoUI = bonus,
            itemInfoIcon = bonus.AddImage(null, 28),
            itemInfoText = bonus.AddLabel("amount", TextStyle.Small),
            dragableItemImage = node.AddImage(null, 104).Named("dragged").At(0, 42),
            priceUI = node.AddPrice("price", TextStyle.Small.OverArt).Dock(Anchor.TopRight, -8, -6),
            remainUI = node.AddBadge("count", Palette.Teal).Dock(Anchor.TopRight, -4, -6),
        });
    }

    /// <summary>
    /// Gives a hidden face that fills the slot; the caller adds its own sign to it. The outline is
    /// a second, transparent layer, so that the dashes apply to it and not to the filled one.
    /// </summary>
    private static Node AddVacancy(Node slot, string name)
    {
        var face = slot.Add(name).Fill().Hidden();
        face.Paint(Vacant, 20);
        face.Paint(Color.Clear, 20, Stitch, 3).Dashed = true;
        return face;
    }
}
