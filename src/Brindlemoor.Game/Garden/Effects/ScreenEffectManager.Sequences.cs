namespace Brindlemoor.Game.Garden;

// The scripted fades: from one month to the next, into a new game, and a bought garden's return to colour.
public sealed partial class ScreenEffectManager
{
    public const float MONTHCHANGE_FADEOUT_TIME = 3;
    public const float MONTHCHANGE_FADEIN_TIME = 2;
    public const float BUYCAGE_LERP_TIME = 2;

    private const float FadedDesaturation = 0.7f;

    public float vignettingTime = 1;

    /// <summary>The screen is dark between two months and about to open.</summary>
    public static event Action? monthChangeFadeInStartEvent;

    private static CameraController View => CameraController.instance;

    private static float GardenDesaturation =>
        CageManager.instance.GetCurrentCage().isActiveCage ? 0 : CageManager.DESATUATION_INACTIVE;

    public void PlayMonthChangeFadeOut() => StartRoutine(monthFadeOut());

    public void PlayMonthChangeFadeIn(bool useColorCorrection, float textDelay)
    {
        monthChangeFadeInStartEvent?.Invoke();
        StartRoutine(monthFadeIn(useColorCorrection, textDelay));
    }

    public void PlayPrologueFadeIn(bool useColorCorrection, float textDelay) =>
        StartRoutine(prologueFadeIn(useColorCorrection, textDelay));

    public IEnumerator<Wait> monthFadeOut()
    {
        const float MusicFade = 1.5f, InterfaceSpeed = 5, Darkness = 1.1f;
        SoundManager.instance.StopMusic(MusicFade);
        float desaturation = GardenDesaturation;
        yield return Wait.For(Tween.Over(MONTHCHANGE_FADEOUT_TIME, t =>
        {
            // Each frame, because the window that the player just left gives the interface back as it goes.
            mainUICanvasGroup.Interactable = false;
            HoldInterface(1 - InterfaceSpeed * t);
            View.SetColorCorrectionRamp(t, float.Lerp(desaturation, FadedDesaturation, t));
        }));
        yield return Wait.For(Tween.Over(vignettingTime, View.SetVignetteAndChromaticAberration));
        yield return Wait.Seconds(Darkness);
        PlayMonthChangeFadeIn(true, 0);
    }

    public IEnumerator<Wait> BuyCageDesatuarionEffect()
    {
        const float InterfaceSpeed = 2.5f;
        var gray = View.desatuation_Lerp;
        gray.Enabled = true;
        yield return Wait.For(Tween.Over(1, t => HoldInterface(1 - InterfaceSpeed * t)));
        yield return Wait.For(Tween.Value(1, 0, BUYCAGE_LERP_TIME, gray.Set_desatuationRatio));
        View.OffColorCorrectionRamp();
        yield return Wait.For(Tween.Over(1, t => HoldInterface(InterfaceSpeed * t)));
        HoldInterface(1);
        gray.Enabled = false;
    }

    private IEnumerator<Wait> monthFadeIn(bool useColorCorrection, float textDelay)
    {
        yield return Wait.For(OpenView(useColorCorrection, GardenDesaturation, HoldInterface));
        HoldInterface(1);
        mainUICanvasGroup.Interactable = Touchable;
        ScheduleManager.instance.OnSeasonChanged(ScheduleManager.instance.GetCurrentSeason());
        yield return Wait.Seconds(textDelay);
        MusicBoxManager.instance.PlayBGM();
        CenterTextUIcontroller.instance.OpenSeasonText();
    }

    private IEnumerator<Wait> prologueFadeIn(bool useColorCorrection, float textDelay)
    {
        yield return Wait.For(OpenView(useColorCorrection, desaturation: 0));
        yield return Wait.Seconds(textDelay);
        CenterTextUIcontroller.instance.OpenSeasonText();
    }

    // The iris opens, and then the colours come back.
    private IEnumerator<Wait> OpenView(bool useColorCorrection, float desaturation, Action<float>? alongside = null)
    {
        yield return Wait.For(Tween.Value(1, 0, vignettingTime, View.SetVignetteAndChromaticAberration));
        yield return Wait.For(Tween.Over(MONTHCHANGE_FADEIN_TIME, t =>
        {
            alongside?.Invoke(t);
            if (useColorCorrection)
                View.SetColorCorrectionRamp(1 - t, float.Lerp(FadedDesaturation, desaturation, t));
        }));
        View.OffBlur();
        View.OffColorCorrectionRamp();
    }

    // No more than the sequence lets it show, nor more than the windows and modes ask: one opened meanwhile keeps it away.
    private void HoldInterface(float share)
    {
        ceiling = Math.Clamp(share, 0, 1);
        mainUICanvasGroup.Alpha = Math.Min(askedAlpha, ceiling);
    }
}
