namespace Brindlemoor.Game.Theme;

/// <summary>Keeps a toggle's look in step with it, without being one of its listeners, which screens clear.</summary>
public sealed class ToggleLook(Toggle toggle, Action<bool> show) : Component
{
    private bool? shown;

    protected override void LateUpdate()
    {
        if (shown == toggle.IsOn)
            return;
        shown = toggle.IsOn;
        show(toggle.IsOn);
    }
}
