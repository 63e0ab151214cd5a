namespace Brindlemoor.Game.Contests;

/// <summary>
/// What the four contests share: three teams with the player's in the middle, and a show that runs as one sequence from the
/// announcer's welcome to the photograph.
/// </summary>
public abstract partial class Contest<T> : Singleton<T>, IContest where T : Contest<T>
{
    public const int TEAM_NUM = 3;
    public const int PlayerTeam = 1;

    protected const float static_defaultAnimalSize = 1.2f;

    public required Animator galleryAnimator;
    public ContestState constestState;
    public float hiddenBossRatio = 0.1f;
    public bool hiddenBoss;
    public int hiddenBossIndex = -1;

    /// <summary>Where the weak team, the strong team and the player's team stand.</summary>
    public readonly int[] TeamIndex = [0, 0, PlayerTeam];

    /// <summary>Team after team, in the order of their places.</summary>
    public Contestant[] animalInstances = [];

    protected readonly BadgeUI[] badges = new BadgeUI[TEAM_NUM];

    /// <summary>Whether the player pressed anything during the play.</summary>
    private bool played;

    protected static ContestManager Manager => ContestManager.instance;
    protected static ContestUIController Display => ContestUIController.instance;
    protected static SoundManager Sound => SoundManager.instance;
    protected static int Level => Manager.CurrentContestLevel;

    protected abstract ContestType Kind { get; }

    /// <summary>True while the player's presses count.</summary>
    protected virtual bool IsPlaying => constestState == ContestState.play;

    /// <summary>False for a contest that brings its boss back even after it was beaten.</summary>
    protected virtual bool RetiresBeatenBoss => true;

    protected int StrongTeam => TeamIndex[1];
    protected Contestant Player => TeamAt(PlayerTeam)[0];
    protected Contestant Boss => animalInstances[hiddenBossIndex];

    private int TeamSize => animalInstances.Length / TEAM_NUM;

    public virtual void Touched()
    {
    }

    /// <summary>What ranks the team at that place; more is better.</summary>
    public abstract float PointsOf(int team);

    /// <summary>The teams from first to last. The sort is stable: of two equal teams, the one at the lower place wins.</summary>
    /// <remarks>A player who lets the play go by without a press does not win, however strong the team; auto mode plays.</remarks>
    protected int[] Ranking()
    {
        int[] ranking = [.. Enumerable.Range(0, TEAM_NUM).OrderByDescending(PointsOf)];
        if (!played && !Manager.autoMode && ranking[0] == PlayerTeam)
            (ranking[0], ranking[1]) = (ranking[1], ranking[0]);
        return ranking;
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        if (Input.PointerPressed)
            played = true;
    }

    protected ArraySegment<Contestant> TeamAt(int team) => new(animalInstances, team * TeamSize, TeamSize);

    /// <summary>Puts the three teams on the places, which are listed team after team.</summary>
    protected void LineUp(Node[] places)
    {
        MoveNextUIController.instance.AddBtnListener(MoveNextTouched);
        Manager.InitContestNpcData(Kind, Level);
        animalInstances = new Contestant[places.Length];

        var free = new NoneOverlapRand();
        free.InitRandomList(0, TEAM_NUM - 1);
        free.PickInt(PlayerTeam);
        TeamIndex[0] = free.PickRandomInt();
        TeamIndex[1] = free.PickRandomInt();

        hiddenBoss = Rng.Value < hiddenBossRatio && Level != 0 && !(RetiresBeatenBoss && Manager.IsCurrentBossClear());
        hiddenBossIndex = hiddenBoss ? (StrongTeam + 1) * TeamSize - 1 : -1;
        if (Manager.contestAnimalDatas is null)
            Log.Warning("유저도 NPC를 사용해 참가합니다.");

        for (int i = 0; i < places.Length; i++)
            animalInstances[i] = Place(Spawn(i), places[i]);
        if (hiddenBoss)
            Boss.ShowLabel(FloatingLabels.Boss);
    }

    /// <summary>Lines up teams of one: each a little enlarged, with a rank badge and without its name plate.</summary>
    protected void LineUpSoloists(Node[] places)
    {
        LineUp(places);
        for (int team = 0; team < TEAM_NUM; team++)
        {
            var animal = animalInstances[team].Scaled(static_defaultAnimalSize);
            animal.Overlay.namePlateUI.Hidden();
            badges[team] = Stage.Badge.Spawn(animal.Node);
            badges[team].Node.Position = animal.Fx.transform_fx_top.Position;
        }

        Player.MarkAsPlayer();
    }

    protected static Contestant Place(Node animal, Node place)
    {
        animal.SetParent(place);
        animal.LocalPosition = Vector3.Zero;
        var contestant = new Contestant(animal);
        contestant.Movement.ToIdle();
        return contestant;
    }

    private Node Spawn(int index)
    {
        var (team, member) = Math.DivRem(index, TeamSize);
        if (team == PlayerTeam && Manager.contestAnimalDatas is { } own && member < own.Length)
            return Manager.SpawnUserAnimal(own[member], Vector3.Zero);

        int opponentClass = index == hiddenBossIndex ? ContestManager.BossClass
            : team == StrongTeam ? ContestManager.StrongClass
            : ContestManager.WeakClass;
        return Manager.SpawnNPCAnimal(opponentClass, Vector3.Zero);
    }
}
