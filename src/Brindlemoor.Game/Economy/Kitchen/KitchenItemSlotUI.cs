/*
 * Draws one dish as a card, both in the kitchen's list and in the popup for the amount. Set fills
 * the card and unlocks it, so a caller that wants a lock has to call SetLock afterwards. A click
 * then either passes the dish's key to KitchenUIController or shows which kitchen level the dish
 * needs.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>One dish with its bonus and its price.</summary>
public sealed class KitchenItemSlotUI : Component
{
    public required Button buyBtn;
    public required Label itemName;
    public required Image itemIcon;
    public required Node lockGO;
    public required Label infoValue;
    public required Image infoIcon;
    public required Label price;
    public required Image priceIcon;
    public bool isLock;

    private int kitchenLevel;

    public void SetMealData(MealData data, bool buyBtnEnable) => Set(Dish.Of(data), buyBtnEnable);

    public void SetSnackData(SnackData data, bool buyBtnEnable) => Set(Dish.Of(data), buyBtnEnable);

    public void Set(Dish dish, bool buyBtnEnable)
    {
        // OnButtonDown reads the key back from the node's name, so another name here would break
        // the selection.
        Node.Name = dish.Key;
        kitchenLevel = dish.KitchenLevel;
        SetLock(false);
        itemName.Text = TextHelper.GetText(dish.Key) + (dish.InStock == 0 ? "" : $" ({dish.InStock})");
        itemIcon.Sprite = Art.Get($"items/{dish.Key}");
        infoValue.ShowNumbers(() => "+" + NumberText.Of(dish.Bonus));
        infoIcon.Sprite = Art.Get(dish.BonusType == AnimalStatBonusType.all ? "icons/star" : $"icons/{dish.BonusType}");
        priceIcon.Sprite = Art.Get(dish.Food is null ? "icons/gold" : $"items/{dish.Food}");
        // A price in gold stands alone, while one in food follows what the player has: 12 owned at
        // a price of 5 reads 12/5.
        price.ShowNumbers(() => dish.Food is null ? NumberText.Of(dish.Price, "n0") : $"{NumberText.Of(dish.Funds, "n0")}/{NumberText.Of(dish.Price, "n0")}");
        // Judged once per Set, so the colours follow a purchase only because the list is then
        // built anew.
        bool affordable = dish.Funds >= dish.Price;
        price.Color = affordable ? Color.White : new Color(1, 0, 0);
        price.Outline = affordable ? Palette.Ink : Color.White;
        buyBtn.Enabled = buyBtnEnable;
    }

    public void SetLock(bool value)
    {
        isLock = value;
        lockGO.Active = value;
    }

    /// <summary>
    /// The lock leaves the button enabled, so that a click on a locked card can explain the
    /// condition.
    /// </summary>
    public void OnButtonDown()
    {
        if (!isLock)
        {
            KitchenUIController.instance.ItemSelected(Node.Name);
            return;
        }
        LockConditionUIController.instance.OpenLockMode(
            CheckCondition.GetConditionText(CheckType.kitchenLevel, $"{kitchenLevel}", ""), Node.ScreenPosition);
    }

    protected override void Awake() => buyBtn.Clicked += OnButtonDown;
}
