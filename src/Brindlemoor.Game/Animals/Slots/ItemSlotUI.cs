/*
 * Shows an item with its stock and bonus, and decides whether it can be dragged. SetSlot stores
 * the key and type, counts the stock in the inventory that belongs to the type, and then shows
 * either a price or a count. UpdateUI repeats this with the stored pair, so it must be called
 * after the stock changes: remainNum is only as fresh as the last call.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>An item that can be given to an animal, with how many are held and what it does.</summary>
public sealed class ItemSlotUI : Component
{
    public static readonly Template<ItemSlotUI> Template = new("UI/item", AnimalSlotLayouts.Item);

    public required Node selection;
    public required Label itemName;
    public required Image itemImage;

    /// <summary>The copy of the picture that follows the pointer; hidden for an item that is not held.</summary>
    public required Image dragableItemImage;
    public required PriceTag priceUI;
    public required Badge remainUI;
    public required Node itemInfoUI;
    public required Image itemInfoIcon;
    public required Label itemInfoText;

    public string currentItemKey = "";
    public ItemType currentItemType;
    public int remainNum;

    private static GameData Tables => GameDataManager.Instance.gameData;

    private static ResourceManager Wallet => ResourceManager.instance;

    public void SetSlot(string itemKey, ItemType itemType)
    {
        (currentItemKey, currentItemType) = (itemKey, itemType);
        bool isCard = itemType == ItemType.gift;
        itemName.Text = isCard ? "" : TextHelper.GetText(itemKey);
        itemImage.Sprite = dragableItemImage.Sprite = Art.Get(isCard ? $"portraits/{itemKey}" : $"items/{itemKey}");
        // Hidden first because only ShowBonus brings it back; a reused slot would otherwise keep
        // the last item's bonus.
        itemInfoUI.Hide();

        // Must follow the assignment of key and type, which CountHeld reads.
        remainNum = CountHeld();
        bool forSale = false;
        if (itemType == ItemType.meal)
            ShowBonus(Tables.mealTable[itemKey].animalStatBonusType, Tables.mealTable[itemKey].bonus_amount);
        else if (itemType == ItemType.snack)
            ShowBonus(Tables.snackTable[itemKey].animalStatBonusType, Tables.snackTable[itemKey].bonus_amount);
        else if (itemType == ItemType.food)
            forSale = ShowFood();

        remainUI.Label.ShowNumbers(() => $"x{NumberText.Of(remainNum, "n0")}");
        remainUI.Node.Active = !forSale;
        priceUI.Node.Active = forSale;
        // An item with none held turns gray and loses its draggable picture. Food for sale is the
        // exception: with 0 held it keeps its colours, can be dragged and shows its price.
        itemImage.Gray = !forSale && remainNum <= 0;
        dragableItemImage.Node.Active = !itemImage.Gray;
    }

    public int GetRemainNum() => remainNum;

    public void UpdateUI() => SetSlot(currentItemKey, currentItemType);

    /// <summary>
    /// A gift's key must be the name of an AnimalType, or Enum.Parse throws. Types without an arm
    /// are counted in the ETC inventory.
    /// </summary>
    private int CountHeld() => currentItemType switch
    {
        ItemType.gift => ResourceManager.CountIn(Wallet.animalCardInven, Enum.Parse<AnimalType>(currentItemKey)),
        ItemType.food => ResourceManager.CountIn<ScString>(Wallet.FoodInventory, currentItemKey),
        ItemType.meal => ResourceManager.CountIn<ScString>(Wallet.MealInventory, currentItemKey),
        ItemType.snack => ResourceManager.CountIn<ScString>(Wallet.SnackInventory, currentItemKey),
        _ => ResourceManager.CountIn<ScString>(Wallet.ETCInventory, currentItemKey),
    };

    /// <summary>True for a food that is bought rather than harvested.</summary>
    private bool ShowFood()
    {
        // A food missing from the table is logged and treated as not for sale, so the slot shows
        // its count and no bonus.
        if (!Tables.foodTable.TryGetValue(currentItemKey, out var food))
        {
            Log.Error($"foodData가 널입니다.  currentItemKey: {currentItemKey}");
            return false;
        }

        // Filled for harvested food too, whose tag SetSlot then hides.
        priceUI.Show(ResourceType.gold, (long)(float)food.price);
        ShowBonus(AnimalStatBonusType.weight, food.weightBonus);
        return food.buyable;
    }

    private void ShowBonus(AnimalStatBonusType type, ScFloat amount)
    {
        itemInfoUI.Show();
        itemInfoIcon.Sprite = Art.Get(type == AnimalStatBonusType.all ? "icons/star" : $"icons/{type}");
        itemInfoText.ShowNumbers(() => type == AnimalStatBonusType.weight ? NumberText.Weight((float)amount) : NumberText.Of((float)amount));
    }
}
