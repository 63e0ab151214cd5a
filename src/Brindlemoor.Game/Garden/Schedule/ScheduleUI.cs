/*
 * Shows the current month's cards and keeps them up to date while the panel is open. The open
 * method rebuilds the cards from the calendar, then starts Refresh, which runs UpdateUI and
 * UpdateAlam once a second until the window is hidden or close stops it. UpdateUI reaches the
 * cards through ticketUIList, graduationBtn and activitiesSlotUI, so ClearSlots and AddSlots have
 * to run as a pair. Calendar, tickets and items are read anew from their managers each time, while
 * tutorialLock is kept here.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The panel of the current month, where its trips, contests and ceremony start and the calendar moves on.</summary>
public sealed partial class ScheduleUI : Singleton<ScheduleUI>
{
    public required Node noticeAlam;
    public required Window scheduleUI;
    public required Label yearText;
    public required MonthPicture monthImage;
    public required Node exploreParent;
    public required Node contestParent;
    public required Node activitiesParent;
    public required Node graduationParent;
    public required Label sandGlassNum;
    public required Label moveNextMonthRemainRegenTime;
    public required Button moveNextButton;
    public required Button moveNextLockBtn;
    public required Button moveNextTutorialLockBtn;

    /// <summary>Until the calendar's tutorial is over, this alone decides whether the month may be moved.</summary>
    public bool tutorialLock = true;

    private readonly List<TicketUI> ticketUIList = [];
    private ActivitiesSlotUI? activitiesSlotUI;
    private Button? graduationBtn;

    private static ScheduleManager Calendar => ScheduleManager.instance;

    private static ScheduleData Month => Calendar.monthlyScheduleData[Calendar.currentMonthIndex];

    private static Dictionary<string, TicketData> Tickets => TicketManager.instance.scheduleTicketData;

    private static int Sandglasses => ResourceManager.instance.GetETC_ItemNum(ResourceManager.etc_item_type.sandglass);

    public void Reset() => tutorialLock = true;

    public void SetTutorialLock(bool isLock) => tutorialLock = isLock;

    public void open()
    {
        scheduleUI.Popup.Open();
        yearText.Text = TextHelper.GetText("year", TimeHelper.ToTwoDigitNumber(Calendar.currentYear));
        monthImage.Show(Calendar.currentMonthIndex);
        ClearSlots();
        AddSlots();
        // ScheduleYearUIController.close opens this panel again while it may still be showing, and
        // without the stop a second refresh loop would run beside the first.
        StopAllRoutines();
        StartRoutine(Refresh());
    }

    public void close()
    {
        StopAllRoutines();
        scheduleUI.Node.Hide();
    }

    public void UpdateUI()
    {
        foreach (var ticket in ticketUIList)
            ticket.UpdateUI();
        // The button is null in a month without a ceremony, and then nothing is assigned.
        graduationBtn?.Interactable = !Calendar.currentMonthGraduationFinished;
        activitiesSlotUI?.UpdateUI();

        var move = Tickets[TicketManager.MoveNextMonth];
        bool byTicket = TutorialManager.instance.finished_scheduleTutorial;
        // Exactly one of the three buttons ends up active. Once the schedule tutorial is finished,
        // the ticket picks between the first two; before that, tutorialLock picks between the
        // first and the third.
        moveNextButton.Node.Active = byTicket ? move.isEnable : !tutorialLock;
        moveNextLockBtn.Node.Active = byTicket && !move.isEnable;
        moveNextTutorialLockBtn.Node.Active = !byTicket && tutorialLock;

        // A refill that has come due lies in the past: there is nothing to count down to.
        int seconds = move.GetRemainRegenTime();
        moveNextMonthRemainRegenTime.Text = byTicket && seconds >= 0 ? TimeHelper.SecondToColonHH_MM_SS(seconds) : "";
        // An empty text takes the whole card away, with its icon and caption. At 0 seconds the
        // card still shows, at -1 it goes.
        moveNextMonthRemainRegenTime.Node.Parent!.Active = moveNextMonthRemainRegenTime.Text.Length > 0;
        sandGlassNum.Text = Sandglasses.ToString();
    }

    public void UpdateAlam() => noticeAlam.Active = !TutorialManager.instance.IsLocked("scheduleMenu") && HasSomethingToDo();

    protected override void Start() => UpdateAlam();

    /// <summary>
    /// Activities are not asked about, so they alone never light the dot.
    /// </summary>
    private static bool HasSomethingToDo() =>
        Month.contestArray.Any(contest => Tickets[contest.ToString()].CheckEnableTicket())
        || Tickets[TicketManager.Explore].CheckEnableTicket()
        || Tickets[TicketManager.MoveNextMonth].isEnable
        || (Month.graduation && !Calendar.currentMonthGraduationFinished);

    private void ClearSlots()
    {
        ticketUIList.Clear();
        graduationBtn = null;
        // For contests the places are emptied, not contestParent itself, because AddSlots looks
        // them up again by index. activitiesSlotUI needs no reset, as open calls AddSlots next and
        // that replaces it.
        foreach (var parent in contestParent.Children.Concat([exploreParent, activitiesParent, graduationParent]))
            parent.DestroyChildren();
    }

    private void AddSlots()
    {
        var shop = ShopUIController.instance;
        var explore = ScheduleSlotLayout.Explore.Spawn(exploreParent);
        BindTicket(
            explore, TicketManager.Explore, OpenExploreUI, nameof(RewardedAdType.add_exploreTicket), shop.ShowRewardedAd_explore);

        foreach (var (index, contest) in Month.contestArray.Index())
        {
            var slot = ScheduleSlotLayout.Contest.Spawn(contestParent.Children[index]);
            slot.Set(contest);
            string name = contest.ToString();
            // The contest's name serves as the key of both its ticket and its ad.
            BindTicket(
                slot.Node.GetBelow<AdsTicketLink>()!, name, () => OpenContest(contest), name, shop.ReturnContestHandle(contest));
        }

        activitiesSlotUI = ScheduleSlotLayout.Activities.Spawn(activitiesParent);
        activitiesSlotUI.btn.Clicked += OpenActivities;
        if (Month.graduation)
            graduationBtn = ScheduleSlotLayout.Graduation.Spawn(graduationParent).Does(OpenSelectAnimalUI_Graduation);

        // The row closes up around the places that this month leaves empty.
        graduationParent.Active = Month.graduation;
        // Runs after the contests are in: with one contest, the first place stays and the second
        // is switched off.
        foreach (var place in contestParent.Children)
            place.Active = place.Children.Count > 0;
        contestParent.Active = Month.contestArray.Length > 0;
    }

    private void BindTicket(AdsTicketLink link, string ticket, Action action, string adTicket, Action showAd)
    {
        link.originTicketUI.Set_scheduleTicket(ticket, action);
        link.SetAdsLink(adTicket, showAd);
        ticketUIList.Add(link.originTicketUI);
    }

    private IEnumerator<Wait> Refresh()
    {
        while (scheduleUI.Node.Active)
        {
            UpdateUI();
            UpdateAlam();
            yield return Wait.Seconds(1);
        }
    }
}
