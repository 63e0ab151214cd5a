namespace Brindlemoor.Game.Garden;

/// <summary>Moves a part of the interface in from the screen's edge while the setting for notched screens is on.</summary>
public sealed class IphoneX_uiAdjust(float x_adjust = 80, float y_adjust = 0) : Component
{
    private Vector2 applied;

    protected override void OnEnable() => SettingMenuUIController.onClick_preventLeftUIHide += Adjust;

    protected override void Start() => Adjust(SettingMenuUIController.instance.preventLeftUIHide);

    protected override void OnDisable() => SettingMenuUIController.onClick_preventLeftUIHide -= Adjust;

    private void Adjust(bool aside)
    {
        var wanted = aside ? new Vector2(x_adjust, y_adjust) : Vector2.Zero;
        Node.Offset += wanted - applied;
        applied = wanted;
    }
}
