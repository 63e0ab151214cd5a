namespace Brindlemoor.Scenarios;

/// <summary>What the game does when the wall clock is put right after it was ahead, and when it stands at an end of the calendar.</summary>
public sealed class WallClockScenarios : IDisposable
{
    private static readonly TimeSpan TenYears = TimeSpan.FromDays(3652);

    private readonly Player player = new();

    public WallClockScenarios() => player.StartSettledGame();

    public static TheoryData<string> Timers => ["next month", "explore's cool-down", "contest's refill", "free card", "free costume", "costume shop's opening"];

    private static TicketManager Tickets => TicketManager.instance;

    public void Dispose() => player.Dispose();

    [Theory]
    [MemberData(nameof(Timers))]
    public void AWaitSetWhileTheClockWasAheadLastsAtMostItsFullLengthOnceTheClockIsPutRight(string timer)
    {
        var (start, shown, fullLength) = Cases[timer];
        StartWhileTheClockIsAheadAndPutItRight(start);

        double seconds = shown(player);
        Assert.InRange(seconds, 1, fullLength.TotalSeconds);
    }

    // A wait cut back to its full length counts down from when the clock went back, second for second, and the save keeps
    // that moment, so that the next start neither gives the wait away nor makes it full again.
    [Theory]
    [MemberData(nameof(Timers))]
    public void AWaitCutBackRunsDownAndStaysCutBackAfterTheNextRestart(string timer)
    {
        var (start, shown, fullLength) = Cases[timer];
        StartWhileTheClockIsAheadAndPutItRight(start);

        var (first, firstAt) = (shown(player), player.Clock.Now);
        player.Run(15);
        var (later, laterAt) = (shown(player), player.Clock.Now);
        GameManager.instance.Save(SaveReason.Pause);
        player.Restart(closedFor: TimeSpan.FromSeconds(15), crash: true);
        player.WaitForGarden();
        player.Run(1.1);
        var (restarted, restartedAt) = (shown(player), player.Clock.Now);

        Assert.InRange(first, 1, fullLength.TotalSeconds);
        Assert.InRange(later, first - (laterAt - firstAt).TotalSeconds - 2, first - (laterAt - firstAt).TotalSeconds + 2);
        Assert.InRange(restarted, later - (restartedAt - laterAt).TotalSeconds - 2, later - (restartedAt - laterAt).TotalSeconds + 2);
    }

    // Starts the wait with the clock ten years ahead, saves, and starts again with the clock put right.
    private void StartWhileTheClockIsAheadAndPutItRight(Action start)
    {
        player.Clock.Now += TenYears;
        player.Run(1.1);
        start();
        GameManager.instance.Save(SaveReason.Pause);
        player.Restart(closedFor: -TenYears, crash: true);
        player.WaitForGarden();
        player.Run(1.1);
    }

    // The day's gift was taken while the clock was ten years ahead; put right, the clock brings the next one a day later, as
    // a day's wait is never longer than a day.
    [Fact]
    public void ADailyGiftComesADayAfterTheClockThatWasAheadIsPutRight()
    {
        DailyRewardManager gifts = DailyRewardManager.instance;
        player.Clock.Now += TenYears;
        player.Run(4);
        gifts.recievedDailyReward = true;
        var today = ((int)gifts.currentWeek, (int)gifts.currentDay);
        GameManager.instance.Save(SaveReason.Pause);
        player.Restart(closedFor: -TenYears, crash: true);
        player.WaitForGarden();

        gifts = DailyRewardManager.instance;
        player.Run(TimeSpan.FromHours(23).TotalSeconds, frameSeconds: 60);
        Assert.Equal((today, true), (((int)gifts.currentWeek, (int)gifts.currentDay), gifts.recievedDailyReward));
        player.Run(TimeSpan.FromHours(1.5).TotalSeconds, frameSeconds: 60);
        Assert.False(gifts.recievedDailyReward);
        Assert.NotEqual(today, ((int)gifts.currentWeek, (int)gifts.currentDay));
    }

    [Fact]
    public void AClockPutBackAndForwardAgainBringsNoDailyGiftEarly()
    {
        DailyRewardManager gifts = DailyRewardManager.instance;
        gifts.recievedDailyReward = true;
        var today = ((int)gifts.currentWeek, (int)gifts.currentDay);
        TicketData card = Tickets.adsTicketData[nameof(RewardedAdType.freeCard)];
        Assert.True(card.UseTicket());
        for (int trip = 0; trip < 3; trip++)
        {
            GameManager.instance.Save(SaveReason.Pause);
            player.Restart(closedFor: -TimeSpan.FromDays(2), crash: true);
            player.WaitForGarden();
            player.Run(4);
            GameManager.instance.Save(SaveReason.Pause);
            player.Restart(closedFor: TimeSpan.FromDays(2), crash: true);
            player.WaitForGarden();
            player.Run(4);
        }

        gifts = DailyRewardManager.instance;
        Assert.Equal((today, true), (((int)gifts.currentWeek, (int)gifts.currentDay), gifts.recievedDailyReward));
        Assert.False(Tickets.adsTicketData[nameof(RewardedAdType.freeCard)].CheckEnableTicket());
    }

    [Fact]
    public void AGameSavedAtTheEndOfTheCalendarGoesOnThereAndBackOnTheRealClock()
    {
        player.StartSettledGame(save => save.installTime = DateTime.MaxValue.Ticks + 1);
        Assert.Equal(DateTime.MaxValue, GameManager.instance.installTime);
        DateTime real = player.Clock.Now;
        ResourceManager.instance.gold = 4321;
        player.Clock.Now = new DateTime(9999, 12, 31, 23, 59, 59);
        GameManager.instance.Save(SaveReason.Pause);
        player.Restart(crash: true);
        player.WaitForGarden();
        Assert.Equal(4321, ResourceManager.instance.gold);

        player.Run(5);
        GameManager.instance.Save(SaveReason.Pause);
        player.Clock.Now = real;
        player.Restart(crash: true);
        player.WaitForGarden();
        Assert.Equal(4321, ResourceManager.instance.gold);
    }

    // Each timer: how it is started, the wait that the player is shown, and its full length.
    private static readonly Dictionary<string, (Action Start, Func<Player, double> Shown, TimeSpan FullLength)> Cases = new()
    {
        ["next month"] = (
            () => Tickets.scheduleTicketData[TicketManager.MoveNextMonth].UseTicket(),
            player =>
            {
                // Once open, the schedule stays open over the menu, and its wait goes on showing.
                if (player.CanClick("scheduleMenu"))
                    player.Click("scheduleMenu");
                player.Run(1.1);
                return Seconds(ScheduleUI.instance.moveNextMonthRemainRegenTime.Text);
            },
            TimeSpan.FromDays(1)),
        ["explore's cool-down"] = (
            () => Tickets.scheduleTicketData[TicketManager.Explore].UseTicket(),
            _ => Tickets.scheduleTicketData[TicketManager.Explore].GetRemainIntervalTime(),
            TimeSpan.FromMinutes(1)),
        ["contest's refill"] = (
            () =>
            {
                ScheduleManager.instance.MoveToNextMonth();
                Tickets.scheduleTicketData[nameof(ContestType.love)].UseAllTicket();
            },
            _ => Tickets.scheduleTicketData[nameof(ContestType.love)].GetRemainRegenTime(),
            TimeSpan.FromHours(12)),
        ["free card"] = (
            () => Tickets.adsTicketData[nameof(RewardedAdType.freeCard)].UseTicket(),
            _ => Tickets.adsTicketData[nameof(RewardedAdType.freeCard)].GetRemainRegenTime(),
            TimeSpan.FromDays(1)),
        ["free costume"] = (
            () => Tickets.adsTicketData[nameof(RewardedAdType.freeCostume)].UseTicket(),
            _ => Tickets.adsTicketData[nameof(RewardedAdType.freeCostume)].GetRemainRegenTime(),
            TimeSpan.FromDays(2)),
        ["costume shop's opening"] = (
            () =>
            {
                TutorialManager.instance.MenuOpenDataDictionary["costumeShopMenu"].isLocked = true;
                TutorialManager.instance.costumeOpenQuestStartTime = Clock.Now;
            },
            _ => Seconds(CostumeShopUIController.instance.openRemainTime.Text),
            TimeSpan.FromDays(1)),
    };

    private static double Seconds(string shown) =>
        shown.Split(':').Aggregate(0.0, (total, part) => total * 60 + int.Parse(part, System.Globalization.CultureInfo.InvariantCulture));
}
