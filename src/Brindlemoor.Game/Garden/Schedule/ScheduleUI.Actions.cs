/*
 * Handles the clicks that ScheduleLayout and AddSlots wire to the panel. Starting something from
 * the panel closes it, which also stops its refresh, and hands the work to another controller. The
 * month moves on in two ways, by its ticket or by a sandglass, and both end in
 * Calendar.MoveToNextMonth. The lock messages and the year's calendar leave the panel open.
 */
namespace Brindlemoor.Game.Garden;

// What the panel's buttons do.
public sealed partial class ScheduleUI
{
    private const int MostGraduates = 5;

    public void OpenExploreUI()
    {
        close();
        ExploreSelectUIController.instance.OpenExploreField();
    }

    public void OpenContestSelectUI_weight() => OpenContest(ContestType.weight);

    public void OpenContestSelectUI_love() => OpenContest(ContestType.love);

    public void OpenContestSelectUI_gag() => OpenContest(ContestType.gag);

    public void OpenContestSelectUI_invent() => OpenContest(ContestType.invent);

    public void OpenActivities()
    {
        close();
        InputManager.setMode(TouchMode.candy);
    }

    public void OpenSelectAnimalUI_Graduation()
    {
        // LoacGraduationScene, the callback below, names no contest, so the ceremony has to be set
        // as the current one first.
        ContestManager.instance.CurrentContest = ContestType.graduation;
        SelectAnimalUIController.instance.OpenGrauationMode(
            MostGraduates, LoacGraduationScene, AnimalSortingType.graduationEnable, dropdownInteractable: false);
        close();
    }

    public void LoacGraduationScene() => ContestManager.instance.LoadContestScene();

    public void OpenYearScheduleUI() => ScheduleYearUIController.instance.open();

    public void MoveToNextMonth()
    {
        Tickets[TicketManager.MoveNextMonth].UseTicket();
        close();
        Calendar.MoveToNextMonth();
    }

    public void OpenMoveNextMonthLockMessage()
    {
        // With a sandglass in hand the player may skip the wait; with none there is nothing to
        // spend, so the condition is explained instead.
        if (Sandglasses > 0)
            msgPopupUIController.instance.openYesNoPopup(TextHelper.GetText("useSandglassMessage"), UseSandGlass);
        else
            ExplainLock("openCondition_nextMonth_wait_6am");
    }

    public void OpenMoveNextMonthTutorialLockMessage() => ExplainLock("openCondition_nextMonth_wait_quest");

    public void UseSandGlass()
    {
        // Pays with the sandglass alone: unlike MoveToNextMonth, this uses no ticket.
        ResourceManager.instance.MinusETC_Item(ResourceManager.etc_item_type.sandglass, 1);
        close();
        Calendar.MoveToNextMonth();
        if (!TutorialManager.instance.finished_wholeTutorial)
            tutorialLock = true;
    }

    private void OpenContest(ContestType contest)
    {
        close();
        ExploreAndContestSelectUIController.instance.OpenContestLevels(contest);
    }

    private void ExplainLock(string key) =>
        LockConditionUIController.instance.OpenLockMode(TextHelper.GetText(key), moveNextButton.Node.ScreenPosition);
}
