/*
 * Implements the platform interface on Android by passing sign-in to the social API and the other
 * requests to plug-ins or the store. Login keeps its outcome in the preferences, where
 * LoginFailedLastTime finds it on a later run. Plug-in calls that should leave a trace on failure
 * go through Reach, which logs a missing class and returns null so that the caller skips the call.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The Android back-end: the game services for sign-in and the saved game, two plug-ins for the rest.</summary>
public sealed partial class PlatformAndroid : IPlatformBase
{
    public const string GOOGLE_LOGIN_FAILED_FLAG_PREF_KEY = "__google_login_failed_flag";
    public const string NOTIFICATION_MANAGER_FULL_CLASS_NAME = "com.corvantile.notification.NotificationManager";
    public const string SCREENSHOT_AND_REPORT_FULL_CLASS_NAME = "com.corvantile.screenshot.Screenshot";

    private static string PackageId => Settings.Get("packageIdentifier");

    public static void StartLoginAndSave() => PlatformSaveUtil.StartLoginAndSave();

    public bool LoginFailedLastTime() => Preferences.GetInt(GOOGLE_LOGIN_FAILED_FLAG_PREF_KEY) != 0;

    public void PreAuthenticate() => GameServices.Activate(savedGames: true, debugLog: Application.IsDebugBuild);

    /// <summary>
    /// The outcome is stored and flushed before the callback runs, so code called from there
    /// already reads the new flag.
    /// </summary>
    public void Login(Action<bool, string> onAuthResult) => Social.localUser.Authenticate((success, reason) =>
    {
        Preferences.SetInt(GOOGLE_LOGIN_FAILED_FLAG_PREF_KEY, success ? 0 : 1);
        Preferences.Flush();
        onAuthResult(success, reason);
    });

    public void Logout() => throw new NotImplementedException();

    /// <summary>
    /// True lets the caller go on at once. Without a sign-in the result is false and the caller
    /// must stop, since the player's answer is handled through the two callbacks.
    /// </summary>
    public bool CheckLoadSavePrecondition(string? progressMessage, Action onNotLoggedIn, Action onAbort)
    {
        if (Social.localUser.authenticated)
            return PlatformMessages.BeginIfOnline(progressMessage);
        PlatformMessages.OfferSignIn(onNotLoggedIn, onAbort);
        return false;
    }

    public void Report(string reportPopupTitle, string mailTo, string subject, string text, byte[]? saveData) =>
        CallSharePlugin("ReportBugByMailSaveFileOnUiThread", reportPopupTitle, mailTo, subject, text, saveData);

    /// <summary>
    /// A byte array is not an object array, so params wraps it as one argument instead of spreading
    /// its bytes.
    /// </summary>
    public void ShareScreenshot(byte[] pngData) => CallSharePlugin("SharePngByteArrayOnUiThread", pngData);

    public void OnCloudSaveResult(string? result) => throw new NotImplementedException();

    public void OnCloudLoadResult(byte[]? data) => throw new NotImplementedException();

    public void RequestUserReview()
    {
        string special = Settings.Get("startEditionIdentifier");
        // The special edition opens its own store page, and any other package id leads to the
        // standard edition's page.
        StoreFront.Open("market://details?id=" + (PackageId == special ? special : Settings.Get("standardEditionIdentifier")));
    }

    public string GetAccountTypeText() => TextHelper.GetText("platform_account_google");

    private static void CallSharePlugin(string method, params object?[] arguments) =>
        Reach(SCREENSHOT_AND_REPORT_FULL_CLASS_NAME, method)?.Call(method, arguments);

    /// <summary>
    /// The caller's name serves only the log line, to show which request was dropped.
    /// </summary>
    private static PluginClass? Reach(string className, string caller)
    {
        var plugin = PluginClass.Find(className);
        if (plugin is null)
            Log.Error($"{caller}: AndroidJavaClass name {className} not found!");
        return plugin;
    }
}
