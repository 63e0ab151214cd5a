/*
 * Follows rewards from the moment they are credited to the last step of their reveal, for the
 * daily calendar, reward boxes, graduations and account experience. Crediting and showing are
 * separate: StartRenderReward changes the wallet at once, while ClickThroughReveal only pages
 * through the result and returns the texts it met. The tests therefore compare the wallet and the
 * pages independently.
 */
namespace Brindlemoor.Scenarios;

public sealed class RewardScenarios : EconomyScenario
{
    private static RewardBoxRenderUIController Reveal => RewardBoxRenderUIController.instance;

    private static DailyRewardManager Calendar => DailyRewardManager.instance;

    [Fact]
    public void DailyGiftsAreClaimedOnceADayAcrossAMonthsEnd()
    {
        // However long the absence, the calendar moves one day.
        player.Restart(closedFor: new DateTime(2030, 4, 30, 9, 0, 0) - player.Clock.Now);
        player.WaitUntil(() => player.IsShown("DailyReward"));
        int cookies = Count(Wallet.SnackInventory, "carrot_cookie");
        DoubleClick("DailyReward/claim");
        player.ClickThroughReveal();
        // After the double click this is a third attempt on the same day, made past the button;
        // the three cookies may be added only once.
        Calendar.GiveTodayReward(null);
        Assert.Equal(cookies + 3, Count(Wallet.SnackInventory, "carrot_cookie"));
        Assert.False(player.IsShown("DailyReward"));

        player.Restart(closedFor: TimeSpan.FromDays(1), crash: true);
        player.Click("DailyReward/claim", patience: 30);
        player.ClickThroughReveal();

        // No time passes in this restart, so the claim has to stay shut, and the second gift's 30
        // gems must have been saved before the crash.
        player.Restart(crash: true);
        player.Click("dailyRewardMenu", patience: 30);
        player.Run(0.5);
        Assert.False(player.CanClick("DailyReward/claim"));
        Assert.Equal((2, 530), ((int)Calendar.currentDay, Purse.Gems));
    }

    [Fact]
    public void EveryDayOfTheCalendarGivesSomethingAndTheFirstWeekComesOnce()
    {
        // The flag is cleared so that the first claim is open; CheckAndMoveCurrentDay then readies
        // the following day on each round.
        Calendar.recievedDailyReward = false;
        for (int day = 0; day < 28; day++)
        {
            DailyRewardUIContoller.instance.open();
            player.Click("DailyReward/claim");
            Assert.NotEmpty(player.ClickThroughReveal());
            Calendar.CheckAndMoveCurrentDay();
        }
        // After 28 days, four weeks of seven, the calendar goes back to week index 1 and not 0, so
        // the first week is not given again.
        Assert.Equal((1, 0), ((int)Calendar.currentWeek, (int)Calendar.currentDay));
    }

    [Fact]
    public void ABoxIsCreditedAtOnceAndRevealedOneKindAtATime()
    {
        var box = new RewardBox("new", gem: 7, gold: 50, accountExp: 0, candy: -3, sandglass: 0) { randomCard = "foxes" };
        box.card[AnimalType.fox] = 2;
        // Equal minimum and maximum and a single animal take the chance out of the draw: 10 foxes,
        // with the 2 in the box, make 12.
        Tables.randomRewardBoxTable["foxes"] = new() { minCard = 10, maxCard = 10, card = { [AnimalType.fox] = 1f } };
        int foxes = Wallet.animalCardInven[AnimalType.fox];
        List<string> ended = [];

        // The next call replaces this reveal before it ends. Its gem still counts, 500 + 1 + 7 =
        // 508, but its callback must not run.
        Reveal.StartRenderReward(new RewardBox { gem = 1 }, () => ended.Add("replaced"));
        Reveal.StartRenderReward(box, () => ended.Add("box"));
        Assert.Equal((20050, 508), Purse);
        // The box still holds 2 foxes: the drawn cards go to the wallet and are not written back
        // into the box.
        Assert.Equal((foxes + 12, 2), ((int)Wallet.animalCardInven[AnimalType.fox], (int)box.card[AnimalType.fox]));
        Assert.Equal("X 12", Reveal.amount.Text);

        // Like a click, the back key goes a step on once the reveal has come in.
        player.EscapeAtOnce();
        Assert.Equal("X 12", Reveal.amount.Text);
        player.Run(0.3);
        player.Escape();
        string[] rest = [TextHelper.GetText("getGoldNarration"), TextHelper.GetText("getGemNarration")];
        // Cards come first, then gold, then gems. The candy of -3 and the sandglass of 0 get no
        // page.
        Assert.Equal(rest, player.ClickThroughReveal());
        // With nothing to show, an empty box runs its callback at once and opens no reveal.
        Reveal.StartRenderReward(new RewardBox(), () => ended.Add("empty"));
        Assert.Equal(["box", "empty"], ended);
        Assert.False(player.IsShown("RewardReveal"));
    }

    [Fact]
    public void AGraduateWithoutAGemAmountStillGetsItsTrophy()
    {
        // Two graduates come with one gem amount, so the second has no entry at its index; the
        // reveal must still run through three steps.
        Reveal.StartRenderGraduationReward([new() { animalType = AnimalType.fox }, new() { animalType = AnimalType.bear }], [23]);
        Assert.False(Reveal.onGoingReward);
        Assert.Equal(3, player.ClickThroughReveal().Count);
    }

    [Fact]
    public void ExperienceCanRaiseSeveralLevelsAtOnce()
    {
        Wallet.accountLevel = 1;
        Wallet.accountLevelExp = 0;
        // The first two levels take 920 of the 1000 points together, which leaves 80 towards the
        // 642 of level 3.
        Wallet.AddAccountExp(1000);

        Assert.Equal((3, 80), ((int)Wallet.accountLevel, (int)Wallet.accountLevelExp));
        Assert.True(player.Sees("80/642"));
        Assert.True(player.Sees(TextHelper.GetText("UserAccountLevelUpMessage", 2)));
    }
}
