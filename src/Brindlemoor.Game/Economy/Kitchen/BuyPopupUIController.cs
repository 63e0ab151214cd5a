/*
 * Runs the popup in which the player picks an amount of one dish. A caller fills it through open,
 * the step buttons move the amount through AdjustAmount, and either answer runs the stored action
 * and hides the popup. The purchase itself is the caller's: its yes action reads amount from here.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>Asks how many of a dish the player wants.</summary>
public sealed class BuyPopupUIController : Singleton<BuyPopupUIController>
{
    public const float IN_ITEM_SLOT_SIZE = 1.1f;

    public required Node buyPopupUI;
    public required Node itemSlotParent;
    public required Template<KitchenItemSlotUI> ItemSlotPrefab;
    public required Label buyAmountText;
    public required Button yesButton;
    public required Button noButton;
    public int amount = 1;
    public int maxAmount = 1;

    private Action? onYes;
    private Action? onNo;

    public void open(KitchenItemType shopItemType, string selectedItem, int maxAmount, Action yesEvent, Action? noEvent)
    {
        buyPopupUI.Show();
        itemSlotParent.DestroyChildren();
        ItemSlotPrefab.Spawn(itemSlotParent).Scaled(IN_ITEM_SLOT_SIZE).Set(Dish.Of(shopItemType, selectedItem), false);
        this.maxAmount = maxAmount;
        onYes = yesEvent;
        onNo = noEvent;
        // Comes after maxAmount is stored, because the text that SetAmount writes shows both
        // numbers.
        SetAmount(1);
    }

    /// <summary>
    /// With 5 chosen of at most 8, a step of +10 gives 8 and a step of -10 gives 0.
    /// </summary>
    public void AdjustAmount(int num) => SetAmount(Math.Clamp(amount + num, 0, maxAmount));

    public void Close() => buyPopupUI.Hide();

    protected override void Awake()
    {
        // The lambda reads onYes at the click, so this one subscription serves later calls of open
        // too.
        yesButton.Clicked += () => Answer(onYes);
        noButton.Clicked += () => Answer(onNo);
    }

    private void Answer(Action? answer)
    {
        answer?.Invoke();
        Close();
    }

    private void SetAmount(int value)
    {
        amount = value;
        buyAmountText.ShowNumbers(() => $"{NumberText.Of(amount, "n0")} / {NumberText.Of(maxAmount, "n0")}");
    }
}
