namespace Brindlemoor.Game.Core;

/// <summary>
/// The one modal message box. A new request replaces what it shows, but for a question asked over all, which gives back what
/// it covered once it is answered or put away.
/// </summary>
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
    private Action? yesAction;
    private Action? noAction;
    private (ResourceType Type, long Amount) price;
    private bool overAll;

    // What the box showed when a question came over it.
    private Contents? beneath;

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
        var covered = overAll ? beneath : Shown();
        afterCloseFunc = null;
        openYesNoPopup(msg, yesEvent, noEvent);
        AskOverAll(true);
        beneath = covered;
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
        if (beneath is { } covered)
            ShowAgain(covered);
    }

    private void Show(string message, bool closeButton = false)
    {
        beneath = null;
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
        this.overAll = overAll;
        layer.Order = (int)(overAll ? UiLayer.Question : UiLayer.MessageBox);
        msgPopupUI.Node.Require<Afterimage>().KeepsBackKey = overAll ? msgPopupUI.Popup.ClosedByBackKeyInput : null;
    }

    private void ShowPrice(ResourceType type, long amount)
    {
        price = (type, amount);
        resourceGO.Show(type, amount);
        resourceGO.Node.Show();
    }

    // The box closes first, so that the action can open it again.
    private void Bind(Button button, Action? action)
    {
        if (button == yesButton)
            yesAction = action;
        else
            noAction = action;
        button.ClearListeners();
        button.Clicked += ClosePanel;
        button.Clicked += action;
    }

    // What the box shows now, if it shows and is not on its way out.
    private Contents? Shown()
    {
        if (!msgPopupUI.Node.Active || msgPopupUI.Popup.IsClosing)
            return null;
        return new Contents(
            messageText.Text,
            msgPopupUI.CloseButton.Node.Active,
            yesNoBtnUI.Active ? (yesAction, noButton.Node.Active ? noAction : null, noButton.Node.Active) : null,
            resourceGO.Node.Active ? price : null,
            inputField.Node.Active ? (inputField.Text, inputField.CharacterLimit) : null,
            afterCloseFunc);
    }

    // As it was, and the rest of the press that answered the question over it does not work it.
    private void ShowAgain(Contents covered)
    {
        if (covered.Answers is var (yes, no, asksNo))
        {
            openYesNoPopup(covered.Message, yes, no);
            noButton.Node.Active = asksNo;
            msgPopupUI.CloseButton.Node.Active = covered.CloseButton;
        }
        else
        {
            Show(covered.Message, covered.CloseButton);
        }
        if (covered.Price is var (type, amount))
            ShowPrice(type, amount);
        if (covered.Input is var (text, limit))
        {
            inputField.CharacterLimit = limit;
            inputField.Text = text;
            inputField.Node.Show();
        }
        afterCloseFunc = covered.AfterClose;
        msgPopupUI.Node.Require<Afterimage>().HoldAsShown();
    }

    private sealed record Contents(
        string Message,
        bool CloseButton,
        (Action? Yes, Action? No, bool AsksNo)? Answers,
        (ResourceType Type, long Amount)? Price,
        (string Text, int Limit)? Input,
        Action? AfterClose);
}
