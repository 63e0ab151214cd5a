namespace Brindlemoor.Game.Garden;

/// <summary>
/// Blurs and darkens everything behind its node while that is shown, and fades the main interface out for that time.
/// </summary>
public sealed class FocusingEffect : Component
{
    public const float FADE_IN_TIME = 0.4f;
    public const float FADE_OUT_TIME = 0.1f;

    private const float BackdropAlpha = 0.3f;

    public float fadeInTime = FADE_IN_TIME;
    public float fadeOutTime = FADE_OUT_TIME;

    /// <summary>Off for a moment that only darkens the garden, so that what stands in it can still be made out.</summary>
    public bool blurs = true;

    protected override void OnEnable() => Focus(true, fadeInTime);

    protected override void OnDisable() => Focus(false, fadeOutTime);

    private void Focus(bool on, float seconds)
    {
        if (ScreenEffectManager.instance is not { } effects)
            return;
        effects.SetMainUICanvasGroup(on ? 0 : 1, seconds, !on, UI_hideMode.hideAll);
        if (blurs)
            effects.SetBlurEffect(on, seconds);
        effects.SetBlackBackImage(on, on ? BackdropAlpha : 0, seconds);
    }
}
