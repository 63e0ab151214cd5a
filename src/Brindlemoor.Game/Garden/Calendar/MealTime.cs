namespace Brindlemoor.Game.Garden;

/// <summary>The periods into which meals divide the real day.</summary>
public enum MealTime
{
    before_breakfast = 0,
    breakfast = 1,
    after_breakfast = 2,
    lunch = 3,
    after_lunch = 4,
    dinner = 6,
    after_dinner = 7,
}
