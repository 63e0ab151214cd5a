/*
 * Queues the table rows of one event and shows them one per touch in the shared dialog box.
 * StartEvent fills the queue, and Advance takes the next row or, when none is left, closes the box
 * and runs the callback.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>
/// Plays a story dialog row by row; its box dims the garden while it shows. A new dialog drops the one that is running.
/// </summary>
public sealed class EventDialogManager : Singleton<EventDialogManager>
{
    public const float DIALOG_LERP_EFFECT_TIME = 0.7f;
    public const int OpeningEvent = 0;
    public const int TutorialEndEvent = 9000;
    public const int ReviewEvent = 9201;

    public int eventID;

    private Queue<EventDialogData>? remaining;
    private Action? afterFinished;

    public bool IsPlaying => remaining is not null;

    public void StartEvent(int eventID, Action? funcAfterFinished = null)
    {
        this.eventID = eventID;
        // Keeps the table's order. An event without rows ends at once, and its callback runs
        // before StartEvent returns.
        remaining = new(GameDataManager.Instance.gameData.EventDialogList.Where(row => row.id == eventID));
        afterFinished = funcAfterFinished;

        MoveNextUIController.instance.AddBtnListener(MoveNextTouched);
        DialogUIcontroller.instance.Open();
        Advance();
    }

    public void MoveNextTouched()
    {
        // The first touch completes a line that is still being typed; the next one moves on.
        if (!DialogUIcontroller.instance.printFinished)
        {
            DialogUIcontroller.instance.FinishPrintText();
            return;
        }

        MoveNextUIController.instance.Close();
        Advance();
    }

    private void Advance()
    {
        if (remaining is null)
            return;

        if (remaining.TryDequeue(out var row))
        {
            MoveNextUIController.instance.Open();
            DialogUIcontroller.instance.OpenNPC(TextHelper.GetText(row.message), row.imageStr);
            return;
        }

        // Cleared and closed before the callback, which may start another dialog; doing it
        // afterwards would drop that one.
        remaining = null;
        DialogUIcontroller.instance.Close();
        MoveNextUIController.instance.Close();
        afterFinished?.Invoke();
    }
}
