namespace Brindlemoor.Game.Contests;

/// <summary>One scale with a pair of animals on it. The faster they jump, the more it reads.</summary>
public sealed class ScaleController : Component
{
    /// <summary>From a take-off to the landing.</summary>
    public const float AirSeconds = 0.33f;

    private const float tweenTime = 1;
    private const float oneRoundWeight = 100;
    private const float ReadingSeconds = 0.15f;

    /// <summary>The jumps a second that double the weight.</summary>
    private const float DoublingRate = 10;

    public required Node LeftAnimalPosition;
    public required Node RightAnimalPosition;

    /// <summary>A ring for each further round of the needle.</summary>
    public required Image[] overWeightBG;

    public required Node needle;
    public required Label weightText;
    public required Label oneRoundWeightText;
    public required Animator ScaleAnimator;
    public required Animator AnimalAnimator;
    public required Node userMark;
    public required BadgeUI badge;
    public float weightSum;

    private readonly TouchAccumulator touchAccumulator = new();
    private Contestant left = null!;
    private Contestant right = null!;
    private bool JumpLeft = true;
    private Routine? jumpSimulationIEnumerator;
    private Routine? updateUIIEnumerator;

    private static ContestState State => WeightContestManager.instance.constestState;

    public void Load(Contestant leftAnimal, Contestant rightAnimal) => (left, right) = (leftAnimal, rightAnimal);

    public void SetUserMark(bool active)
    {
        userMark.Active = active;
        touchAccumulator.SetIsUser(active);
    }

    /// <summary>Both animals leap together.</summary>
    public void AnimalJump()
    {
        AnimalAnimator.Play("jump");
        left.Movement.ToPop();
        right.Movement.ToPop();
    }

    /// <summary>The animals jump in turns. Only jumps during the play count.</summary>
    public void JumpAnimal()
    {
        if (State == ContestState.finished)
            return;

        var jumper = JumpLeft ? left : right;
        JumpLeft = !JumpLeft;
        jumper.Movement.ToPop();
        SoundManager.instance.PlayFx("fx_animalJump", 0.8f);
        if (State != ContestState.play)
            return;

        touchAccumulator.Touched();
        Delay(AirSeconds, PushPlate);
        if (userMark.Active)
            StageEffects.Play(StageEffects.Dust, jumper.Node.Position);
    }

    public void PushPlate() => ScaleAnimator.Play("push");

    public void StartJumpSimulation(float minTime, float maxTime)
    {
        StopJumpSimulation();
        jumpSimulationIEnumerator = StartRoutine(KeepJumping(minTime, maxTime));
    }

    public void StopJumpSimulation() => jumpSimulationIEnumerator?.Stop();

    public void SetTouchAccumulator() => touchAccumulator.Reset();

    public void StartUpdateUI() => updateUIIEnumerator = StartRoutine(KeepReading());

    /// <summary>Freezes the reading.</summary>
    public void StopUpdateUI()
    {
        updateUIIEnumerator?.Stop();

        // The medal is about to take its place.
        userMark.Hide();
    }

    public void UpdateText()
    {
        weightSum = (float)(left.Data.weight + right.Data.weight) * (touchAccumulator.GetAverageTouchNum() / DoublingRate + 1);
        weightText.ShowNumbers(() => Reading(weightSum));
    }

    public void SetScaleNeedle(float weight) => needle.Angle = AngleOf(weight);

    public void SetScaleNeedleTween(float weight) => StartRoutine(Tween.Rotate(needle, AngleOf(weight), tweenTime, Ease.Out));

    /// <summary>Fills a ring for each full round, and the next one as far as the needle has come.</summary>
    public void SetOverWeightBG(float weight)
    {
        int rounds = (int)(weight / oneRoundWeight);
        float part = -needle.Angle % 360 / 360;
        for (int ring = 0; ring < overWeightBG.Length; ring++)
            overWeightBG[ring].FillAmount = rounds > ring + 1 ? 1 : rounds == ring + 1 ? part : 0;
    }

    protected override void Start()
    {
        weightText.ShowNumbers(() => Reading(0));
        oneRoundWeightText.ShowNumbers(() => NumberText.Of(oneRoundWeight));
        SetOverWeightBG(0);
    }

    protected override void Update()
    {
        if (State == ContestState.play)
            SetOverWeightBG(weightSum);
    }

    // Cut down to the one decimal that weights are shown with, so that it never reads more than was jumped.
    private static string Reading(float weight) => NumberText.Weight(MathF.Floor(weight * 10) / 10, "N1");

    private static float AngleOf(float weight) => -360 * weight / oneRoundWeight;

    private IEnumerator<Wait> KeepJumping(float minTime, float maxTime)
    {
        while (true)
        {
            JumpAnimal();
            yield return Wait.Seconds(Rng.Range(minTime, maxTime));
        }
    }

    private IEnumerator<Wait> KeepReading()
    {
        UpdateText();
        SetScaleNeedleTween(weightSum);
        yield return Wait.Seconds(tweenTime);
        while (true)
        {
            UpdateText();
            SetScaleNeedle(weightSum);
            yield return Wait.Seconds(ReadingSeconds);
        }
    }
}
