namespace Brindlemoor.Scenarios;

/// <summary>
/// A player who goes on clicking a dozen times a second, or presses Escape twice, sees every line, photograph and reward that
/// a press moves on: the rest of the burst that was going on when it came moves none of them on.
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
    [InlineData("a graduation's photograph")]
    [InlineData("a graduate's gems and trophy")]
    [InlineData("the return from a trip")]
    [InlineData("a reward box, with two quick presses of Escape")]
    public void TheRestOfABurstMovesNothingOnThatCameDuringIt(string screen)
    {
        Func<bool> stillInSight = screen switch
        {
            "the end of a weight contest, with a hitch" => EndAContestWithAHitch(),
            "a graduation's photograph" => PhotographAGraduate(),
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

    private Func<bool> PhotographAGraduate()
    {
        ScheduleManager.instance.currentMonthIndex = 4;
        CageManager.instance.GetAllCageNormalAnimalStats().First().data.animalLevel = GraduationDataManager.GRADUATION_LEVEL;
        player.Click("scheduleMenu");
        player.Click("graduationSlot");
        player.Click("AnimalPicker/row");
        player.Click("MessageBox/CloseButton");
        player.Click("AnimalPicker/Yes");
        player.WaitUntil(() =>
        {
            if (!player.IsShown("FaceChoice") && player.CanClick("MoveNext"))
                player.React("MoveNext");
            return player.IsShown("FaceChoice");
        }, seconds: 120, frameSeconds: 0.1);
        player.Click("face_shy");
        player.Burst(Middle, clicks: 12 * 8, Gap);
        return () => player.IsShown("Photograph");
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
