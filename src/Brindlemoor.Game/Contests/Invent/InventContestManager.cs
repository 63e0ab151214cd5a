/*
 * Runs the invent contest from the introduction to the ranking and turns the fate of the attacking
 * bees into points. Start sets up the teams and their bump marks, then hands over to
 * inventContestSequence, which drops the hive, starts the bees, waits out the scoring periods and
 * winds down in stages. Scoring runs beside that sequence: bees raise BeeController.beeState, and
 * BeeDied answers it.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The invent contest: three inventors tinker under a hive, and the player swats the bees that attack.</summary>
public sealed class InventContestManager : MeterContest<InventContestManager>
{
    private const float resultPoint_good = 0.06f;
    private const float resultPoint_great = 0.12f;
    /// <summary>
    /// One sting outweighs three swats in flight: 3 times 0.06 is 0.18.
    /// </summary>
    private const float resultPoint_fail = -0.2f;
    private const float LastBeesSeconds = 3;

    /// <summary>A factor on a bee's times: the smaller, the faster.</summary>
    private static readonly float[] beeSpeedPerContestLevel = [1.0f, 0.9f, 0.85f, 0.8f, 0.75f];

    private static readonly float[] beeSpawnTimePerContestLevel = [1.5f, 1.0f, 0.8f, 0.7f];

    public required DisplayBeeSpawner displayBeeSpawner;
    public required BeeManager beeManager;

    private BumpMark[] bumpMarks = [];

    public enum Bee_result
    {
        onFlying,
        onAttack,
        sting,
    }

    protected override ContestType Kind => ContestType.invent;
    protected override RewardSpriteType SkillIcon => RewardSpriteType.inventScore;

    public float GetCurrentLevelBeeSpeed() => beeSpeedPerContestLevel.AtCurrentLevel();

    public float GetCurrentLevelBeeSpawnTime() => beeSpawnTimePerContestLevel.AtCurrentLevel();

    /// <summary>
    /// Handles stings as well as swats. The state a bee was in when swatted sets the reward, so
    /// waiting for the short dive pays double.
    /// </summary>
    public void BeeDied(Bee_result result)
    {
        switch (result)
        {
            case Bee_result.onFlying:
                Award(resultPoint_good, FloatingLabels.Good);
                Sound.PlayFx("fx_hit");
                break;
            case Bee_result.onAttack:
                Award(resultPoint_great, FloatingLabels.Great);
                Sound.PlayFx("fx_perfect");
                break;
            case Bee_result.sting:
                Award(resultPoint_fail, FloatingLabels.Fail);
                bumpMarks[PlayerTeam].StartBeeStingAction();
                Sound.PlayAnimalFX(SoundManager.AnimalSFX.Ouch, Player.Stat.baseStat.voicetype);
                break;
        }
    }

    protected override float SkillOf(Contestant animal) => (float)animal.Data.inventScore;

    /// <summary>
    /// The event is static and outlives this contest, so OnDisable has to take the handler off
    /// again; otherwise the bees of a later contest would still call this one.
    /// </summary>
    protected override void OnEnable() => BeeController.beeState += BeeDied;

    protected override void OnDisable() => BeeController.beeState -= BeeDied;

    protected override void Start()
    {
        InitContest();
        bumpMarks = [.. animalInstances.Select(BumpMark.AddTo)];
        StartRoutine(inventContestSequence());
    }

    private IEnumerator<Wait> inventContestSequence()
    {
        yield return Wait.For(Introduction("INVENT_HIDDENBOSS_LINE", "INVENT_MC_02"));
        yield return Wait.For(DropHive());

        beeManager.Start_spawnBees();
        // Stings on opponents are only for show: the animal cries and gets a bump, but no points
        // are taken.
        bumpMarks[TeamIndex[0]].Start_BeeStingAI();
        bumpMarks[TeamIndex[1]].Start_BeeStingAI();
        foreach (var animal in animalInstances)
            animal.Movement.ToInvent(PlaySeconds);
        yield return Wait.For(ScoringPeriods());

        displayBeeSpawner.Stop_BeeSpawn();
        beeManager.Stop_spawnBees();
        foreach (var bumpMark in bumpMarks)
            bumpMark.End_BeeStingAI();
        // Bees already out can still be swatted or sting during this wait, and both still reach
        // BeeDied.
        yield return Wait.Seconds(LastBeesSeconds);

        // Only now, so that a last sting does not send its victim back to the workbench during the ranking.
        foreach (var bumpMark in bumpMarks)
            bumpMark.EndBeeStingAction();
        yield return Wait.For(Finish());
    }

    private IEnumerator<Wait> DropHive()
    {
        displayBeeSpawner.RollBeeHive();
        // With the wait below, 2.2 seconds pass before the swarm appears. The roll clip takes 2,
        // so the hive is at rest by then.
        yield return Wait.Seconds(0.2f);
        Sound.PlayFx("fx_beeHouseRolling");
        yield return Wait.Seconds(2);
        displayBeeSpawner.Start_BeeSpawn();
        Sound.PlayFx("fx_beeBuzzingEmbience");
        yield return Wait.Seconds(1);
    }
}
