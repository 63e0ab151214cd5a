/*
 * Runs the love race on the beat of its music. InitLoveContest lines up the suitors, sets the goal
 * and fills the wish buttons; LoveContestSequence then starts the track and waits for racing to
 * turn false. Meanwhile Bitbox drives OnBit, which asks a question or closes the buttons, and
 * AskQuestion leaves the answer and its time in public fields for the LoveContestMovers to read.
 * They keep the points and end the race by calling ResumeContestSequence.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The love contest: on every fourth beat the sweetheart makes a wish, and a good answer is a hop closer.</summary>
public sealed class LoveContestManager : Contest<LoveContestManager>
{
    /// <summary>The goal is this many times the sweetheart's love score.</summary>
    public const int static_Goalpoint_multiplier = 5;

    private const int static_answerNumMax = 4;
    private const int FewestAnswers = 2;
    private const int BeatsPerQuestion = 4;
    private const int BeatsToAnswer = 2;
    private const float FirstBeat = -0.04f;
    private const float BeatSeconds = 1;

    /// <summary>The wish has to be read at a glance.</summary>
    private const float WishBalloonScale = 2;

    public required Bitbox bitBox;
    public required Node[] loveMoverTransform;
    public required Node loveTargetTransform;
    public required Node goalPosition;
    public Contestant loveTargetAnimal = null!;
    public int answerNum;
    public Sprite?[] answerSpriteList = [];
    public int currentAnswer = -1;

    /// <summary>The time of the beat on which the current wish was shown.</summary>
    public float currentAnswerTime;

    private LoveContestMover[] movers = [];
    private bool racing;

    protected override ContestType Kind => ContestType.love;
    protected override float CheerVolume => 0.3f;

    // The race keeps the state it had before; it is the whole play.
    protected override bool IsPlaying => racing;
    protected override Vector3 PhotoTarget => AbovePlayer(1.6f);

    private static LoveContestBtnUIController Buttons => LoveContestBtnUIController.instance;

    public override float PointsOf(int team) => movers[team].point_current;

    /// <summary>Ends the race. The track's end and every arrival call it, and only the first call counts.</summary>
    public void ResumeContestSequence() => racing = false;

    public void OnBit(int num)
    {
        // The first question comes on beat 4 and the next on 8, and the buttons close on 6 and 10.
        // At one second a beat, that leaves two seconds to answer.
        if (num >= BeatsPerQuestion && num % BeatsPerQuestion == 0)
            AskQuestion(num);
        else if (num % BeatsPerQuestion == BeatsToAnswer)
            Buttons.SetBtnsInteractable(false);

        loveTargetAnimal.Movement.ToRhythm();
        foreach (var animal in animalInstances)
            animal.Movement.ToRhythm();
    }

    protected override void OnEnable()
    {
        bitBox.bitEvent += OnBit;
        bitBox.musicEnd += ResumeContestSequence;
    }

    protected override void OnDisable()
    {
        bitBox.bitEvent -= OnBit;
        bitBox.musicEnd -= ResumeContestSequence;
    }

    protected override void Start()
    {
        InitLoveContest();
        StartRoutine(LoveContestSequence());
    }

    protected override void FallSilent() => Sound.StopEmbientSound();

    /// <summary>The first snack of each of a kind's snack sets, then its favourite objects.</summary>
    private static string[] WishesOf(AnimalBaseStat kind) =>
    [
        .. kind.snack.Select(set => $"items/{GameDataManager.Instance.gameData.snackSetTable[set].snack1[0]}"),
        .. kind.envObject.Select(key => $"objects/{key}"),
    ];

    private void InitLoveContest()
    {
        // Has to come before the movers are set up: they measure their distance to the goal from
        // where the animals stand then.
        LineUpSoloists(loveMoverTransform);
        loveTargetAnimal = Place(Manager.SpawnNPCAnimal(ContestManager.WishTargetClass, Vector3.Zero), loveTargetTransform);
        loveTargetAnimal.Overlay.emoticonUI.Scaled(WishBalloonScale);

        // A right answer earns at most a fifth of this, so no suitor arrives with fewer than five.
        float goal = (float)loveTargetAnimal.Data.loveScore * static_Goalpoint_multiplier;
        movers = [.. animalInstances.Select(animal => animal.Node.Attach(new LoveContestMover(animal)))];
        for (int lane = 0; lane < TEAM_NUM; lane++)
            movers[lane].Init(lane == PlayerTeam, goal, goalPosition.Position);
        LoveContesPointGuageUIController.instance.Init(goal);

        string[] wishes = WishesOf(loveTargetAnimal.Stat.baseStat);
        // Draws without repeats, so that no two buttons show the same wish. The numbers go up to
        // 3, so the sweetheart's kind has to offer at least four wishes.
        var unused = new NoneOverlapRand();
        unused.InitRandomList(0, static_answerNumMax - 1);
        // Two answers at level 0, three at 1, and four from 2 upwards.
        answerNum = Math.Min(FewestAnswers + Level, static_answerNumMax);
        answerSpriteList = [.. Enumerable.Range(0, answerNum).Select(_ => Art.Get(wishes[unused.PickRandomInt()]))];
        Buttons.Open(answerNum, answerSpriteList);
        Buttons.SetBtnsInteractable(false);
    }

    private IEnumerator<Wait> LoveContestSequence()
    {
        Sound.embientVolume = 0.5f;
        Sound.PlayEmbientSound("Embient_foreset");
        yield return Wait.For(Welcome());
        if (hiddenBoss)
            yield return Say(Intro, "LOVE_HIDDENBOSS_LINE", Boss.Name);
        yield return Say(Talk, "LOVE_MC_02", loveTargetAnimal.Name);
        yield return Wait.For(ExplainRules());
        Cheer();
        yield return Wait.For(CountDown());

        // Must be set before the wait below, which would otherwise end at once.
        racing = true;
        bitBox.StartMusicAndBit("BGM_loveContest", FirstBeat, BeatSeconds);
        yield return Wait.Until(() => !racing);
        // Stops the beats, so that no new question opens the buttons again after the next line
        // closes them.
        bitBox.EndMusicAndBit();
        Buttons.SetBtnsInteractable(false);
        yield return Wait.Seconds(1);

        Display.OpenImageText(ImageTextType.finish);
        constestState = ContestState.finished;
        Buttons.LoveContestBtnUI.Hide();
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(Finale("LOVE_MC_10"));
    }

    private void AskQuestion(int beat)
    {
        currentAnswer = Rng.Range(0, answerNum);
        // The beat's own time in the track, not the moment this runs, so a late frame does not
        // shift the grading.
        currentAnswerTime = bitBox.GetBitTimeByIndex(beat);
        loveTargetAnimal.Overlay.emoticonUI.OpenSpriteEmoticon(answerSpriteList[currentAnswer], 1);
        Sound.PlayFx("fx_loveContest_question");
        Delay(loveTargetAnimal.Movement.ToPop(), () => loveTargetAnimal.Movement.ToIdle());
        // Only now, because opponents choose their answers from currentAnswer right away.
        foreach (var mover in movers)
            mover.Turn_Problem();
        Buttons.SetBtnsInteractable(true);
        Buttons.SetBtnsTouchTimeEffect(0);
    }
}
