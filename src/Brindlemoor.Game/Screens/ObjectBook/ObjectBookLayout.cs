/*
 * Builds the book's window and defines the card that fills its list. Build hands the window, tabs
 * and scroll grid to a new EnvObjectBookUIController and connects the tabs to it. The controller
 * later spawns Entry for each table row of the chosen type and passes it the row, so BuildEntry
 * only lays out parts and leaves most of them without content.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The garden object book: two tabs of cards, two to a row.</summary>
public static class ObjectBookLayout
{
    /// <summary>
    /// The grid's cells add 20 to this, so two columns take 2 * 760 = 1520 of the list's 1572.
    /// </summary>
    private const float EntryWidth = 740;
    private const float EntryHeight = 220;
    /// <summary>
    /// Clears the lawn picture, which ends at 14 + 204 = 218.
    /// </summary>
    private const float TextLeft = 236;

    public static readonly Template<EnvObjectListUI> Entry = new("entry", BuildEntry);

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "EnvObjectBook", "objectBook_title", 1700, 900);
        window.Popup.hideMode = UI_hideMode.showResource;
        var panel = window.Body.AddPanel("page", 1580, 684).Dock(Anchor.Bottom);
        // The order must follow the values of EnvObjType: the controller casts the tab index to
        // it, and the notice dot finds its tab by it.
        var tabs = panel.AddTabs(
            (nameof(EnvObjType.harvest), nameof(EnvObjType.harvest), "icons/harvest"),
            (nameof(EnvObjType.landscape), nameof(EnvObjType.landscape), "icons/leaf"));
        var book = scene.AddManager(new EnvObjectBookUIController
        {
            window = window,
            EnvThemeTabUI = tabs,
            list = panel.AddScrollGrid("list", 1572, 676, 2, EntryWidth + 20, EntryHeight + 18),
            tutorialNotice = tabs.Node.Children[(int)EnvObjType.landscape].AddNoticeDot(),
        });
        tabs.Listen(book.TabSelected);
    }

    private static EnvObjectListUI BuildEntry(Node node)
    {
        node.Sized(EntryWidth, EntryHeight).PaintCard();
        var lawn = node.AddLawn(204, 192).Dock(Anchor.Left, 14);
        // Both fact rows occupy the same spot, so a card can show only one at a time.
        var harvest = AddFacts(node, "harvestInfo");
        var landscape = AddFacts(node, "landScapeInfo");
        var price = node.Add("price").Sized(168, 54).Dock(Anchor.TopRight, -14, -14);
        price.Paint(ButtonLook.Secondary.Face, Box.Round, Palette.WoodEdge, 3);
        var picture = lawn.AddImage(null, 172).With(new Group());
        var locked = node.Add("locked").Fill();
        locked.AddImage("icons/lock", 68).Pin(Anchor.BottomLeft, 186, 46);

        // Initializers run from top to bottom and a row lines up its children as they were added,
        // so reordering the AddFact lines reorders the card.
        var entry = node.Attach(new EnvObjectListUI
        {
            envObjectSprite = picture,
            objName = node.AddLabel("name", TextStyle.Large.Left, 310, 50).Dock(Anchor.TopLeft, TextLeft, -16),
            description = AddNote(node, TextStyle.Small.Left),
            lockGO = locked,
            lockReason = AddNote(locked, TextStyle.Small.Left with { Color = Palette.DarkRed }),
            resourceIcon = price.AddImage(null, 44).Pin(Anchor.Left, 30),
            price = price.AddLabel("amount", TextStyle.Body).Fill(52, 4, 12, 4),
            harvestInfo = harvest,
            harvestProduct = harvest.AddImage(null, 50),
            harvestTime = AddFact(harvest, "icons/clock", 104),
            harvestValue = AddFact(harvest, "icons/gold", 70),
            level = AddFact(harvest, "icons/level_up", 40),
            landScapeInfo = landscape,
            envPoint = AddFact(landscape, "icons/leaf", 80),
            favoriteAnimalListTransform = AddAdmirers(landscape),
            animalSlotPrefab = SimpleAnimalThumnail.Template,
        });
        node.MakeButton().Does(entry.OnButtonDown);
        return entry;
    }

    private static Label AddNote(Node parent, TextStyle style) =>
        parent.AddLabel("note", style, EntryWidth - TextLeft - 20, 68).Dock(Anchor.TopLeft, TextLeft, -74);

    /// <summary>
    /// The row is 740 - 236 - 14 = 490 wide. The harvest facts need 432 of it, 384 for the parts
    /// and 48 for six gaps; the landscape facts need 476.
    /// </summary>
    private static Node AddFacts(Node entry, string name) =>
        entry.AddRow(name, 8, EntryWidth - TextLeft - 14, align: 0).Dock(Anchor.BottomLeft, TextLeft, 42);

    private static Label AddFact(Node facts, string icon, float width)
    {
        facts.AddImage(icon, 40);
        return facts.AddLabel("value", TextStyle.Body.Left, width, 40);
    }

    /// <summary>
    /// The holder reserves 340 in the fact row, while the inner row is scaled to 0.7 and so has
    /// room for about 485 units of thumbnails.
    /// </summary>
    private static Node AddAdmirers(Node facts)
    {
        var holder = facts.Add("admirers").Sized(340, 60);
        return holder.AddRow("animals", 6).Scaled(0.7f).Dock(Anchor.Right);
    }
}
