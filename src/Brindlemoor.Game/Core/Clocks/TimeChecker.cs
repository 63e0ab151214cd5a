namespace Brindlemoor.Game.Core;

/// <summary>The day clock: tells how long the game was away, and when the local time passes six in the morning.</summary>
public sealed class TimeChecker : Singleton<TimeChecker>, IApplicationListener
{
    private const int AlarmHour = 6;
    private const float CheckSeconds = 3;

    public DateTime alarmTime;

    /// <summary>Seconds from <see cref="lastSavedTime"/> to the last <see cref="elaspedTimeEvent"/>; negative if the clock went back.</summary>
    public float elapsedTime;

    public DateTime lastSavedTime;
    private bool finishedStartFunc;

    public delegate void TimeAlarm();

    public static event TimeAlarm? am6Event;

    /// <summary>Raised when a loaded game starts and when the game comes back from a pause.</summary>
    public static event TimeAlarm? elaspedTimeEvent;

    /// <summary>The most time away that dance time counts.</summary>
    public float MAX_ELAPSED_TIME => 14400;

    public void SetLastSavedTime(DateTime time) => lastSavedTime = time;

    public DateTime GetLastSavedTime() => lastSavedTime;

    public double GetLastSavedTimeTotalSeconds() => (lastSavedTime - DateTime.UnixEpoch).TotalSeconds;

    public void Reset()
    {
        lastSavedTime = Clock.Now;
        setNewAlarm();
    }

    public void setNewAlarm()
    {
        var now = Clock.Now;
        alarmTime = now.Date.PlusHours(AlarmHour);
        if (now > alarmTime)
            alarmTime = alarmTime.PlusDays(1);
    }

    public void SendElaspedTimeEvent() => admin_elaspedTimeEvent((float)(Clock.Now - lastSavedTime).TotalSeconds);

    public void admin_elaspedTimeEvent(float tiemElasped)
    {
        elapsedTime = tiemElasped;
        elaspedTimeEvent?.Invoke();
    }

    public void OnPause(bool paused)
    {
        if (!finishedStartFunc)
            return;
        if (paused)
            lastSavedTime = Clock.Now;
        else
            SendElaspedTimeEvent();
    }

    protected override void Start()
    {
        finishedStartFunc = true;
        if (lastSavedTime == default)
            Reset();
        else
            SendElaspedTimeEvent();
        StartRoutine(OneDayTimer());
    }

    private IEnumerator<Wait> OneDayTimer()
    {
        while (true)
        {
            if (Clock.Now > Waits.EndOf(alarmTime, TimeSpan.FromDays(1)))
            {
                am6Event?.Invoke();
                setNewAlarm();
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
