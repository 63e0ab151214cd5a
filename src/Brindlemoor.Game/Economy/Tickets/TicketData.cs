namespace Brindlemoor.Game.Economy;

/// <summary>A use counter gated by the local clock: a cool-down after each use, and refills at fixed times of day.</summary>
public sealed class TicketData
{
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
}
