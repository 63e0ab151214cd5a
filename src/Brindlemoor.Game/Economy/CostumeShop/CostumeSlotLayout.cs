/*
 * Builds the slot for a part and the card for a set as templates, shared by the shop's book and
 * the crafting windows. Part and TickablePart both come from BuildPart, the second with a toggle
 * and its marks around it; a set's card is given Part as the template for its own slots. Required
 * members tie the nodes built here to the slot components, which fill them later.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The slots in which costume sets and parts are listed, wherever that is.</summary>
public static class CostumeSlotLayout
{
    /// <summary>
    /// Fits the tick list's cells of 140 with 20 to spare.
    /// </summary>
    public const float PartSize = 120;

    public static readonly Template<CostumePartSlotUI> Part = new("UI/costumePart", BuildPart);

    /// <summary>A part that can be ticked, in a list with a <see cref="MultyTabUI"/>.</summary>
    public static readonly Template<CostumePartSlotUI> TickablePart = new("UI/costumePart", node =>
    {
        // The ring is added before the face and the tick after it, so the face covers the ring's
        // middle, whose edge stands out by 8, while the tick lies on top.
        var ring = node.Add("ring").Fill(-8).Paint(Palette.Gold, 27, Palette.EdgeOf(Palette.Gold), 2).Hidden().Node;
        var slot = BuildPart(node);
        var tick = node.AddImage("icons/check", 56).Pin(Anchor.BottomRight, -10, 12).With(new PopIn(0.2f)).Hidden().Node;
        var toggle = node.Attach(new Toggle());
        node.With(new MultyToggle()).With(new PressFeedback(toggle, node));
        node.Attach(new ToggleLook(toggle, on => ring.Active = tick.Active = on));
        return slot;
    });

    public static readonly Template<CostumeSetSlotUI> Set = SetOfWidth(760);

    public static Template<CostumeSetSlotUI> SetOfWidth(float width) => new("UI/costumeSet", card =>
    {
        // Where the text and parts start: the stand takes 186 from 12, up to 198, and 18 stay
        // free. At a width of 760 the name gets 760 - 216 - 190 = 354, clear of the choose button,
        // and the row gets 544, enough for four parts of 120 with gaps of 12 (516).
        const float Left = 216;
        card.Sized(width, 210).PaintCard();
        var stand = card.Add("stand").Sized(186, 186).Dock(Anchor.Left, 12).With(new Mask { Radius = 14 });
        stand.Paint(Color.Lerp(Palette.Plum, Color.White, 0.72f), 0);
        stand.Add("floor").Sized(186, 40).Dock(Anchor.Bottom).Paint(Color.Lerp(Palette.Plum, Color.White, 0.45f), 0);

        return card.Attach(new CostumeSetSlotUI
        {
            costumeSetImage = stand.AddAnimalFigure(140).Pin(Anchor.Bottom, 0, 14),
            setName = card.AddLabel("name", TextStyle.Large.Left, width - Left - 190, 48).Dock(Anchor.TopLeft, Left, -12),
            costumePartsTransformParent = card.AddRow("parts", 12, width - Left, align: 0).Dock(Anchor.Left, Left, -28),
            costumePartSlotUIPrefab = Part,
            giftedTagGO = card.AddBadge("gifted", Palette.Red, "costumeSetGifted").Dock(Anchor.BottomLeft, 6, 4).Node,
            actionBtn = card.AddButton("choose", "costumeChoose", ButtonLook.Primary, 164, 54).Dock(Anchor.TopRight, -14, -8),
        });
    });

    private static CostumePartSlotUI BuildPart(Node node)
    {
        var face = node.Sized(PartSize, PartSize).Add("face").Fill();
        face.Paint(Color.Hex(0xD9BC8C), 20, Palette.WoodEdge, 3);
        face.Add("floor").Fill(2, 9, 2, 2).Paint(Palette.Cream, 18);
        var question = face.AddLabel("unknown", TextStyle.Title with { Size = 64, Color = Palette.PaperEdge }).At(0, -4);
        question.Text = "?";
        var picture = face.Add("picture").At(0, -3).Scaled(0.76f);

        var bonus = face.Add("bonus").Sized(104, 32).Pin(Anchor.Bottom, 0, 4);
        bonus.Paint(Palette.Card, Box.Round, Palette.WoodEdge, 2);
        // Fills the face, so that a click anywhere on the part counts, though only the plus in its
        // corner is drawn.
        var action = face.Add("action").Fill();
        action.AddImage("icons/plus", 40).Pin(Anchor.TopRight, -12, -12);

        // The bonus picture has no sprite until SetStatBonus gives it one.
        return node.Attach(new CostumePartSlotUI
        {
            questionMark = question.Node,
            partTrasfomParent = picture,
            numText = face.AddLabel("count", TextStyle.Body.OverArt.Right).Pin(Anchor.BottomRight, -8, 20),
            statBonusGO = bonus,
            statImage = bonus.AddImage(null, 28).Dock(Anchor.Left, 6),
            bonusStatText = bonus.AddLabel("amount", TextStyle.Small, 66, 28).Dock(Anchor.Right, -4),
            actionBtn = action.MakeButton(face),
        });
    }
}
