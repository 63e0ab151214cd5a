namespace Brindlemoor.Game.Progression;

/// <summary>The sheet on which the player writes to an animal. The text stays in the field after the sheet is put away.</summary>
public sealed class LetterUIController : Singleton<LetterUIController>
{
    public required Node letterPopupUI;
    public required TextInput inputField;
    public required Button yesButton;
    public required Button noButton;

    private const int ShortestLetter = 3;

    private Action? yesEvent;
    private Action? closeEvent;

    /// <param name="noEvent">Runs on every close, also before <paramref name="yesEvent"/>.</param>
    public void Open(int characterLimit, Action? yesEvent, Action? noEvent)
    {
        this.yesEvent = yesEvent;
        closeEvent = noEvent;
        inputField.CharacterLimit = characterLimit;
        inputField.Text = "";
        letterPopupUI.Show();
    }

    public void LetterCheck()
    {
        if (inputField.Text.Length < ShortestLetter)
        {
            msgPopupUIController.instance.open(TextHelper.GetText("Too_short_letter"));
            return;
        }

        ClosePanel();
        yesEvent?.Invoke();
    }

    public void ClosePanel()
    {
        letterPopupUI.Hide();
        closeEvent?.Invoke();
    }

    protected override void Awake()
    {
        yesButton.Clicked += LetterCheck;
        noButton.Clicked += ClosePanel;
        letterPopupUI.Require<Popup>().closeAfterAction = ClosePanel;
    }
}
