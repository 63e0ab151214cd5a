/*
 * Draws the calendar's current week and passes the player's claim on to DailyRewardManager, which
 * owns the day, the week and the claimed flag. Opening keeps the caller's action and redraws the
 * days; closing hides the window and runs that action. The manager calls SetAlam after it changes
 * its state, so that an open window is redrawn too.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The window that shows the current week of the daily rewards, with the button that claims today's.</summary>
public sealed class DailyRewardUIContoller : Singleton<DailyRewardUIContoller>
{
    public required Node DailyRewardUI;
    public required Template<DailyRewardSlot> DailyRewardPrefab;
    public required Node listParent;
    public required Button rewardBtn;
    public required Node alam;

    private Action? afterCloseFunc;

    private static DailyRewardManager Calendar => DailyRewardManager.instance;

    public void open() => open(null);

    public void open(Action? afterCloseFunc)
    {
        this.afterCloseFunc = afterCloseFunc;
        DailyRewardUI.Show();
        RenderWeek();
    }

    public void Onclick_rewardBtn() => Calendar.GiveTodayReward(close);

    public void close()
    {
        DailyRewardUI.Hide();
        Action? next = afterCloseFunc;
        // Cleared before the call, so that the action runs once and may itself open the window
        // with a new action without losing it.
        afterCloseFunc = null;
        next?.Invoke();
    }

    /// <summary>Shows whether a reward waits: on the badge, and in the window should it be open.</summary>
    public void SetAlam(bool on)
    {
        alam.Active = on;
        if (DailyRewardUI.Active)
            RenderWeek();
    }

    protected override void Start()
    {
        rewardBtn.Clicked += Onclick_rewardBtn;
        SetAlam(!Calendar.recievedDailyReward);
    }

    private void RenderWeek()
    {
        listParent.DestroyChildren();
        int today = Calendar.currentDay;
        // With currentDay at 2, days 1 and 2 are dimmed and day 3 gets the outline.
        for (int day = 0; day < DailyRewardManager.DaysInWeek; day++)
        {
            DailyRewardPrefab.Spawn(listParent).Set(
                Calendar.DailyRewardArray[Calendar.currentWeek, day],
                dayNum: day + 1,
                bDisable: day < today,
                bTodayOutLine: day == today,
                recievedTodayReward: day == today && Calendar.recievedDailyReward,
                highLight: day == DailyRewardManager.DaysInWeek - 1);
        }
        rewardBtn.Interactable = !Calendar.recievedDailyReward;
    }
}
