/*
 * Schedules and cancels local notifications by calling static methods of the notification plug-in
 * by name. The calls match arguments by position, so Notice holds its texts and its settings in
 * two arrays that each call splices around its own numbers. The Register methods build a Notice
 * and pass it to the static methods, and the daily ones first ask the plug-in for the start time
 * and the interval. When the plug-in isn't found, calls do nothing and questions about time give
 * 0.
 */
namespace Brindlemoor.Game.PlatformServices;

// Local notifications, through their plug-in.
public sealed partial class PlatformAndroid
{
    private const string AppIcon = "app_icon";
    private const string SmallIcon = "notify_icon_small_2";

    /// <summary>
    /// RegisterAllNotifications passes these numbers to the plug-in as notification ids, and
    /// schedules only the first two.
    /// </summary>
    public enum RepeatingLocalNotificationId { AT_1200 = 1, AT_1800 = 2, AT_0000_TEST = 3 }

    /// <summary>Everything about a notification but its id and time. The colour is 0xRRGGBB.</summary>
    public sealed record Notice(
        string Title, string Message, string BigIcon = AppIcon, string SmallIcon = SmallIcon,
        int Color = 0xFF4444, bool Sound = true, bool Vibrate = true, bool Lights = true)
    {
        /// <summary>
        /// The message goes in twice because the plug-in calls expect three texts in a row.
        /// </summary>
        internal object[] Texts => [Title, Message, Message];

        /// <summary>
        /// The switches travel as 1 or 0, in the order in which the calls take them.
        /// </summary>
        internal object[] Look => [Sound ? 1 : 0, Vibrate ? 1 : 0, Lights ? 1 : 0, BigIcon, SmallIcon, Color, PackageId];
    }

    /// <summary>
    /// Unlike Reach, this logs nothing when the plug-in isn't found, and the call is just skipped.
    /// </summary>
    private static PluginClass? Notifier => PluginClass.Find(NOTIFICATION_MANAGER_FULL_CLASS_NAME);

    public static int SendNotification(TimeSpan delay, Notice notice) => SendNotification(Rng.Range(0, int.MaxValue), delay, notice);

    /// <summary>
    /// The cast comes before the multiplication, so fractions of a second are dropped: 2.7 seconds
    /// becomes 2000 ms.
    /// </summary>
    public static int SendNotification(int id, TimeSpan delay, Notice notice) =>
        SendNotification(id, (int)delay.TotalSeconds * 1000, notice);

    public static int SendNotification(int id, long delayMs, Notice notice)
    {
        // The id is returned even if Reach finds no plug-in and nothing was scheduled.
        Reach(NOTIFICATION_MANAGER_FULL_CLASS_NAME, nameof(SendNotification))
            ?.Call("SetNotification", [id, delayMs, .. notice.Texts, .. notice.Look]);
        return id;
    }

    /// <summary>
    /// The interval stands between the texts and the look, which is why Notice keeps them apart.
    /// </summary>
    public static void SetRepeatingNotificationAtMillis(int id, long atMillis, long intervalMs, Notice notice) =>
        Notifier?.Call(nameof(SetRepeatingNotificationAtMillis), [id, atMillis, .. notice.Texts, intervalMs, .. notice.Look]);

    public static long GetNextHourOfDayInMillis(int hourOfDay) => AskMillis(nameof(GetNextHourOfDayInMillis), hourOfDay);

    public static long GetNextHourMinuteOfDayInMillis(int hourOfDay, int minute) =>
        AskMillis(nameof(GetNextHourMinuteOfDayInMillis), hourOfDay, minute);

    public static long GetDayInterval() => AskMillis(nameof(GetDayInterval));

    public static void CancelPendingNotification(int id) => Notifier?.Call(nameof(CancelPendingNotification), id);

    public static void ClearAlreadyNotified(int id) => Notifier?.Call(nameof(ClearAlreadyNotified), id);

    public void RegisterAllNotifications(string title, string body)
    {
        // Clearing must come first, since done afterwards it could cancel the ids that Daily has
        // just scheduled.
        ClearAllNotifications();
        Daily(RepeatingLocalNotificationId.AT_1200, 12);
        Daily(RepeatingLocalNotificationId.AT_1800, 18);
        Log.Message("RegisterAllRepeatingNotifications");

        void Daily(RepeatingLocalNotificationId id, int hour) =>
            SetRepeatingNotificationAtMillis((int)id, GetNextHourOfDayInMillis(hour), GetDayInterval(), new Notice(title, body));
    }

    public void RegisterSingleNotification(string title, string body, int afterMs) =>
        SendNotification(TimeSpan.FromMilliseconds(afterMs), new Notice(title, body));

    public void RegisterNotificationEx(int id, int hours, int minutes, string title, string body, string icon, string iconSmall) =>
        SetRepeatingNotificationAtMillis(
            id, GetNextHourMinuteOfDayInMillis(hours, minutes), GetDayInterval(), new Notice(title, body, icon, iconSmall));

    public void ClearAllNotifications()
    {
        foreach (int id in PlatformLocalNotification.IdsToClear())
        {
            CancelPendingNotification(id);
            ClearAlreadyNotified(id);
        }
    }

    /// <summary>
    /// The answer must be a boxed long. Another type, or no plug-in, gives 0 rather than an
    /// exception.
    /// </summary>
    private static long AskMillis(string method, params object?[] arguments) =>
        Reach(NOTIFICATION_MANAGER_FULL_CLASS_NAME, method)?.Call(method, arguments) as long? ?? 0;
}
