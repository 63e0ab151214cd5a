namespace Brindlemoor.Game.Core;

/// <summary>
/// On a screen-wide thing that a press closes, at once or by playing itself out: until a person's double click is over, the
/// pointer still stops where it stood and the back key reaches nothing beneath, so that the rest of a double click, of a
/// burst of clicks or of two quick presses of Escape does not work what lay under it.
/// </summary>
public sealed class Afterimage : Component
{
    /// <summary>How long a person's double click takes, counted from the press that closed the thing.</summary>
    public const float HoldSeconds = 0.5f;

    private static float backKeyHeldUntil;

    private Node? sheet;
    private Routine? end;
    private float? heldUntil;

    /// <summary>True while the back key was meant for a thing that has just been closed.</summary>
    public static bool HoldsBackKey => Time.Now < backKeyHeldUntil;

    /// <summary>Called by a thing that a press starts closing, so that the hold counts from that press and not from its end.</summary>
    public void Closing() => Hold(Time.Now + HoldSeconds);

    protected override void OnEnable()
    {
        // Shown again, it is no longer beneath anything, and takes the pointer and the back key itself.
        end?.Stop();
        sheet?.Hide();
        if (heldUntil == backKeyHeldUntil)
            backKeyHeldUntil = 0;
        heldUntil = null;
    }

    protected override void OnDisable()
    {
        float until = heldUntil ?? Time.Now + HoldSeconds;
        heldUntil = null;
        // Only when the thing itself was hidden: a scene that closes, or a screen hidden around it, leaves nothing behind.
        if (until <= Time.Now || Node.Active || Node.Parent is not { ActiveInHierarchy: true } parent)
            return;
        Hold(until);
        sheet ??= parent.Add($"{Node.Name} going").Fill().With(new Control());
        sheet.SiblingIndex = Node.SiblingIndex + 1;
        sheet.Show();
        end?.Stop();
        end = Delay(until - Time.Now, sheet.Hide);
    }

    private void Hold(float until)
    {
        heldUntil = until;
        backKeyHeldUntil = Math.Max(backKeyHeldUntil, until);
    }
}
