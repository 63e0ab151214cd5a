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

    /// <summary>Where the fades that windows and modes ask for have brought the main interface.</summary>
    private float askedAlpha = 1;

    private bool askedTouchable = true;

    /// <summary>How far a scripted sequence lets the main interface show, whatever is asked of it.</summary>
    private float ceiling = 1;

    private Routine? blackFade;
    private Routine? blurFade;

    /// <summary>Tells whether the main interface now takes input.</summary>
    public static event Action<bool>? canvasUI_alphaChange_Event;

    /// <summary>Fades the main interface, and with it the canvases that the mode does not keep.</summary>
    public void SetMainUICanvasGroup(float alpha, float fadeTime, bool touchable, UI_hideMode hideMode)
    {
        bool keepsPhotoMode = hideMode is UI_hideMode.showDanceTimeUI or UI_hideMode.showScreenShotUI;
        askedTouchable = touchable;
        mainUICanvasGroup.BlocksInput = mainUICanvasGroup.Interactable = touchable;
        if (!keepsPhotoMode)
            screenShotUICanvasGroup.BlocksInput = screenShotUICanvasGroup.Interactable = touchable;

        StopFadeOf(mainUICanvasGroup);
        canvasFades[mainUICanvasGroup] = StartRoutine(Smooth(mainUICanvasGroup.Alpha, alpha, fadeTime, value =>
        {
            askedAlpha = value;
            HoldInterface(ceiling);
        }));
        Fade(resourceUICanvasGroup, kept: hideMode == UI_hideMode.showResource);
        Fade(danceTimeUICanvasGroup, kept: hideMode == UI_hideMode.showDanceTimeUI);
        Fade(screenShotUICanvasGroup, kept: keepsPhotoMode);
        canvasUI_alphaChange_Event?.Invoke(touchable);

        void Fade(Group canvas, bool kept)
        {
            StopFadeOf(canvas);
            if (!kept)
                canvasFades[canvas] = StartRoutine(Smooth(canvas.Alpha, alpha, fadeTime, value => canvas.Alpha = value));
        }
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
