namespace Brindlemoor.Game.Progression;

/// <summary>Shows a letter to the player, and reports once that it was closed, by its button or by the back key.</summary>
public sealed class LetterFromGraduateUIController : Singleton<LetterFromGraduateUIController>
{
    public required Node LetterFromGraduateUI;
    public required Image animalFortrait;
    public required Label animalName;
    public required Label message;
    public required Button yesButton;

    private Action? yesEvent;

    public void Open(string animalFortraitString, string animalNameString, string msg, Action? yesEvent)
    {
        this.yesEvent = yesEvent;
        animalFortrait.Sprite = Speakers.Portrait(animalFortraitString);
        animalName.Text = animalNameString;
        message.Text = msg;
        LetterFromGraduateUI.Show();
    }

    public void ClosePanel()
    {
        LetterFromGraduateUI.Hide();
        var closed = yesEvent;
        yesEvent = null;
        closed?.Invoke();
    }

    protected override void Awake()
    {
        yesButton.Clicked += ClosePanel;
        LetterFromGraduateUI.Require<Popup>().closeAfterAction = ClosePanel;
    }
}
