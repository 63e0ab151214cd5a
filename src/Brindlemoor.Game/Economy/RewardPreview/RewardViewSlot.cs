/*
 * Fills one row of the prize preview with the medal for a place and an entry for each reward in
 * the box. Set first removes the old entries, so a row can be filled again, and leaves out rewards
 * whose amount is zero.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>A row that shows what one place in a contest would earn.</summary>
public sealed class RewardViewSlot : Component
{
    private static readonly string[] Medals = ["icons/medal_gold", "icons/medal_silver", "icons/medal_bronze"];

    public required Image badgeImage;
    public required Node rewardSlotParent;
    public required Template<rewarResourceSlot> rewardResourcePrefab;

    public void Set(int contestResult, RewardBox rewardBox)
    {
        rewardSlotParent.DestroyChildren();
        // Places count from 1, so 1 takes the gold medal at index 0; a place outside 1 to 3
        // throws.
        badgeImage.Sprite = Art.Get(Medals[contestResult - 1]);
        foreach (var (kind, count) in rewardBox.card.AboveZero())
            AddEntry().SetItem(Art.Get($"portraits/{kind}"), count);
        // Cards and candy are counted in pieces and read like x3, while gold and experience below
        // show the bare number.
        if (rewardBox.candy > 0)
            AddEntry().SetItem(Art.Get("items/activitiesCandy"), rewardBox.candy);
        if (rewardBox.gold > 0)
            AddEntry().Set(Art.Get("icons/gold"), rewardBox.gold);
        if (rewardBox.accountExp > 0)
            AddEntry().Set(Art.Get("icons/userExp"), rewardBox.accountExp);
    }

    private rewarResourceSlot AddEntry() => rewardResourcePrefab.Spawn(rewardSlotParent);
}
