namespace Brindlemoor.Game.Animals;

/// <summary>When an animal is fed, due a meal or hungry. It eats three times a day, by the real clock.</summary>
public static class Appetite
{
    private const int MealsADay = 3;

    private static readonly DateTime DayZero = new(2017, 5, 18);

    /// <summary>The next meal is due while it is being served; once that time is over, the animal is hungry.</summary>
    public static MealCondition At(DateTime now, DateTime lastMeal) => (MealNumber(now) - MealNumber(lastMeal)) switch
    {
        0 when !IsFromALaterPeriod(lastMeal, now) => MealCondition.ate,
        1 when ScheduleManager.GetMealTime(now) is MealTime.breakfast or MealTime.lunch or MealTime.dinner => MealCondition.wait,
        _ => MealCondition.hungry,
    };

    /// <summary>Numbers the meals through all days. The hours between two meals belong to the earlier one.</summary>
    private static int MealNumber(DateTime time) => Day(time) * MealsADay + ScheduleManager.GetMealTime(time) switch
    {
        MealTime.before_breakfast => -1,
        MealTime.breakfast or MealTime.after_breakfast => 0,
        MealTime.lunch or MealTime.after_lunch => 1,
        _ => 2,
    };

    // Only a clock that was set back leads here.
    private static bool IsFromALaterPeriod(DateTime lastMeal, DateTime now) =>
        lastMeal > now && ScheduleManager.GetMealTime(lastMeal) != ScheduleManager.GetMealTime(now);

    private static int Day(DateTime time) => (time - DayZero).Days;
}
