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

    private static Vector2 centerPosition => Screen.Size / 2;

    public void OpenLockMode(string message) => OpenLockMode(message, centerPosition);

    /// <param name="message">Why it is locked.</param>
    /// <param name="position">In screen pixels, such as a node's <see cref="Node.ScreenPosition"/>.</param>
    public void OpenLockMode(string message, Vector2 position)
    {
        Show(message, position, locked: true);
        mainUI.Offset = Vector2.Clamp(mainUI.Offset, -Reach, Reach);
        SoundManager.instance.PlayFx("fx_UI_denied");
    }

    public void OpenNoticeMode(string title, string message) => OpenNoticeMode(title, message, centerPosition);

    public void OpenNoticeMode(string title, string message, Vector2 position)
    {
        titleText.Text = title;
        Show(message, position, locked: false);
    }

    public void Close() => mainUI.Hide();

    private void Show(string message, Vector2 position, bool locked)
    {
        LockGO.Active = locked;
        NoticeGO.Active = !locked;
        mainUI.ScreenPosition = position;
        mainText.Text = message;
        fadeComponent.WaitAndFadeOut(ShownSeconds);
    }
}
