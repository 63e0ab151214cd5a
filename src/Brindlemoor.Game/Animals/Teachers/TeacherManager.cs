/*
 * Feeds animals from the shared meal store wherever a garden has a teacher. During play,
 * FeedDuringPlay goes round the gardens and sends free teachers out with one meal at a time. When
 * TimeChecker reports elapsed time, check_elapsedTimeAndGiveMeal counts the missed meals and
 * serves them in rounds without any walking, leaving its outcome in the public fields. Both ways
 * draw on TakeMeal, so they compete for the same stock.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>Has the teachers feed their gardens: meal by meal during play, and all at once after an absence.</summary>
public sealed class TeacherManager : Singleton<TeacherManager>
{
    public const int MAX_MEALTIME = 21;

    private const int FirstTeacherTier = 1000;
    private const int MealsPerDay = 3;
    private const float DeliveryInterval = 3;
    private const float ComplaintInterval = 10;
    private static readonly TimeSpan StillFullFor = TimeSpan.FromHours(3);

    /// <summary>The last catch-up found a garden with a teacher.</summary>
    public bool bOpenPopupUI;

    /// <summary>The last catch-up had a meal for every feeding.</summary>
    public bool bMealComplete;
    /// <summary>
    /// From 0 to MAX_MEALTIME, as counted by the last catch-up.
    /// </summary>
    public int elapsedMealTimes;

    /// <summary>The meals given for the first missed meal time.</summary>
    public int totalConsumedMeal;

    /// <summary>
    /// Evaluated anew at each loop, so a garden that has gained or lost its teachers is noticed.
    /// </summary>
    private static IEnumerable<Cage> GardensWithTeachers =>
        CageManager.instance.CageArray.Where(garden => garden.GetTeacherAnimalNum() > 0);

    public static bool isTeacherAnimal(AnimalType animalType) =>
        GameDataManager.Instance.gameData.animalBaseStatTable[animalType].tier >= FirstTeacherTier;

    /// <summary>The meal deadlines between two times, up to a week's worth.</summary>
    public static int CountMissedMeals(DateTime since, DateTime now)
    {
        // Saved yesterday with one meal time left, and now with two left today: 3 + 1 - 2 = 2
        // missed. If the clock was set back, days stays 0 and the clamp turns a negative rest into
        // 0.
        int days = Math.Max(0, (now.Date - since.Date).Days);
        int withinDay = ScheduleManager.GetTodayLeftMealTime(since) - ScheduleManager.GetTodayLeftMealTime(now);
        return Math.Clamp(days * MealsPerDay + withinDay, 0, MAX_MEALTIME);
    }

    /// <summary>
    /// Grows by 0.2 per teacher with the skill: two give 0.4, none gives 0.
    /// </summary>
    public float GetCurrentCageTeacerCandyBonusFactor(SkillType skilltype, Cage cage) =>
        cage.GetTeacerStatsBySkillType(skilltype).Length * AnimalStat.teacher_add_ration;

    public void check_elapsedTimeAndGiveMeal()
    {
        var savedAt = TimeChecker.instance.GetLastSavedTime();
        bOpenPopupUI = false;
        totalConsumedMeal = 0;
        elapsedMealTimes = CountMissedMeals(savedAt, Clock.Now);
        if (elapsedMealTimes == 0)
            return;

        // Set only when a meal was missed. After the early return above it still holds the result
        // of an earlier catch-up, so read it together with bOpenPopupUI.
        bMealComplete = true;
        var firstDeadline = ScheduleManager.GetNextMealTimeFromLastSaveTime(savedAt);
        foreach (var garden in GardensWithTeachers)
        {
            bOpenPopupUI = true;
            var animals = garden.GetNormalAnimalStats();
            // The first round leaves out animals that ate shortly before the deadline: with a
            // deadline of 14:00, one fed at 12:00 is skipped and one fed at 10:00 is served.
            totalConsumedMeal += ServeRound(animals.Where(animal => firstDeadline - animal.data.lastMealTime >= StillFullFor),
                _ => firstDeadline);
            // Starts at 1 because the first meal time is done: 4 missed meals leave 3 rounds.
            // Everyone is served once before anyone gets the next meal, but a garden finishes its
            // rounds before the next garden starts, so earlier gardens come first when stock is
            // short.
            for (int round = 1; round < elapsedMealTimes; round++)
                ServeRound(animals, animal => ScheduleManager.GetNextMealTime(animal.data.lastMealTime));
        }
    }

    protected override void OnEnable() => TimeChecker.elaspedTimeEvent += check_elapsedTimeAndGiveMeal;

    protected override void OnDisable() => TimeChecker.elaspedTimeEvent -= check_elapsedTimeAndGiveMeal;

    protected override void Start() => StartRoutine(FeedDuringPlay());

    /// <summary>
    /// Picks a meal and takes it out of the store in one step; null means there was none to pick.
    /// </summary>
    private static string? TakeMeal()
    {
        string? meal = ResourceManager.instance.SelectOneMeal();
        if (meal is not null)
            ResourceManager.instance.MinusMeal(meal, 1);
        return meal;
    }

    /// <summary>
    /// Returns how many were fed. It stops at the first animal without a meal, as the rest would
    /// find the store just as empty.
    /// </summary>
    private int ServeRound(IEnumerable<AnimalStat> animals, Func<AnimalStat, DateTime> mealTime)
    {
        int served = 0;
        foreach (var animal in animals)
        {
            if (TakeMeal() is not { } meal)
            {
                bMealComplete = false;
                break;
            }

            animal.EatMealByTeacher(meal);
            // Dates the meal to the time it was due, not to the moment of the catch-up.
            animal.data.lastMealTime = mealTime(animal);
            served++;
        }

        return served;
    }

    private IEnumerator<Wait> FeedDuringPlay()
    {
        while (true)
        {
            // The wait comes first so that the continue below cannot spin without ever yielding.
            yield return Wait.Seconds(DeliveryInterval);
            bool dancing = DanceTimeManager.instance.GetCurrentDanceState() == DanceTimeManager.danceState.danceTime;
            if (dancing || !SettingMenuUIController.instance.giveMealOnPlay)
                continue;
            // Waits for each garden to finish, so two gardens are never served at once by this
            // loop.
            foreach (var garden in GardensWithTeachers)
                yield return Wait.For(FeedGarden(garden));
        }
    }

    private IEnumerator<Wait> FeedGarden(Cage garden)
    {
        foreach (var animal in garden.GetNormalAnimalStats())
        {
            // Checked when the animal's turn comes, since the waits in this loop let it eat or get
            // busy in the meantime.
            bool hasEaten = animal.GetCurrentMealCondition() == MealCondition.ate;
            if (animal.IsDestroyed || hasEaten || animal.animalController.OnGoingSequence)
                continue;
            // Drawn up afresh for each animal, as teachers sent out earlier may still be on their
            // way. With none free, the animal is passed over until a later round.
            var free = garden.GetTeacherAnimalControllers().Where(teacher => !teacher.OnGoingSequence).ToList();
            if (free.Count == 0)
                continue;

            var teacher = Rng.Pick(free);
            if (TakeMeal() is { } meal)
            {
                // The meal has already left the store. The delivery is not awaited, only a fixed
                // pause, so several teachers can be out together.
                StartRoutine(teacher.GiveMealToAnimal(animal.animalController, meal));
                yield return Wait.Seconds(DeliveryInterval);
            }
            else
            {
                teacher.Say(TextHelper.GetText("cantGiveMeal_noMeal"));
                yield return Wait.Seconds(ComplaintInterval);
            }
        }
    }
}
