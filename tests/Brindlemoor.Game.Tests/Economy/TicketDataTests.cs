/*
 * Tests when a used-up ticket refills under each rule, and how cooldown, added uses and resets act
 * on the count. TestHome supplies the clock that tickets read, so each test moves time by hand and
 * disposes of the home afterwards.
 */
using static Brindlemoor.Game.Economy.TicketData;

namespace Brindlemoor.Game.Tests;

public sealed class TicketDataTests : IDisposable
{
    private readonly TestHome home = new();

    public void Dispose() => home.Dispose();

    /// <summary>
    /// The rows sit on either side of a boundary. With dailyMorning, use at 05:59 refills at 06:00
    /// the same day, but use at 06:00 waits for the next morning.
    /// </summary>
    [Theory]
    [InlineData(RegenType.dailyMorning, "03-10 05:59", "03-10 06:00", true)]
    [InlineData(RegenType.dailyMorning, "03-10 06:00", "03-11 05:59", false)]
    [InlineData(RegenType.after2dayMorning, "03-10 05:59", "03-11 06:00", true)]
    [InlineData(RegenType.after2dayMorning, "03-10 06:00", "03-12 05:59", false)]
    [InlineData(RegenType.daily_12h, "03-10 12:00", "03-11 12:00", true)]
    [InlineData(RegenType.daily_18h, "03-10 13:00", "03-10 17:59", false)]
    [InlineData(RegenType.none, "03-10 13:00", "12-31 13:00", false)]
    [InlineData(RegenType.twoTimesInSameDay, "03-10 08:00", "03-10 12:00", true)]
    [InlineData(RegenType.twoTimesInSameDay, "03-10 13:00", "03-11 06:59", true)]
    [InlineData(RegenType.twoTimesInSameDay, "03-10 13:00", "03-11 07:00", false)]
    [InlineData(RegenType.twoTimesInSameDay, "03-31 13:00", "04-01 01:00", true)]
    [InlineData(RegenType.twoTimesInSameDay, "03-10 13:00", "04-10 19:00", false)]
    [InlineData(RegenType.twoTimesInSameDay, "03-10 18:00", "03-11 06:00", false)]
    public void RefillsByItsRule(RegenType rule, string usedUpAt, string checkedAt, bool refilled)
    {
        var ticket = new TicketData(1, 0, rule);
        // The clock is set before the ticket is used up, because that moment decides when it
        // refills.
        home.SetNow(DateTime.Parse($"2024-{usedUpAt}"));
        ticket.ResetTicket();
        ticket.UseAllTicket();

        home.SetNow(DateTime.Parse($"2024-{checkedAt}"));
        Assert.Equal(refilled, ticket.CheckEnableTicket());
    }

    [Fact]
    public void CoolsDownBetweenUsesAndKeepsAddedUsesUntilAReset()
    {
        var ticket = new TicketData(2, 60, RegenType.dailyMorning);
        Assert.True(ticket.UseTicket());
        home.Time.Advance(TimeSpan.FromSeconds(15));
        Assert.False(ticket.UseTicket());
        // The refused use took nothing, and 15 of 60 seconds fill a quarter of the gauge.
        Assert.Equal((1, 0.25f), ((int)ticket.currentRemainTicket, ticket.GetGaugeRatio()));
        home.Time.Advance(TimeSpan.FromSeconds(45));
        // The cooldown ends at exactly 60 seconds, not after them.
        Assert.True(ticket.UseTicket());

        // Both uses are spent, so this leaves 5, above the ticket's own 2. RegenTicket must not
        // cut that down, whereas ResetTicket returns to 2.
        ticket.AddTicket(5);
        ticket.RegenTicket();
        Assert.Equal(5, (int)ticket.currentRemainTicket);
        ticket.ResetTicket();
        Assert.Equal(2, (int)ticket.currentRemainTicket);
    }
}
