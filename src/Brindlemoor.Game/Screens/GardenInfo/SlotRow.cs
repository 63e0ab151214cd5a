namespace Brindlemoor.Game.Screens;

/// <summary>One row of a garden's places as it stands now: how many are owned, and what the others need.</summary>
internal sealed record SlotRow(
    Node Holder, ResourceType Currency, int Cap, int Bought, ScInt[,] Locks, ScInt[,] Prices, int Garden)
{
    /// <summary>Places are sold in order, whichever was tapped.</summary>
    public int NextPrice => PriceOf(Bought);

    public int PriceOf(int slot) => Prices[slot, Garden];

    public bool IsLocked(int slot) => !CheckCondition.Check(CheckType.accountLevel, LevelOf(slot), "");

    public void TagIfLocked(int slot)
    {
        if (IsLocked(slot))
            GardenInfoLayout.LevelTag.Spawn(Holder.Children[slot]).Text = TextHelper.GetText("common_level", LevelOf(slot));
    }

    public void ExplainLock(int slot) => LockConditionUIController.instance.OpenLockMode(
        CheckCondition.GetConditionText(CheckType.accountLevel, LevelOf(slot), ""), Holder.Children[slot].ScreenPosition);

    public void Offer(string questionKey, Action buy) =>
        msgPopupUIController.instance.openYesNoResourcePopup(TextHelper.GetText(questionKey), Currency, NextPrice, buy);

    private string LevelOf(int slot) => Locks[slot, Garden].ToString();
}
