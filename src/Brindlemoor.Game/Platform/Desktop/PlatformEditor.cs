/*
 * Stands in for the mobile services on the desktop. Cloud saving and loading go through the same
 * PlatformSaveUtil steps as real ones, but read and write a local file and finish before the
 * method returns. Requests without a desktop counterpart are logged, shown in a popup or ignored.
 */
using System.Buffers.Binary;

namespace Brindlemoor.Game.PlatformServices;

/// <summary>The desktop's back-end: the cloud is a file beside the saves, nobody signs in, notifications are only logged.</summary>
public sealed class PlatformEditor : IPlatformBase
{
    public bool LoginFailedLastTime() => true;

    public void PreAuthenticate()
    {
    }

    /// <summary>
    /// The callback runs at once, inside this call, and the answer is always a failure.
    /// </summary>
    public void Login(Action<bool, string> onAuthResult) => onAuthResult(false, "Not supported platform");

    public void Logout() => throw new NotImplementedException();

    /// <summary>
    /// Neither callback is used, because the local file needs no sign-in. The caller may always go
    /// on.
    /// </summary>
    public bool CheckLoadSavePrecondition(string? progressMessage, Action onNotLoggedIn, Action onAbort)
    {
        PlatformMessages.ShowBanner(progressMessage);
        return true;
    }

    /// <summary>
    /// Despite the name, the level and experience are read from the file and passed on before this
    /// returns.
    /// </summary>
    public void GetCloudLastSavedMetadataAsync(Action<int, int>? onPeekResult)
    {
        PlatformSaveUtil.ShowPeekProgressPopup();
        (int level, int exp) = PlatformSaveUtil.PeekAccount(LocalStore.Read(PlatformSaveUtil.remoteSaveFileForEditor));
        onPeekResult?.Invoke(level, exp);
    }

    public void ExecuteCloudLoad()
    {
        PlatformSaveUtil.ShowLoadProgressPopup();
        byte[]? blob = LocalStore.Read(PlatformSaveUtil.remoteSaveFileForEditor);
        // The text passed along is the message for a damaged save.
        PlatformSaveUtil.LoadDownloaded(blob, TextHelper.GetText("platform_load_damaged_popup"));
    }

    public void ExecuteCloudSave()
    {
        // Null means there is nothing to upload, so the file stays untouched and no result is
        // shown here.
        if (PlatformSaveUtil.PrepareUpload() is not { } blob)
            return;
        // Success is reported only after the write has returned true.
        if (LocalStore.Write(PlatformSaveUtil.remoteSaveFileForEditor, blob))
            ShowSaveResultPopup(blob);
        else
            PlatformSaveUtil.ShowSaveErrorPopup(TextHelper.GetText("platform_save_failed_popup"));
    }

    /// <summary>
    /// No mail is sent. The popup shows what would have gone out, and a missing save counts as 0
    /// bytes.
    /// </summary>
    public void Report(string reportPopupTitle, string mailTo, string subject, string text, byte[]? saveData) =>
        msgPopupUIController.instance.open(
            $"버그 메일을 보냅니다. 수신자: {mailTo}, 제목: {subject}, 본문: {text}, 세이브데이터크기: {saveData?.Length ?? 0} bytes");

    public void ShareScreenshot(byte[] pngData)
    {
        Log.Message($"ShareScreenshot: pngData length {pngData.Length} bytes");
        ShareSheet.SharePicture(pngData);
    }

    public void RegisterAllNotifications(string title, string body) =>
        Log.Message($"RegisterAllNotifications: title={title}, body={body}");

    public void RegisterSingleNotification(string title, string body, int afterMs) =>
        Log.Message($"RegisterSingleNotification: title={title}, body={body}, afterMs={afterMs}");

    public void RegisterNotificationEx(int id, int hours, int minutes, string title, string body, string icon, string iconSmall)
    {
    }

    public void ClearAllNotifications()
    {
        // Nothing is scheduled here, so this only logs the ids that a clearing would cover.
        foreach (int key in PlatformLocalNotification.IdsToClear())
            Log.Message($"ClearAllNotification key:{key}");
    }

    public void OnCloudSaveResult(string? result) => throw new NotImplementedException();

    public void OnCloudLoadResult(byte[]? data) => throw new NotImplementedException();

    public void RequestUserReview() => PlatformMessages.OpenPage(StoreFront.WebPageSetting);

    public string GetAccountTypeText() => TextHelper.GetText("platform_account_editor");

    /// <summary>
    /// Reads the figures back out of the blob itself, so the popup shows what was saved and not the
    /// game's current state.
    /// </summary>
    private static void ShowSaveResultPopup(byte[] blob)
    {
        PlatformMessages.CloseBanner();
        (int level, int exp) = PlatformSaveUtil.PeekAccount(blob);
        // The date is stored as eight bytes, lowest first. The blob must deserialize and hold that
        // key, or this line throws.
        long date = BinaryPrimitives.ReadInt64LittleEndian(PlatformSaveUtil.DeserializeSaveData(blob)![PlatformSaveUtil.SAVE_DATE_KEY]);
        msgPopupUIController.instance.open(
            $"세이브 완료 - age: {TimeChecker.instance.GetLastSavedTimeTotalSeconds()} sec, size: {blob.Length} bytes, "
            + $"accountLevel = {level}, accountLevelExp = {exp}, savedDate = {date}, path = {PlatformSaveUtil.remoteSaveFileForEditor}");
    }
}
