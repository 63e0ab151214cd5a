namespace Brindlemoor.Engine.Services;

/// <summary>
/// Sums of a date and a span that stop at the ends of the calendar. A date that the wall clock or a save gives can stand
/// anywhere in it, even at its last second, and a span added to it must never make an un-representable date.
/// </summary>
public static class Dates
{
    /// <summary>The date a span after this one, or the calendar's first or last moment where that lies beyond it.</summary>
    public static DateTime Plus(this DateTime date, TimeSpan span)
    {
        long room = span >= TimeSpan.Zero ? DateTime.MaxValue.Ticks - date.Ticks : DateTime.MinValue.Ticks - date.Ticks;
        long ticks = span >= TimeSpan.Zero ? Math.Min(span.Ticks, room) : Math.Max(span.Ticks, room);
        return new DateTime(date.Ticks + ticks, date.Kind);
    }

    /// <summary>The date of a count of ticks that a file holds, cut to the calendar: one past its end is read as its end.</summary>
    public static DateTime FromTicks(long ticks) => new(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));

    public static DateTime PlusDays(this DateTime date, double days) => date.Plus(TimeSpan.FromDays(days));

    public static DateTime PlusHours(this DateTime date, double hours) => date.Plus(TimeSpan.FromHours(hours));

    public static DateTime PlusSeconds(this DateTime date, double seconds) => date.Plus(TimeSpan.FromSeconds(seconds));
}
