namespace Brindlemoor.Game.Garden;

/// <summary>
/// The game's calendar: the year, the month and what each month offers. A month passes only when the player says so.
/// </summary>
public sealed partial class ScheduleManager : Singleton<ScheduleManager>
{
    public const float DEFAULT_SEASON_FADETIME = 3;
    public const int MonthsInYear = 12;

    /// <summary>A new game starts in March.</summary>
    public const int FirstMonthIndex = 2;

    private const int MonthsInTerm = 3;

    private static readonly ContestType[] TutorialContests =
        [ContestType.weight, ContestType.love, ContestType.gag, ContestType.invent, ContestType.weight, ContestType.love];

    public ScheduleData[] monthlyScheduleData { get; } = new ScheduleData[MonthsInYear];
    public ScInt currentYear = 0;

    /// <summary>0 is January.</summary>
    public ScInt currentMonthIndex = 0;
    public bool currentMonthGraduationFinished;

    /// <summary>Gives the new month's index.</summary>
    public static event Action<int>? monthChanged;

    /// <summary>Asks the scenery to show a season, fading over that many seconds.</summary>
    public static event Action<SeasonType, float>? seasonChangeEvent;

    /// <param name="monthNum">1 is January.</param>
    public static SeasonType GetSeasonType(int monthNum)
    {
        if (monthNum > MonthsInYear)
            Log.Error($"GetSeasonType: 알수 없는 달 번호입니다. monthNum:{monthNum}");
        return monthNum switch
        {
            < 3 or 12 => SeasonType.winter,
            >= 6 and <= 8 => SeasonType.summer,
            >= 9 and <= 11 => SeasonType.autumn,
            _ => SeasonType.spring,
        };
    }

    public SeasonType GetCurrentSeason() => GetSeasonType(currentMonthIndex + 1);

    /// <summary>Shows the season at once.</summary>
    public void SetSeason(SeasonType season) => seasonChangeEvent?.Invoke(season, float.Epsilon);

    public void OnSeasonChanged(SeasonType season) => seasonChangeEvent?.Invoke(season, DEFAULT_SEASON_FADETIME);

    /// <summary>Two contests a month, in turn, and a graduation in February and every third month after it.</summary>
    public void Init_NormalSchedule()
    {
        for (int month = 0; month < MonthsInYear; month++)
        {
            monthlyScheduleData[month] = new ScheduleData
            {
                contestArray = month % 2 == 0 ? [ContestType.weight, ContestType.love] : [ContestType.gag, ContestType.invent],
                graduation = month % MonthsInTerm == 1,
            };
        }
    }

    /// <summary>One contest a month from the first month on, and a graduation with the last of them.</summary>
    public void Init_TutorialSchedule()
    {
        for (int month = 0; month < MonthsInYear; month++)
            monthlyScheduleData[month] = TutorialMonth(month);
    }

    /// <summary>What a month of the first year offers, while the tutorial lasts.</summary>
    /// <param name="month">0 is January.</param>
    public static ScheduleData TutorialMonth(int month)
    {
        int lesson = month - FirstMonthIndex;
        return new ScheduleData
        {
            contestArray = lesson >= 0 && lesson < TutorialContests.Length ? [TutorialContests[lesson]] : [],
            graduation = lesson == TutorialContests.Length - 1,
        };
    }

    public void Reset()
    {
        currentYear = 1;
        currentMonthIndex = FirstMonthIndex;
        currentMonthGraduationFinished = false;
        Init_TutorialSchedule();
    }

    public void MoveToNextMonth()
    {
        const float EffectDelay = ScreenEffectManager.MONTHCHANGE_FADEOUT_TIME + ScreenEffectManager.MONTHCHANGE_FADEIN_TIME + 2;
        currentMonthIndex = (currentMonthIndex + 1) % MonthsInYear;
        if (currentMonthIndex == 0)
            currentYear += 1;
        currentMonthGraduationFinished = false;

        monthChanged?.Invoke(currentMonthIndex);
        ScreenEffectManager.instance.PlayMonthChangeFadeOut();
        StartRoutine(BG_FX_Manager.instance.WaitAndPlayTemporaryFX(EffectDelay));
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
    }

    protected override void Start()
    {
        if (TutorialManager.instance.finished_wholeTutorial)
            Init_NormalSchedule();
        else
            Init_TutorialSchedule();
    }
}
