namespace Brindlemoor.Game.Garden;

/// <summary>Plays the season's effects in the garden that is in view.</summary>
public sealed class BG_FX_Manager : Singleton<BG_FX_Manager>
{
    public required BG_FX_Controller[] bg_fx_Array;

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

    protected override void Start()
    {
        InView.PlaySeasonTemporaryFX();
        InView.PlaySeasonPersistantFX();
    }
}
