/*
 * Carries a reminder's time, text keys and icon names from the table to PlatformLocalNotification,
 * which looks up the texts on registering.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>Table row of one daily notification.</summary>
public sealed class PlatformLocalNotificationData
{
    public int key;
    public int hours;
    public int minutes;
    public string title = "";
    public string body = "";
    public string icon = "";
    public string iconSmall = "";
}
