/*
 * Carries the first screen from its start to the change of scene. Start puts up the tip and logo,
 * then tries the sign-in or skips it; each outcome ends in GoOn, which shows it and starts
 * LoadGarden. A failed sign-in therefore does not keep the player out. LoadGarden alone moves the
 * bar and lets the loaded scene take over.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The first screen: shows the logo and a tip, signs in, and loads the garden behind a bar.</summary>
public sealed class Splash : Component
{
    // The bar glides, so that on a quick computer the title is more than a flicker.
    private const float BarSpeed = 1.8f;

    private static readonly Color SaveTipColor = new(1, 1, 0);

    public required Label loginStateText;
    public required Label loadingPercentText;
    public required Gauge loadingBarImage;
    public required Label loadingTip;

    /// <summary>Has a child for each language with a logo of its own, named after the language.</summary>
    public required Node logoTitleParent;

    protected override void Start()
    {
        Application.KeepAwake = true;
        ShowTip();
        CrashReporting.Start();
        ShowLogo();
        SignIn();
    }

    private void ShowTip()
    {
        // About half the starts show the tip on saving, in yellow; a random tip keeps the label's
        // own colour.
        if (Rng.Value >= 0.5f)
        {
            loadingTip.Text = TextHelper.GetRandomText("loadingTips");
            return;
        }
        loadingTip.Text = TextHelper.GetText("loadingTips_save");
        loadingTip.Color = SaveTipColor;
    }

    private void ShowLogo()
    {
        // Without a child for the current language the English logo is shown; without either,
        // shown is null and the loop hides them all.
        var shown = logoTitleParent.Find($"{TextHelper.currentLanguage}") ?? logoTitleParent.Find($"{SystemLanguage.English}");
        foreach (var logo in logoTitleParent.Children)
            logo.Active = logo == shown;
    }

    private void SignIn()
    {
        loginStateText.Text = Platform.GetText("platform_splash_google_login_started");
        if (Platform.instance.LoginFailedLastTime())
        {
            Log.Message("Login skipped since LoginFailedLastTime (GOOGLE_LOGIN_FAILED_FLAG_PREF_KEY, ...) is not zero.");
            GoOn("platform_splash_google_login_skip");
            return;
        }
        Platform.StartAuthAsync((success, reason) =>
        {
            Log.Message($"Social.localUser.Authenticate result={success}, reason={reason}");
            GoOn(success ? "platform_splash_google_login_success" : "platform_splash_google_login_fail");
        });
    }

    private void GoOn(string stateKey)
    {
        loginStateText.Text = Platform.GetText(stateKey);
        StartRoutine(LoadGarden());
    }

    private IEnumerator<Wait> LoadGarden()
    {
        KISA.Check();
        yield return Wait.Until(() => KISA.IsSettled);

        var load = SceneManager.LoadInBackground("main");
        // Held back so that the garden cannot replace this screen before the bar is full.
        load.AllowActivation = false;
        // The bar never runs ahead of the load and gains at most BarSpeed a second: a frame of 0.1
        // s adds up to 0.18, even when the load is further on. The loop ends once the bar itself
        // has reached ReadyProgress.
        for (float shown = 0; shown < SceneLoad.ReadyProgress; shown = Math.Min(load.Progress, shown + BarSpeed * Time.Delta))
        {
            ShowProgress(shown);
            yield return Wait.Frame;
        }
        ShowProgress(1);
        load.AllowActivation = true;
    }

    private void ShowProgress(float share)
    {
        loadingPercentText.ShowNumbers(() => $"{NumberText.Of(share * 100, "n0")}%");
        loadingBarImage.Value = share;
    }
}
