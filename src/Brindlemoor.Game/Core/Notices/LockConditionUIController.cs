namespace Brindlemoor.Game.Core;

/// <summary>The tooltip that says why something is locked, or gives a small titled notice, and fades by itself.</summary>
public sealed class LockConditionUIController : Singleton<LockConditionUIController>
{
    private const float ShownSeconds = 1.5f;
    private static readonly Vector2 Reach = new(600, 400);

    public required Node mainUI;
    public required Node LockGO;
    public required Node NoticeGO;
    public required Label titleText;
    public required Label mainText;
    public required FadeUI fadeComponent;

    /// <summary>The window that the tooltip speaks for: it goes as soon as that window does.</summary>
    private Afterimage? owner;

    private static Vector2 centerPosition => Screen.Size / 2;

    public void OpenLockMode(string message) => OpenLockMode(message, centerPosition);

    /// <param name="message">Why it is locked.</param>
    /// <param name="position">In screen pixels, such as a node's <see cref="Node.ScreenPosition"/>.</param>
    /// <param name="window">The window whose control it explains, if any: closing that window takes the tooltip along.</param>
    public void OpenLockMode(string message, Vector2 position, Popup? window = null)
    {
        Show(message, position, locked: true);
        owner = window?.Node.Get<Afterimage>();
        mainUI.Offset = Vector2.Clamp(mainUI.Offset, -Reach, Reach);
        SoundManager.instance.PlayFx("fx_UI_denied");
    }

    public void OpenNoticeMode(string title, string message) => OpenNoticeMode(title, message, centerPosition);

    public void OpenNoticeMode(string title, string message, Vector2 position)
    {
        titleText.Text = title;
        Show(message, position, locked: false);
    }

    public void Close()
    {
        owner = null;
        mainUI.Hide();
    }

    protected override void LateUpdate()
    {
        if (owner is { Shows: false })
            Close();
    }

    private void Show(string message, Vector2 position, bool locked)
    {
        owner = null;
        LockGO.Active = locked;
        NoticeGO.Active = !locked;
        mainUI.ScreenPosition = position;
        mainText.Text = message;
        fadeComponent.WaitAndFadeOut(ShownSeconds);
    }
}
