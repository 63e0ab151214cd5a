/*
 * Supplies the steps that a meter contest strings together: InitContest, Introduction,
 * ScoringPeriods and Finish, in that order. Points live only in the meters, from which PointsOf
 * reads them for the ranking. Each team gains its skill once a period, and Award adds a share of
 * the player's skill on top or takes it away.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>
/// A contest in which three soloists perform for forty seconds while their meters rise by their skill, and the player's clicks
/// add to the middle meter or take from it.
/// </summary>
public abstract class MeterContest<T> : Contest<T> where T : MeterContest<T>
{
    /// <summary>The number of scoring periods.</summary>
    public const int static_Goalpoint_multiplier = 10;

    protected const float PeriodSeconds = 4;
    protected const float PlaySeconds = static_Goalpoint_multiplier * PeriodSeconds;

    public required Node[] teamPositionTransform;
    public required ContestMeter[] contestMeterArray;

    protected override FaceType WinnerFace => FaceType.proud;
    protected override Vector3 PhotoTarget => AbovePlayer(2.3f);

    protected abstract RewardSpriteType SkillIcon { get; }

    public override float PointsOf(int team) => contestMeterArray[team].currentPoint;

    /// <summary>
    /// Meters keep the value read at Init, while Award and the floating rewards read it anew, so it
    /// must not change during the play if they are to agree.
    /// </summary>
    protected abstract float SkillOf(Contestant animal);

    protected void InitContest()
    {
        // Comes first because it fills animalInstances, which the lines below read.
        LineUpSoloists(teamPositionTransform);
        // The three bars share one scale, set by the animal at the last place. If its skill is 30,
        // a full bar is 300, which it reaches after ten periods; a team that gathers more goes
        // past it.
        float fullMeter = static_Goalpoint_multiplier * SkillOf(animalInstances[^1]);
        for (int team = 0; team < TEAM_NUM; team++)
        {
            contestMeterArray[team].Init(SkillOf(animalInstances[team]), fullMeter);
            contestMeterArray[team].nameText.Text = animalInstances[team].Name;
        }
    }

    /// <summary>Adds a share of the player's skill to the player's meter, and shows it above the animal.</summary>
    protected void Award(float share, string label)
    {
        // A negative share takes points away: a skill of 40 and a share of -0.5 give -20.
        float points = SkillOf(Player) * share;
        contestMeterArray[PlayerTeam].AddPoint(points);
        Player.ShowLabel(label, NumberText.Score(points));
    }

    protected IEnumerator<Wait> Introduction(string bossKey, string lastKey)
    {
        Sound.PlayMusic("BGM_contest", SoundManager.StartMode.Immediately);
        yield return Wait.For(Welcome());
        // Boss may only be read behind this check, since its index is -1 when no boss takes part.
        if (hiddenBoss)
            yield return Say(Intro, holdsInAutoMode: true, bossKey, Boss.Name);
        yield return Say(Talk, lastKey);
        yield return Wait.For(ExplainRules());
        Cheer();
        yield return Wait.For(CountDown());
    }

    protected IEnumerator<Wait> ScoringPeriods()
    {
        // From here on presses count as having played, which Ranking asks for before it lets the
        // player win.
        constestState = ContestState.play;
        for (int period = 0; period < static_Goalpoint_multiplier; period++)
        {
            // The wait comes before the points, so the first fall due after 4 seconds and the last
            // after 40.
            yield return Wait.Seconds(PeriodSeconds);
            for (int team = 0; team < TEAM_NUM; team++)
            {
                contestMeterArray[team].AddDefaultPoint();
                animalInstances[team].Overlay.worldRewardUI.renderReward(SkillIcon, NumberText.Score(SkillOf(animalInstances[team])));
            }
        }
    }

    protected IEnumerator<Wait> Finish()
    {
        Display.OpenImageText(ImageTextType.finish);
        Cheer();
        foreach (var animal in animalInstances)
            animal.Movement.ToIdle();
        // Set before the pause, so that presses during the closing cheer no longer count as play.
        constestState = ContestState.finished;
        yield return Wait.Seconds(2);

        Hush();
        yield return Wait.For(Finale("GAG_MC_10"));
    }
}
