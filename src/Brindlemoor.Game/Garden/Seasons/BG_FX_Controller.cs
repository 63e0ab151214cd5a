namespace Brindlemoor.Game.Garden;

/// <summary>What is in the air of one garden: for each season, an effect that goes on and a flurry that plays once.</summary>
public sealed class BG_FX_Controller : Component
{
    // Both are indexed by SeasonType.
    public required Node[] persistantFx;
    public required Node[] temporaryFx;

    /// <summary>Every other season's effect off; the season's own goes on, or on falling if it was on already.</summary>
    public void PlayParsistantFX(SeasonType season)
    {
        for (int other = 0; other < persistantFx.Length; other++)
        {
            if (other != (int)season)
                persistantFx[other].Hide();
        }
        persistantFx[(int)season].Show();
    }

    public void PlayTemponaryFX(SeasonType season)
    {
        CloseTemponaryFX();
        temporaryFx[(int)season].Show();
    }

    public void PlaySeasonPersistantFX() => PlayParsistantFX(ScheduleManager.instance.GetCurrentSeason());

    public void PlaySeasonTemporaryFX() => PlayTemponaryFX(ScheduleManager.instance.GetCurrentSeason());

    public void ClosePersistantFX() => Array.ForEach(persistantFx, effect => effect.Hide());

    public void CloseTemponaryFX() => Array.ForEach(temporaryFx, effect => effect.Hide());

    /// <summary>After the wait, plays both effects of the season that the calendar has by then.</summary>
    public void PlaySeasonFX(SeasonType season, float fadeTime)
    {
        CancelDelays();
        Delay(fadeTime, PlaySeasonPersistantFX);
        Delay(fadeTime, PlaySeasonTemporaryFX);
    }
}
