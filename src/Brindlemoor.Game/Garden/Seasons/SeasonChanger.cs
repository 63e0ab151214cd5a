namespace Brindlemoor.Game.Garden;

/// <summary>
/// A piece of scenery that follows the calendar's season. A fade that is asked for during another change is dropped.
/// </summary>
public abstract class SeasonChanger : Component
{
    public bool onChange { get; private set; }

    public void ChangeSeasonSmooth(SeasonType season, float fadeTime)
    {
        // Several saves may be tried in one frame, and the season of the last has to stay.
        bool atOnce = fadeTime <= float.Epsilon;
        if (onChange && !atOnce)
            return;
        StopAllRoutines();
        StartRoutine(Change());

        IEnumerator<Wait> Change()
        {
            onChange = true;
            if (!atOnce)
                yield return Wait.For(FadeTo(season, fadeTime));
            Settle(season);
            yield return Wait.Frame;
            onChange = false;
        }
    }

    protected abstract IEnumerator<Wait> FadeTo(SeasonType season, float seconds);

    /// <summary>Shows the season in full, whatever a fade has left.</summary>
    protected abstract void Settle(SeasonType season);

    protected override void OnEnable() => ScheduleManager.seasonChangeEvent += ChangeSeasonSmooth;

    protected override void OnDisable() => ScheduleManager.seasonChangeEvent -= ChangeSeasonSmooth;
}
