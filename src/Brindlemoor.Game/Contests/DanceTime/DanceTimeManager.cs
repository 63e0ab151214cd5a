namespace Brindlemoor.Game.Contests;

/// <summary>The garden's party: the heart gauge that happy animals fill, and the twenty seconds of tapping that it buys.</summary>
public sealed partial class DanceTimeManager : Singleton<DanceTimeManager>
{
    public static readonly ScInt defaultMaxHappyPoint = 3000;

    public required Button startButton;
    public required Image heartGauge;
    public required Label currentHappyPointText;
    public required Node danceTimeNoticeGO;
    public required Node dropUIposition;
    public required Template<DropUI> DropUIGO;

    public ScInt currentHappyPoint = 0;
    public danceState danceTimeState;

    /// <summary>Set on the way back from a contest, whose time does not count as time away.</summary>
    public bool doNotOpenBonusPopup;

    /// <summary>Whether the last look at the time away gave a bonus, and how much; the start-up popups tell of it.</summary>
    public bool bOpenPopupUI;
    public int elapsedTotalHappyPoint;

    private Group mainInterface = null!;

    public enum danceState { gatherPoint, ready, danceTime }

    public static event Action<int>? getHappypointEvent;

    public static event Action? dancetimeStartEvent;

    public static event Action? dancetimeEndEvent;

    public void Reset() => currentHappyPoint = 0;

    public int GetMaxHappyPoint() => (int)defaultMaxHappyPoint * CageManager.instance.GetActiveCageNum();

    public danceState GetCurrentDanceState() => danceTimeState;

    /// <summary>Points that come while the gauge is full or the party runs are lost.</summary>
    public void AddHappyPoint(int num)
    {
        if (danceTimeState != danceState.gatherPoint)
            return;
        currentHappyPoint = (int)Math.Clamp((long)(int)currentHappyPoint + num, 0, GetMaxHappyPoint());
        UpdateGauge();
        SpawnDropUI(num);
        CheckFull();
        getHappypointEvent?.Invoke(num);
    }

    public void SetMaxPoint()
    {
        currentHappyPoint = GetMaxHappyPoint();
        CheckFull();
        UpdateGauge();
    }

    public void CheckFull()
    {
        if ((int)currentHappyPoint < GetMaxHappyPoint())
            return;
        currentHappyPoint = GetMaxHappyPoint();
        ReadyDanceTime();
    }

    public void ReadyDanceTime()
    {
        if (partyRuns)
            return;
        danceTimeState = danceState.ready;
        danceTimeNoticeGO.Show();
    }

    public void UpdateGauge()
    {
        int points = currentHappyPoint, max = GetMaxHappyPoint();
        heartGauge.FillAmount = max > 0 ? (float)points / max : 0;
        currentHappyPointText.ShowNumbers(() => $"{NumberText.Of(points, "N0")}/{NumberText.Of(max, "N0")}");
    }

    public void SpawnDropUI(int num) => DropUIGO.Spawn(dropUIposition).renderReword(ResourceType.animalExp, num);

    /// <summary>Gives the animals experience for the time that the player was away.</summary>
    public void checkElapsedTime()
    {
        const int LowestAccountLevel = 3, ShortestAbsence = 100;
        elapsedTotalHappyPoint = 0;
        bOpenPopupUI = false;
        int seconds = (int)Math.Clamp(TimeChecker.instance.elapsedTime, 0, TimeChecker.instance.MAX_ELAPSED_TIME);
        if (doNotOpenBonusPopup || (int)ResourceManager.instance.accountLevel < LowestAccountLevel || seconds < ShortestAbsence)
            return;

        foreach (var animal in CageManager.instance.GetAllCageNormalAnimalStats())
        {
            int happiness = animal.GetTotalSmilePointWithOutBuff();
            int exp = Math.Max(0, (int)(happiness / 10f * seconds / AnimalStat.EXP_GETHER_TIME));
            animal.AddAnimalExp(exp);
            elapsedTotalHappyPoint += exp;
        }
        bOpenPopupUI = true;
        AddHappyPoint(elapsedTotalHappyPoint);
    }

    protected override void Awake()
    {
        bitBox = Node.Attach(new Bitbox());
        mainInterface = SceneManager.Root.Layer(UiLayer.MainInterface).Require<Group>();
    }

    protected override void OnEnable()
    {
        bitBox.bitEvent += OnBit;
        TimeChecker.elaspedTimeEvent += checkElapsedTime;
    }

    protected override void Start() => UpdateGauge();

    // The gauge fades with the main interface but is on a canvas of its own, and must not be pressed unseen.
    protected override void Update() => startButton.Enabled = mainInterface.Interactable;

    protected override void OnDisable()
    {
        bitBox.bitEvent -= OnBit;
        TimeChecker.elaspedTimeEvent -= checkElapsedTime;
    }
}
