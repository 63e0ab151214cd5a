/*
 * A judge goes from ready through drowse and sleep to awake, and back to ready. Simulate draws the
 * moment of growing drowsy and times the sleep; clip events end the nods and the waking poses; a
 * press, or a poke of the auto mode, leads to ToAwake. That method judges by the state it finds,
 * and AnswerBtnTouched carries the verdict to the contest. Init has to set wakeUpTime before
 * StartJudging.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>A judge who keeps nodding off. Waking a sleeper in time is a success; disturbing anyone else is a failure.</summary>
public sealed class GagJudge : Component
{
    private const float autoFail_normal = 0.1f;
    private const float autoFail_teacher = 0.01f;
    private const int MaxDrowseTime = 2;
    private const float DrawSeconds = 0.1f;

    private static readonly float[] judgeAnimSpeedPerLevel = [1.2f, 1.4f, 1.6f];

    /// <summary>
    /// Static, so one value holds for the whole panel.
    /// </summary>
    private static float wakeUpTime = 1;

    public required Animator animator;
    public required CommonTimingBtn touchBtn;
    public JudgeState state;

    /// <summary>The chance to grow drowsy that has built up while ready.</summary>
    private float wakeUpTimeElapsed;

    /// <summary>
    /// Nods left before the judge falls asleep.
    /// </summary>
    private int drowsTime;
    private float elapsedTimeFromSleep;
    private bool contestFinished;

    /// <summary>True for a success, false for a failure.</summary>
    public static event Action<bool>? AnswerBtnTouched;

    public enum JudgeState
    {
        ready,
        drowse,
        sleep,
        awake,
    }

    private static bool AutoMode => ContestManager.instance.autoMode;

    public static void Init(float wakeUptime) => wakeUpTime = wakeUptime;

    public void StartJudging()
    {
        contestFinished = false;
        touchBtn.SetInteractable(!AutoMode);
        // The state has to be ready before Simulate starts, as its loop branches on it.
        ToReady();
        animator.Speed = judgeAnimSpeedPerLevel.AtCurrentLevel();
        StartRoutine(Simulate());
    }

    public void EndJudging()
    {
        contestFinished = true;
        touchBtn.SetInteractable(false);
        // Stopped before the return to ready, so that no routine moves the judge on afterwards.
        StopAllRoutines();
        ToReady();
    }

    public void OnBtnClicked(int slot)
    {
        if (!AutoMode)
            Poke();
    }

    public void OnBtnClicked_autoMode()
    {
        // Holds back a poke that comes due once judging has ended.
        if (!contestFinished)
            Poke();
    }

    /// <summary>The end of one nod.</summary>
    public void MoveToSleepEvent()
    {
        // With drowsTime at 2, the first nod leaves 1 and the clip loops; the second leaves 0 and
        // the judge sleeps.
        if (--drowsTime <= 0)
            ToSleep();
    }

    public void MoveToReadyEvent() => ToReady();

    public void PlaySoundBravo() => SoundManager.instance.PlayFx("fx_gagContest_bravo");

    public void PlaySoundAngry() => SoundManager.instance.PlayFx("fx_gagContest_angry");

    protected override void Awake()
    {
        touchBtn.SetBtn(OnBtnClicked, 0);
        touchBtn.SetInteractable(false);
    }

    private void Poke()
    {
        SoundManager.instance.PlayFx("fx_gagContest_smash");
        ToAwake();
    }

    private void ToReady() => Enter(JudgeState.ready, "ready");

    private void ToDrowse()
    {
        Enter(JudgeState.drowse, "drowse");
        drowsTime = Rng.Range(1, MaxDrowseTime + 1);
        // The auto mode errs on purpose: a poke while drowsy counts as a failure. The chance is 10
        // percent, or 1 percent with a teacher.
        if (AutoMode && Rng.Value < (ContestManager.instance.hasTeacher ? autoFail_teacher : autoFail_normal))
            OnBtnClicked_autoMode();
    }

    private void ToSleep()
    {
        SoundManager.instance.PlayFx("fx_gagContest_sleep");
        Enter(JudgeState.sleep, "sleep");
        // Opened after Enter, which closes the effect at every change of state.
        touchBtn.OpenTouchTimeEffect();
        elapsedTimeFromSleep = 0;
        // The delay stays within wakeUpTime, and the sleep is counted more slowly than the clock
        // runs, so this poke comes in time and succeeds.
        if (AutoMode)
            Delay(Rng.Range(0, wakeUpTime), OnBtnClicked_autoMode);
    }

    private void ToAwake()
    {
        // Read before Enter overwrites the state.
        bool wasAsleep = state == JudgeState.sleep;
        // The sleep has run out, which is how Simulate gets here. The judge wakes without a
        // verdict, so a missed sleeper costs nothing.
        if (wasAsleep && elapsedTimeFromSleep > wakeUpTime)
        {
            Enter(JudgeState.awake, "awake");
            return;
        }

        Enter(JudgeState.awake, wasAsleep ? "awake_success" : "awake_fail");
        AnswerBtnTouched?.Invoke(wasAsleep);
    }

    private void Enter(JudgeState next, string clip)
    {
        touchBtn.CloseTouchTimeEffect();
        state = next;
        animator.Play(clip);
    }

    private IEnumerator<Wait> Simulate()
    {
        while (true)
        {
            if (state == JudgeState.ready)
            {
                // The chance is 0.02 at first and, after ten failed draws, 0.02 + 10 * 0.002 =
                // 0.04. A successful draw sets the built-up part back to 0.
                bool drowses = Rng.Value < GagContestManager.eventRatioPerLevel + wakeUpTimeElapsed;
                wakeUpTimeElapsed = drowses ? 0 : wakeUpTimeElapsed + GagContestManager.wakeUpTimeAdd;
                if (drowses)
                    ToDrowse();
                yield return drowses ? Wait.Frame : Wait.Seconds(DrawSeconds);
            }
            else if (state == JudgeState.sleep)
            {
                // Only every other frame is counted, so a judge sleeps for about twice the wake-up time.
                elapsedTimeFromSleep += Time.Delta;
                if (elapsedTimeFromSleep > wakeUpTime)
                    ToAwake();
                yield return Wait.Frame;
            }

            // Drowse and awake only wait here, as clip events or a poke take the judge out of
            // them.
            yield return Wait.Frame;
        }
    }
}
