/*
 * Signs in through Social.localUser and keeps two flags in Preferences, which decide how a
 * signed-out player is met. Cloud requests go to PlatformIosNative, whose answers return later
 * through PlatformCallbackHandler to OnCloudSaveResult and OnCloudLoadResult. Peeks and loads use
 * the same native call, and only onPeekResultSave tells their answers apart, so it is set before
 * the request goes out.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The iOS back-end: the social interface for sign-in, the native side for the cloud and for mail.</summary>
public sealed class PlatformIos : IPlatformBase
{
    public const string GAME_CENTER_LOGIN_FAILED_FLAG_PREF_KEY = "__game_center_login_failed_flag";
    public const string GAME_CENTER_LOGIN_DISABLED_FLAG_PREF_KEY = "__game_center_login_disabled_flag";
    private const string AttachmentFile = "report-save-data";
    private const string SharedPictureFile = "screenshot-share.png";

    /// <summary>While it is set, the next answer of a native load is a peek; otherwise that answer restarts the game.</summary>
    private Action<int, int>? onPeekResultSave;

    public bool LoginFailedLastTime() => false;

    public void PreAuthenticate()
    {
    }

    public void Login(Action<bool, string> onAuthResult) => Social.localUser.Authenticate((success, reason) =>
    {
        Preferences.SetInt(GAME_CENTER_LOGIN_FAILED_FLAG_PREF_KEY, success ? 0 : 1);
        // A success clears the disabled flag and a reason with both words raises it; other
        // failures leave it as it was. While it is 1, CheckLoadSavePrecondition shows a message
        // instead of offering a sign-in.
        if (success || (reason.Contains("canceled") && reason.Contains("disabled")))
            Preferences.SetInt(GAME_CENTER_LOGIN_DISABLED_FLAG_PREF_KEY, success ? 0 : 1);
        Preferences.Flush();
        onAuthResult(success, reason);
    });

    public void Logout() => throw new NotImplementedException();

    public bool CheckLoadSavePrecondition(string? progressMessage, Action onNotLoggedIn, Action onAbort)
    {
        if (Social.localUser.authenticated)
        {
            // Being signed in clears both flags, so a player who is signed out later gets the
            // offer again.
            Preferences.SetInt(GAME_CENTER_LOGIN_FAILED_FLAG_PREF_KEY, 0);
            Preferences.SetInt(GAME_CENTER_LOGIN_DISABLED_FLAG_PREF_KEY, 0);
            return PlatformMessages.BeginIfOnline(progressMessage);
        }
        if (Preferences.GetInt(GAME_CENTER_LOGIN_DISABLED_FLAG_PREF_KEY) != 0)
            PlatformMessages.Tell("platform_game_center_login_required_popup");
        else
            PlatformMessages.OfferSignIn(onNotLoggedIn, onAbort);
        return false;
    }

    public void GetCloudLastSavedMetadataAsync(Action<int, int>? onPeekResult)
    {
        if (!Social.localUser.authenticated)
        {
            Log.Message("GetCloudSavedAccountData: not authenticated");
            onPeekResult?.Invoke(-1, -1);
            return;
        }
        // Two peeks under way share one request: a second answer would be taken for a load that nobody confirmed.
        bool alreadyAsked = onPeekResultSave is not null;
        // The single answer goes to the newest callback. A null from ExecuteCloudLoad during a
        // peek thus turns the pending answer into the load, without a second request.
        onPeekResultSave = onPeekResult;
        if (!alreadyAsked)
            PlatformIosNative.loadFromCloudPrivate(Social.localUser.id);
    }

    public void ExecuteCloudLoad()
    {
        PlatformSaveUtil.ShowLoadProgressPopup();
        // The null callback makes this a real load: OnCloudLoadResult finds no peek and passes the
        // data to LoadDownloaded. When signed out no request is sent, so the error popup below is
        // the player's answer.
        GetCloudLastSavedMetadataAsync(null);
        if (!Social.localUser.authenticated)
            PlatformSaveUtil.ShowLoadErrorPopup(Platform.GetText("platform_login_failed_popup"));
    }

    public void ExecuteCloudSave()
    {
        // Nothing is sent when there is no blob. Base64 is used because the native side keeps the
        // data as ASCII text; PlatformCallbackHandler decodes it on the way back.
        if (PlatformSaveUtil.PrepareUpload() is { } blob)
            PlatformIosNative.saveToCloudPrivate(Social.localUser.id, Convert.ToBase64String(blob));
    }

    public void Report(string reportPopupTitle, string mailTo, string subject, string text, byte[]? saveData)
    {
        string path = Path.Combine(DataFolder.Root, AttachmentFile);
        // Without save data, or when the file cannot be written, the mail is still composed, and
        // the empty path means no attachment.
        bool attached = saveData is not null && LocalStore.Write(path, saveData);
        PlatformIosNative.sendMail(subject, text, mailTo, attached ? path : "");
    }

    public void ShareScreenshot(byte[] pngData)
    {
        string path = Path.Combine(DataFolder.Root, SharedPictureFile);
        if (LocalStore.Write(path, pngData))
            ShareSheet.ShareFile(path);
        else
            PlatformMessages.Tell("platform_file_failed");
    }

    public void RegisterAllNotifications(string title, string body)
    {
    }

    public void RegisterSingleNotification(string title, string body, int afterMs)
    {
    }

    public void RegisterNotificationEx(int id, int hours, int minutes, string title, string body, string icon, string iconSmall)
    {
    }

    public void ClearAllNotifications()
    {
    }

    public void OnCloudSaveResult(string? result)
    {
        // Only the exact Stored text is a success; null or other text shows the error popup.
        if (result == PlatformIosNative.Stored)
            PlatformSaveUtil.ShowSaveResultPopup();
        else
            PlatformSaveUtil.ShowSaveErrorPopup(TextHelper.GetText("platform_save_failed_popup"));
    }

    public void OnCloudLoadResult(byte[]? data)
    {
        Log.Message($"OnCloudLoadResult: data length {data?.Length ?? 0} bytes");
        if (onPeekResultSave is { } answer)
        {
            Log.Message("OnCloudLoadResult: onPeekResultSave valid");
            // Cleared before the answer runs, so that a peek started from inside it sends its own
            // request instead of joining one that has ended.
            onPeekResultSave = null;
            (int level, int exp) = PlatformSaveUtil.PeekAccount(data);
            answer(level, exp);
            return;
        }
        Log.Message("OnCloudLoadResult: onPeekResultSave empty. data load...");
        // This test guards only the log line; null or empty data goes on to LoadDownloaded as
        // well.
        if (data is { Length: > 0 })
            Log.Message($"OnCloudLoadResult: success! - Data size: {data.Length} bytes");
        PlatformSaveUtil.LoadDownloaded(data, "OnCloudLoadResult: Cloud save data corrupted");
    }

    public void RequestUserReview() => StoreFront.Open($"itms-apps://{Settings.Get("storeHost")}/app/{Settings.Get("storeId")}");

    public string GetAccountTypeText() => TextHelper.GetText("platform_account_game_center");
}
