/*
 * Registers test notifications at three fixed delays and clears them through the platform
 * instance.
 */
namespace Brindlemoor.Game.DevTools;

/// <summary>One-shot notifications, to see them arrive; no sign-in is needed.</summary>
public sealed class PlatformTestLocalNotification : Component
{
    public void ScheduleNotification5000ms() => ScheduleNotification(1, 5000);

    public void ScheduleNotification30000ms() => ScheduleNotification(2, 30000);

    public void ScheduleNotification120000ms() => ScheduleNotification(3, 120000);

    public void ClearNotification() => Platform.instance.ClearAllNotifications();

    /// <summary>
    /// The id appears only in the text, which reads "ID: 2, 30000 ms after" for the second button,
    /// and is not passed on by itself.
    /// </summary>
    public void ScheduleNotification(int id, int afterMs) =>
        Platform.instance.RegisterSingleNotification("Test", $"ID: {id}, {afterMs} ms after", afterMs);
}
