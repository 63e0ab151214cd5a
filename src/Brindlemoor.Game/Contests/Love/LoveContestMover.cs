/*
 * Plays one suitor, player or opponent, through the rounds of the race. Turn_Problem clears the
 * last result and, for opponents and the automatic player, schedules an answer; the player's own
 * press comes in through CheckAnswerWrapper. Both routes meet in CheckAnswer, which grades the
 * answer on the track's clock, adds the points and starts ResultEventSequence. A second later that
 * hops or sulks, and after another second it ends the race if the goal is reached.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>A suitor: it answers each wish, is graded against the beat, and hops towards the goal.</summary>
public sealed class LoveContestMover(Contestant animal) : Component
{
    private const float static_Time_Great = 0.9f;
    private const float static_Time_Good = 1.6f;
    private const float static_GreatBonus = 1.16f;
    private const float auto_TimeDelay = 1.8f;
    private const float auto_TimeDelay_teacher = 1.3f;
    private const float QuickestOpponent = 0.8f;
    private const float BalloonSeconds = 3;

    /// <summary>The share of a hop that is spent in the air.</summary>
    private const float static_popAnimationCut = 2f / 3;

    private static readonly float[] static_AI_correctRatio = [0.8f, 0.85f, 0.9f, 0.95f];
    private static readonly float[] static_AI_timeMiss = [1.6f, 1.6f, 1.5f, 1.4f];

    public float point_current;
    public AnswerResult currentAnswerResult;

    private bool isUser;
    private float point_goal;
    private float pointAdd;
    private float goalX;
    private float distance_actual;

    public enum AnswerResult
    {
        Wrong,
        Good,
        Great,
        /// <summary>
        /// A right answer given too late. Giving no answer at all shows no result.
        /// </summary>
        Timeout,
    }

    private static LoveContestManager Contest => LoveContestManager.instance;

    // Five full answers have to reach the goal, however their sum is rounded.
    private bool HasArrived => point_current >= point_goal * 0.99999f;

    public void Init(bool isUser, float point_goal, Vector3 goalPosition)
    {
        this.isUser = isUser;
        this.point_goal = point_goal;
        goalX = goalPosition.X;
        // The whole lane from the starting place, kept so that later hops can be shares of it.
        distance_actual = goalX - Node.Position.X;
        animal.Movement.turn(AnimalMovement.LookingDirection.right);
    }

    /// <summary>A new wish is shown.</summary>
    public void Turn_Problem()
    {
        currentAnswerResult = AnswerResult.Wrong;
        animal.ClearFace();

        var manager = ContestManager.instance;
        if (!isUser)
        {
            bool knows = Rng.Value < static_AI_correctRatio.AtCurrentLevel();
            // A wrong pick shifts the right one by 1 up to answerNum - 1 and wraps round, so it
            // never lands on the right slot: with answer 2 of 3 slots, the shifts 1 and 2 give 0
            // and 1.
            int pick = (Contest.currentAnswer + (knows ? 0 : Rng.Range(1, Contest.answerNum))) % Contest.answerNum;
            // Great needs less than 0.9 seconds and the range starts at 0.8, so between 0.8 and
            // 1.6 only about one right answer in eight is Great.
            StartRoutine(Delayed_AIanswer(Rng.Range(QuickestOpponent, static_AI_timeMiss.AtCurrentLevel()), pick));
        }
        else if (manager.autoMode)
        {
            float slowest = manager.hasTeacher ? auto_TimeDelay_teacher : auto_TimeDelay;
            StartRoutine(Delayed_AIanswer(Rng.Range(0, slowest), Contest.currentAnswer));
        }
    }

    public void CheckAnswerWrapper(int answerNum)
    {
        // Every mover hears the buttons, but only the player's reacts. In automatic mode presses
        // are ignored, as Turn_Problem schedules the answer.
        if (isUser && !ContestManager.instance.autoMode)
            CheckAnswer(answerNum);
    }

    public void CheckAnswer(int answerNum)
    {
        // Drops what is left of an earlier hop or result, so that only the new answer plays out.
        StopAllRoutines();
        animal.Overlay.emoticonUI.OpenSpriteEmoticon(Contest.answerSpriteList[answerNum], BalloonSeconds);
        animal.Movement.ToPop();

        float delay = Contest.bitBox.GetCurrentPlayTime() - Contest.currentAnswerTime;
        currentAnswerResult = answerNum != Contest.currentAnswer ? AnswerResult.Wrong
            : delay < static_Time_Great ? AnswerResult.Great
            : delay < static_Time_Good ? AnswerResult.Good
            : AnswerResult.Timeout;
        if (currentAnswerResult is AnswerResult.Good or AnswerResult.Great)
        {
            float earned = (float)animal.Data.loveScore * (currentAnswerResult == AnswerResult.Great ? static_GreatBonus : 1);
            // The cap is the sweetheart's love score. If that is 100, a suitor with 80 earns 80
            // for Good and 92.8 for Great, while one with 95 gets 100 for Great instead of 110.2.
            pointAdd = Math.Clamp(earned, 0, point_goal / LoveContestManager.static_Goalpoint_multiplier);
            point_current += pointAdd;
        }

        if (isUser)
        {
            SoundManager.instance.PlayFx("fx_loveContest_answer");
            LoveContestBtnUIController.instance.SetBtnsInteractable(false);
        }

        StartRoutine(ResultEventSequence());
    }

    protected override void OnEnable() => LoveContestBtnUIController.instance.AnswerBtnTouched += CheckAnswerWrapper;

    protected override void OnDisable() => LoveContestBtnUIController.instance?.AnswerBtnTouched -= CheckAnswerWrapper;

    private IEnumerator<Wait> Delayed_AIanswer(float delayTime, int answernum)
    {
        yield return Wait.Seconds(delayTime);
        CheckAnswer(answernum);
    }

    private IEnumerator<Wait> ResultEventSequence()
    {
        yield return Wait.Seconds(1);
        if (currentAnswerResult is AnswerResult.Good or AnswerResult.Great)
            HopForward();
        else
            Sulk();

        yield return Wait.Seconds(1);
        if (HasArrived)
            Contest.ResumeContestSequence();
    }

    private void HopForward()
    {
        animal.SetFace(FaceType.laugh);
        animal.Overlay.emoticonUI.OpenAdditionalImage(Art.Get("stages/love/mark_right"));
        if (isUser)
        {
            bool great = currentAnswerResult == AnswerResult.Great;
            animal.ShowLabel(great ? FloatingLabels.Great : FloatingLabels.Good, NumberText.Score(pointAdd));
            SoundManager.instance.PlayFx(great ? "fx_perfect" : "fx_hit");
            StageEffects.Play(Effects.Hearts, Node.Position + Vector3.UnitY);
            LoveContesPointGuageUIController.instance.UpdateUI(point_current);
        }

        // The suitor moves forward only while in the air, so the speed below is the distance over
        // that part of the hop, not over all of it.
        float airSeconds = animal.Movement.ToPop() * static_popAnimationCut;
        // A hop covers the same share of the lane as its points do of the goal: 100 of 500 is a
        // fifth. On arrival it covers whatever is left, so rounding cannot leave the suitor short.
        float distance = HasArrived ? goalX - Node.Position.X : pointAdd / point_goal * distance_actual;
        if (distance > 0)
            StartRoutine(animal.Movement.SmoothMove(Node.Position + distance * Vector3.UnitX, distance / airSeconds));
    }

    private void Sulk()
    {
        animal.SetFace(FaceType.sulk);
        animal.Movement.ToIdle();
        // Only a wrong answer gets the mark; a late one is labelled for the player alone.
        if (currentAnswerResult == AnswerResult.Wrong)
            animal.Overlay.emoticonUI.OpenAdditionalImage(Art.Get("stages/love/mark_wrong"));
        else if (isUser)
            animal.ShowLabel(FloatingLabels.Timeout);

        if (isUser)
            SoundManager.instance.PlayFx("fx_miss");
    }
}
