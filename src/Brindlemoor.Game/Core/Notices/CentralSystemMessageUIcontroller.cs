/*
 * Queues short messages and shows them in turn through one polling routine. InsertMessage adds to
 * the queue and restarts CheckAndOpenMsg, which counts playedTime down, closes the banner when it
 * has run out, and opens the next message or ends when the queue is empty. Open can also be called
 * directly, outside the queue.
 */
namespace Brindlemoor.Game.Core;

/// <summary>The banner that shows short messages one after another, five seconds each.</summary>
public sealed class CentralSystemMessageUIcontroller : Singleton<CentralSystemMessageUIcontroller>
{
    /// <summary>
    /// A message ends only below zero: from 4, nine ticks of 0.5 lead to -0.5 and the tenth closes
    /// it, hence 5 seconds.
    /// </summary>
    public const float PLAY_TIME = 4;

    private const float Tick = 0.5f;

    public required Node CentralSystemMessageUI;
    public required Label messageText;
    public required Node CongratulrationFx;

    private readonly Queue<MessageStruct> messageQueue = [];
    /// <summary>
    /// Kept outside the routine, so that a restart by InsertMessage goes on with the shown
    /// message's remaining time. Below zero means that the next message may come at once.
    /// </summary>
    private float playedTime = -1;

    public void InsertMessage(string msg, bool playCongratulrationFx)
    {
        messageQueue.Enqueue(new MessageStruct(msg, playCongratulrationFx));
        StopAllRoutines();
        StartRoutine(CheckAndOpenMsg());
    }

    /// <summary>True while the message shows or waits its turn.</summary>
    public bool Holds(string msg) =>
        (CentralSystemMessageUI.Active && messageText.Text == msg) || messageQueue.Any(waiting => waiting.mesessage == msg);

    /// <summary>Shows a message at once, past the queue, until something closes it.</summary>
    public void Open(string msg, bool playCongratulrationFx)
    {
        // This leaves playedTime alone: a countdown that is already running closes this message
        // too, and with none running the next inserted message replaces it at once.
        CentralSystemMessageUI.Show();
        CongratulrationFx.Active = playCongratulrationFx;
        if (playCongratulrationFx)
            SoundManager.instance.PlayFx("fx_congratulation_03");
        messageText.Text = msg;
    }

    public void close()
    {
        CentralSystemMessageUI.Hide();
        CongratulrationFx.Hide();
    }

    private IEnumerator<Wait> CheckAndOpenMsg()
    {
        while (true)
        {
            if (playedTime < 0)
            {
                close();
                if (!messageQueue.TryDequeue(out var next))
                    yield break;
                playedTime = PLAY_TIME;
                Open(next.mesessage, next.playFx);
            }
            else
            {
                playedTime -= Tick;
            }
            yield return Wait.Seconds(Tick);
        }
    }

    private readonly record struct MessageStruct(string mesessage, bool playFx);
}
