namespace Brindlemoor.Game.Garden;

/// <summary>
/// Fades the interface, the dark backdrop and the camera's blur. A new fade of a thing stops its last one where it is.
/// </summary>
public sealed partial class ScreenEffectManager : Singleton<ScreenEffectManager>
{
    public const float MAX_BLURSIZE_MONTHCHANGE = 4;

    public required Group mainUICanvasGroup;
    public required Group resourceUICanvasGroup;
    public required Group danceTimeUICanvasGroup;
    public required Group screenShotUICanvasGroup;
    public required Graphic blackImage;

    private readonly Dictionary<Group, Routine> canvasFades = [];

    // What the modes and sequences last asked of each canvas, which the windows that cover the interface give back as they
    // close, and where each canvas's fade is heading now.
    private readonly Dictionary<Group, float> asked = [];
    private readonly Dictionary<Group, float> heading = [];
    private bool askedTouchable = true;
    private bool askedPhotoTouchable = true;

    /// <summary>How the windows that are open keep the interface away, if any are.</summary>
    private UI_hideMode? coveredBy;

    /// <summary>Where the fades that windows and modes ask for have brought the main interface.</summary>
    private float askedAlpha = 1;

    /// <summary>How far a scripted sequence lets the main interface show, whatever is asked of it.</summary>
    private float ceiling = 1;

    private Routine? blackFade;
    private Routine? blurFade;

    /// <summary>Tells whether the main interface now takes input.</summary>
    public static event Action<bool>? canvasUI_alphaChange_Event;

    private Group[] Canvases => [mainUICanvasGroup, resourceUICanvasGroup, danceTimeUICanvasGroup, screenShotUICanvasGroup];

    private bool Touchable => coveredBy is null && askedTouchable;

    /// <summary>
    /// Fades the main interface, and with it the canvases that the mode does not keep, as a mode or a sequence asks: while a
    /// window covers the interface, that shows once the window has gone.
    /// </summary>
    public void SetMainUICanvasGroup(float alpha, float fadeTime, bool touchable, UI_hideMode hideMode)
    {
        var touched = Canvases.Where(canvas => !Keeps(hideMode, canvas)).ToArray();
        foreach (var canvas in touched)
            asked[canvas] = alpha;
        askedTouchable = touchable;
        if (!KeepsPhotoMode(hideMode))
            askedPhotoTouchable = touchable;
        Show(fadeTime, touched);
    }

    /// <summary>A window covers the interface: the canvases that its mode does not keep fade away until it has gone.</summary>
    public void CoverInterface(UI_hideMode hideMode, float fadeTime)
    {
        coveredBy = hideMode;
        Show(fadeTime, []);
    }

    /// <summary>The last window that covered the interface has gone: it shows again as the modes and sequences asked.</summary>
    public void UncoverInterface(float fadeTime)
    {
        coveredBy = null;
        Show(fadeTime, []);
    }

    private static bool KeepsPhotoMode(UI_hideMode hideMode) => hideMode is UI_hideMode.showDanceTimeUI or UI_hideMode.showScreenShotUI;

    private bool Keeps(UI_hideMode hideMode, Group canvas) =>
        (canvas == resourceUICanvasGroup && hideMode == UI_hideMode.showResource)
        || (canvas == danceTimeUICanvasGroup && hideMode == UI_hideMode.showDanceTimeUI)
        || (canvas == screenShotUICanvasGroup && KeepsPhotoMode(hideMode));

    // Each canvas heads for what was asked of it, or away while a window covers it. A fade that already heads there goes on as
    // it was, so that a window that keeps a canvas leaves it as it found it; the canvases that a mode asked of fade anew.
    private void Show(float fadeTime, Group[] touched)
    {
        bool photoTouchable = askedPhotoTouchable && (coveredBy is not { } cover || KeepsPhotoMode(cover));
        mainUICanvasGroup.BlocksInput = mainUICanvasGroup.Interactable = Touchable;
        screenShotUICanvasGroup.BlocksInput = screenShotUICanvasGroup.Interactable = photoTouchable;
        foreach (var canvas in Canvases)
        {
            float target = coveredBy is { } mode && !Keeps(mode, canvas) ? 0 : asked.GetValueOrDefault(canvas, 1);
            if (!touched.Contains(canvas) && heading.TryGetValue(canvas, out float now) && now == target)
                continue;
            heading[canvas] = target;
            StopFadeOf(canvas);
            canvasFades[canvas] = StartRoutine(canvas == mainUICanvasGroup
                ? Smooth(askedAlpha, target, fadeTime, value =>
                {
                    askedAlpha = value;
                    HoldInterface(ceiling);
                })
                : Smooth(canvas.Alpha, target, fadeTime, value => canvas.Alpha = value));
        }
        canvasUI_alphaChange_Event?.Invoke(Touchable);
    }

    /// <param name="on">Whether the backdrop is still drawn when the fade has ended.</param>
    /// <param name="alpha">Where the fade ends.</param>
    /// <param name="fadeTime">Seconds.</param>
    public void SetBlackBackImage(bool on, float alpha, float fadeTime)
    {
        blackFade?.Stop();
        blackImage.Enabled = true;
        blackFade = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Smooth(blackImage.Alpha, alpha, fadeTime, value => blackImage.Alpha = value));
            blackImage.Enabled = on;
        }
    }

    /// <summary>Does nothing in a scene without the garden's camera.</summary>
    public void SetBlurEffect(bool on, float fadeTime)
    {
        blurFade?.Stop();
        blurFade = StartRoutine(Smooth(on ? 0 : 1, on ? 1 : 0, fadeTime, Blur));

        static void Blur(float share) => CameraController.instance?.SetBlur(MAX_BLURSIZE_MONTHCHANGE * share, share);
    }

    // Even a fade of no time shows its start for one frame.
    private static IEnumerator<Wait> Smooth(float from, float to, float seconds, Action<float> apply) =>
        Tween.Value(from, to, Math.Max(seconds, float.Epsilon), apply);

    private void StopFadeOf(Group canvas) => canvasFades.GetValueOrDefault(canvas)?.Stop();
}
