/*
 * Uses up schedule tickets and checks the two ways they come back: by watching an ad and by the
 * start of a new month. Both tests empty the tickets through TicketManager first, since the ad
 * offer and the refill only show on a ticket without uses.
 */
namespace Brindlemoor.Scenarios;

public sealed class TicketScenarios : EconomyScenario
{
    [Fact]
    public void AUsedUpTicketOffersAnAdThatAddsAUse()
    {
        TicketManager.instance.scheduleTicketData[TicketManager.Explore].UseAllTicket();
        player.Click("scheduleMenu");
        player.Run(0.5);
        player.Shot("ticket_ad_offer");
        player.Click(Assert.Single(Player.FindAll("watchAd")));
        player.Click("MessageBox/Yes");
        player.WaitUntil(() => UsesOf(TicketManager.Explore) == 1);
        player.ClickThroughReveal();
        // The offer goes when the schedule next refreshes, so a little over a second passes first.
        player.Run(1.1);
        Assert.False(player.IsShown("watchAd"));
    }

    [Fact]
    public void ANewMonthRefillsTheScheduleButNotTheAdsOrTheMonthsOwnTicket()
    {
        TicketManager tickets = TicketManager.instance;
        // The extra gag entries make the refill visible: the new month sets the count back to 1
        // instead of adding to it.
        tickets.Add_ContestTickets(ContestType.gag, 2);
        tickets.scheduleTicketData[TicketManager.Explore].UseAllTicket();
        Assert.True(tickets.scheduleTicketData[TicketManager.MoveNextMonth].UseTicket());
        tickets.UseAllTicket_ads();

        ScheduleManager.instance.MoveToNextMonth();

        Assert.Equal((2, 1, 0), (UsesOf(TicketManager.Explore), UsesOf("gag"), UsesOf(TicketManager.MoveNextMonth)));
        Assert.All(tickets.adsTicketData.Values, ticket => Assert.False(ticket.CheckEnableTicket()));
    }
}
