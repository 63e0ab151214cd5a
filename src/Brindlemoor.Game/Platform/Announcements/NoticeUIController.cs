namespace Brindlemoor.Game.PlatformServices;

/// <summary>The window of the current notice, perhaps with an event picture that leads to the event's page.</summary>
public sealed class NoticeUIController : AnnouncementController<NoticeUIController>
{
    public required Node eventImageGO;
    public required Image eventImage;

    private readonly NamedSpriteList eventSpriteList = new("notices/events");

    public void OpenEventImage(int index)
    {
        eventImage.Sprite = eventSpriteList.get(index.ToString());
        eventImageGO.Show();
    }

    public void OnclickEventLinkBtn() => PlatformMessages.OpenPage("eventUrl");

    protected override IEnumerator<Wait> Check() => Platform.CheckNoticeIsNull();

    protected override void Load()
    {
        eventImageGO.Hide();
        StartRoutine(Platform.LoadNoticeText(messageText));
    }
}
