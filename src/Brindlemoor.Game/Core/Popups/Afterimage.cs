namespace Brindlemoor.Game.Core;

/// <summary>
/// On a screen-wide thing that a click may hide at once: for a moment after, the pointer still stops where it stood, so that
/// the rest of a double click or of a burst of clicks reaches nothing that lay beneath it.
/// </summary>
public sealed class Afterimage : Component
{
    private Node? sheet;
    private Routine? end;

    /// <summary>Set by a thing that has played itself out, so that nothing need stay after it.</summary>
    public bool Gone { get; set; }

    protected override void OnEnable()
    {
        end?.Stop();
        sheet?.Hide();
    }

    protected override void OnDisable()
    {
        bool gone = Gone;
        Gone = false;
        // Only when the thing itself was hidden: a scene that closes, or a screen hidden around it, leaves nothing behind.
        if (gone || Node.Active || Node.Parent is not { ActiveInHierarchy: true } parent)
            return;
        sheet ??= parent.Add($"{Node.Name} going").Fill().With(new Control());
        sheet.SiblingIndex = Node.SiblingIndex + 1;
        sheet.Show();
        end?.Stop();
        end = Delay(Popup.CloseSeconds, sheet.Hide);
    }
}
