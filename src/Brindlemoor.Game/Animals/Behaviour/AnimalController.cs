/*
 * Runs the animal's decision clock and holds the small helpers that its sequences are built from.
 * Update counts Myturn down and calls DesideNextState when it is used up; the move or pose chosen
 * there returns its own length as the next Myturn. OnGoingSequence is a separate matter: it makes
 * the animal count as busy for touches, but Update does not look at it. A sequence that must not
 * be disturbed therefore needs both, and HandBack resets both.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>
/// Decides turn by turn whether an animal stands or walks, and runs its sequences. A sequence keeps the decisions away by
/// setting <see cref="Myturn"/> to more than its own length, and hands the animal back by setting it to 0.
/// </summary>
public sealed partial class AnimalController : Component, IOnHoldUp, IOnHoldDown
{
    public const float TEACHER_IDLE2_RATIO = 0.1f;

    /// <summary>
    /// Update counts a hold down even while its sequence waits, so choose one longer than all the
    /// waits and animations that it has to cover.
    /// </summary>
    private const float ShortHold = 20;
    private const float LongHold = 50;
    private const float OpenEndedHold = 100;
    private const float PopInterval = 0.6f;
    private const float HurrySpeed = 1.7f;

    public AnimalMovement animalMovement = null!;
    public AnimalStat animalStat = null!;
    public AnimalFXrender animalFxrender = null!;
    public AnimalEventMaker animalEventMaker = null!;

    /// <summary>The seconds left before the next decision.</summary>
    public float Myturn;
    /// <summary>
    /// Weights of standing against walking, not percentages. With 20 and 20 the draw runs from 0 to
    /// 40: 25 walks, while 20 or less stands. A moveRatio of 0 leaves an animal that never chooses
    /// to walk.
    /// </summary>
    public int idleRatio = 20;
    public int moveRatio = 20;

    /// <summary>A sequence or a group event holds the animal.</summary>
    public bool OnGoingSequence;

    /// <summary>
    /// Both are needed: an animal watching a gag drops OnGoingSequence after a second, while its
    /// event may still be on.
    /// </summary>
    public bool IsBusy => OnGoingSequence || animalEventMaker.HasEvent;

    /// <summary>
    /// Must be set before the animal speaks, shows a balloon or gains experience, as these all go
    /// through it.
    /// </summary>
    private AnimalCommonObjectHolder Overlay => animalFxrender.animalCommonObjectHolder!;
    private EmoticonUI Balloon => Overlay.emoticonUI;
    private string Kind => animalStat.data.animalType.ToString();
    private Vector3 HeadPosition => animalFxrender.transform_fx_top.Position;

    public void SetOnGoingSequecne(bool on) => OnGoingSequence = on;

    public void DesideNextState()
    {
        animalMovement.SetAnimationSpeed(1);
        if (animalMovement.AmIonBlockingCollision())
        {
            // Heads halfway back to the parent: from X 8 with the parent at X 2, the target is X
            // 5. If that is still blocked, the next decision halves the distance again.
            Myturn = animalMovement.ToMovePosition(Vector3.Lerp(Node.Parent!.Position, Node.Position, 0.5f), false);
            Log.Message("DesideNextState: Animal is on BlockingBox. Back to originPosition");
        }
        else if (Rng.Range(0, idleRatio + moveRatio) > idleRatio)
        {
            Myturn = animalMovement.ToMove();
        }
        else
        {
            bool poses = animalStat.animalInviteType == AnimalInviteType.teacher && Rng.Value < TEACHER_IDLE2_RATIO;
            Myturn = poses ? animalMovement.ToIdle2() : animalMovement.ToIdle();
        }
    }

    /// <summary>
    /// Does nothing when there is no touch input below the node.
    /// </summary>
    internal void LockDrag(bool locked) => Node.GetBelow<CommonTouchInput>()?.lockDrag = locked;

    internal void SetFace(FaceType face) => animalFxrender.faceRenderer.SetFace(face, true);

    internal void ClearFace() => animalFxrender.faceRenderer.clearFace();

    internal void Voice(SoundManager.AnimalSFX mood) => SoundManager.instance.PlayAnimalFX(mood, animalStat.baseStat.voicetype);

    internal void Say(string text) => Overlay.talkBalloonUI.Open(text);

    internal void ShowGain(RewardSpriteType kind, float amount) => Overlay.worldRewardUI.renderReward(kind, amount);

    internal void GainExp(int exp)
    {
        animalStat.AddAnimalExp(exp);
        ShowGain(RewardSpriteType.animalExp, exp);
    }

    /// <summary>The share that the teachers of this animal's garden add to a gain in that skill.</summary>
    internal float TeacherBonus(SkillType skill) =>
        Node.GetAbove<Cage>() is { } garden ? TeacherManager.instance.GetCurrentCageTeacerCandyBonusFactor(skill, garden) : 0;

    /// <summary>
    /// The components must be present by the time this runs. AnimalBody.Build attaches the event
    /// maker after this controller, so the lookup cannot move to an earlier point such as a
    /// constructor.
    /// </summary>
    protected override void Awake()
    {
        animalMovement = Node.Require<AnimalMovement>();
        animalStat = Node.Require<AnimalStat>();
        animalFxrender = Node.Require<AnimalFXrender>();
        animalEventMaker = Node.Require<AnimalEventMaker>();
    }

    protected override void OnEnable()
    {
        Cage.BuyEnvObjectEvent += CheckFavoriteEnvObject;
        ItemSelectDropUIController.itemSelectDropUIClosed += EndSnackWait;
    }

    protected override void OnDisable()
    {
        Cage.BuyEnvObjectEvent -= CheckFavoriteEnvObject;
        ItemSelectDropUIController.itemSelectDropUIClosed -= EndSnackWait;
        // An animal disabled while watching would otherwise stay subscribed to the static events
        // and go on reacting to them.
        StopWatching();
    }

    protected override void Update()
    {
        // The decision comes before the subtraction, so a Myturn set to 0 anywhere is replaced at
        // the next Update, and the new turn starts counting in the same frame.
        if (Myturn <= 0)
            DesideNextState();
        Myturn -= Time.Delta;
    }

    /// <summary>
    /// The length that the animation returns is ignored; the interval sets the pace and also
    /// follows the last round, so 2 rounds of 1 second take 2 seconds.
    /// </summary>
    private static Wait Repeat(int times, Func<float> animation, float interval) =>
        Wait.For(Repeating(times, animation, interval));

    private static IEnumerator<Wait> Repeating(int times, Func<float> animation, float interval)
    {
        for (int i = 0; i < times; i++)
        {
            animation();
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>
    /// Uses the given time instead of the length returned by ToIdle, which would let the animal
    /// decide again too soon for a long wait.
    /// </summary>
    private void HoldStill(float seconds)
    {
        Myturn = seconds;
        animalMovement.ToIdle();
    }

    private void HandBack()
    {
        OnGoingSequence = false;
        Myturn = 0;
    }

    private void DropPlayerExp(int amount, float delay) =>
        RewardDropUIController.instance.RenderResourceDrop(ResourceType.userExp, amount, HeadPosition, delay);
}
