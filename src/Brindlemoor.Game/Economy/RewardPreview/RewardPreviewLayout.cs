/*
 * Holds the templates for a contest's prizes: Row spawns a line with a medal and its rewards, Card
 * a picture of an animal that can be chosen. Both build their nodes without content and attach the
 * component whose Set fills them. Row also carries the template for its entries, which
 * RewardViewSlot spawns as needed.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The pieces with which a contest's entry screen shows its prizes.</summary>
public static class RewardPreviewLayout
{
    public static readonly Template<RewardViewSlot> Row = new("UI/rewardRow", row =>
    {
        row.Sized(620, 90).PaintCard();
        return row.Attach(new RewardViewSlot
        {
            badgeImage = row.AddImage(null, 76).Pin(Anchor.Left, 48),
            rewardSlotParent = row.AddRow("rewards", 2, 520, align: 0).Dock(Anchor.Left, 94),
            rewardResourcePrefab = new Template<rewarResourceSlot>("UI/reward", BuildEntry),
        });
    });

    public static readonly Template<RewardViewCardSlotUI> Card = new("UI/rewardCard", card =>
    {
        var face = card.Sized(120, 140).Add("face").Fill();
        face.Paint(Palette.Cream, 16, Palette.Ink, 3.5f);
        // Painted second and 9 further in, so that the cream of the first coat remains as a rim.
        face.Paint(Palette.Teal, 10, Palette.DarkTeal, 2.5f, inset: 9);
        return card.Attach(new RewardViewCardSlotUI
        {
            cardImage = face.AddImage(null, 96),
            Check = face.AddImage("icons/check", 60).Pin(Anchor.BottomRight, -10, 12).Node,
            btn = card.MakeButton(face),
        });
    });

    private static rewarResourceSlot BuildEntry(Node entry) => entry.Sized(128, 64).Attach(new rewarResourceSlot
    {
        resourceIcon = entry.AddImage(null, 52).Dock(Anchor.Left),
        numText = entry.AddLabel("amount", TextStyle.Body.Left, 74, 36).Dock(Anchor.Right),
    });
}
