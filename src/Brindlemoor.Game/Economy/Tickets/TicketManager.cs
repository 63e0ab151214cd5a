namespace Brindlemoor.Game.Economy;

/// <summary>Keeps every ticket, checks them once a second, and refills those of the schedule when the month changes.</summary>
public sealed class TicketManager : Singleton<TicketManager>
{
    public const string Explore = "explore";
    public const string MoveNextMonth = "moveNextMonth";
    public const string LetterFromGraduate = "LetterFromGraduate";

    private const int CoolDown = 60;
    private const int SuspiciousContestUses = 5;

    public Dictionary<string, TicketData> scheduleTicketData = [];
    public Dictionary<string, TicketData> adsTicketData = [];

    private IEnumerable<TicketData> MonthlyTickets =>
        scheduleTicketData.Where(entry => entry.Key != MoveNextMonth).Select(entry => entry.Value);

    public static void PrintTickets<TKey>(Dictionary<TKey, TicketData> map) where TKey : notnull
    {
        foreach (TicketData ticket in map.Values)
            Log.Message($"<color=blue>{ticket.nextTicketRegenTime} {ticket.regenType}</color>");
    }

    public void Init()
    {
        if (TutorialManager.instance.finished_scheduleTutorial)
            Init_normalScheduleTickets();
        else
            Init_tutorialTickets();
    }

    public void Init_tutorialTickets() => BuildTables(contestCoolDown: 0, TicketData.RegenType.none);

    public void Init_normalScheduleTickets() => BuildTables(CoolDown, TicketData.RegenType.twoTimesInSameDay);

    public void Reset()
    {
        Init_tutorialTickets();
        ResetScheduleTicket();
        ResetAdsTicket();
    }

    public void ResetToNormalSchedule()
    {
        Init_normalScheduleTickets();
        ResetScheduleTicket();
        ResetAdsTicket();
    }

    public void ResetAllTicket()
    {
        ResetEach(scheduleTicketData.Values);
        ResetAdsTicket();
    }

    public void ResetScheduleTicket() => ResetEach(MonthlyTickets);

    public void ResetNormalTicket() => ResetScheduleTicket();

    public void ResetAdsTicket() => ResetEach(adsTicketData.Values);

    public void UseAllTicket_schedule() => UseUpEach(MonthlyTickets);

    public void UseAllTicket_ads() => UseUpEach(adsTicketData.Values);

    public void Add_ContestTickets(ContestType contestType, int num)
    {
        TicketData ticket = scheduleTicketData[contestType.ToString()];
        ticket.AddTicket(num);
        if (ticket.currentRemainTicket < SuspiciousContestUses)
            return;
        ShopUIController shop = ShopUIController.instance;
        Log.Error("Add_ContestTickets:Too ManyContestTicketsTicket!!!   ShopUIController.instance.selectedShopItem:"
            + $"{shop.selectedShopItem?.key.ToString() ?? "null"}currentSelectedAds: {shop.currentSelectedAds}");
    }

    public void Add_ExploreTickets(int num) => scheduleTicketData[Explore].AddTicket(num);

    public void OnMonthChanged(int month) => ResetNormalTicket();

    public void CheckEnalbleTickets()
    {
        foreach (TicketData ticket in scheduleTicketData.Values)
            ticket.CheckEnableTicket();
        foreach (TicketData ticket in adsTicketData.Values)
            ticket.CheckEnableTicket();
    }

    protected override void OnEnable() => ScheduleManager.monthChanged += OnMonthChanged;

    protected override void Start() => StartRoutine(CheckTime());

#if DEBUG
    protected override void Update()
    {
        if (Input.KeyPressed(Key.F))
            ResetAllTicket();
    }
#endif

    protected override void OnDisable() => ScheduleManager.monthChanged -= OnMonthChanged;

    private static void ResetEach(IEnumerable<TicketData> tickets)
    {
        foreach (TicketData ticket in tickets)
            ticket.ResetTicket();
    }

    private static void UseUpEach(IEnumerable<TicketData> tickets)
    {
        foreach (TicketData ticket in tickets)
            ticket.UseAllTicket();
    }

    private IEnumerator<Wait> CheckTime()
    {
        while (true)
        {
            CheckEnalbleTickets();
            yield return Wait.Seconds(1);
        }
    }

    private void BuildTables(int contestCoolDown, TicketData.RegenType scheduleRule)
    {
        const TicketData.RegenType Morning = TicketData.RegenType.dailyMorning;
        scheduleTicketData = new()
        {
            [Explore] = new(2, CoolDown, scheduleRule),
            [nameof(ContestType.love)] = new(1, contestCoolDown, scheduleRule),
            [nameof(ContestType.weight)] = new(1, contestCoolDown, scheduleRule),
            [nameof(ContestType.gag)] = new(1, contestCoolDown, scheduleRule),
            [nameof(ContestType.invent)] = new(1, contestCoolDown, scheduleRule),
            [MoveNextMonth] = new(1, 0, Morning),
        };
        adsTicketData = new()
        {
            [nameof(RewardedAdType.weight)] = new(3, CoolDown, Morning),
            [nameof(RewardedAdType.gag)] = new(3, CoolDown, Morning),
            [nameof(RewardedAdType.love)] = new(3, CoolDown, Morning),
            [nameof(RewardedAdType.invent)] = new(3, CoolDown, Morning),
            [nameof(RewardedAdType.add_exploreTicket)] = new(5, 50, Morning),
            [nameof(RewardedAdType.food)] = new(4, 1, Morning),
            [nameof(RewardedAdType.freeCard)] = new(1, 0, TicketData.RegenType.daily_12h),
            [nameof(RewardedAdType.freeCostume)] = new(1, 0, TicketData.RegenType.after2dayMorning),
            [LetterFromGraduate] = new(1, 0, TicketData.RegenType.daily_18h),
        };

        // A fresh table offers no letter before the next evening.
        adsTicketData[LetterFromGraduate].UseTicket();
    }
}
