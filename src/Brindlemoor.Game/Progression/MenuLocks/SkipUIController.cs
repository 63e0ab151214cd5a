namespace Brindlemoor.Game.Progression;

/// <summary>The button that cuts an animal's arrival short.</summary>
public sealed class SkipUIController : Singleton<SkipUIController>
{
    public required Node skipUI;
    public required Button skipBtn;

    private Action? stopFuction;

    public void Open(Action? stopFuction)
    {
        this.stopFuction = stopFuction;
        skipUI.Show();
    }

    public void Skip()
    {
        stopFuction?.Invoke();
        Close();
    }

    public void Close()
    {
        stopFuction = null;
        skipUI.Hide();
    }

    protected override void Awake() => skipBtn.Clicked += Skip;
}
