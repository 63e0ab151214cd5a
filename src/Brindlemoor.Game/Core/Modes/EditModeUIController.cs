namespace Brindlemoor.Game.Core;

/// <summary>Edit mode, in which the animals step aside and every garden object can be moved.</summary>
public sealed class EditModeUIController : Singleton<EditModeUIController>
{
    private const float FadeSeconds = 0.4f;

    public required Node EditModeUI;

    public static event Action<bool>? EditModeEvent;

    public void Open() => Switch(editing: true);

    public void Close() => Switch(editing: false);

    private void Switch(bool editing)
    {
        EditModeUI.Active = editing;
        InputManager.setMode(editing ? TouchMode.edit : TouchMode.normal);
        ScreenEffectManager.instance.SetMainUICanvasGroup(editing ? 0 : 1, FadeSeconds, !editing, UI_hideMode.hideAll);
        EditModeEvent?.Invoke(editing);
    }
}
