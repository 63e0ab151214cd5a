/*
 * Defines the cards on which offers appear, as templates whose builder lays out a bare node and
 * returns the component that drives it: a purchaseSlotUI for something with a price, a TicketUI
 * for a gift, a plain Button for a service. Row, Gift and Service share AddRowContents for their
 * picture and texts. Gift and Service fill these in for good through AddFixedContents, while the
 * purchase cards leave them empty and pass them to the slot through MakeSlot.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The cards on which things are offered, in the shop and in the costume shop.</summary>
public static class OfferLayout
{
    private const float ButtonWidth = 190;
    private const float ThumbnailScale = 0.54f;

    /// <summary>A small upright card with no description.</summary>
    public static readonly Template<purchaseSlotUI> Tile = new("UI/pack", card =>
    {
        card.Sized(286, 286).PaintCard();
        var picture = AddPicture(card, null, 150).At(0, 60);
        var title = card.AddLabel("title", TextStyle.Body, 262, 36).At(0, -34);
        return MakeSlot(card, picture, title, AddPriceButton(card).Dock(Anchor.Bottom, 0, 14));
    });

    /// <summary>A picture, a title over a description, and the price.</summary>
    public static Template<purchaseSlotUI> Row(float width, float height) => new("UI/offer", card =>
    {
        var (picture, title, description) = AddRowContents(card, width, height, ButtonWidth);
        var slot = MakeSlot(card, picture, title, AddPriceButton(card).Dock(Anchor.Right, -18));
        slot.description = description;
        return slot;
    });

    /// <summary>A row that also shows the animals whose cards a collection can hold.</summary>
    public static Template<purchaseSlotUI> Collection(float width) => new("UI/collection", card =>
    {
        var slot = BuildCollection(card.Sized(width, 220).PaintCard());
        // Centered, with 220 left free on each side for the picture and the price button. A width
        // of 1516 leaves 1076 for the animals.
        slot.cardParents = card.AddRow("tiers", 26, width - 440, align: 0).Pin(Anchor.Center, 0, -30);
        for (int i = 0; i < 3; i++)
            slot.cardParents.AddRow("tier", 4);
        // The thumbnail is shrunk by scale, so the cell around it is given the shrunk size, 108 by
        // about 124, to take up just that much of the row.
        slot.animalSlotPrefab = new Template<AnimalBookThumnailSlot>("UI/animal", cell =>
            AnimalBookThumnailSlot.Template.Spawn(cell.Sized(200 * ThumbnailScale, 230 * ThumbnailScale)).Scaled(ThumbnailScale));
        return slot;
    });

    /// <summary>A row that gives something away whenever its ticket is open.</summary>
    public static Template<TicketUI> Gift(string key, string picture, float width, float height) => new($"UI/{key}", card =>
    {
        const float StripWidth = 190;
        // Keeps 380 free on the right, 190 for the button and 190 for the ticket's strip, so that
        // the texts end before both.
        var image = AddFixedContents(card, key, picture, width, height, ButtonWidth + StripWidth);
        var take = card.AddButton("take", "common_free", ButtonLook.Primary, ButtonWidth, 72).Dock(Anchor.Right, -18);
        // The button covers the first 208 from the right edge, 18 of margin and 190 of width. The
        // strip starts at 212, which leaves a gap of 4.
        var strip = card.Add("strip").Sized(StripWidth, TicketLayout.StripHeight).Dock(Anchor.Right, -ButtonWidth - 22);
        var widget = TicketLayout.AddWidget(take, strip);
        // Adds the picture to the images the ticket can turn gray.
        widget.grayImages.Add(image.Node.Attach(new GrayImageUI(image)));
        return widget;
    });

    /// <summary>A row whose button starts something other than a purchase.</summary>
    public static Template<Button> Service(string key, string picture, float width, float height) => new($"UI/{key}", card =>
    {
        AddFixedContents(card, key, picture, width, height, ButtonWidth);
        // The template yields this button and not the card, so the caller can attach its own
        // action to it.
        return card.AddButton("start", "common_start", ButtonLook.Accent, ButtonWidth, 72).Dock(Anchor.Right, -18);
    });

    private static purchaseSlotUI BuildCollection(Node card)
    {
        // The position counts from the card's center, so the card must have its size by now. At a
        // width of 1516 this gives -650, which puts the picture's center 108 from the left edge.
        var picture = AddPicture(card, null, 180).Pin(Anchor.Center, 108 - card.Width / 2);
        var title = card.AddLabel("title", TextStyle.Large.Left, 440, 44).Dock(Anchor.TopLeft, 220, -16);
        var button = AddPriceButton(card).Dock(Anchor.Right, -18);
        var slot = MakeSlot(card, picture, title, button);
        slot.description = card.AddLabel("description", TextStyle.Body.Soft.Right, 620, 44).Dock(Anchor.TopRight, -230, -16);
        slot.LockGO = button.Face.AddImage("icons/lock", 56).Pin(Anchor.TopRight, -14, 0).Hidden().Node;
        return slot;
    }

    private static Image AddFixedContents(Node card, string key, string picture, float width, float height, float roomOnRight)
    {
        var (image, title, description) = AddRowContents(card, width, height, roomOnRight);
        image.Sprite = Art.Get(picture);
        // One key serves both texts: "freeCard" gives the title, and "description_freeCard" the
        // description.
        title.With(new TextLocalizer(key));
        description.With(new TextLocalizer($"description_{key}"));
        return image;
    }

    private static (Image Picture, Label Title, Label Description) AddRowContents(
        Node card, float width, float height, float roomOnRight)
    {
        card.Sized(width, height).PaintCard();
        // The picture takes a square as wide as the row is high, and the texts get what is left. A
        // row of 750 by 180 with 190 kept free has its text at 188 and 340 wide, beside a picture
        // that spans 12 to 172. The width must exceed the height plus the free room by more than
        // 40, or nothing is left for the texts.
        float left = height + 8, textWidth = width - left - roomOnRight - 32;
        var title = card.AddLabel("title", TextStyle.Large.Left, textWidth, 44).Dock(Anchor.TopLeft, left, -height / 9);
        var description = card.AddLabel("description", TextStyle.Small.Left with { Size = 24 }, textWidth, height * 0.82f - 46);
        description.Dock(Anchor.BottomLeft, left, height * 0.06f).FromTop = true;
        return (AddPicture(card, null, height - 20).At((height - width) / 2 + 2, 0), title, description);
    }

    private static Image AddPicture(Node card, string? picture, float size)
    {
        // The round background and the image share one node, so moving or hiding the picture takes
        // both along. The sprite may be null, for a slot that gets its picture later.
        var holder = card.Add("picture").Sized(size, size);
        holder.Paint(Color.Lerp(Palette.Gold, Palette.Card, 0.75f), Box.Round, inset: size * 0.04f);
        return holder.Attach(new Image { Sprite = picture is null ? null : Art.Get(picture) });
    }

    /// <summary>
    /// Starts with no caption and a gold icon. MakeSlot hands both to the slot, which can change
    /// them for each item.
    /// </summary>
    private static TextButton AddPriceButton(Node card) =>
        card.AddButton("buy", null, ButtonLook.Primary, ButtonWidth, 72, "icons/gold");

    /// <summary>
    /// The price and its icon are the button's own caption and icon, so setting them on the slot
    /// changes the face of the button.
    /// </summary>
    private static purchaseSlotUI MakeSlot(Node card, Image picture, Label title, TextButton buy)
    {
        picture.With(new GrayImageUI(picture));
        var best = card.AddBadge("best", Palette.Red, "bestMark").Dock(Anchor.TopLeft, 4, -12).Rotated(10);
        return card.Attach(new purchaseSlotUI
        {
            itemIcon = picture,
            itemTitle = title,
            buyBtn = buy,
            price = buy.Caption,
            priceIcon = buy.Icon,
            bestMark = best.Node,
        });
    }
}
