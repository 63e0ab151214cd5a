namespace Brindlemoor.Game.PlatformServices;

/// <summary>What the platform's features tell the player, and the steps that their back-ends have in common.</summary>
internal static class PlatformMessages
{
    public static void Tell(string key, params ReadOnlySpan<object?> args) =>
        msgPopupUIController.instance.open(args.IsEmpty ? TextHelper.GetText(key) : TextHelper.GetText(key, args));

    /// <summary>The banner stays until it is closed. An empty message shows nothing.</summary>
    public static void ShowBanner(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            CentralSystemMessageUIcontroller.instance.Open(message, playCongratulrationFx: false);
    }

    public static void CloseBanner() => CentralSystemMessageUIcontroller.instance.close();

    /// <summary>Shows the progress message, or tells that there is no network.</summary>
    public static bool BeginIfOnline(string? progressMessage)
    {
        if (Platform.IsOnline)
            ShowBanner(progressMessage);
        else
            Tell("platform_load_require_internet_popup");
        return Platform.IsOnline;
    }

    public static void OfferSignIn(Action yes, Action no) =>
        msgPopupUIController.instance.openYesNoPopup(Platform.GetText("platform_google_login_required_popup"), yes, no);

    public static void SignInThen(Action onSuccess)
    {
        ShowBanner(TextHelper.GetText("platform_logging_in"));
        Platform.StartAuthAsync((success, reason) =>
        {
            CloseBanner();
            if (success)
            {
                onSuccess();
                return;
            }
            Log.Error($"Login failed - reason: {reason}");
            msgPopupUIController.instance.open(Platform.GetText("platform_login_failed_popup"));
        });
    }

    /// <summary>Opens the web page that a setting names; nothing while the setting is empty.</summary>
    public static void OpenPage(string setting)
    {
        if (Settings.Get(setting) is { Length: > 0 } address)
            UrlOpener.Open(address);
    }
}
