/*
 * Start opens the judges' panel, sets up the contest and runs GagContestSequence: introduction,
 * judging during the scoring periods, then the finish. Two static events come in beside it: a
 * judge's verdict leads to Award after a pause, and a laugh makes the gallery cheer until a
 * countdown runs out.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The gag contest: three comedians perform, and the player earns points by waking judges who have nodded off.</summary>
public sealed class GagContestManager : MeterContest<GagContestManager>
{
    /// <summary>A judge's chance to grow drowsy at each draw, and what every failed draw adds to it.</summary>
    public const float eventRatioPerLevel = 0.02f;
    public const float wakeUpTimeAdd = 0.002f;

    private const float static_JudgeSuccessMultiPerLevel = 0.35f;
    private const float static_JudgeFailMulti = -0.5f;
    private const float VerdictSeconds = 2;
    private const float LaughSeconds = 2;

    /// <summary>
    /// Seconds within which a sleeping judge must be woken, shorter with each entry.
    /// </summary>
    private static readonly float[] wakeUptimePerLevel = [1.5f, 1.0f, 0.6f, 0.5f, 0.4f];

    /// <summary>
    /// A new laugh sets this back to LaughSeconds instead of adding to it, so laughs in quick
    /// succession don't pile up.
    /// </summary>
    private float galleryAnimationRemainTime;

    protected override ContestType Kind => ContestType.gag;
    protected override RewardSpriteType SkillIcon => RewardSpriteType.gagScore;

    public void AnswerBtnTouched(bool result) => StartRoutine(DelayedAnswerEffect(result));

    public void PlayGalleryAnimation(AnimalEventMaker eventMaker)
    {
        Cheer();
        galleryAnimationRemainTime = LaughSeconds;
        StartRoutine(LetLaughFade());
    }

    protected override float SkillOf(Contestant animal) => (float)animal.Data.gagScore;

    protected override void OnEnable()
    {
        GagJudge.AnswerBtnTouched += AnswerBtnTouched;
        AnimalEventMaker.GagLaugh += PlayGalleryAnimation;
    }

    /// <summary>
    /// The events are static and outlive the stage, so without this they would go on calling a
    /// manager that is gone.
    /// </summary>
    protected override void OnDisable()
    {
        GagJudge.AnswerBtnTouched -= AnswerBtnTouched;
        AnimalEventMaker.GagLaugh -= PlayGalleryAnimation;
    }

    protected override void Start()
    {
        GagContestJudgeUIController.instance.Open(wakeUptimePerLevel.AtCurrentLevel());
        InitContest();
        StartRoutine(GagContestSequence());
    }

    private IEnumerator<Wait> GagContestSequence()
    {
        yield return Wait.For(Introduction("GAG_HIDDENBOSS_LINE", "GAG_MC_02"));

        GagContestJudgeUIController.instance.StartJudge();
        foreach (var animal in animalInstances)
            animal.Movement.ToGag(PlaySeconds);
        yield return Wait.For(ScoringPeriods());

        // The judges stop before the finish begins, so no press can bring a new verdict during it.
        GagContestJudgeUIController.instance.EndJudge();
        yield return Wait.For(Finish());
    }

    private IEnumerator<Wait> DelayedAnswerEffect(bool success)
    {
        yield return Wait.Seconds(VerdictSeconds);
        if (success)
            Award(static_JudgeSuccessMultiPerLevel, FloatingLabels.Bravo);
        else
            Award(static_JudgeFailMulti, FloatingLabels.Fail);
    }

    private IEnumerator<Wait> LetLaughFade()
    {
        while (galleryAnimationRemainTime > 0)
        {
            galleryAnimationRemainTime -= Time.Delta;
            yield return Wait.Frame;
        }

        // A laugh that fades after play has ended leaves the gallery as the finish has set it.
        if (constestState == ContestState.play)
            Hush();
    }
}
