/*
 * Fills one leaf of the year's calendar. Set writes the month's picture, number, name and marks,
 * and SetEnable tells the current month from the rest by switching two groups of nodes. Set can be
 * called again, as it first clears its old marks.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>One month of the year's calendar.</summary>
public sealed class MonthScheduleUI : Component
{
    public required Image monthImage;
    public required Label monthText;
    public required Label monthName;
    public required Node slotParant;
    public required Node quietNote;
    public required IReadOnlyList<Node> selectedMasks;
    public required IReadOnlyList<Node> disableMasks;

    public void Set(int monthIndex)
    {
        slotParant.DestroyChildren();
        monthImage.Sprite = SeasonSticker.SpriteOf(monthIndex);
        monthText.Text = (monthIndex + 1).ToString();
        monthName.Text = TextHelper.GetText($"month_{monthIndex + 1}");
        var month = ScheduleManager.instance.monthlyScheduleData[monthIndex];
        foreach (var contest in month.contestArray)
            ContestScheduleSlotSmall.Template.Spawn(slotParant).Set(contest);
        if (month.graduation)
            ScheduleYearLayout.GraduationMark.Spawn(slotParant);
        // Counted after contests and graduation are in, so a month with only a ceremony does not
        // pass for a quiet one.
        quietNote.Active = slotParant.Children.Count == 0;
    }

    public void SetEnable(bool enable)
    {
        foreach (var mask in selectedMasks)
            mask.Active = enable;
        foreach (var mask in disableMasks)
            mask.Active = !enable;
    }
}
