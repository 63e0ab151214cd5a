/*
 * Keeps planned notifications in one JSON file, as a dictionary from id to entry. Nothing is
 * cached: each change reads the file, alters that copy and writes it back. SetNotification turns
 * its delay into a point in time and hands over to the repeating variant with an interval of 0.
 * Cancelling and clearing share RemoveIf and differ only in their condition.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The notification plug-in. It keeps the schedule in a file; times are milliseconds since 1970, UTC.</summary>
public static class NotificationPlugin
{
    private const string FileName = "notifications.json";

    /// <summary>An interval of 0 means once.</summary>
    public sealed record Scheduled(
        long AtMillis, long IntervalMs, string Title, string Message, string Ticker,
        bool Sound, bool Vibrate, bool Lights, string BigIcon, string SmallIcon, int Color, string Package);

    /// <summary>
    /// Each access reads the file anew, so a change to the result is lost unless it is written
    /// back. Without stored data it is empty.
    /// </summary>
    public static Dictionary<int, Scheduled> Schedule => LocalStore.ReadJson<Dictionary<int, Scheduled>>(FileName) ?? [];

    private static long NowMillis => MillisOf(Clock.Now);

    public static void SetNotification(
        int id, long delayMs, string title, string message, string ticker,
        int sound, int vibrate, int lights, string bigIcon, string smallIcon, int color, string package) =>
        SetRepeatingNotificationAtMillis(
            id, NowMillis + delayMs, title, message, ticker, 0, sound, vibrate, lights, bigIcon, smallIcon, color, package);

    public static void SetRepeatingNotificationAtMillis(
        int id, long atMillis, string title, string message, string ticker, long intervalMs,
        int sound, int vibrate, int lights, string bigIcon, string smallIcon, int color, string package)
    {
        var schedule = Schedule;
        // An id has one entry; setting it again replaces the earlier one.
        schedule[id] = new Scheduled(
            atMillis, intervalMs, title, message, ticker, sound != 0, vibrate != 0, lights != 0, bigIcon, smallIcon, color, package);
        LocalStore.WriteJson(FileName, schedule);
    }

    public static long GetNextHourOfDayInMillis(int hourOfDay) => GetNextHourMinuteOfDayInMillis(hourOfDay, 0);

    public static long GetNextHourMinuteOfDayInMillis(int hourOfDay, int minute) =>
        MillisOf(PlatformLocalNotification.NextTimeOfDay(hourOfDay, minute));

    public static long GetDayInterval() => TimeSpan.MillisecondsPerDay;

    /// <summary>
    /// A repeating entry counts as pending whatever its time is, a single one only while its time
    /// lies ahead. At 1000, a single entry for 1001 is pending, while one for 1000 belongs to
    /// ClearAlreadyNotified.
    /// </summary>
    public static void CancelPendingNotification(int id) => RemoveIf(id, entry => entry.IntervalMs > 0 || entry.AtMillis > NowMillis);

    public static void ClearAlreadyNotified(int id) => RemoveIf(id, entry => entry.IntervalMs == 0 && entry.AtMillis <= NowMillis);

    /// <summary>
    /// Takes off the clock's offset to get UTC: with an offset of two hours, 03:00 on the first day
    /// of 1970 is 01:00 UTC, or 3,600,000.
    /// </summary>
    private static long MillisOf(DateTime local) => (long)(local.Plus(-Clock.Offset) - DateTime.UnixEpoch).TotalMilliseconds;

    private static void RemoveIf(int id, Func<Scheduled, bool> condition)
    {
        var schedule = Schedule;
        // The file is written only if an entry was really removed; an unknown id changes nothing.
        if (schedule.GetValueOrDefault(id) is { } entry && condition(entry) && schedule.Remove(id))
            LocalStore.WriteJson(FileName, schedule);
    }
}
