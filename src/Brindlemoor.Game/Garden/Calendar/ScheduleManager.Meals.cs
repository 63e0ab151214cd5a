namespace Brindlemoor.Game.Garden;

// Meals follow the real clock, not the game's months.
public sealed partial class ScheduleManager
{
    private const int BreakfastEnds = 11;
    private const int LunchEnds = 15;
    private const int DinnerEnds = 21;
    private const int NextBreakfastEnds = 24 + BreakfastEnds;

    public static MealTime GetMealTime(DateTime time) => time.Hour switch
    {
        < 8 => MealTime.before_breakfast,
        < BreakfastEnds => MealTime.breakfast,
        < 12 => MealTime.after_breakfast,
        < LunchEnds => MealTime.lunch,
        < 18 => MealTime.after_lunch,
        < DinnerEnds => MealTime.dinner,
        _ => MealTime.after_dinner,
    };

    public static MealTime GetCurrentMealTime() => GetMealTime(Clock.Now);

    /// <summary>The meals whose time has not ended yet that day.</summary>
    public static int GetTodayLeftMealTime(DateTime time) => time.Hour switch
    {
        < BreakfastEnds => 3,
        < LunchEnds => 2,
        < DinnerEnds => 1,
        _ => 0,
    };

    public static MealTime GetNextMealTime() => GetCurrentMealTime() switch
    {
        MealTime.breakfast or MealTime.after_breakfast => MealTime.lunch,
        MealTime.lunch or MealTime.after_lunch => MealTime.dinner,
        _ => MealTime.breakfast,
    };

    /// <summary>When the next meal is due, for an animal that ate at that time.</summary>
    public static DateTime GetNextMealTime(DateTime lastMealTime) => lastMealTime.Date.PlusHours(GetMealTime(lastMealTime) switch
    {
        MealTime.before_breakfast => BreakfastEnds,
        MealTime.breakfast or MealTime.after_breakfast => LunchEnds,
        MealTime.lunch or MealTime.after_lunch => DinnerEnds,
        _ => NextBreakfastEnds,
    });

    /// <summary>The first end of a meal time after that time.</summary>
    public static DateTime GetNextMealTimeFromLastSaveTime(DateTime lastSaveTime) =>
        lastSaveTime.Date.PlusHours(lastSaveTime.Hour switch
        {
            < BreakfastEnds => BreakfastEnds,
            < LunchEnds => LunchEnds,
            < DinnerEnds => DinnerEnds,
            _ => NextBreakfastEnds,
        });
}
