namespace Brindlemoor.Scenarios;

/// <summary>
/// A player who goes on clicking a dozen times a second, or presses Escape twice, sees every line and reward that a press moves
/// on: the rest of the burst that was going on when it came moves none of them on.
/// </summary>
public sealed class BurstScenarios : IDisposable
{
    private const double Gap = 1 / 12.0;

    private readonly Player player = new();

    public BurstScenarios() => player.StartSettledGame();

    private static RewardBoxRenderUIController Reveal => RewardBoxRenderUIController.instance;

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("the end of a weight contest, with a hitch")]
    [InlineData("a graduate's farewell")]
    [InlineData("a graduate's gems and trophy")]
    [InlineData("the return from a trip")]
    [InlineData("a reward box, with two quick presses of Escape")]
    public void TheRestOfABurstMovesNothingOnThatCameDuringIt(string screen)
    {
        Func<bool> stillInSight = screen switch
        {
            "the end of a weight contest, with a hitch" => EndAContestWithAHitch(),
            "a graduate's farewell" => HearAGraduatesFarewell(),
            "a graduate's gems and trophy" => RevealAGraduatesPrizes(),
            "the return from a trip" => ComeBackFromATrip(),
            _ => RevealABoxWithEscapes(),
        };
        Assert.True(stillInSight());
    }

    private Func<bool> EndAContestWithAHitch()
    {
        player.EnterContest(ContestType.weight);
        player.PlayContest(until: () => WeightContestManager.instance.constestState == ContestState.play);
        while (WeightContestManager.instance.constestState == ContestState.play)
            player.Burst(Middle, clicks: 6, Gap);
        player.Burst(Middle, clicks: 12, Gap);

        // A click made while a frame stands still reaches the game late, with the time of the frame that delivers it.
        player.Loop.Input.PressPointer();
        player.Loop.Input.ReleasePointer();
        player.Step(0.8);
        player.Burst(Middle, clicks: 12 * 8, Gap);
        var badge = WeightContestManager.instance.scaleControllers[Contest<WeightContestManager>.PlayerTeam].badge;
        return () => DialogUIcontroller.instance.message == TextHelper.GetText("WEIGHT_MC_10") && badge.grade == -1;
    }

    /// <summary>The ceremony's own time: the chosen face for 2 seconds, the photograph for 2, and the graduate hops back.</summary>
    [Fact]
    public void AGraduatesPhotographClosesOnItsOwn()
    {
        string[] farewell = CallAGraduate();
        player.WaitUntil(() =>
        {
            if (player.CanClick("MoveNext"))
                player.React("MoveNext");
            return player.IsShown("FaceChoice");
        }, seconds: 60, frameSeconds: 0.1);
        player.Click("face_shy");
        bool photographed = false;
        player.Watch = () => photographed |= player.IsShown("Photograph");
        player.Run(5);

        Assert.True(photographed);
        Assert.False(player.IsShown("Photograph"));
        Assert.DoesNotContain(farewell, player.Sees);
    }

    // To the graduate's first farewell line, which is in sight.
    private string[] CallAGraduate()
    {
        ScheduleManager.instance.currentMonthIndex = 4;
        var graduate = CageManager.instance.GetAllCageNormalAnimalStats().First().data;
        graduate.animalLevel = GraduationDataManager.GRADUATION_LEVEL;
        player.Click("scheduleMenu");
        player.Click("graduationSlot");
        player.Click("AnimalPicker/row");
        player.Click("MessageBox/CloseButton");
        player.Click("AnimalPicker/Yes");
        string[] farewell = [.. Graduation.CreateAnimalMent(graduate)];
        Assert.True(farewell.Length > 1);
        player.WaitUntil(() =>
        {
            if (!player.Sees(farewell[0]) && player.CanClick("MoveNext"))
                player.React("MoveNext");
            return player.Sees(farewell[0]);
        }, seconds: 120, frameSeconds: 0.1);
        return farewell;
    }

    private Func<bool> HearAGraduatesFarewell()
    {
        string[] farewell = CallAGraduate();

        // The burst's first press takes the graduate's first line away, which was seen; the next waits for the burst's end.
        player.Run(Player.ReactionSeconds);
        player.Burst(Middle, clicks: 12 * 8, Gap);
        return () => player.Sees(farewell[1]) && !player.IsShown("FaceChoice");
    }

    private Func<bool> RevealAGraduatesPrizes()
    {
        player.Burst(Middle, clicks: 6, Gap);
        Reveal.StartRenderGraduationReward([new() { animalType = AnimalType.fox }], [23]);
        player.Burst(Middle, clicks: 12 * 3, Gap);
        return () => Reveal.descriptionText.Text == TextHelper.GetText("getGraduationGem", TextHelper.GetText("fox"));
    }

    private Func<bool> ComeBackFromATrip()
    {
        player.Click("scheduleMenu");
        player.Click("exploreSlot");
        player.Click("field_meadow");
        player.Click("AnimalPicker/row");
        player.Click("AnimalPicker/Yes");
        var trip = ExplorePopupUIController.instance;
        while (trip.mainText.Text != TextHelper.GetText("exploreNarration_BackHome"))
            player.React("ExploreTrip/Next");
        player.Run(Player.ReactionSeconds);
        string? first = null;
        player.Watch = () => first ??= player.IsShown("RewardReveal") ? Reveal.descriptionText.Text : null;
        player.Burst(Middle, clicks: 12 * 4, Gap);
        return () => player.IsShown("RewardReveal") && Reveal.descriptionText.Text == first;
    }

    private Func<bool> RevealABoxWithEscapes()
    {
        var box = new RewardBox { gold = 880 };
        box.card[AnimalType.fox] = 3;
        Reveal.StartRenderReward(box);
        player.Run(Player.ReactionSeconds);
        player.DoubleEscape(0.2);
        player.Run(0.1);
        return () => player.IsShown("RewardReveal") && Reveal.descriptionText.Text == TextHelper.GetText("getGoldNarration");
    }
}
