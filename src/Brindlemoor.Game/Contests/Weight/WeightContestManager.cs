/*
 * Runs the contest as one chain of routines: welcome, introductions, rules, countdown, play and
 * finale, each awaited before the next begins. A team number indexes the scales, the badges and
 * the animals alike, so their orders must agree. The player's scale jumps on taps, or by
 * simulation in auto mode, while the other scales are always simulated. When play stops, the
 * weights that the scales have summed are the teams' points.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The weight contest: three pairs jump on three scales for eight seconds, and the highest reading wins.</summary>
public sealed class WeightContestManager : Contest<WeightContestManager>
{
    /// <summary>The shortest and the longest wait between two jumps of an opposing pair.</summary>
    private static readonly (float Min, float Max)[] JUMP_TIME_PER_LEVEL =
        [(0.3f, 0.5f), (0.1f, 0.25f), (0.1f, 0.2f), (0.05f, 0.2f), (0.04f, 0.1f), (0.04f, 0.09f), (0.04f, 0.08f)];

    private static readonly (float Min, float Max) AutoJumpTime = (0.1f, 0.12f);

    /// <summary>
    /// Indexed by team, so it needs at least TEAM_NUM entries, in team order.
    /// </summary>
    public required ScaleController[] scaleControllers;

    protected override ContestType Kind => ContestType.weight;
    protected override bool RetiresBeatenBoss => false;
    protected override Vector3 PhotoTarget => scaleControllers[PlayerTeam].Node.Position + 2 * Vector3.UnitY;

    public override float PointsOf(int team) => scaleControllers[team].weightSum;

    /// <summary>
    /// Taps do nothing in auto mode, because Play simulates the player's pair then and a tap would
    /// add jumps to it.
    /// </summary>
    public override void Touched()
    {
        if (!Manager.autoMode)
            scaleControllers[PlayerTeam].JumpAnimal();
    }

    protected override void Start()
    {
        // The scales must be loaded before the sequence starts, as the introductions already make
        // pairs jump.
        InitWeightContest();
        StartRoutine(WeightContestSequence());
    }

    protected override IEnumerator<Wait> PraiseBossWin()
    {
        yield return Say(Talk, "WIN_HIDDENBOSS_01", Boss.Name);
        yield return Say(Talk, "WIN_HIDDENBOSS_WEIGHT_02");
        yield return Say(Intro, "WIN_HIDDENBOSS_03");
    }

    private void InitWeightContest()
    {
        TouchUIController.instance.Open();
        // Places are listed by team, left before right, so team 1 has the third and fourth.
        LineUp([.. scaleControllers.SelectMany(scale => new[] { scale.LeftAnimalPosition, scale.RightAnimalPosition })]);
        for (int team = 0; team < TEAM_NUM; team++)
        {
            scaleControllers[team].Load(TeamAt(team)[0], TeamAt(team)[1]);
            scaleControllers[team].SetUserMark(team == PlayerTeam);
            badges[team] = scaleControllers[team].badge;
        }
    }

    private IEnumerator<Wait> WeightContestSequence()
    {
        Sound.PlayMusic("BGM_contest", SoundManager.StartMode.Immediately);
        yield return Wait.For(Welcome());
        yield return Wait.For(IntroduceTeam(0, "WEIGHT_MC_02"));
        yield return Wait.For(IntroduceTeam(1, "WEIGHT_MC_03"));
        yield return Wait.For(IntroduceTeam(2, "WEIGHT_MC_04"));
        yield return Say(Talk, "WEIGHT_MC_05");
        yield return Wait.For(ExplainRules());
        yield return Wait.For(CountDown());
        yield return Wait.For(Play());
        yield return Wait.For(Finale("WEIGHT_MC_10"));
    }

    /// <summary>
    /// An opposing pair jumps at the slowest pace, 0.3 to 0.5 seconds apart, for as long as its
    /// lines last, whatever the current level. The player's pair stands still.
    /// </summary>
    private IEnumerator<Wait> IntroduceTeam(int team, string key)
    {
        if (team != PlayerTeam)
            Simulate(team, JUMP_TIME_PER_LEVEL[0]);

        yield return Say(Intro, key, TeamAt(team)[0].Name, TeamAt(team)[1].Name);
        // Only the strong team gets a second line, which names the boss if there is a hidden one.
        if (team == StrongTeam)
            yield return hiddenBoss ? Say(Intro, "WEIGHT_HIDDENBOSS_LINE", Boss.Name) : Say(Intro, "WEIGHT_DARKHORSE_TEAM");
        scaleControllers[team].StopJumpSimulation();
    }

    private IEnumerator<Wait> Play()
    {
        // All pairs make one opening jump, and the wait lasts just as long as that jump, so play
        // begins once they have landed.
        foreach (var scale in scaleControllers)
            scale.AnimalJump();
        yield return Wait.Seconds(ScaleController.AirSeconds);

        Cheer();
        constestState = ContestState.play;
        for (int team = 0; team < TEAM_NUM; team++)
        {
            scaleControllers[team].SetTouchAccumulator();
            if (team != PlayerTeam)
                Simulate(team, JUMP_TIME_PER_LEVEL.AtCurrentLevel());
            else if (Manager.autoMode)
                Simulate(team, AutoJumpTime);
            scaleControllers[team].StartUpdateUI();
        }

        // Three seconds without a count and then a count from five make up the eight seconds of
        // play.
        yield return Wait.Seconds(3);
        yield return Wait.For(Count(5));

        Display.OpenImageText(ImageTextType.finish);
        Hush();
        constestState = ContestState.finished;
        // Both the display and the simulated jumps are stopped on each scale, including the
        // player's, which has a simulation only in auto mode.
        foreach (var scale in scaleControllers)
        {
            scale.StopUpdateUI();
            scale.StopJumpSimulation();
        }

        yield return Wait.Seconds(1);
    }

    private void Simulate(int team, (float Min, float Max) wait) =>
        scaleControllers[team].StartJumpSimulation(wait.Min, wait.Max);
}
