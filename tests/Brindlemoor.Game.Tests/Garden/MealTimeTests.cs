/*
 * Feeds clock times on both sides of each period's boundary to ScheduleManager and checks the
 * period, the meals left today and two kinds of deadline. A period includes its first minute, so
 * 08:00 is already breakfast.
 */
namespace Brindlemoor.Game.Tests;

public class MealTimeTests
{
    // A deadline counts its hours from the midnight before, so 35 is eleven o'clock the next day.
    [Theory]
    [InlineData("07:59", MealTime.before_breakfast, 3, 11, 11)]
    [InlineData("08:00", MealTime.breakfast, 3, 15, 11)]
    [InlineData("11:00", MealTime.after_breakfast, 2, 15, 15)]
    [InlineData("14:59", MealTime.lunch, 2, 21, 15)]
    [InlineData("15:00", MealTime.after_lunch, 1, 21, 21)]
    [InlineData("20:59", MealTime.dinner, 1, 35, 21)]
    [InlineData("21:00", MealTime.after_dinner, 0, 35, 35)]
    public void TheClockDecidesThePeriodAndTheDeadlines(
        string clock, MealTime period, int mealsLeft, int afterMeal, int afterSave)
    {
        // The last day of a year makes late deadlines cross day, month and year: 35 hours lead to
        // 11:00 on 1 January 2031.
        var day = new DateTime(2030, 12, 31);
        var time = day + TimeSpan.Parse(clock);

        Assert.Equal(period, ScheduleManager.GetMealTime(time));
        Assert.Equal(mealsLeft, ScheduleManager.GetTodayLeftMealTime(time));
        Assert.Equal(day.AddHours(afterMeal), ScheduleManager.GetNextMealTime(time));
        // During a meal this deadline is the end of that same meal, while GetNextMealTime already
        // points to the next one: at 08:00 they give 11:00 and 15:00.
        Assert.Equal(day.AddHours(afterSave), ScheduleManager.GetNextMealTimeFromLastSaveTime(time));
    }
}
