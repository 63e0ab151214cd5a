/*
 * Serves cloud saves from one local file per player, and passes mail to MailComposer and pictures
 * to ShareSheet. The cloud methods do their file work at once but post the answer to
 * PlatformCallbackHandler, which hands it to the back-end. The instance methods are for trying
 * things by hand, and their callbacks only log.
 */
using System.Text;

namespace Brindlemoor.Game.PlatformServices;

/// <summary>The native side of iOS, on local files, with hooks to try it by hand. It answers to the callback handler.</summary>
public sealed class PlatformIosNative : Component
{
    public const string Stored = "OK";

    public string filename = "ss3.png";

    private string FilePath => Path.Combine(DataFolder.Root, filename);

    public static string CloudPathOf(string playerID) => LocalStore.PathOf($"private-cloud/{playerID}");

    public static void saveToCloudPrivate(string playerID, string data)
    {
        // An empty id, as a signed-out LocalUser gives, is refused before a file is touched. ASCII
        // loses nothing, since PlatformIos sends base64.
        bool stored = playerID.Length > 0 && LocalStore.Write(CloudPathOf(playerID), Encoding.ASCII.GetBytes(data));
        Outside.Post(() => PlatformCallbackHandler.instance?.OnIosSaveResult(stored ? Stored : "Not stored"));
    }

    public static void loadFromCloudPrivate(string playerID)
    {
        // A missing or unreadable file gives null, which reaches OnCloudLoadResult as null data.
        string? data = LocalStore.Read(CloudPathOf(playerID)) is { } bytes ? Encoding.ASCII.GetString(bytes) : null;
        Outside.Post(() => PlatformCallbackHandler.instance?.OnIosLoadResult(data));
    }

    /// <summary>The attachment is the path of a file, or empty.</summary>
    public static void sendMail(string title, string body, string recipient, string attachment) =>
        MailComposer.Compose(recipient, title, body, attachment.Length > 0 ? LocalStore.Read(attachment) : null);

    /// <summary>This side schedules none, so there is nothing to take back.</summary>
    public static void clearAllNotifications() => Log.Message("clearAllNotifications");

    public void CaptureScreenshot() => StartRoutine(CaptureAndShare());

    public void SendBugReportMail() => sendMail("subject", "body", TextHelper.GetText("platform_report_mail"), FilePath);

    public void ScheduleNotification()
    {
        Log.Message($"Notification Time 1: {PlatformLocalNotification.NextTimeOfDay(12, 0)}");
        Log.Message($"Notification Time 2: {PlatformLocalNotification.NextTimeOfDay(18, 0)}");
    }

    public void OnIosSaveResult(string? result) => Log.Message($"OnIosSaveResult: {result}");

    public void OnIosLoadResult(string? result) => Log.Message($"OnIosLoadResult: {result}");

    private IEnumerator<Wait> CaptureAndShare()
    {
        // The capture waits for the end of the frame, so that it takes a finished picture.
        yield return Wait.EndOfFrame;
        byte[] png = PlatformScreenshot.CapturePng();
        Log.Message("Captured!");
        // LocalStore has already logged the failure; ending here keeps an older picture at this
        // path from being shared.
        if (!LocalStore.Write(FilePath, png))
            yield break;
        Log.Message($"Screenshot saved successfully! Size={png.Length}, Path={FilePath}");
        ShareSheet.ShareFile(FilePath);
    }
}
