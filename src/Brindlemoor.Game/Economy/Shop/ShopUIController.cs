/*
 * Draws the shop window and leads the player from a tab to the purchase question. A tab change
 * reaches TabSelected, which stores the tab and calls RenderPannel to show one panel and rebuild
 * its slots from the game tables. A slot's click comes back through OnSelectShopItem, which stores
 * the item and opens a yes/no popup; on yes, ShopManager.OnPurchaseConfirm reads that stored item
 * and later calls RenderPannel again. Slots are destroyed and spawned anew at each draw, so no
 * reference to one should be kept across draws.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The shop's window: four tabs of things to buy or to earn by an ad, and the question before each purchase.</summary>
public sealed partial class ShopUIController : Singleton<ShopUIController>
{
    public required Node shopUI;
    public required TabUI itemTypeTabUI;
    public required Node specialOfferPannel;
    public required Node newsPannel;
    public required Node cardCollectionPannel;
    public required Node resourceBuyPannel;
    public required Label mainNews;
    public required Node specialOfferParents;
    public required Node cardCollectionParent;
    public required Node resourceBuyParent;
    public required Template<purchaseSlotUI> specialOfferPrefab;
    public required Template<purchaseSlotUI> teacherCardPrefab;
    public required Template<purchaseSlotUI> cardCollectionPrefab;
    public required Template<purchaseSlotUI> resourceItemPrefab;
    public required Template<TicketUI> freeCardItemPrefab;

    public ShopTabType selectedTabType;
    public ShopItemData? selectedShopItem;

    private TicketUI? freeCardTicketUI;

    private static GameData Tables => GameDataManager.Instance.gameData;

    /// <summary>
    /// Every currency other than gold gets the gem text.
    /// </summary>
    public static void TellNotEnough(ResourceType currency) => msgPopupUIController.instance.open(
        TextHelper.GetText(currency == ResourceType.gold ? "NotEnough_gold" : "NotEnough_gem"));

    /// <summary>
    /// Binding on each opening makes the contest widgets follow the current month. The news is
    /// copied here too, so news drawn while the window is open shows at the next opening.
    /// </summary>
    public void open()
    {
        if (TutorialManager.instance.finished_scheduleTutorial)
            BindAdWidgets();
        shopUI.Show();
        RenderTab();
        mainNews.Text = ShopManager.instance.news;
        TutorialManager.instance.UpdateTutorialLocks();
    }

    /// <summary>Goes back to the first tab and draws it.</summary>
    public void RenderTab()
    {
        itemTypeTabUI.Select(0);
        UpdateMainAlam();
    }

    public void TabSelected(bool value)
    {
        // A call with false is ignored, so only a tab being switched on causes a draw.
        if (!value)
            return;
        // The slot number is cast straight to the enum, so the tabs must stand in the order of
        // ShopTabType: slot 0 is specialOffer, slot 3 is resourceBuy. Reordering either one alone
        // shows the wrong panel.
        selectedTabType = (ShopTabType)itemTypeTabUI.getSelectedSlot();
        RenderPannel();
    }

    public void RenderPannel()
    {
        specialOfferPannel.Active = selectedTabType == ShopTabType.specialOffer;
        newsPannel.Active = selectedTabType == ShopTabType.news;
        cardCollectionPannel.Active = selectedTabType == ShopTabType.cardCollection;
        resourceBuyPannel.Active = selectedTabType == ShopTabType.resourceBuy;
        // The news tab has no case because its widgets are fixed fields filled by open and
        // UpdateTicketUIs, not spawned slots.
        switch (selectedTabType)
        {
            case ShopTabType.specialOffer:
                RenderSlots(specialOfferParents, specialOfferPrefab, Tables.specialOfferItemData.Values.Where(IsOnOffer));
                break;
            case ShopTabType.cardCollection:
                RenderCardCollections();
                break;
            case ShopTabType.resourceBuy:
                RenderSlots(resourceBuyParent, resourceItemPrefab, Tables.resourceItemData.Values);
                break;
        }
    }

    public void OnSelectShopItem(ShopItemData data)
    {
        // Stored before the funds check, so the selection changes even when the player can't pay.
        // Pay tests the funds again when the purchase is confirmed.
        selectedShopItem = data;
        if (!ResourceManager.instance.IsEnoughResource(data.resourceType, (int)data.price))
        {
            TellNotEnough(data.resourceType);
            return;
        }
        string question = TextHelper.GetText("BuyShopItem", TextHelper.GetText(data.key));
        msgPopupUIController.instance.openYesNoResourcePopup(
            question, data.resourceType, data.price, ShopManager.instance.OnPurchaseConfirm, null);
    }

    /// <summary>
    /// The start package goes off sale once bought, and also when the tree is already owned by
    /// either of the two tree checks. Keys without a case are always on offer.
    /// </summary>
    private static bool IsOnOffer(ShopItemData item) => (string)item.key switch
    {
        ShopManager.StartPackage => !ShopManager.instance.bought_startpackage
            && !CheckCondition.Check(CheckType.gotEnvObject, ShopManager.StartPackageTree, "")
            && !ResourceManager.instance.ETC_EnvObject_Inventory.ContainsKey(ShopManager.StartPackageTree),
        ShopManager.PandaPackage => !ShopManager.instance.bought_event_panda,
        ShopManager.TeacherPackage => !ShopManager.instance.bought_teacherpackage,
        _ => true,
    };

    /// <summary>A tier's cards go on sale when its explore field opens.</summary>
    private static FieldData FieldOf(ShopItemData collection) =>
        Tables.fieldDataTable.Values.LastOrDefault(field => field.tier == collection.openTier)
        ?? Tables.fieldDataTable.Values.First();

    private void RenderSlots(Node parent, Template<purchaseSlotUI> template, IEnumerable<ShopItemData> items)
    {
        parent.DestroyChildren();
        foreach (ShopItemData item in items)
            template.Spawn(parent).Set(item, selectedTabType);
    }

    private void RenderCardCollections()
    {
        cardCollectionParent.DestroyChildren();
        // The previous widget was just destroyed with the other children, so the field must be
        // pointed at the new one for UpdateTicketUIs.
        freeCardTicketUI = freeCardItemPrefab.Spawn(cardCollectionParent);
        freeCardTicketUI.Set_AdsTicket(nameof(RewardedAdType.freeCard), ShopManager.instance.GiveFreeCard);
        // Passing specialOffer, although this is the card tab, gives the slot its description but
        // hides the rows of animal thumbnails.
        foreach (ShopItemData item in Tables.teacherCardCollectionData.Values)
            teacherCardPrefab.Spawn(cardCollectionParent).Set(item, ShopTabType.specialOffer);

        // Starting at 1 means that with no field open, the collections of tier 2 are still shown
        // as the locked preview.
        int highestOpenTier = 1;
        foreach (ShopItemData item in Tables.cardCollectionData.Values)
        {
            FieldData field = FieldOf(item);
            if (!CheckCondition.Check(field.checkType, field.checkValue1, field.checkValue2))
                continue;
            highestOpenTier = Math.Max(highestOpenTier, item.openTier);
            AddCollection(item);
        }

        // Only the next tier is previewed: with tiers 1 and 2 open, tier 3 appears locked and tier
        // 4 not at all. This needs the finished maximum, hence a second pass. No item here can be
        // open, or the maximum would be higher.
        foreach (ShopItemData item in Tables.cardCollectionData.Values.Where(item => item.openTier == highestOpenTier + 1))
        {
            FieldData field = FieldOf(item);
            AddCollection(item).SetLock(CheckCondition.GetConditionText(field.checkType, field.checkValue1, field.checkValue2));
        }
    }

    private purchaseSlotUI AddCollection(ShopItemData item)
    {
        purchaseSlotUI slot = cardCollectionPrefab.Spawn(cardCollectionParent);
        slot.Set(item, ShopTabType.cardCollection);
        return slot;
    }
}
