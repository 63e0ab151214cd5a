namespace Brindlemoor.Game.Progression;

/// <summary>The button that cuts an animal's arrival short.</summary>
public sealed class SkipUIController : Singleton<SkipUIController>
{
    public required Node skipUI;
    public required Button skipBtn;

    private Action? stopFuction;
    private Group cover = null!;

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

    protected override void Awake()
    {
        cover = skipUI.Get<Group>() ?? skipUI.Attach(new Group());
        skipBtn.Clicked += Skip;
    }

    // A window, box or line shown over the arrival covers the button too, until it goes: it is neither seen beside it nor
    // pressed; the rest of a double click that closed it then meets the thing's hold.
    protected override void LateUpdate()
    {
        bool covered = Afterimage.Covering;
        cover.Alpha = covered ? 0 : 1;
        cover.BlocksInput = !covered;
    }
}
