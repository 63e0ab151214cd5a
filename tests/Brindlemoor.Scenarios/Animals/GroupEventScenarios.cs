/*
 * Plays the events that a candy starts and other animals join: a gag, an invention and a
 * courtship. Start readies all the animals and gives the candy to the host; Court builds on it and
 * tells whether the love was returned. Since an invention or a courtship can end either way,
 * UntilBothOutcomes repeats a play until it has seen both ends. The tests follow an event by the
 * state of each animal's event maker, and let the animals calm down before the next round.
 */
namespace Brindlemoor.Scenarios;

public sealed class GroupEventScenarios : IDisposable
{
    /// <summary>
    /// Bounds the repeated plays and also sets the candies in the save, so the two stay in step. If
    /// the odds were even, twenty tries would miss one outcome about twice in a million.
    /// </summary>
    private const int MostTries = 20;

    private readonly Player player = new();
    private readonly AnimalStat joker;
    private readonly AnimalStat inventor;
    private readonly AnimalStat sweetheart;

    public GroupEventScenarios()
    {
        player.StartSettledGame(save => save.ETCInventory["activitiesCandy"] = MostTries);
        var animals = player.LineUpAnimals();
        (joker, inventor, sweetheart) = (animals[0], animals[1], animals[2]);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void AGagMakesItsWatcherLaughAndPaysBoth()
    {
        float score = (float)joker.data.gagScore;
        Start(joker);
        Assert.Equal(EventManager.ActivitiesMusic, SoundManager.instance.GetCurrentBGMname());

        // Putting the inventor down beside the joker is what makes it a watcher.
        player.CarryAnimal(inventor, joker);
        player.Run(1.5);
        player.WaitUntil(() => inventor.animalFxrender.faceRenderer.currentFace == FaceType.laugh, 10);
        player.WaitUntil(() => StateOf(inventor) == AnimalEventState.gagBuf, 40);
        player.WaitForCalm(joker, inventor);

        Assert.Equal(score + joker.GetCandyStatScore(), (float)joker.data.gagScore, 0.001f);
        // Watching uses up the inventor's own turn as well.
        Assert.False(inventor.animalEventMaker.IsEventEnable());
        Assert.NotEqual(EventManager.ActivitiesMusic, SoundManager.instance.GetCurrentBGMname());
    }

    [Fact]
    public void AnInventionTeachesWhetherItWorksOrNot() => UntilBothOutcomes(() =>
    {
        float score = (float)inventor.data.inventScore;
        Start(inventor);
        player.CarryAnimal(joker, inventor);
        Assert.Equal(AnimalEventState.inventWatching, StateOf(joker));

        player.WaitUntil(() => StateOf(inventor) == AnimalEventState.inventResult, 40);
        // Has to be read while the result is showing, because the box is gone later.
        bool success = player.IsShown("giftBox");
        player.WaitForCalm(inventor, joker);
        Assert.Equal(score + inventor.GetCandyStatScore(), (float)inventor.data.inventScore, 0.001f);
        // A box left over from this round would be read as a success in the next.
        player.WaitUntil(() => !player.IsShown("giftBox") && !player.IsShown("poop"), 5);
        return success;
    });

    [Fact]
    public void CourtingTeachesWhetherItIsReturnedOrNot() => UntilBothOutcomes(() =>
    {
        float score = (float)sweetheart.data.loveScore;
        bool success = Court();
        player.WaitForCalm(sweetheart, joker, inventor);
        Assert.Equal(score + sweetheart.GetCandyStatScore(), (float)sweetheart.data.loveScore, 0.001f);
        return success;
    });

    [Fact]
    public void DanceTimeSilencesAHeartbreak()
    {
        // Court runs in the loop's condition, so the loop stops at the first refusal without
        // waiting for calm, while the heartbreak's sound is still playing. Only a returned love is
        // waited out before the next try.
        for (int tries = 0; tries < MostTries && Court(); tries++)
            player.WaitForCalm(sweetheart, joker, inventor);
        Assert.True(SoundManager.instance.IsLoopingFx);

        sweetheart.animalController.StartDanceTime();
        Assert.False(SoundManager.instance.IsLoopingFx);
    }

    [Fact]
    public void AWatcherWhoseEventWasClearedHearsNoMoreOfIt()
    {
        Start(joker);
        player.CarryAnimal(inventor, joker);
        player.CarryAnimal(sweetheart, joker);
        // The inventor is taken out in the middle of the gag and the sweetheart stays in, so the
        // end must reach the one and pass the other by.
        inventor.animalEventMaker.ClearEvent();

        player.WaitUntil(() => StateOf(joker) == AnimalEventState.gagBuf, 40);
        Assert.Equal((AnimalEventState.none, AnimalEventState.gagBuf), (StateOf(inventor), StateOf(sweetheart)));

        // Closing the game with a watcher at work fails the play if it stays subscribed.
        player.WaitForCalm(joker, sweetheart);
        Start(inventor);
        player.CarryAnimal(joker, inventor);
        Assert.Equal(AnimalEventState.inventWatching, StateOf(joker));
    }

    private static AnimalEventState StateOf(AnimalStat animal) => animal.animalEventMaker.animalEventState;

    /// <summary>
    /// The set can hold only true and false, so a count of two means that both were seen: true,
    /// true, false stops after the third play. If the tries run out first, the assertion fails.
    /// </summary>
    private static void UntilBothOutcomes(Func<bool> play)
    {
        HashSet<bool> outcomes = [];
        for (int tries = 0; tries < MostTries && outcomes.Count < 2; tries++)
            outcomes.Add(play());
        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>
    /// Also lines the animals up again, since earlier rounds have carried them about. A remainTime
    /// of -1 leaves no waiting time from an event before, for the host or its watchers.
    /// </summary>
    private void Start(AnimalStat host)
    {
        // A press on an animal that is ready to grow makes it grow instead of lifting it, and every event brings experience.
        foreach (var animal in player.LineUpAnimals())
            (animal.animalEventMaker.remainTime, animal.data.animalExp) = (-1, 0);
        player.GiveCandy(host);
    }

    /// <summary>
    /// The game picks the target once the candy is given, so it can be read only after Start. The
    /// callers wait for all three animals because it may be either of the others.
    /// </summary>
    private bool Court()
    {
        Start(sweetheart);
        player.CarryAnimal(sweetheart, sweetheart.animalEventMaker.eventTargetAnimal!.animalStat);
        Assert.Equal(AnimalEventState.loveResult, StateOf(sweetheart));
        player.WaitUntil(() => StateOf(sweetheart) != AnimalEventState.loveResult);
        return StateOf(sweetheart) == AnimalEventState.loveBuf;
    }
}
