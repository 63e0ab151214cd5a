/*
 * Shows and hides the card, sets its line of text, and adds the joke picture when asked; the
 * picture needs a call of its own besides Open.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The card in the contest scene that explains how to play.</summary>
public sealed class TutorialTextUIcontroller : Singleton<TutorialTextUIcontroller>
{
    public required Node TutorialUI;
    public required Node gagContestTutorialImage;
    public required Label Line;

    public void Open() => TutorialUI.Show();

    public void Open(string? text)
    {
        SetLineText(text);
        Open();
    }

    public void SetLineText(string? text) => Line.Text = text;

    public void Open_gagContestTutorialImage() => gagContestTutorialImage.Show();

    /// <summary>
    /// The picture goes too, or the next Open would still show it beside another text.
    /// </summary>
    public void Close()
    {
        TutorialUI.Hide();
        gagContestTutorialImage.Hide();
    }

    protected override void Awake() => gagContestTutorialImage.Hide();
}
