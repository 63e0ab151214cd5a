namespace Brindlemoor.Game.Progression;

/// <summary>One line of a story dialog: the event it belongs to, the speaker's picture and a text key.</summary>
public sealed class EventDialogData
{
    public int id;
    public string imageStr = "";
    public string message = "";
}
