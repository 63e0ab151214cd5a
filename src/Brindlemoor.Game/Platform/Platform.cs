/*
 * Picks one back-end from the platform setting and puts the game's requests through it. The
 * back-end is created on first use and kept, while Running reads the setting at each call.
 * CloudSave and CloudLoad go the same way: the back-end checks its precondition, PeekAndConfirm
 * fetches the level and experience stored in the cloud, and the player compares them with the
 * local ones before the back-end acts. Losing focus registers the daily reminders, and regaining
 * it removes them.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The door to the one back-end of the process, and the dialogs that save to the cloud and load from it.</summary>
public static partial class Platform
{
    private const string PlatformSetting = "platform";

    private static IPlatformBase? platform;

    public static IPlatformBase instance => platform ??= CreateBackEnd();

    public static RuntimePlatform Running => Settings.Get(PlatformSetting) switch
    {
        "" or "desktop" => RuntimePlatform.Desktop,
        "android" => RuntimePlatform.Android,
        "ios" => RuntimePlatform.IPhone,
        _ => RuntimePlatform.Unsupported,
    };

    public static bool IsIPhone => Running == RuntimePlatform.IPhone;

    /// <summary>A desktop learns of a missing network only by trying, so being offline is a setting.</summary>
    public static bool IsOnline => Settings.Get("offline") != "true";

    /// <summary>The text of a key, with the name of the platform's account in its placeholder.</summary>
    public static string GetText(string key) => TextHelper.GetText(key, instance.GetAccountTypeText());

    public static void StartAuthAsync(Action<bool, string> onAuthResult)
    {
        instance.PreAuthenticate();
        instance.Login(onAuthResult);
    }

    public static void CloudSave()
    {
        Action cancel = PlatformSaveUtil.CancelStartLoginForSave;
        // Only a true result goes on to the question. An empty cloud has nothing to overwrite, so
        // the save then runs without asking.
        if (instance.CheckLoadSavePrecondition(TextHelper.GetText("platform_saving"), PlatformSaveUtil.StartLoginAndSave, cancel))
            PeekAndConfirm("platform_save_confirm_popup", instance.ExecuteCloudSave, cancel, whenEmpty: instance.ExecuteCloudSave);
    }

    public static void CloudLoad()
    {
        Action cancel = PlatformSaveUtil.CancelStartLoginForLoad;
        if (instance.CheckLoadSavePrecondition(TextHelper.GetText("platform_loading"), PlatformSaveUtil.StartLoginAndLoad, cancel))
            PeekAndConfirm("platform_load_confirm_popup", instance.ExecuteCloudLoad, cancel, whenEmpty: PlatformSaveUtil.NoDataToLoad);
    }

    public static void OnApplicationFocus(bool focus)
    {
        // Without the settings screen the registration is skipped, since it reads the player's
        // switches from there.
        if (focus)
            PlatformLocalNotification.RemoveAllRepeatingNotifications();
        else if (SettingMenuUIController.instance is not null)
            PlatformLocalNotification.RegisterAllRepeatingNotificationsByDatasheet();
    }

    private static IPlatformBase CreateBackEnd()
    {
        // An unknown setting is logged but still gets the PlatformEditor back-end, the same as a
        // desktop.
        if (Running == RuntimePlatform.Unsupported)
            Log.Error($"Platform: Unknown/not supported platform detected: {Settings.Get(PlatformSetting)}");
        return Running switch
        {
            RuntimePlatform.Android => new PlatformAndroid(),
            RuntimePlatform.IPhone => new PlatformIos(),
            _ => new PlatformEditor(),
        };
    }

    private static void PeekAndConfirm(string questionKey, Action yes, Action no, Action whenEmpty) =>
        instance.GetCloudLastSavedMetadataAsync((level, exp) =>
        {
            PlatformMessages.CloseBanner();
            // A negative number stands for no cloud data: -1 and 0 count as empty, while 0 and 0
            // still lead to the question.
            if (level < 0 || exp < 0)
            {
                whenEmpty();
                return;
            }
            var local = ResourceManager.instance;
            string question = TextHelper.GetText(questionKey, level, exp, (int)local.accountLevel, (int)local.accountLevelExp);
            msgPopupUIController.instance.openYesNoPopup(question, yes, no);
        });
}
