namespace Brindlemoor.Game.Garden;

/// <summary>Plays the season's effects in the garden that is in view.</summary>
public sealed class BG_FX_Manager : Singleton<BG_FX_Manager>
{
    public required BG_FX_Controller[] bg_fx_Array;

    /// <summary>The season that the scenery was last asked to show; the prologue shows a winter garden in March.</summary>
    private SeasonType? scenerySeason;

    private BG_FX_Controller InView => bg_fx_Array[CageManager.instance.currentCageIndex];

    public void PlaySeasonFX(SeasonType season, float fadeTime) => InView.PlaySeasonFX(season, fadeTime);

    public void PlayCurrentCageSeasonPersistantFX()
    {
        foreach (var garden in bg_fx_Array)
            garden.ClosePersistantFX();
        InView.PlaySeasonPersistantFX();
    }

    public void PlaySeasonTemporaryFX() => InView.PlaySeasonTemporaryFX();

    public IEnumerator<Wait> WaitAndPlayTemporaryFX(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        PlaySeasonTemporaryFX();
    }

    protected override void OnEnable() => ScheduleManager.seasonChangeEvent += FollowScenery;

    // The game has been loaded or begun by now, and the scenery shows its season: no petal may fall on snow.
    protected override void Start()
    {
        var season = scenerySeason ?? ScheduleManager.instance.GetCurrentSeason();
        InView.PlayTemponaryFX(season);
        InView.PlayParsistantFX(season);
    }

    protected override void OnDisable() => ScheduleManager.seasonChangeEvent -= FollowScenery;

    // The air turns with the scenery, also in the month's fade: the snow stops as the spring comes.
    private void FollowScenery(SeasonType season, float fadeTime)
    {
        scenerySeason = season;
        foreach (var garden in bg_fx_Array)
        {
            if (garden != InView)
                garden.ClosePersistantFX();
        }
        InView.PlayParsistantFX(season);
    }
}
