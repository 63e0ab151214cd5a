namespace Brindlemoor.Game.PlatformServices;

/// <summary>What the game needs of the platform it runs on. Every answer arrives on the loop.</summary>
public interface IPlatformBase
{
    bool LoginFailedLastTime();

    /// <summary>Makes the game services ready; it comes just before <see cref="Login"/>.</summary>
    void PreAuthenticate();

    /// <summary>Answers exactly once, with the success and the reason of a failure.</summary>
    void Login(Action<bool, string> onAuthResult);

    void Logout();

    /// <summary>
    /// True when signed in and online; the progress message is then in the banner. Otherwise the player has been told why, or
    /// is being offered a sign-in, whose yes runs <paramref name="onNotLoggedIn"/> and whose no <paramref name="onAbort"/>.
    /// </summary>
    bool CheckLoadSavePrecondition(string? progressMessage, Action onNotLoggedIn, Action onAbort);

    /// <summary>Answers with the level and experience in the cloud save, or with (-1, -1) when it cannot.</summary>
    void GetCloudLastSavedMetadataAsync(Action<int, int>? onPeekResult);

    void ExecuteCloudLoad();

    void ExecuteCloudSave();

    void Report(string reportPopupTitle, string mailTo, string subject, string text, byte[]? saveData);

    void ShareScreenshot(byte[] pngData);

    void RegisterAllNotifications(string title, string body);

    void RegisterSingleNotification(string title, string body, int afterMs);

    /// <summary>A notification that repeats every day at that local time.</summary>
    void RegisterNotificationEx(int id, int hours, int minutes, string title, string body, string icon, string iconSmall);

    void ClearAllNotifications();

    void OnCloudSaveResult(string? result);

    void OnCloudLoadResult(byte[]? data);

    void RequestUserReview();

    string GetAccountTypeText();
}
