/*
 * Turns the year's calendar between two boards of six months. The open method picks the board that
 * holds the current month, and ShowBoard fills it through RenderYearSchedule and leaves only the
 * arrow to the other board. Closing goes back to the schedule panel.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The year's calendar, half a year to a board.</summary>
public sealed class ScheduleYearUIController : Singleton<ScheduleYearUIController>
{
    /// <summary>
    /// Also the index at which the second board starts: 0 to 5 on the left, 6 to 11 on the right.
    /// </summary>
    public const int MonthsPerBoard = 6;

    public required Window scheduleYear;
    public required Label year;
    public required Button leftBtn;
    public required Button rightBtn;
    public required IReadOnlyList<Node> monthTransforms;

    public static event Action? ScheduleYearUIOpen;

    public void open()
    {
        scheduleYear.Popup.Open();
        year.Text = TextHelper.GetText("year", TimeHelper.ToTwoDigitNumber(ScheduleManager.instance.currentYear));
        ShowBoard(isLeftBoard: ScheduleManager.instance.currentMonthIndex < MonthsPerBoard);
        ScheduleYearUIOpen?.Invoke();
    }

    public void close()
    {
        ScheduleUI.instance.open();
        scheduleYear.Node.Hide();
    }

    public void RenderYearSchedule(int startMonthIndex)
    {
        foreach (var (index, place) in monthTransforms.Index())
        {
            place.DestroyChildren();
            var month = ScheduleYearLayout.Month.Spawn(place);
            month.Set(startMonthIndex + index);
            // Leaves are spawned afresh on each turn, so the mark is set here: with month index 7,
            // only the second leaf of the right board gets it.
            month.SetEnable(startMonthIndex + index == ScheduleManager.instance.currentMonthIndex);
        }
    }

    public void Onclick_LeftBtn() => ShowBoard(isLeftBoard: true);

    public void Onclick_RightBtn() => ShowBoard(isLeftBoard: false);

    private void ShowBoard(bool isLeftBoard)
    {
        SoundManager.instance.PlayFx("fx_pageTurn");
        RenderYearSchedule(isLeftBoard ? 0 : MonthsPerBoard);
        leftBtn.Node.Active = !isLeftBoard;
        rightBtn.Node.Active = isLeftBoard;
    }
}
