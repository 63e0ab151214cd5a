/*
 * Shows one table row and acts on a click according to whether the player owns the item. SetData
 * binds the row, and CheckLock works out the lock, the price and its colour from the wallet. A
 * click applies an owned item through ScreenShotUIController, and otherwise asks before
 * BuyScreenShotItem pays and has the listed slots checked again.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>One background, frame or sticker in photo mode's list: it is bought once, and then applied.</summary>
public sealed class ScreenShotItemSlotUI : Component
{
    private static readonly Color OutOfReach = new(1, 0, 0);

    public required Button buyBtn;
    public required Image itemIcon;
    public required Node lockGO;
    public required PriceTag price;

    public bool isLock;

    private ScreenShotItemData data = null!;

    private static ResourceManager Wallet => ResourceManager.instance;

    private bool IsAffordable => Wallet.IsEnoughResource(ResourceType.gold, (int)data.price);

    public void SetData(ScreenShotItemData row)
    {
        data = row;
        itemIcon.Sprite = ScreenShotUIController.SpriteOf(row);
        // Clearing first keeps a second SetData from making one click count twice.
        buyBtn.ClearListeners();
        buyBtn.Clicked += OnButtonDown;
        CheckLock();
    }

    public void CheckLock()
    {
        // An item missing from the inventory counts as not owned.
        isLock = !Wallet.ScreenShotItemInven.GetValueOrDefault(data.key);
        lockGO.Active = price.Node.Active = isLock;
        price.Icon.Sprite = PriceTag.IconOf(ResourceType.gold);
        price.Amount.ShowNumbers(() => NumberText.Of((int)data.price, "n0"));
        price.Amount.Color = IsAffordable ? Color.White : OutOfReach;
        price.Amount.Outline = IsAffordable ? Palette.Ink : Color.White;
    }

    public void OnButtonDown()
    {
        if (!isLock)
        {
            ScreenShotUIController.instance.ItemSelected(data);
            return;
        }
        string question = TextHelper.GetText("BuyScreenShotItem");
        msgPopupUIController.instance.openYesNoResourcePopup(question, data.resource, (int)data.price, BuyScreenShotItem);
    }

    public void BuyScreenShotItem()
    {
        // OnButtonDown asks without looking at the gold, so it is checked here before it is spent.
        if (!IsAffordable)
        {
            PlatformMessages.Tell("NotEnough_gold");
            return;
        }
        Wallet.spendGold((int)data.price);
        // This must come before RefreshLocks, which reads the inventory anew and would leave the
        // slot locked.
        Wallet.ScreenShotItemInven[data.key] = true;
        ScreenShotUIController.instance.RefreshLocks();
        SoundManager.instance.PlayFx("fx_unlock");
        Node.PlayOnce(Effects.Sparkles);
    }
}
