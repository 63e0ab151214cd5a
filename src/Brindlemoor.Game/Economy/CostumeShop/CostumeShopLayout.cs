/*
 * Builds the shop's window and the two crafting windows, then hands their nodes, lists and slot
 * templates to one CostumeShopUIController, which fills them at run time. The shop's page holds a
 * book and a counter list in the same place, and an ObjectSwitch on the book shows one or the
 * other. The main interface has to be built first, because its shop button is looked up here.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The costume shop's window, and the two in which a part is made to order.</summary>
public static class CostumeShopLayout
{
    private const float PageHeight = 640;
    private const float RowWidth = KeeperLayout.CounterWidth - 64;
    private const float RowHeight = 138;

    public static void Build(Node scene)
    {
        var window = KeeperLayout.AddShopWindow(scene, "CostumeShop", "costumeShopTitle");
        var page = window.Body.AddPanel("page", KeeperLayout.CounterWidth, PageHeight).Dock(Anchor.BottomRight);
        // The order must match CostumeShopTabType: the controller casts the selected index to it,
        // and the notice dot goes on the tab at index costumebuy, which is 1.
        var tabs = page.AddTabs(("costumebook", "costumebook", "icons/costume"), ("costumebuy", "costumebuy", "icons/shop"));
        var book = page.AddScrollList("book", page.Width - 8, PageHeight - 8, 16);
        var counter = page.AddScrollList("counter", page.Width - 8, PageHeight - 8, 16);
        book.Node.Attach(new ObjectSwitch(counter.Node));

        var handIn = AddCraftingWindow(scene, "HandInParts", "customCostumeHandIn");
        // Eleven columns of 140 take 1540 of the grid's 1572.
        var parts = handIn.Body.AddPanel("page", 1580, 550).At(0, 22).AddScrollGrid("parts", 1572, 542, 11, 140, 140);
        var next = handIn.Body.AddButton("next", "common_done", ButtonLook.Primary, 300, 80, "icons/scissors")
            .Dock(Anchor.Bottom, 130);
        var ticked = handIn.Body.AddCard("ticked", 220, 72).Dock(Anchor.Bottom, -170, 4);

        var order = AddCraftingWindow(scene, "ChoosePart", "customCostumeChoose");
        // Two cells of 772 take 1544 of 1572; a card of 760 by 210 leaves 12 and 16 free in its
        // cell.
        var sets = order.Body.AddPanel("page", 1580, 650).Dock(Anchor.Bottom).AddScrollGrid("sets", 1572, 642, 2, 772, 226);

        var shelfButton = scene.Layer(UiLayer.MainInterface).Find("costumeShopMenu")!.Require<IconButton>();

        // The tick list's MultyTabUI sits on the content node, which is emptied and refilled at
        // opening. The notice for no parts hangs on the list's own node instead, so that emptying
        // the content does not destroy it.
        var controller = scene.AddManager(new CostumeShopUIController
        {
            costumeShopUI = window.Node,
            tailor = KeeperLayout.AddKeeper(window, "garden/tailor_room", "tailor", "costumeNPC"),
            itemTypeTabUI = tabs,
            tabNoticeAlam_freeCostume = tabs.Node.Children[(int)CostumeShopTabType.costumebuy].AddNoticeDot(),
            mainNoticeAlam = shelfButton.Face.AddNoticeDot(),
            openRemainTime = shelfButton.Node.AddLabel("opensIn", TextStyle.Body.OverArt).Pin(Anchor.Top, 0, 16),
            costumeBookPannel = book.Node,
            costumeSetListParentTransform = book.Content,
            costumeSetSlotPrefab = CostumeSlotLayout.SetOfWidth(RowWidth),
            costumeBuyPannel = counter.Node,
            costumeBuyListParentTransform = counter.Content,
            freeCostumeItemPrefab = OfferLayout.Gift("freeCostume", "icons/gift", RowWidth, RowHeight),
            costumeShopItemPrefab = OfferLayout.Row(RowWidth, RowHeight),
            customMadeCostumeItemPrefab = OfferLayout.Service("customCostume", "icons/scissors", RowWidth, RowHeight),
            customCostume_InvenPopup = handIn.Node,
            multyTabUI = parts.Content.Attach(new MultyTabUI()),
            customCostume_InvenPopup_itemSlot_Prefab = CostumeSlotLayout.TickablePart,
            noPartsNotice = parts.Node.AddText("customCostumeNoParts", TextStyle.Large.Soft, 1000, 120).Node,
            currentSelectedCostumeNum = ticked.AddLabel("count", TextStyle.Sign),
            SelectFinishBtn = next,
            customCostume_SelectPopup = order.Node,
            customCostume_SelectPopup_list = sets.Content,
            costumeItemSlot_SeleltPopupPrefab = CostumeSlotLayout.Set,
        });
        // Comes last, since the handler belongs to the controller made above.
        tabs.Listen(controller.TabSelected);
    }

    /// <summary>
    /// Both steps of the order share a title and differ in their instruction.
    /// </summary>
    private static Window AddCraftingWindow(Node scene, string name, string instructionKey)
    {
        var window = KeeperLayout.AddShopWindow(scene, name, "customCostume");
        window.Body.AddText(instructionKey, TextStyle.Large.Soft, 1500, 48).Dock(Anchor.Top);
        return window;
    }
}
