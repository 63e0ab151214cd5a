/*
 * Draws the garden's places for animals, teachers, harvest and landscape objects, and sells more
 * of them except for teachers. Each row shows its occupants first, then places that are locked,
 * empty or for sale. A click on a place for sale makes an offer, whose purchase method goes
 * through Buy: that checks the price, asks the garden to open the place, and starts an effect. The
 * rows are redrawn only after part of the effect has played.
 */
namespace Brindlemoor.Game.Screens;

// The rows of places, and buying more of them.
public sealed partial class CageInfoPopupUIController
{
    /// <summary>
    /// Built anew on each read, with the bought count of that moment. Code that needs the count
    /// from before a purchase must hold on to the row it already has.
    /// </summary>
    private SlotRow Animals => new(animalRow, ResourceType.gem, CageManager.AnimalNumMax[GardenIndex],
        currentCage.availableAnimalSlotNum, CageManager.animalSlotLock, CageManager.animalSlotPrice, GardenIndex);

    private SlotRow Harvests => new(harvestRow, ResourceType.gem, CageManager.EnvObjectHarvestNumMax[GardenIndex],
        currentCage.availableHarvestSlotNum, CageManager.envHarvestSlotLock, CageManager.envHarvestSlotPrice, GardenIndex);

    /// <summary>
    /// Paid with gold, while the other two rows cost gems.
    /// </summary>
    private SlotRow Landscapes => new(landscapeRow, ResourceType.gold, CageManager.EnvObjectLandScapeNumMax[GardenIndex],
        currentCage.availableLandScapeSlotNum, CageManager.envLandScapeSlotLock, CageManager.envLandScapeSlotPrice, GardenIndex);

    public void OnClickedAnimalLockButton(int slotIndex) => Animals.ExplainLock(slotIndex);

    public void OnClickedEnvHavestLockButton(int slotIndex) => Harvests.ExplainLock(slotIndex);

    public void OnClickedEnvLandScapeLockButton(int slotIndex) => Landscapes.ExplainLock(slotIndex);

    /// <summary>
    /// The index that was clicked is not used: a purchase is priced by NextPrice and opens the
    /// row's next place. The other two buy buttons work the same way.
    /// </summary>
    public void OnClickedAnimalSlotBuyButton(int slotIndex) => Animals.Offer("BuyAnimalSlot", BuyAnimalSlot);

    public void OnClickedEnvHavestSlotBuyButton(int slotIndex) => Harvests.Offer("BuyEnvObjectSlot", BuyHarvestSlot);

    public void OnClickedEnvLandScpaeSlotBuyButton(int slotIndex) => Landscapes.Offer("BuyEnvObjectSlot", BuyLandScapeSlot);

    public void BuyAnimalSlot() => Buy(Animals, Gardens.BuyAnimalSlot);

    public void BuyHarvestSlot()
    {
        // The garden saves its other two purchases itself.
        if (Buy(Harvests, Gardens.BuyHarvestSlot))
            GameManager.instance.BackUpSave(SaveReason.AutoSave);
    }

    public void BuyLandScapeSlot() => Buy(Landscapes, Gardens.BuyLandScapeSlot);

    /// <summary>
    /// Returns true only when a place was really opened; too little currency or a refusal by the
    /// garden gives false. The row must have been read before the purchase: with four places
    /// bought, indices 0 to 3, its Bought is still 4 and points at the child that has just been
    /// opened.
    /// </summary>
    private bool Buy(SlotRow row, Func<bool> purchase)
    {
        if (!ResourceManager.instance.IsEnoughResource(row.Currency, row.NextPrice))
        {
            msgPopupUIController.instance.open(TextHelper.GetText($"NotEnough_{row.Currency}"));
            return false;
        }
        if (!purchase())
            return false;

        // Until it is redrawn the slot still shows its price, and would sell the next one, whatever level that needs.
        var opened = row.Holder.Children[row.Bought];
        (opened.Get<Group>() ?? opened.Attach(new Group())).Interactable = false;
        // The position is passed as a value, so the effect does not depend on the slot, which the
        // redraw replaces.
        StartRoutine(LockOpenSequence(opened.ScreenPosition));
        return true;
    }

    /// <summary>
    /// The effect hangs on the window's frame and not in the row, so it can play on for 1.8 seconds
    /// after the update before it is destroyed.
    /// </summary>
    private IEnumerator<Wait> LockOpenSequence(Vector2 position)
    {
        SoundManager.instance.PlayFx("fx_levelup");
        var effect = GardenInfoLayout.LockOpening.Spawn(window.Frame);
        effect.ScreenPosition = position;
        yield return Wait.Seconds(GardenInfoLayout.UnlockSeconds);
        UpdateInfo();
        yield return Wait.Seconds(1.8f);
        effect.Destroy();
    }

    private IEnumerable<EnvObject> Placed(EnvObjType type) =>
        currentCage.GetAllEnvObjects().Where(item => item.data.objType == type);

    /// <summary>
    /// The row's child count is the next free index, so the animals have to be drawn first. With
    /// two animals, four places bought and a cap of six, indices 2 and 3 are empty and 4 and 5 are
    /// for sale. The lock is tested before the rest, so a locked place is never offered or shown as
    /// empty.
    /// </summary>
    private void DrawRows()
    {
        DrawAnimals(animalRow, currentCage.GetNormalAnimalStats());
        var animals = Animals;
        for (int index = animalRow.Children.Count; index < animals.Cap; index++)
        {
            var slot = GardenInfoLayout.AddAnimalSlot(animalRow);
            if (animals.IsLocked(index))
                slot.SetLockSlot(OnClickedAnimalLockButton, index);
            else if (index < animals.Bought)
                slot.SetEmptySlot(OnClicked_EmptyAnimalThumnail);
            else
                slot.SetBuySlot(animals.Currency, animals.PriceOf(index), OnClickedAnimalSlotBuyButton, index);
            animals.TagIfLocked(index);
        }

        DrawAnimals(teacherRow, currentCage.GetTeacherAnimalStats());
        // Each pass adds one child, which ends the loop at the garden's maximum. Teacher places
        // are neither locked nor sold.
        while (teacherRow.Children.Count < CageManager.teacherAnimalNumMax[GardenIndex])
            GardenInfoLayout.AddAnimalSlot(teacherRow).SetEmptySlot(OnClicked_EmptyTeacherAnimalThumnail);

        DrawObjects(Harvests, EnvObjType.harvest, OnClickedEnvHavestLockButton, OnClickedEnvHavestSlotBuyButton);
        DrawObjects(Landscapes, EnvObjType.landscape, OnClickedEnvLandScapeLockButton, OnClickedEnvLandScpaeSlotBuyButton);
    }

    /// <summary>
    /// Empties the row before filling it, as the callers go on counting from its children.
    /// </summary>
    private void DrawAnimals(Node row, IEnumerable<AnimalStat> animals)
    {
        row.DestroyChildren();
        foreach (var animal in animals)
        {
            var slot = GardenInfoLayout.AddAnimalSlot(row);
            slot.SetSlot(animal);
            slot.SetThumnailSlotBtn(OnClickedAnimalThumnail, animal);
        }
    }

    /// <summary>
    /// Follows the same order as the animals: occupied places, then locked, empty or for sale up to
    /// the cap. The two handlers must belong to the same row, since they receive only an index.
    /// </summary>
    private void DrawObjects(SlotRow row, EnvObjType type, Action<int> explainLock, Action<int> offer)
    {
        row.Holder.DestroyChildren();
        foreach (var placed in Placed(type))
            EnvObjectSlotLayout.Place.Spawn(row.Holder).SetEnvObjSlot(placed, OnMoveToInvenBtnClicked);
        for (int index = row.Holder.Children.Count; index < row.Cap; index++)
        {
            var slot = EnvObjectSlotLayout.Place.Spawn(row.Holder);
            if (row.IsLocked(index))
                slot.SetLockSlot(explainLock, index);
            else if (index < row.Bought)
                slot.SetEmptySlot(type, OpenEnvBookUI);
            else
                slot.SetBuySlot(row.Currency, row.PriceOf(index), offer, index);
            row.TagIfLocked(index);
        }
    }
}
