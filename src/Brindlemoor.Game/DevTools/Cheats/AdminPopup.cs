namespace Brindlemoor.Game.DevTools;

/// <summary>Shows and hides the cheat panel.</summary>
public sealed class AdminPopup : Singleton<AdminPopup>
{
    public required Window adminPopup;

    public void open() => adminPopup.Popup.Open();

    public void close() => adminPopup.Popup.Close();
}
