namespace Brindlemoor.Game.Core;

/// <summary>
/// On every screen-wide thing that a press opens or closes: a window, a message box, a reveal, a line that a click takes away.
/// Until a person's double click is over, counted from the press that closed the thing, the second press of that double
/// click, where it lands within the system's double-click distance of the first, reaches nothing that lay under the thing, and
/// nor does Escape, so that the rest of a double click, of a burst of clicks or of two quick presses of Escape does not work
/// what lay under it. A press anywhere else goes through at once. A thing that <see cref="HoldsWhenShown"/> holds the same way
/// against the rest of the double click that brought it, and against Escape as it comes in.
/// </summary>
public sealed class Afterimage : Component
{
    /// <summary>How long a person's double click takes, in real seconds from its first press.</summary>
    public const float HoldSeconds = 0.5f;

    // When, in real seconds, the press came that closed or showed a thing, and the pointer's last press then, if recent: a
    // thing that Escape closes during a burst of clicks holds the burst's place too.
    private static float heldFrom = float.NegativeInfinity;
    private static (float At, Vector2 Place)? heldPress;
    private static Afterimage? holder;

    // The scene whose press it was: a hold ends with its scene, as the presses meant for that scene do.
    private static Node? heldIn;

    // The shown things that keep the back key to themselves, the last shown in front, and the frame whose press was given.
    private static Afterimage[] keepers = [];
    private static long keptFrame = -1;

    // How many of these things show now.
    private static int showing;

    private Node? sheet;
    private float sheetUntil;
    private Routine? end;
    private bool going;
    private Action? keepsBackKey;

    /// <summary>The thing itself takes a click anywhere, as a reveal or a line does: the rest of the double click that showed it does not work it.</summary>
    public bool HoldsWhenShown { get; init; }

    /// <summary>
    /// While the thing shows, Escape is its own, whatever waits beneath, and does this (or nothing) once it is not held. A thing
    /// that keeps it and shows over another that does takes it from that one until it goes; given while the thing shows, it
    /// takes the key at once.
    /// </summary>
    public Action? KeepsBackKey
    {
        get => keepsBackKey;
        set
        {
            keepsBackKey = value;
            Keep(IsRunning);
        }
    }

    /// <summary>True while the thing shows and no press has started closing it: what speaks for it goes once this is false.</summary>
    public bool Shows => IsRunning && !going;

    /// <summary>True while a window, box, reveal or line shows, all of which lie over the garden and its panels.</summary>
    public static bool Covering => showing > 0;

    /// <summary>True while the back key, pressed in this frame or still to come, was meant for a thing that has just been closed or shown.</summary>
    public static bool HoldsBackKey => heldIn == SceneManager.Root && BackKeyTime < heldFrom + HoldSeconds;

    // A person's time is the presses' own, which a frame that stalled delivers late: when Escape was pressed in this frame, or
    // else the earliest that a press still to come was made.
    private static float BackKeyTime => Input.KeyPressed(Key.Escape) ? Input.KeyPressTime(Key.Escape) : Input.NextPressFrom;

    /// <summary>
    /// True when Escape was pressed in this frame for what lies beneath every cover: not held, and not kept by a thing that
    /// shows over it. This is how everything that answers Escape reads the key.
    /// </summary>
    public static bool BackKeyPressed()
    {
        if (!Input.KeyPressed(Key.Escape) || HoldsBackKey)
            return false;
        if (keepers.Length == 0)
            return true;
        if (keptFrame != Time.Frame)
        {
            keptFrame = Time.Frame;
            keepers[^1].KeepsBackKey!();
        }
        return false;
    }

    /// <summary>
    /// Called by a thing that a press starts closing and that lets presses through while it plays out: the hold counts from
    /// that press and not from its end, and stands over it at once.
    /// </summary>
    public void Closing()
    {
        going = true;
        if (Hold())
            Cover(over: null);
    }

    protected override void OnEnable()
    {
        showing++;
        going = false;
        // Shown again, it is no longer beneath anything, and takes the pointer and the back key itself.
        end?.Stop();
        sheet?.Hide();
        if (holder == this)
            (heldFrom, heldPress, holder) = (float.NegativeInfinity, null, null);
        Keep(true);
        if (HoldsWhenShown)
            HoldAsShown();
    }

    /// <summary>
    /// Holds against the rest of the press that showed the thing, as one that <see cref="HoldsWhenShown"/> does: for a thing
    /// shown again as the press took away what stood over it.
    /// </summary>
    public void HoldAsShown()
    {
        // Escape meant for what was there before it came does not work it either, pressed as it comes in.
        if (Hold())
            Cover(over: Node);
        else
            (heldFrom, heldPress, holder, heldIn) = (Time.RealNow, null, this, SceneManager.Root);
    }

    protected override void OnDisable()
    {
        showing--;
        Keep(false);
        // Only when the thing itself was hidden: a scene that closes, or a screen hidden around it, leaves nothing behind.
        if (Node.Active || Node.Parent is not { ActiveInHierarchy: true })
            return;
        // A thing that played out counted its hold from the press that started closing it: a press meanwhile was meant for
        // what lies beneath, and the rest of its click must reach it.
        if ((!going && Hold()) || (holder == this && HoldsBackKey))
            Cover(over: null);
    }

    private void Keep(bool shown)
    {
        bool kept = shown && KeepsBackKey is not null;
        if (kept == keepers.Contains(this))
            return;
        if (kept)
            (keepers, keptFrame) = ([.. keepers, this], -1);
        else
            keepers = [.. keepers.Where(other => other != this)];
    }

    /// <summary>Counts the hold from Escape in this frame, or else from the pointer's last press if that is recent. False when there was none.</summary>
    private bool Hold()
    {
        float soonest = Input.NextPressFrom;
        float from = Input.KeyPressed(Key.Escape) ? Input.KeyPressTime(Key.Escape) : Input.LastPressTime;
        if (from + HoldSeconds <= soonest || (from < heldFrom && heldIn == SceneManager.Root))
            return false;
        (heldFrom, heldIn) = (from, SceneManager.Root);
        heldPress = Input.LastPressTime + HoldSeconds > soonest ? (Input.LastPressTime, Input.LastPressPosition) : null;
        holder = this;
        return true;
    }

    // A small sheet over the place of the press stops the pointer there for the rest of the hold: within the thing, on top of
    // all that it holds, while it shows, and just above it in its canvas once it has gone.
    private void Cover(Node? over)
    {
        if (heldPress is not var (at, place) || Node.Parent is not { } parent)
            return;
        float side = 2 * Device.DoubleClickDistance / Screen.Scale;
        // It stops a press by the press's own time, also one that a stalled frame delivers after the hold has passed in the
        // frames' time.
        sheet ??= parent.Add($"{Node.Name} held").With(new Control { StopsWhile = () => Input.LastPressTime < sheetUntil });
        sheet.SetParent(over ?? parent);
        if (over is null)
            sheet.SiblingIndex = Node.SiblingIndex + 1;
        else
            sheet.BringToFront();
        sheet.Sized(side, side);
        sheet.ScreenPosition = place;
        sheetUntil = at + HoldSeconds;
        sheet.Show();
        end?.Stop();
        // The sheet counts its own time, since the thing beneath it is hidden and a person's time is not the game's: it goes
        // once no press still to come can have been made within the hold.
        end = sheet.Require<Control>().StartRoutine(Ending(sheetUntil));
    }

    private IEnumerator<Wait> Ending(float until)
    {
        yield return Wait.Until(() => Input.NextPressFrom >= until);
        sheet!.Hide();
    }
}
