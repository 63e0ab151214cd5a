/*
 * Plays this animal's part in three group events: a talk that ends in love or a retreat, watching
 * a gag, and watching an invention. The talk drives both animals from one routine on this
 * controller. The watching routines only set the scene and subscribe to static events of
 * AnimalEventMaker, whose handlers later play the reaction. StopWatching drops those subscriptions
 * when a gag or a watched invention ends, and also when the controller is disabled.
 */
namespace Brindlemoor.Game.Animals;

// What an animal does when the player lets it go on one that holds a group event.
public sealed partial class AnimalController
{
    private const float GlideSpeed = 0.6f;
    private const float EmoticonTime = 3;

    public IEnumerator<Wait> EventAction_Talk(AnimalEventMaker otherAnimal)
    {
        var other = otherAnimal.animalController;
        BeginTalk();
        other.BeginTalk();
        animalMovement.faceEachOther(other.animalMovement);
        var origin = Node.Position;
        // The halfway point is fixed before anyone moves, so both animals close in on the same
        // spot although their positions change.
        var centre = Vector3.Lerp(origin, other.Node.Position, 0.5f);

        Balloon.closeEventEmoticon();
        // Each share is taken of the distance still left. If every glide has finished before the
        // next begins, 0.1, 0.2 and 0.3 leave 0.9 x 0.8 x 0.7, about half of the way to the
        // centre.
        DrawCloser(0.1f);
        other.Balloon.open(Emoticon.question, 1);
        yield return Wait.Seconds(2);
        DrawCloser(0.2f);
        yield return Wait.Seconds(2);
        DrawCloser(0.3f);
        Balloon.open(Emoticon.love, EmoticonTime);
        yield return Wait.Seconds(3);

        yield return Wait.For(animalEventMaker.Try_love(otherAnimal) ? FallInLove(other) : BackAway(other, origin));
        HandBack();
        // HandBack freed this animal alone; the partner's flag has to be cleared separately, or it
        // would stay busy.
        other.OnGoingSequence = false;

        void DrawCloser(float share)
        {
            TalkAndGlide(this, centre, share);
            TalkAndGlide(other, centre, share);
        }
    }

    public IEnumerator<Wait> EventAction_WatchGag(AnimalEventMaker otherAnimal)
    {
        BeginWatching(otherAnimal, animalEventMaker.skillTime_gag + 3);
        // Named methods rather than lambdas, so that StopWatching can remove the same handlers.
        AnimalEventMaker.GagLaugh += EventEventAction_Laugh_Wrapper;
        AnimalEventMaker.GagEnd += EventEventAction_GagEnd;
        yield return Wait.Seconds(1);

        animalMovement.ToIdle();
        OnGoingSequence = false;
    }

    public void EventEventAction_Laugh_Wrapper(AnimalEventMaker eventTargetAnimal)
    {
        // The event is static and reaches watchers of other performers too, so a laugh is played
        // only for the animal that this one is watching.
        if (eventTargetAnimal == animalEventMaker.eventTargetAnimal)
            StartRoutine(Laugh());
    }

    public void EventEventAction_GagEnd()
    {
        // GagEnd names no performer, so there is nothing to compare here. Unsubscribing first
        // keeps a later gag from setting Myturn and starting the buff again.
        StopWatching();
        Myturn = 3;
        StartRoutine(animalEventMaker.start_gagBuff());
    }

    public IEnumerator<Wait> EventAction_WatchInvent(AnimalEventMaker otherAnimal)
    {
        BeginWatching(otherAnimal, animalEventMaker.skillTime_invent + 10);
        AnimalEventMaker.InventResult += EventAction_InventResult_Wrapper;
        yield return Wait.Seconds(1);

        animalMovement.ToIdle();
        // Update counts Myturn down while this waits, so the loop ends once a check finds 6
        // seconds or less. It looks only between pauses, which can delay the end by up to 10
        // seconds.
        while (Myturn > 6)
        {
            Balloon.open(Emoticon.question, EmoticonTime);
            yield return Wait.Seconds(Rng.Range(6f, 10f));
        }

        OnGoingSequence = false;
    }

    public void EventAction_InventResult_Wrapper(AnimalEventMaker eventTargetAnimal, bool success)
    {
        if (eventTargetAnimal != animalEventMaker.eventTargetAnimal)
            return;
        // Done before the reaction starts, so a second result cannot set off another one on top of
        // it.
        StopWatching();
        StartRoutine(success ? AdmireInvention() : FleeFrom(eventTargetAnimal.Node));
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so one method serves both kinds of
    /// watching and may be called at any time.
    /// </summary>
    internal void StopWatching()
    {
        AnimalEventMaker.GagLaugh -= EventEventAction_Laugh_Wrapper;
        AnimalEventMaker.GagEnd -= EventEventAction_GagEnd;
        AnimalEventMaker.InventResult -= EventAction_InventResult_Wrapper;
    }

    private void BeginTalk()
    {
        OnGoingSequence = true;
        LockDrag(true);
        Myturn = OpenEndedHold;
    }

    /// <summary>
    /// The glide runs as a routine of this controller even when the speaker is the other animal, so
    /// stopping this controller's routines stops both glides.
    /// </summary>
    private void TalkAndGlide(AnimalController speaker, Vector3 towards, float share)
    {
        speaker.animalMovement.ToTalk();
        StartRoutine(speaker.animalMovement.SmoothMove(Vector3.Lerp(speaker.Node.Position, towards, share), GlideSpeed));
    }

    private IEnumerator<Wait> FallInLove(AnimalController other)
    {
        // Three short pauses and a long one: 0.6 x 3 + 1 = 2.8 seconds of talking before the buffs
        // start.
        foreach (float pause in new[] { PopInterval, PopInterval, PopInterval, 1 })
        {
            animalMovement.ToTalk();
            other.animalMovement.ToTalk();
            yield return Wait.Seconds(pause);
        }

        StartRoutine(animalEventMaker.start_loveBuff(self: true));
        StartRoutine(other.animalEventMaker.start_loveBuff(self: false));
        other.Myturn = 0;
    }

    private IEnumerator<Wait> BackAway(AnimalController other, Vector3 origin)
    {
        // The partner may roam at once, but its OnGoingSequence stays set until the caller clears
        // it, after the 4.5 seconds of this retreat.
        other.Myturn = 0;
        other.animalEventMaker.ClearEvent();
        StartRoutine(animalEventMaker.start_SadBuff());
        for (int step = 1; step <= 3; step++)
        {
            // Shares of what is left again: finished glides of 0.1, 0.2 and 0.3 take this animal
            // about half of the way back to its origin, not all of it.
            TalkAndGlide(this, origin, step * 0.1f);
            yield return Wait.Seconds(1.5f);
        }
    }

    private void BeginWatching(AnimalEventMaker performer, float seconds)
    {
        OnGoingSequence = true;
        Myturn = seconds;
        animalMovement.LookAt(performer.animalMovement);
        animalMovement.ToTalk();
        Balloon.open(Emoticon.question, EmoticonTime);
    }

    private IEnumerator<Wait> Laugh()
    {
        Balloon.open(Emoticon.laugh, 2);
        SetFace(FaceType.laugh);
        animalMovement.ToTalk();
        for (int left = Rng.Range(2, 5); left > 0; left--)
        {
            yield return Wait.Seconds(Rng.Range(0.3f, 0.6f));
            animalMovement.ToTalk();
        }

        animalMovement.ToIdle();
        yield return Wait.Seconds(1);
        ClearFace();
    }

    private IEnumerator<Wait> AdmireInvention()
    {
        SetFace(FaceType.laugh);
        yield return Repeat(2, animalMovement.ToTalk, 1);
        GainExp(animalStat.GetEventSuccessExp(SkillType.invent, false));
        Myturn = 0;
        animalEventMaker.ClearEvent();
    }

    private IEnumerator<Wait> FleeFrom(Node inventor)
    {
        const float Distance = 3, Speed = 3;
        SetFace(FaceType.frown);
        Balloon.open(Emoticon.exclamation, EmoticonTime);
        var away = Node.Position - inventor.Position;
        // Two animals on the same spot give a zero vector, which has no direction, so X is used
        // instead. Otherwise, an animal at X 2 with the inventor at X 5 gets (-1, 0, 0) and is
        // sent (-3, 0, 0).
        away = away == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(away);
        Myturn = animalMovement.ToMoveDirectionSpeed(away * Distance, false, Speed);
        yield return Wait.Seconds(3);
        animalEventMaker.ClearEvent();
    }
}
