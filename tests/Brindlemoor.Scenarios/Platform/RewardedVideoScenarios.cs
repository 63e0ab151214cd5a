/*
 * Checks that a rewarded video pays the right kind, once, and only when it was earned. Watch
 * selects a kind and starts its video, and Holdings reads the stock that this kind pays into, so
 * each scenario compares the holdings before and after. The schedule tickets are used up first,
 * which gives the ticket kinds a known start of zero.
 */
namespace Brindlemoor.Scenarios;

public sealed class RewardedVideoScenarios
{
    [Theory]
    [InlineData(RewardedAdType.weight)]
    [InlineData(RewardedAdType.love)]
    [InlineData(RewardedAdType.gag)]
    [InlineData(RewardedAdType.invent)]
    [InlineData(RewardedAdType.add_exploreTicket)]
    [InlineData(RewardedAdType.food)]
    public void LeavingEarlyPaysNothingAndWatchingToTheEndPaysThatKind(RewardedAdType kind)
    {
        using var player = new Player();
        player.StartSettledGame();
        TicketManager.instance.UseAllTicket_schedule();
        int before = Holdings(kind);

        Watch(kind);
        player.Run(2);
        player.Escape();
        // Lets the full length of the video pass after the close, so a reward that was still
        // running down would show up here.
        player.Run(AdCard.Seconds);
        Assert.Equal(before, Holdings(kind));

        Watch(kind);
        player.Run(AdCard.Seconds + 0.5);
        Assert.Equal(before + (kind == RewardedAdType.food ? 3 : 1), Holdings(kind));
    }

    [Fact]
    public void ARewardThatComesAfterTheCloseIsPaidOnceForTheKindWatched()
    {
        using var player = new Player();
        player.StartSettledGame();
        TicketManager.instance.UseAllTicket_schedule();
        int before = Holdings(RewardedAdType.food);
        Watch(RewardedAdType.food);
        player.Escape();
        // The selection moves on before the reward arrives, so paying by the current selection
        // would give a love ticket instead of 3 snacks.
        ShopUIController.instance.currentSelectedAds = RewardedAdType.love;

        for (int notice = 0; notice < 2; notice++)
        {
            RewardedVideo.Shared.Notify(AdNotice.Rewarded);
            player.Run(0.1);
        }
        Assert.Equal(before + 3, Holdings(RewardedAdType.food));
        player.ClickThroughReveal();

        // The next video, left at once, earns nothing, and the late reward is not paid again for it.
        Watch(RewardedAdType.love);
        AdCard.instance.window.Popup.Close();
        player.Run(0.1);
        Assert.Equal((before + 3, 0), (Holdings(RewardedAdType.food), Holdings(RewardedAdType.love)));
    }

    [Fact]
    public void RefusedConsentAsksForVideosThatAreNotPersonalised()
    {
        using var player = PlatformPlay.With(("consentRequired", "true"));
        player.StartSettledGame();
        player.Click("No");
        player.Restart();
        player.WaitForGarden();

        // With no video loaded the left side is null and the check fails, so this also shows that
        // refusing consent still gets a video.
        Assert.Equal("1", RewardedVideo.Shared.Loaded?.Extras["npa"]);
        Assert.False(player.CanClick("No"));
    }

    private static void Watch(RewardedAdType kind)
    {
        ShopUIController.instance.currentSelectedAds = kind;
        GoogleAdsManager.instance.WatchAd();
    }

    /// <summary>
    /// Food is paid in snacks, summed over all sorts. The other kinds are tickets, stored under the
    /// name of the kind except for the explore ticket, which has its own key.
    /// </summary>
    private static int Holdings(RewardedAdType kind) => kind == RewardedAdType.food
        ? ResourceManager.instance.SnackInventory.Values.Sum(count => count)
        : TicketManager.instance.scheduleTicketData[kind == RewardedAdType.add_exploreTicket ? TicketManager.Explore : $"{kind}"].currentRemainTicket;
}
