/*
 * Sells the garden in view and its animal, harvest and landscape slots, with prices read from
 * tables by currentCageIndex. A garden goes through the button, which checks the account level,
 * and a yes/no popup, which leads to BuyCage. Each slot method refuses at the garden's maximum,
 * then takes payment and raises the count. Gardens and the first two kinds of slot cost gems,
 * landscape slots gold.
 */
namespace Brindlemoor.Game.Garden;

// Buying the garden in view and its slots. For a slot, the caller has checked the level and the balance.
public sealed partial class CageManager
{
    public static event Action<SlotType>? buySlotEvent;

    public int GetCurrentCagePrice() => cageSlotPrice[currentCageIndex];

    /// <summary>
    /// The row is the number of slots the garden has now, so with 2 slots in garden 1 the price is
    /// at [2, 1]. Once the count has gone up, this gives the price of the following slot.
    /// </summary>
    public int GetNextAnimalSlotPrice() => animalSlotPrice[GetCurrentCage().availableAnimalSlotNum, currentCageIndex];

    public int GetNextHarvestSlotPrice() => envHarvestSlotPrice[GetCurrentCage().availableHarvestSlotNum, currentCageIndex];

    public int GetNextLandscapeSlotPrice() => envLandScapeSlotPrice[GetCurrentCage().availableLandScapeSlotNum, currentCageIndex];

    public void Onclick_cageBuyBtn()
    {
        int level = cageSlotLock[currentCageIndex];
        if (ResourceManager.instance.accountLevel < level)
        {
            string condition = CheckCondition.GetConditionText(CheckType.accountLevel, $"{level}", "");
            LockConditionUIController.instance.OpenLockMode(condition);
            return;
        }
        string question = TextHelper.GetText("BuyNewGarden");
        msgPopupUIController.instance.openYesNoResourcePopup(question, ResourceType.gem, GetCurrentCagePrice(), BuyCage);
    }

    public void BuyCage()
    {
        // The button checks only the level, so the balance is checked here, once the player has
        // said yes.
        if (!ResourceManager.instance.IsEnoughResource(ResourceType.gem, GetCurrentCagePrice()))
        {
            msgPopupUIController.instance.open(TextHelper.GetText("NotEnough_gem"));
            return;
        }
        CageInfoPopupUIController.instance.Close();
        GetCurrentCage().isActiveCage = true;
        // Shows the button only while isActiveCage is false, so the flag has to be set first.
        GetCurrentCage().SetBuyCageBtnActive();
        ResourceManager.instance.SpendGem(GetCurrentCagePrice());
        SoundManager.instance.PlayFx("fx_congratulation_03");
        // Runs on for about four seconds by itself; the save below does not wait for it.
        StartRoutine(ScreenEffectManager.instance.BuyCageDesatuarionEffect());
        CageMoveGuideEvent?.Invoke();
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
    }

    public bool BuyAnimalSlot()
    {
        if (GetCurrentCage().availableAnimalSlotNum >= AnimalNumMax[currentCageIndex])
            return false;
        // The price has to be read before the count rises, or the player would pay for the slot
        // after this one.
        PayGems(nameof(BuyAnimalSlot), GetNextAnimalSlotPrice());
        GetCurrentCage().availableAnimalSlotNum += 1;
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
        return true;
    }

    /// <summary>Unlike the other two, it leaves the saving to the caller.</summary>
    public bool BuyHarvestSlot()
    {
        if (GetCurrentCage().availableHarvestSlotNum >= EnvObjectHarvestNumMax[currentCageIndex])
            return false;
        PayGems(nameof(BuyHarvestSlot), GetNextHarvestSlotPrice());
        GetCurrentCage().availableHarvestSlotNum += 1;
        return true;
    }

    public bool BuyLandScapeSlot()
    {
        if (GetCurrentCage().availableLandScapeSlotNum >= EnvObjectLandScapeNumMax[currentCageIndex])
            return false;
        ResourceManager.instance.spendGold(GetNextLandscapeSlotPrice());
        GetCurrentCage().availableLandScapeSlotNum += 1;
        buySlotEvent?.Invoke(SlotType.LandScapeSlot);
        CageInfoPopupUIController.instance.SetBuyEnvObjSlotAlam(false);
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
        return true;
    }

    /// <summary>
    /// Takes the gems without looking at the balance, and logs the purchase under the calling
    /// method's name.
    /// </summary>
    private static void PayGems(string purchase, int price)
    {
        ResourceManager.instance.SpendGem(price);
        Log.Message($"Gem_spend:{purchase} {price}");
    }
}
