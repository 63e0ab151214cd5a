/*
 * The slot has four faces, each with its own button, and one Set method per state. Each of these
 * passes its face to ShowFace, which hides the others and gives the button its new action, then
 * fills in what that face shows. The same slot can therefore go from one state to another, as when
 * an object is put away, by calling another Set method.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>One object place of the garden information: filled, free, for sale or locked.</summary>
public sealed class EnvObjectSlot : Component
{
    public required Node mainSlot;
    public required Node emptySlot;
    public required Node lockSlot;
    public required Node buySlot;
    public required Button sellBtn;
    public required Button emptyBtn;
    public required Button buyBtn;
    public required Button lockBtn;
    public required Image emptyBoard;
    public required Image envObjcetSprite;
    public required Image resourceTypeIcon;
    public required Label priceText;
    public required Badge harvestInfo;
    public required Badge landScapeInfo;

    public void SetEnvObjSlot(EnvObject envObject, Action<EnvObject> OnMoveToInvenBtnClicked)
    {
        ShowFace(mainSlot, sellBtn, () => OnMoveToInvenBtnClicked(envObject));
        EnvObjectLayout.ShowRipe(envObjcetSprite, envObject.data);
        // The two badges exclude each other by kind: a harvest object shows its level, a landscape
        // object its points.
        harvestInfo.Node.Active = envObject.data.objType == EnvObjType.harvest;
        harvestInfo.Text = TextHelper.GetText("common_level", (int)envObject.level);
        landScapeInfo.Node.Active = envObject.data.objType == EnvObjType.landscape;
        landScapeInfo.Text = $"+{envObject.data.envPoint}";
    }

    /// <summary>
    /// The number is caught by the handler and handed back on a press, so the caller can use one
    /// method for many slots.
    /// </summary>
    public void SetLockSlot(Action<int> OnlockBtnClicked, int slotNum) =>
        ShowFace(lockSlot, lockBtn, () => OnlockBtnClicked(slotNum));

    public void SetBuySlot(ResourceType resourceType, int price, Action<int> OnlockBtnClicked, int slotNum)
    {
        ShowFace(buySlot, buyBtn, () => OnlockBtnClicked(slotNum));
        resourceTypeIcon.Sprite = PriceTag.IconOf(resourceType);
        priceText.Text = price.ToString();
    }

    public void SetEmptySlot(EnvObjType objType, Action OnEmptyBtnClicked)
    {
        ShowFace(emptySlot, emptyBtn, OnEmptyBtnClicked);
        emptyBoard.Sprite = EnvObjectLayout.IconOf(objType);
    }

    /// <summary>
    /// The face must be one of the four listed here, or the slot ends up with none of them showing.
    /// </summary>
    private void ShowFace(Node face, Button button, Action action)
    {
        foreach (var other in (ReadOnlySpan<Node>)[mainSlot, emptySlot, lockSlot, buySlot])
            other.Active = other == face;
        // Without this, a slot set twice would run the old action as well as the new one on a
        // single press.
        button.ClearListeners();
        button.Clicked += action;
    }
}
