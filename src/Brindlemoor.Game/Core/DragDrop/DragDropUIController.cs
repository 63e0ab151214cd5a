/*
 * Places a small panel at a screen point and offers a yes/no question, a sell button or both.
 * OpenYesNoBtn opens the panel itself, but openSellButton only adds to it, so open has to come
 * first there. An answer runs the caller's action and then ClosePanel, which hides the panel and
 * may bring the main interface back.
 */
namespace Brindlemoor.Game.Core;

/// <summary>The panel that follows a dragged animal or object. For a new object it asks whether this is the spot.</summary>
public sealed class DragDropUIController : Singleton<DragDropUIController>
{
    private const float FadeSeconds = 1;

    public required Node DragDropUI;
    public required Node panelRect;
    public required Node YesnoUI;
    public required Node placingHint;
    public required Node SellUI;
    public required Button yesButton;
    public required Button noButton;
    public required Button sellButton;

    public void open()
    {
        setPosition(Input.PointerPosition);
        YesnoUI.Active = placingHint.Active = false;
        SellUI.Hide();
        DragDropUI.Show();
    }

    public void OpenYesNoBtn(Action yesEvent, Action noEvent)
    {
        FadeInterface(shown: false);
        // open hides the question, so it has to run before the question is shown.
        open();
        YesnoUI.Active = placingHint.Active = true;
        Bind(yesButton, yesEvent);
        Bind(noButton, noEvent);
    }

    public void openSellButton(Action sellEvent)
    {
        SellUI.Show();
        Bind(sellButton, sellEvent);
    }

    public void setPosition(Vector2 screenPoint) => panelRect.ScreenPosition = screenPoint;

    public void SetPositionFromWorldPosition(Vector3 worldPoint) => setPosition(Camera.instance.WorldToScreen(worldPoint));

    public void ClosePanel()
    {
        // An answer may have opened a window, which brings the interface back itself when it closes.
        if (PopupManager.instance.GetPopupCount() == 0)
            FadeInterface(shown: true);
        DragDropUI.Hide();
        SellUI.Hide();
    }

    private static void FadeInterface(bool shown)
    {
        // Edit mode has already faded the interface out, so closing this panel must not bring it
        // back there.
        if (InputManager.touchMode != TouchMode.edit)
            ScreenEffectManager.instance.SetMainUICanvasGroup(shown ? 1 : 0, FadeSeconds, shown, UI_hideMode.hideAll);
    }

    private void Bind(Button button, Action action)
    {
        button.ClearListeners();
        // The action goes first, so that a window it opens is already counted when ClosePanel
        // decides about the interface.
        button.Does(action).Does(ClosePanel);
    }
}
