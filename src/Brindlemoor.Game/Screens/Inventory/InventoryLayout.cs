/*
 * Builds the inventory window and the template for its cards. Build makes the tabs and the list
 * first, passes them to InventoryUIController, and only then connects the tabs to it. BuildItem
 * lays out each possible part of a card in one node, with most of them hidden, and
 * InventoryItemSlotUI later shows those that its content needs.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The inventory: six tabs over a grid of cards.</summary>
public static class InventoryLayout
{
    /// <summary>
    /// Each cell of the grid is 18 wider than the card, so six columns take 6 * 218 = 1308 of the
    /// list's 1352. A wider card has to stay within that.
    /// </summary>
    private const float CardWidth = 200;
    private const float CardHeight = 246;

    private static readonly Template<InventoryItemSlotUI> Item = new("item", BuildItem);

    /// <summary>
    /// Serves both the tabs and the note for an empty list, so the two show the same picture.
    /// Except for etc, a new tab needs art under its member name.
    /// </summary>
    public static string IconOf(InventoryItemType tab) => tab == InventoryItemType.etc ? "icons/gift" : $"icons/{tab}";

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "inventoryUI", "inventory_title", 1480, 880);
        var panel = window.Body.AddPanel("page", 1360, 620).Dock(Anchor.Bottom, 0, 44);
        // The tabs follow the order of the enum's values, and TabSelected casts the tab's position
        // back to the enum. The values must therefore run from 0 without gaps.
        var tabs = panel.AddTabs([.. Enum.GetValues<InventoryItemType>().Select(Describe)]);
        var empty = panel.AddEmptyNote(null, null, 820);
        var inventory = scene.AddManager(new InventoryUIController
        {
            inventoryUI = window,
            itemTypeTabUI = tabs,
            itemList = panel.AddScrollGrid("list", 1352, 612, 6, CardWidth + 18, CardHeight + 20),
            itemSlotPrefab = Item,
            invenDescription = window.Body.AddLabel("description", TextStyle.Small, 1280, 36).Dock(Anchor.Bottom),
            emptyNote = empty.Note,
            emptyIcon = empty.Icon,
            emptyText = empty.Text,
        });
        // Connected last, because the listener is a method of the controller, which itself needs
        // the tabs to be made.
        tabs.Listen(inventory.TabSelected);
    }

    private static (string, string?, string?) Describe(InventoryItemType tab) => ($"{tab}", $"{tab}", IconOf(tab));

    private static InventoryItemSlotUI BuildItem(Node node)
    {
        node.Sized(CardWidth, CardHeight);
        var main = node.AddCard("main", CardWidth, CardHeight).Hidden();
        var icon = main.AddMedallion(null, Palette.Gold, 146);
        // The medallion around the icon is what gets docked. The costume part is added to it too,
        // and so appears where the picture of another item would be.
        var holder = icon.Node.Parent!.Dock(Anchor.Top, 0, -14);
        // A child of main, so it can be seen only when both are shown, as ShowDish does.
        var bonus = main.Add("bonus").Sized(128, 38).Pin(Anchor.Bottom, 0, 92).Hidden();
        bonus.Paint(Palette.Cream, Box.Round, Palette.WoodEdge, 2);
        // The result is the portrait, and its parent is taken below as the card to show. Another
        // node put between the two would make that parent the wrong one.
        var card = AddAnimalCard(node, "card", Palette.Teal, "icons/paw");
        var special = AddAnimalCard(node, "specialCard", Palette.Gold, "icons/crown");
        // The amount badge hangs from the slot itself and not from main, because an animal card
        // leaves main hidden and still needs its count.
        return node.Attach(new InventoryItemSlotUI
        {
            mainInfoGO = main,
            itemIcon = icon,
            partTrasfomParent = holder.Add("part").Sized(120, 120),
            itemName = main.AddLabel("name", TextStyle.Small with { Color = Palette.Ink }, CardWidth - 16, 62)
                .Dock(Anchor.Bottom, 0, 8),
            subInfoGO = bonus,
            subInfoIcon = bonus.AddImage(null, 32).Pin(Anchor.Left, 22),
            subInfoValue = bonus.AddLabel("value", TextStyle.Small with { Color = Palette.DarkGreen }).Fill(38, 2, 8, 2),
            CardInfoGO = card.Node.Parent!,
            animalPortrait = card,
            SpecialInviteGO = special.Node.Parent!,
            animalPortrait_SpecialInvite = special,
            amountGO = node.AddBadge("amount", Palette.Teal).Dock(Anchor.TopRight, 4, 2),
        });
    }

    /// <summary>A playing card, hidden; the result is its portrait.</summary>
    private static Image AddAnimalCard(Node parent, string name, Color color, string suit)
    {
        var card = parent.Add(name).Fill(6, 0, 6, 0).Hidden();
        card.Paint(color, 20, Palette.EdgeOf(color), 3);
        // Paints a pale face over the coloured card, 12 in from its edge, so the full colour
        // remains as a border. Four fifths of the way to white turns a channel of 0.5 into 0.9.
        card.Paint(Color.Lerp(color, Color.White, 0.8f), 12, inset: 12);
        card.AddImage(suit, 44).Pin(Anchor.Bottom, 0, 42);
        return card.AddImage(null, 156).At(0, 24);
    }
}
