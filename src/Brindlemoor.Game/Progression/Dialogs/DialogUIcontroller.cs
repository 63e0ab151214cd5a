/*
 * Shows a speaker and types out one line at a time. OpenNPC opens the box, starts the typing
 * through SetLineText and replaces the speaker's figure. Callers poll printFinished to tell
 * whether a touch should complete the line, with FinishPrintText, or move on.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The dialog box: a speaker beside a line that is typed in. Stories, contests and the ceremony share it.</summary>
public sealed class DialogUIcontroller : Singleton<DialogUIcontroller>
{
    public required Node DialogUI;
    public required Label Line;
    public required Label speakerName;
    public required Node npcRoot;
    public required Template<Image> npcModel;
    public string message = "";
    public bool printFinished;

    private const float TypingInterval = 0.04f;
    private const int LettersPerStep = 2;
    private const int StepsPerClick = 3;

    public void Open() => DialogUI.Show();

    public void OpenNPC(string? text, string modelName)
    {
        Open();
        SetLineText(text);
        speakerName.Text = TextHelper.GetText(Speakers.NameKey(modelName));
        npcRoot.DestroyChildren();
        npcModel.Spawn(npcRoot).Sprite = Speakers.Figure(modelName);
    }

    public void SetLineText(string? text)
    {
        message = text ?? "";
        // Without this, the previous line's routine would go on writing into the same label.
        StopAllRoutines();
        StartRoutine(PrintText());
    }

    public void FinishPrintText()
    {
        StopAllRoutines();
        Line.Text = message;
        printFinished = true;
    }

    /// <summary>
    /// Does not itself stop the typing, hence the Active test before the typing sound.
    /// </summary>
    public void Close() => DialogUI.Hide();

    private IEnumerator<Wait> PrintText()
    {
        printFinished = false;
        // Prefixes grow as 1, 3, 5, so a line of 6 letters ends the loop at 5 and needs the
        // assignment below. The sound plays at 1, 7 and 13.
        for (int endIndex = 1; endIndex <= message.Length; endIndex += LettersPerStep)
        {
            Line.Text = message[..endIndex];
            if (DialogUI.Active && endIndex / LettersPerStep % StepsPerClick == 0)
                SoundManager.instance.PlaySingleFx("fx_typing");
            yield return Wait.Seconds(TypingInterval);
        }

        Line.Text = message;
        printFinished = true;
    }
}
