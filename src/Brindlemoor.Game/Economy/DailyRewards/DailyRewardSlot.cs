/*
 * Shows one calendar day: Set copies the entry and the day's state, which the caller has already
 * worked out, into nodes that were built beforehand.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>One day in the window of the daily rewards.</summary>
public sealed class DailyRewardSlot : Component
{
    public required Node disableGO;
    public required Node todayOutlineGO;
    public required Node recievedRewardGO;
    public required Node highlightGO;
    public required Image iconImage;
    public required Label discription;
    public required Label title;
    public required Label amount;

    public void Set(DailyRewardData data, int dayNum, bool bDisable, bool bTodayOutLine, bool recievedTodayReward, bool highLight)
    {
        disableGO.Active = bDisable;
        todayOutlineGO.Active = bTodayOutLine;
        recievedRewardGO.Active = recievedTodayReward;
        // The highlight goes out once the reward is claimed, so it does not compete with the check
        // mark.
        highlightGO.Active = highLight && !recievedTodayReward;
        // Tries the shop pictures first, then the items, and turns to the figures for what neither
        // has.
        iconImage.Sprite = Art.Find($"shop/{data.sprite}")
            ?? Art.Find($"items/{data.sprite}")
            ?? Art.Get($"figures/{data.sprite}");
        discription.Text = TextHelper.GetText(data.rewardBoxKey);
        amount.ShowNumbers(() => $"x {NumberText.Of(data.num, "n0")}");
        title.Text = TextHelper.GetText("day", $"{dayNum}");
    }
}
