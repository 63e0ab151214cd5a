/*
 * Drives an animal's timers with one routine that passes through its loop once a second. Each pass
 * counts down petting, then snack, buffs and experience for animals other than teachers, then a
 * visitor's stay, and last shows wishes if the animal is not busy. The role in animalInviteType
 * picks the steps, and the times are kept in the saved record. checkElapsedTime stands apart from
 * the loop and takes the time away off two of the timers in one go.
 */
namespace Brindlemoor.Game.Animals;

// The once-a-second update, and the catch-up after time away.
public sealed partial class AnimalStat
{
    private const float HungrySulkSeconds = 60;

    /// <summary>
    /// Kept after a stop; StartSimulateStat looks at IsRunning, not just at null, and so can start
    /// a new routine.
    /// </summary>
    private Routine? statSimulateCoroutine;

    /// <summary>Does nothing while the update runs.</summary>
    public void StartSimulateStat()
    {
        if (statSimulateCoroutine is not { IsRunning: true })
            statSimulateCoroutine = StartRoutine(simulateStatByTime());
    }

    public void StopSimulateStat() => statSimulateCoroutine?.Stop();

    /// <summary>
    /// Stops at zero: 5 seconds left and 3600 away give 0, not -3595.
    /// </summary>
    private static ScFloat Less(ScFloat timer, float seconds) => Math.Max(0, (float)timer - seconds);

    private IEnumerator<Wait> simulateStatByTime()
    {
        while (true)
        {
            if (data.petRemainTime > 0f)
                data.petRemainTime = Less(data.petRemainTime, 1);

            if (animalInviteType != AnimalInviteType.teacher)
            {
                if (data.remainSnackTime > 0f)
                    data.remainSnackTime -= 1f;
                // Must come before ShowWishes: an expired sulk is cleared here, and a still hungry
                // animal can start a new one in the same pass.
                CountDownBuffs();
                CountDownToExp();
            }

            if (animalInviteType == AnimalInviteType.graduatedAnimalInvite)
                CountDownVisit();

            if (Overlay is { } overlay && !animalEventMaker.HasEvent && !animalController.OnGoingSequence)
                ShowWishes(overlay);

            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Pays out when the count reaches zero: set to 15, it pays on the fifteenth pass.
    /// </summary>
    private void CountDownToExp()
    {
        data.remainExpTime--;
        if (data.remainExpTime > 0)
            return;

        // The stored total is only a snapshot, so it is refreshed before it is read.
        updateTotalSmilePoint();
        int happiness = data.totalSmilePoint;
        // Only animals in the normal role gain experience; the others that get here still add to
        // the dance points and show the number.
        if (animalInviteType == AnimalInviteType.normal)
        {
            AddAnimalExp(happiness);
            // With a chance of 0.3 every 15 seconds, this comes up about once in 50 seconds. The
            // method then speaks only after the tutorial and if the garden earns no points.
            if (Rng.Value < ANIMAL_ADVISE_RATIO)
                AnimalAdviseTalk();
        }

        DanceTimeManager.instance.AddHappyPoint(happiness);
        if (AnimalInfoUIController.instance.IsShowing(this))
            AnimalInfoUIController.instance.renderRewardUI(ResourceType.animalExp, happiness);
        animalFxrender.RenderAnimalExpPoint(happiness);
        // The full interval is the same for all, so the offsets drawn in Start persist.
        data.remainExpTime = EXP_GETHER_TIME;
    }

    private void AnimalAdviseTalk()
    {
        if (TutorialManager.instance.finished_wholeTutorial && EnvironmentSmilePoint <= 0)
            Overlay?.talkBalloonUI.Open(TextHelper.GetText("AnimalAdvise_Env_notEnough"));
    }

    private void CountDownVisit()
    {
        // Held at zero, so if another sequence is under way, the goodbye is tried again at each
        // later pass.
        data.remainInviteTime = Math.Max(0, data.remainInviteTime - 1);
        if (data.remainInviteTime <= 0 && !animalController.OnGoingSequence)
            StartRoutine(animalController.InvitedAnimalGoodByeSequence());
    }

    private void ShowWishes(AnimalCommonObjectHolder overlay)
    {
        var balloon = overlay.emoticonUI;
        if (animalInviteType == AnimalInviteType.normal)
        {
            var meal = GetCurrentMealCondition();
            if (meal == MealCondition.ate)
                balloon.close(Emoticon.eat);
            else
                balloon.open(Emoticon.eat);

            if (meal == MealCondition.hungry)
                SulkFromHunger();
            if (IsLevelUpEnable())
                balloon.open(Emoticon.levelup);
        }

        if (IsPetEnable())
        {
            balloon.open(Emoticon.pet);
            overlay.petTutorial.StartTutorial();
        }
    }

    /// <summary>
    /// Face and buff are checked apart, as the face may have changed while the buff runs. A running
    /// buff is left alone, so hunger renews it only after its 60 seconds, and a fed animal may sulk
    /// for the rest of them.
    /// </summary>
    private void SulkFromHunger()
    {
        if (animalFxrender.faceRenderer.currentFace != FaceType.sulk)
            animalFxrender.faceRenderer.SetFace(FaceType.sulk, true);
        if (unhappybufFX is null)
            StartUnHappyBuf(HungrySulkSeconds);
    }

    // Buffs, the experience tick and a visitor's stay count only while the game runs.
    private void checkElapsedTime()
    {
        float away = TimeChecker.instance.elapsedTime;
        data.remainSnackTime = Less(data.remainSnackTime, away);
        data.petRemainTime = Less(data.petRemainTime, away);
    }
}
