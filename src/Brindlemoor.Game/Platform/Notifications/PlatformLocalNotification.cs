/*
 * Turns the rows of the notification table into daily reminders at the platform back-end. When the
 * game loses focus, Platform calls RegisterAllRepeatingNotificationsByDatasheet, which clears the
 * old reminders and registers row by row; when focus returns, it calls
 * RemoveAllRepeatingNotifications. The table's keys serve as the notification ids, and IdsToClear
 * gives them out for clearing.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>Registers the daily reminders while the game is in the background, and takes them back.</summary>
public static class PlatformLocalNotification
{
    private const int MorningId = 1;
    private const int NoonId = 2;
    private const int EveningId = 3;
    private const string GeneralTitle = "platform_push_noti_title";
    private const string GeneralMessage = "platform_push_noti_message";

    private static Dictionary<int, PlatformLocalNotificationData>? Table =>
        GameDataManager.Instance?.gameData.PlatformLocalNotificationTable;

    public static void RemoveAllRepeatingNotifications()
    {
        Platform.instance.ClearAllNotifications();
        Log.Message("RemoveAllRepeatingNotifications");
    }

    public static void RegisterAllRepeatingNotifications()
    {
        Platform.instance.RegisterAllNotifications(TextHelper.GetText(GeneralTitle), TextHelper.GetText(GeneralMessage));
        Log.Message("RegisterAllRepeatingNotifications");
    }

    public static void RegisterAllRepeatingNotificationsByDatasheet()
    {
        // Without the table or the tutorial's state nothing is cleared either, so earlier
        // reminders stay as they are.
        if (Table is not { } table || TutorialManager.instance is not { } tutorial)
        {
            Log.Error("RegisterAllRepeatingNotificationsByDatasheet aborted since datasheet not loaded.");
            return;
        }
        Platform.instance.ClearAllNotifications();
        foreach (var (id, row) in table)
        {
            // Until the whole tutorial is finished, each row is registered with the general text
            // whatever the settings say; afterwards a row uses its own text and must be switched
            // on.
            if (!tutorial.finished_wholeTutorial)
                Register(id, row, GeneralTitle, GeneralMessage, "app_icon", "notify_icon_small_09h");
            else if (IsSwitchedOn(id))
                Register(id, row, row.title, row.body, row.icon, row.iconSmall);
        }
        Log.Message("RegisterAllRepeatingNotificationsByDatasheet");
    }

    /// <summary>Today at that local time, or tomorrow when it has passed.</summary>
    internal static DateTime NextTimeOfDay(int hours, int minutes)
    {
        // The comparison is strict: for 9:00, a clock at 8:30 gives today and a clock at exactly
        // 9:00 gives tomorrow.
        var today = Clock.Now.Date.Plus(new TimeSpan(hours, minutes, 0));
        return today > Clock.Now ? today : today.PlusDays(1);
    }

    internal static IEnumerable<int> IdsToClear()
    {
        if (Table is { } table)
            return table.Keys;
        Log.Error("ClearAllNotifications aborted since datasheet not loaded.");
        return [];
    }

    /// <summary>
    /// Another id counts as switched off, so a new table row stays silent after the tutorial until
    /// it gets a case here.
    /// </summary>
    private static bool IsSwitchedOn(int id) => id switch
    {
        MorningId => SettingMenuUIController.instance.alamOn_morning,
        NoonId or EveningId => SettingMenuUIController.instance.alamOn,
        _ => false,
    };

    private static void Register(int id, PlatformLocalNotificationData row, string title, string body, string icon, string iconSmall) =>
        Platform.instance.RegisterNotificationEx(
            id, row.hours, row.minutes, TextHelper.GetText(title), TextHelper.GetText(body), icon, iconSmall);
}
