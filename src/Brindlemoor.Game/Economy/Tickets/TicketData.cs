namespace Brindlemoor.Game.Economy;

/// <summary>A use counter gated by the local clock: a cool-down after each use, and refills at fixed times of day.</summary>
public sealed class TicketData
{
    private const int MorningHour = 6;
    private const int NoonHour = 12;
    private const int EveningHour = 18;
    private const int DaysUntilNever = 1000;

    private static readonly DateTime Never = new(3000, 1, 1);

    public enum RegenType
    {
        twoTimesInSameDay,
        dailyMorning,
        none,
        after2dayMorning,
        daily_18h,
        daily_12h,
    }

    public enum RegenTimeDescription
    {
        am6,
        am12,
        pm6,
        none,
        after2DayAm6,
    }

    public ScInt maxTicket = 0;
    public ScInt currentRemainTicket = 0;
    public ScInt ticketIntervalWaitTime = 0;
    public bool isEnable;
    public DateTime nextTicketOpenTime;
    public DateTime nextTicketRegenTime;
    public RegenType regenType;
    public RegenTimeDescription nextRegenTimeDesc;

    public TicketData()
    {
    }

    /// <summary>Its refill time lies in the past, so the ticket refills at its first check.</summary>
    public TicketData(int maxTicketnum, int ticketWaitTime, RegenType regenType)
    {
        maxTicket = maxTicketnum;
        currentRemainTicket = maxTicketnum;
        ticketIntervalWaitTime = ticketWaitTime;
        this.regenType = regenType;
    }

    /// <summary>Refills the ticket when that is due, and tells whether it can be used now.</summary>
    public bool CheckEnableTicket()
    {
        if (IsRefillDue())
            RegenTicket();

        isEnable = Clock.Now >= OpenTime && currentRemainTicket > 0;
        return isEnable;
    }

    public bool UseTicket()
    {
        if (!CheckEnableTicket())
            return false;

        currentRemainTicket--;
        StartCoolDown();
        return true;
    }

    public void UseAllTicket()
    {
        currentRemainTicket = 0;
        StartCoolDown();
    }

    public void AddTicket(int num) => currentRemainTicket += num;

    /// <summary>Refills the ticket, keeping uses that were added above the maximum.</summary>
    public void RegenTicket() => Refill(Math.Max(currentRemainTicket, maxTicket));

    /// <summary>Refills the ticket to exactly its maximum.</summary>
    public void ResetTicket() => Refill(maxTicket);

    public void SetNextRegenTime()
    {
        DateTime now = Clock.Now;
        DateTime Next(int hour) => now.Date.PlusDays(now.Hour < hour ? 0 : 1).PlusHours(hour);

        (nextTicketRegenTime, nextRegenTimeDesc) = regenType switch
        {
            RegenType.twoTimesInSameDay when now.Hour < NoonHour => (Next(NoonHour), RegenTimeDescription.am12),
            RegenType.twoTimesInSameDay when now.Hour < EveningHour => (Next(EveningHour), RegenTimeDescription.pm6),
            RegenType.twoTimesInSameDay => (now.Date.PlusDays(DaysUntilNever).PlusHours(MorningHour), RegenTimeDescription.none),
            RegenType.dailyMorning => (Next(MorningHour), RegenTimeDescription.am6),
            RegenType.none => (Never, RegenTimeDescription.none),
            RegenType.after2dayMorning => (Next(MorningHour).PlusDays(1), RegenTimeDescription.after2DayAm6),
            RegenType.daily_18h => (Next(EveningHour), RegenTimeDescription.pm6),
            RegenType.daily_12h => (Next(NoonHour), RegenTimeDescription.am12),
            _ => (nextTicketRegenTime, nextRegenTimeDesc),
        };
    }

    public int GetRemainIntervalTime() => SecondsUntil(OpenTime);

    public int GetRemainRegenTime() => SecondsUntil(RegenTime);

    /// <summary>How far the cool-down has run; 0 when no use is left.</summary>
    public float GetGaugeRatio()
    {
        if (currentRemainTicket <= 0)
            return 0f;

        int coolDown = ticketIntervalWaitTime;
        return coolDown == 0 ? 1f : 1f - (float)GetRemainIntervalTime() / coolDown;
    }

    // The ends of the two waits as the clock reads now, each at most its full length away (see Waits).
    private DateTime OpenTime => Waits.EndOf(nextTicketOpenTime, TimeSpan.FromSeconds(ticketIntervalWaitTime));

    private DateTime RegenTime => Waits.EndOf(nextTicketRegenTime, RegenLength);

    // The longest wait for a refill that SetNextRegenTime sets under the rule; a ticket that waits for the month has none.
    private TimeSpan RegenLength => regenType switch
    {
        RegenType.dailyMorning or RegenType.daily_18h or RegenType.daily_12h => TimeSpan.FromDays(1),
        RegenType.after2dayMorning => TimeSpan.FromDays(2),
        RegenType.twoTimesInSameDay when nextRegenTimeDesc == RegenTimeDescription.am12 => TimeSpan.FromHours(NoonHour),
        RegenType.twoTimesInSameDay when nextRegenTimeDesc == RegenTimeDescription.pm6 => TimeSpan.FromHours(EveningHour - NoonHour),
        _ => TimeSpan.MaxValue,
    };

    private static int SecondsUntil(DateTime time) =>
        (int)Math.Clamp((time - Clock.Now).TotalSeconds, int.MinValue, int.MaxValue);

    private bool IsRefillDue() => GetRemainRegenTime() <= 0 && regenType switch
    {
        RegenType.twoTimesInSameDay => IsStillRefillDay(Clock.Now),
        RegenType.dailyMorning or RegenType.after2dayMorning or RegenType.daily_18h or RegenType.daily_12h => true,
        _ => false,
    };

    // A missed refill is granted until 07:00 the next morning; after that the ticket waits for the month change.
    private bool IsStillRefillDay(DateTime now) =>
        RegenTime.Date == now.Date || (RegenTime.Date == now.Date.PlusDays(-1) && now.Hour <= MorningHour);

    private void StartCoolDown()
    {
        isEnable = false;
        nextTicketOpenTime = Clock.Now.PlusSeconds(ticketIntervalWaitTime);
    }

    private void Refill(int uses)
    {
        currentRemainTicket = uses;
        isEnable = true;
        nextTicketOpenTime = Clock.Now;
        SetNextRegenTime();
    }
}
