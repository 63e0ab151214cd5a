/*
 * Holds an animal's saved record and role, and answers what it can do at the moment. Awake finds
 * the components it works with, OnEnable and OnDisable tie it to the clock and calendar, and Start
 * sets the first experience countdown and begins the one-second update where that is wanted. A new
 * animal gets its record from firstInit and its role from SetSimulateMode; a returning graduate
 * has its timers reset by Set_InviteCondition. Most of the changing state lies in data, so that it
 * can be saved.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>One animal as the rest of the game knows it: its saved record, its role, its timers and what it can do now.</summary>
public sealed partial class AnimalStat : Component
{
    public const float interactionSuccessRatio = 0.2f;
    public const float animalQuestEventRatio = 0.2f;
    public const float ANIMAL_ADVISE_RATIO = 0.3f;
    public const int teacher_add_HappyPoint = 2;
    public const float teacher_add_ration = 0.2f;
    /// <summary>
    /// In seconds, since the countdown drops by one at each one-second pass.
    /// </summary>
    public const int EXP_GETHER_TIME = 15;
    public const float SNACKSET_EAT_COOLTIME = 3600;

    private const int TeacherExpTime = 100;
    private const float VisitSeconds = 600;
    private const float FirstPetSeconds = 10;

    /// <summary>
    /// firstInit replaces the whole object, so a reference kept from before then points to an
    /// outdated record.
    /// </summary>
    public AnimalSaveData data = new();
    public AnimalInviteType animalInviteType;
    public AnimalQuest? currentAnimalQuest;
    /// <summary>
    /// This and the next three are null until Awake has run.
    /// </summary>
    public AnimalMovement animalMovement = null!;
    public AnimalFXrender animalFxrender = null!;
    public AnimalController animalController = null!;
    public AnimalEventMaker animalEventMaker = null!;

    /// <summary>
    /// These events are static: one subscription hears every animal, and the argument tells which
    /// one it was.
    /// </summary>
    public static event Action<AnimalStat>? AnimalPetAdd;
    public static event Action<AnimalStat, string>? AnimalEatAdd;
    public static event Action<AnimalStat, string>? AnimalEatSnackAdd;
    public static event Action<AnimalStat, string>? AnimalEatSnackSet;
    public static event Action<AnimalStat>? AnimalLevelUp;
    public static event Action? WriteLetterEvent;

    /// <summary>The table row of its kind.</summary>
    public AnimalBaseStat baseStat => Tables.animalBaseStatTable[data.animalType];

    private static GameData Tables => GameDataManager.Instance.gameData;

    /// <summary>
    /// May be null, so callers check it. The getter itself needs animalFxrender and so works only
    /// after Awake.
    /// </summary>
    private AnimalCommonObjectHolder? Overlay => animalFxrender.animalCommonObjectHolder;

    /// <summary>Gives it the record of a newcomer of that kind.</summary>
    public void firstInit(AnimalType animaltype, AnimalInviteType animalInviteType)
    {
        // The parameter hides the field of the same name and only picks the branch below. The role
        // itself is not stored here; SetSimulateMode does that.
        data = new AnimalSaveData
        {
            animalType = animaltype,
            animalName = AnimalName.Instance.GetAndRemoveAnimalName(),
            totalSmilePoint = 0,
        };
        data.animalRecord.entered_year = ScheduleManager.instance.currentYear;
        // The calendar counts months from 0, the record from 1: index 0 is stored as 1.
        data.animalRecord.entered_month = ScheduleManager.instance.currentMonthIndex + 1;
        if (animalInviteType == AnimalInviteType.teacher)
        {
            data.remainExpTime = TeacherExpTime;
        }
        else
        {
            TakeBaseScores();
            data.remainExpTime = DrawFirstExpTime();
        }

        SetMeal_Ate();
    }

    /// <summary>
    /// The update reads the role at each pass, so a change takes effect within a second. Start
    /// reads it just once, so the UI role must be set before then to keep the update from starting.
    /// </summary>
    public void SetSimulateMode(AnimalInviteType inviteType) => animalInviteType = inviteType;

    /// <summary>Readies a graduate's record for a visit.</summary>
    public void Set_InviteCondition()
    {
        SetMeal_Ate();
        SetSnack_Eatable();
        // Above zero counts as petted, so the visit begins with ten seconds of the petting point.
        data.petRemainTime = FirstPetSeconds;
        data.petGuageAmount = 0f;
        data.getLetterToday = false;
        // Ends buffs left in the record, as only times above zero count as running.
        data.remainHappyTime = -1f;
        data.remainUnHappyTime = -1f;
        data.remainInviteTime = VisitSeconds;
    }

    public void SetAnimalQuest(AnimalQuest animalQuest) => currentAnimalQuest = animalQuest;

    public void RemoveAnimalQuest() => currentAnimalQuest = null;

    public bool IsGiftEnable() => animalInviteType == AnimalInviteType.normal;

    public bool IsGiveLetterEnable() => !data.getLetterToday;

    /// <summary>
    /// The animal must have no need or mood of its own and no quest yet. A sulk from hunger
    /// outlasts the meal, so a quest can stay blocked for up to a minute after feeding.
    /// </summary>
    public bool IsAnimalQuestEnable() =>
        GetCurrentMealCondition() == MealCondition.ate
        && !IsPetEnable()
        && currentAnimalQuest is null
        && !IsHappyBufTime()
        && !IsUnHappyBufTime()
        && animalInviteType != AnimalInviteType.graduatedAnimalInvite;

    public bool TryInteraction() => Rng.Value < interactionSuccessRatio;

    /// <summary>The months since it came, which the record keeps too.</summary>
    public int GetInGardenDuation()
    {
        var (calendar, record) = (ScheduleManager.instance, data.animalRecord);
        int years = (int)calendar.currentYear - (int)record.entered_year;
        // Entered in month 11 of year 2 and now at index 1 of year 3: 12 + 1 + 1 - 11 = 3 months.
        // The + 1 matches the way firstInit stores the month.
        record.inGardenDuarion = years * 12 + (int)calendar.currentMonthIndex + 1 - (int)record.entered_month;
        return record.inGardenDuarion;
    }

    /// <summary>
    /// The letter is in the record before the event, so listeners find it there. getLetterToday is
    /// left as it is.
    /// </summary>
    public void GetLetter(string letter)
    {
        data.animalRecord.letters.Add(letter);
        WriteLetterEvent?.Invoke();
    }

    protected override void Awake()
    {
        animalMovement = Node.Require<AnimalMovement>();
        animalFxrender = Node.Require<AnimalFXrender>();
        animalController = Node.Require<AnimalController>();
        animalEventMaker = Node.Require<AnimalEventMaker>();
    }

    protected override void OnEnable()
    {
        TimeChecker.am6Event += resetDay;
        TimeChecker.elaspedTimeEvent += checkElapsedTime;
        ScheduleManager.monthChanged += resetDayWrapper;
    }

    protected override void Start()
    {
        // Overwrites the countdown in the record, whether new or loaded.
        data.remainExpTime = DrawFirstExpTime();
        if (SceneManager.CurrentName == "main" && animalInviteType != AnimalInviteType.UI)
            StartSimulateStat();
        MoveOnIfSnackSetEaten();
    }

    /// <summary>
    /// Mirrors OnEnable line by line. The events are static and would otherwise keep calling, and
    /// holding on to, a disabled animal.
    /// </summary>
    protected override void OnDisable()
    {
        TimeChecker.am6Event -= resetDay;
        TimeChecker.elaspedTimeEvent -= checkElapsedTime;
        ScheduleManager.monthChanged -= resetDayWrapper;
    }

    // Spread out, so that a garden's animals do not all tick in the same second.
    private static int DrawFirstExpTime() => EXP_GETHER_TIME + Rng.Range(-3, 3);

    private void resetDay() => data.getLetterToday = false;

    /// <summary>
    /// Only fits resetDay to an event that passes the month.
    /// </summary>
    private void resetDayWrapper(int month) => resetDay();
}
