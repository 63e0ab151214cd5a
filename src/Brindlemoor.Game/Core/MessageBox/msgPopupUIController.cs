namespace Brindlemoor.Game.Core;

/// <summary>The one modal message box. A new request replaces what it shows.</summary>
public sealed class msgPopupUIController : Singleton<msgPopupUIController>
{
    public required Window msgPopupUI;
    public required Label messageText;
    public required Node yesNoBtnUI;
    public required Button yesButton;
    public required Button noButton;
    public required PriceTag resourceGO;
    public required TextInput inputField;

    /// <summary>The canvas of the box's own layer.</summary>
    public required Canvas layer;

    private Action? afterCloseFunc;

    public void open(string message) => Show(message, closeButton: true);

    public void openWithoutClose(string message) => Show(message);

    public void openYesPopup(string msg, Action? yesEvent)
    {
        openYesNoPopup(msg, yesEvent);
        noButton.Node.Hide();
    }

    public void openYesNoPopup(string msg, Action? yesEvent, Action? noEvent = null)
    {
        Show(msg);
        yesNoBtnUI.Show();
        noButton.Node.Show();
        Bind(yesButton, yesEvent);
        Bind(noButton, noEvent);
    }

    /// <summary>Asks over everything, a reveal too, until it is answered: for a question that the player has to see now.</summary>
    public void openYesNoPopupOverAll(string msg, Action? yesEvent, Action? noEvent = null)
    {
        openYesNoPopup(msg, yesEvent, noEvent);
        AskOverAll(true);
    }

    public void openYesNoResourcePopup(string msg, ResourceType resourceType, long resourceAmount, Action? yesEvent, Action? noEvent = null)
    {
        openYesNoPopup(msg, yesEvent, noEvent);
        ShowPrice(resourceType, resourceAmount);
    }

    public void openResourcePopup(string msg, ResourceType resourceType, long resourceAmount, Action? afterCloseFunc = null)
    {
        open(msg);
        ShowPrice(resourceType, resourceAmount);
        this.afterCloseFunc = afterCloseFunc;
    }

    /// <summary>The Yes action reads the answer from <see cref="inputField"/>.</summary>
    public void OpenInputFieldPopup(string msg, string defualtInputFieldText, int characterLimit, Action? yesEvent, Action? noEvent = null)
    {
        openYesNoPopup(msg, yesEvent, noEvent);
        inputField.CharacterLimit = characterLimit;
        inputField.Text = defualtInputFieldText;
        inputField.Node.Show();
    }

    public void ClosePanel()
    {
        msgPopupUI.Node.Hide();
        yesNoBtnUI.Hide();
        AskOverAll(false);
        afterCloseFunc?.Invoke();
        afterCloseFunc = null;
    }

    private void Show(string message, bool closeButton = false)
    {
        AskOverAll(false);
        inputField.Node.Hide();
        resourceGO.Node.Hide();
        yesNoBtnUI.Hide();
        msgPopupUI.CloseButton.Node.Active = closeButton;
        msgPopupUI.Popup.Open();
        messageText.Text = message;
    }

    // Over everything, the box is what Escape answers too, as the reveal beneath it would otherwise: it goes back.
    private void AskOverAll(bool overAll)
    {
        layer.Order = (int)(overAll ? UiLayer.Question : UiLayer.MessageBox);
        msgPopupUI.Node.Require<Afterimage>().KeepsBackKey = overAll ? msgPopupUI.Popup.ClosedByBackKeyInput : null;
    }

    private void ShowPrice(ResourceType type, long amount)
    {
        resourceGO.Show(type, amount);
        resourceGO.Node.Show();
    }

    // The box closes first, so that the action can open it again.
    private void Bind(Button button, Action? action)
    {
        button.ClearListeners();
        button.Clicked += ClosePanel;
        button.Clicked += action;
    }
}
