namespace Brindlemoor.Game.Contests;

/// <summary>
/// Carries a contest, or the graduation ceremony, from the garden to the contest scene and its result back. Each of the two
/// scenes has its own manager; they meet only in the hand-over file.
/// </summary>
public sealed partial class ContestManager : Singleton<ContestManager>
{
    public const float AUTOMODE_TIMESCALE = 2.5f;
    public const int maxContestLevel = 50;
    public const string ContestScene = "contest";

    /// <summary>The account level that each contest level needs.</summary>
    public static readonly ScInt[] contestLevelLock = [1, 7, 16, 22, 26, 31, 37, 43, 49];

    private const string GardenScene = "main";
    private const string PleaseWait = "platform_please_wait";

    private static long loadingTime;

    /// <summary>The contest scene runs without a hand-over file, and opponents stand in for the player's team.</summary>
    public bool contestTestMode;

    public bool autoMode;
    public bool hasTeacher;
    public AnimalType teacherType;
    public bool loadContestPrefab;
    public bool justFinishedContest;
    public ContestType CurrentContest;
    public ScInt CurrentContestLevel = 0;

    /// <summary>The player's rank, 1 to 3.</summary>
    public ScInt CurrentContestResult = ContestResultData.NeverPlaced;

    public bool winBoss;
    public ScInt currentYear = 0;
    public ScInt currentMonthIndex = 0;
    public SeasonType currentSeason;
    public AnimalSaveData[]? contestAnimalDatas;

    /// <summary>The kind whose invitation cards the reward gives.</summary>
    public AnimalType userRewardSelectAnimal;

    /// <summary>The best results of the loaded game. It stays empty in the contest scene.</summary>
    public Dictionary<ContestTypeLevel, ContestResultData> resultDic = [];

    private IContest? running;

    /// <summary>Kind, level and rank; raised in the garden before the result is applied.</summary>
    public static event Action<ContestType, int, int>? ContestFinished;

    /// <summary>The number of animals that have just graduated.</summary>
    public static event Action<int>? graduate_animal_event;

    private bool HasRank => (int)CurrentContestResult is >= 1 and <= Ranks;

    public void Reset()
    {
        loadContestPrefab = false;
        justFinishedContest = false;
        CurrentContestLevel = 0;
        CurrentContestResult = ContestResultData.NeverPlaced;
        winBoss = false;
        contestAnimalDatas = null;
        resultDic = [];
    }

    /// <summary>Saves the game and leaves the garden with the animals chosen in the picker.</summary>
    public void LoadContestScene()
    {
        SaveLoadManager.Save(SaveReason.LoadContestScene);

        var chosen = SelectAnimalUIController.instance.selectedAnimal;
        if (CurrentContest == ContestType.graduation && CageManager.instance.GetTotalAnimalNum() == chosen.Length)
        {
            LockConditionUIController.instance.OpenLockMode(TextHelper.GetText("CantGraduateAllAnimal"));
            return;
        }

        setcontestAnimals(chosen);
        loadContestPrefab = true;
        currentYear = ScheduleManager.instance.currentYear;
        currentMonthIndex = ScheduleManager.instance.currentMonthIndex;
        currentSeason = ScheduleManager.instance.GetCurrentSeason();
        SaveToLocal();

        CentralSystemMessageUIcontroller.instance.Open(TextHelper.GetText(PleaseWait), false);
        SceneManager.Load(ContestScene);
    }

    /// <summary>Returns to the garden. A contest that has no rank yet counts as abandoned.</summary>
    public void LoadMainScene()
    {
        justFinishedContest = HasRank;
        loadingTime = Environment.TickCount64;
        TutorialTextUIcontroller.instance.Open(TextHelper.GetText(PleaseWait));

        // Asked for first, so that a failing disk cannot strand the player on the stage. It opens with the next frame.
        SceneManager.Load(GardenScene);
        SaveToLocal();
    }

    public void setcontestAnimals(AnimalStat?[] animalArray)
    {
        if (animalArray.Contains(null))
            Log.Error("SelectAnimalUIContorller의 AnimalArray에 null이 섞여 있습니다. 미리 null을 제거하거나 리스트로 교체하기를 추천");
        contestAnimalDatas = [.. animalArray.OfType<AnimalStat>().Select(animal => animal.data)];
    }

    /// <summary>A press on the contest scene's tap layer.</summary>
    public void Touched() => running?.Touched();

    public void MoveNextTouched() => running?.MoveNextTouched();

    protected override void Awake()
    {
        if (contestTestMode)
        {
            Reset();
            loadContestPrefab = true;
            return;
        }

        LoadFromLocal();
        if (justFinishedContest)
            DanceTimeManager.instance?.doNotOpenBonusPopup = true;
    }

    protected override void Start()
    {
        Time.Scale = 1;
        if (loadContestPrefab)
        {
            // Seen from the garden, the flag is what an abandoned contest has left behind.
            if (SceneManager.CurrentName == ContestScene)
                BeginContest();
        }
        else if (justFinishedContest)
        {
            ApplyResult();
        }
    }

    private void BeginContest()
    {
        loadContestPrefab = false;
        justFinishedContest = false;
        CurrentContestResult = ContestResultData.NeverPlaced;
        winBoss = false;
        running = ContestSceneLayout.SpawnStage(CurrentContest) as IContest;
        if (autoMode && CurrentContest != ContestType.graduation)
            Time.Scale = AUTOMODE_TIMESCALE;
    }
}
