namespace Brindlemoor.Game.Garden;

/// <summary>Blurs and darkens everything behind its node while that is shown.</summary>
public sealed class FocusingEffect : Component
{
    public const float FADE_IN_TIME = 0.4f;
    public const float FADE_OUT_TIME = 0.1f;

    private const float BackdropAlpha = 0.3f;

    protected override void OnEnable() => Focus(true, FADE_IN_TIME);

    protected override void OnDisable() => Focus(false, FADE_OUT_TIME);

    private static void Focus(bool on, float seconds)
    {
        if (ScreenEffectManager.instance is not { } effects)
            return;
        effects.SetMainUICanvasGroup(on ? 0 : 1, seconds, !on, UI_hideMode.hideAll);
        effects.SetBlurEffect(on, seconds);
        effects.SetBlackBackImage(on, on ? BackdropAlpha : 0, seconds);
    }
}
