/*
 * Takes the animal through dance time. StartDanceTime drops its current routines and starts
 * ListenToMusic, which raises OnListenMusic unless a sequence is still marked as running. Each
 * OnDanceBit then picks a move, and is ignored while the flag is down. EndDanceTime pays the bonus
 * as experience and lowers the flag.
 */
namespace Brindlemoor.Game.Animals;

// The animal's part in dance time.
public sealed partial class AnimalController
{
    private const float DancePopRatio = 0.8f;

    public bool OnListenMusic;

    public void StartDanceTime()
    {
        animalEventMaker.ClearEvent();
        StopAllRoutines();
        StartRoutine(ListenToMusic());
    }

    public void OnDanceBit()
    {
        if (!OnListenMusic)
            return;
        if (Rng.Value < DancePopRatio)
            animalMovement.ToPop();
        else
            animalMovement.ToRhythm();
    }

    public void EndDanceTime() => StartRoutine(EndDanceSequence());

    private IEnumerator<Wait> ListenToMusic()
    {
        if (OnGoingSequence || OnListenMusic)
            yield break;
        // Raised before the random delay, so beats already move an animal that has not shown its
        // question yet.
        OnGoingSequence = OnListenMusic = true;
        HoldStill(OpenEndedHold);
        yield return Wait.Seconds(Rng.Range(0, 2f));

        Balloon.open(Emoticon.question, 2);
        yield return Wait.Seconds(2);

        Balloon.HideUI(true);
        SetFace(FaceType.laugh);
    }

    private IEnumerator<Wait> EndDanceSequence()
    {
        ClearFace();
        yield return Wait.Seconds(0.1f);

        SetFace(FaceType.love);
        yield return Repeat(3, animalMovement.ToHappy, 1);

        // Whole points only: a bonus of 7.9 gives 7.
        int exp = (int)MathF.Floor(DanceTimeManager.instance.bonusPoint);
        animalStat.AddAnimalExp(exp);
        Overlay.worldRewardUI.renderRewardBigSize(RewardSpriteType.animalExp, exp);
        yield return Wait.Seconds(2);

        HandBack();
        OnListenMusic = false;
        ClearFace();
        Balloon.HideUI(false);
    }
}
