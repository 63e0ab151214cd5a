/*
 * Shows one shop item and passes its click on. Set must come first, as it stores the item and
 * fills the labels, icons and thumbnails; SetLock may follow to grey the slot and keep the reason.
 * OnPurchase then either shows that reason or hands the item to ShopUIController.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>One item on sale in the shop or the costume shop.</summary>
public sealed class purchaseSlotUI : Component
{
    public required TextButton buyBtn;
    public required Label itemTitle;
    public required Image itemIcon;
    public required Label price;
    public required Image priceIcon;
    public required Node bestMark;
    public Label? description;

    /// <summary>Has one child for each of a card collection's three tiers.</summary>
    public Node? cardParents;

    public Template<AnimalBookThumnailSlot>? animalSlotPrefab;
    public Node? LockGO;
    public bool isLock;

    private string lockMessage = "";
    private ShopItemData? shopItemData;

    public void Set(ShopItemData data, ShopTabType shopTabType)
    {
        shopItemData = data;
        string key = data.key;
        Node.Name = key;
        itemTitle.Text = TextHelper.GetText(key);
        // Keys that differ only after a # share one picture: both a#1 and a#2 load shop/a.
        itemIcon.Sprite = Art.Get($"shop/{key.Split('#')[0]}");
        price.ShowNumbers(() => NumberText.Of(data.price, "n0"));
        priceIcon.Sprite = PriceTag.IconOf(data.resourceType);
        bestMark.Active = data.bestMark;

        if (shopTabType is ShopTabType.specialOffer or ShopTabType.cardCollection)
        {
            bool isEarlyGift = key == ShopManager.StartPackage && GameManager.instance.gameEdition == GameEdition.StartEdition;
            description?.Text = TextHelper.GetText(isEarlyGift ? "description_startpackage_SE" : $"description_{key}");
        }

        cardParents?.Active = shopTabType == ShopTabType.cardCollection;
        if (cardParents is { Active: true })
        {
            RenderAnimalTumnailSlot(cardParents.Children[0], data.minTier);
            RenderAnimalTumnailSlot(cardParents.Children[1], data.minTier + 1);
            // The last row takes maxTier, not minTier + 2, so the rows run on evenly only when the
            // two are 2 apart: 2 and 4 give tiers 2, 3 and 4.
            RenderAnimalTumnailSlot(cardParents.Children[2], data.maxTier);
        }
    }

    public void RenderAnimalTumnailSlot(Node parent, int tier)
    {
        // Clears the row first so that a repeated Set doesn't add the animals twice. Without a
        // prefab the row stays empty.
        parent.DestroyChildren();
        foreach (var (kind, stats) in GameDataManager.Instance.gameData.animalBaseStatTable)
        {
            if (stats.tier == tier)
                animalSlotPrefab?.Spawn(parent).SetSlot(kind, true);
        }
    }

    public void SetLock(string lockMessage)
    {
        this.lockMessage = lockMessage;
        isLock = true;
        LockGO?.Show();
        buyBtn.Look = ButtonLook.Disabled;
        // Searches the slot as it is now, so images spawned by a later Set would keep their
        // colour.
        foreach (GrayImageUI image in Node.GetAllBelow<GrayImageUI>())
            image.setGray();
    }

    public void OnPurchase()
    {
        // A locked slot still answers its click, to explain what opens it, but never reaches the
        // purchase question. Before Set there is no item and an unlocked click does nothing.
        if (isLock)
            LockConditionUIController.instance.OpenLockMode(lockMessage, Node.ScreenPosition);
        else if (shopItemData is not null)
            ShopUIController.instance.OnSelectShopItem(shopItemData);
    }

    protected override void Awake() => buyBtn.Clicked += OnPurchase;
}
