namespace Brindlemoor.Game.PlatformServices;

/// <summary>Table row of one background, frame or sticker of photo mode.</summary>
public sealed class ScreenShotItemData
{
    public ScString key = "";
    public screenshotUITabType type;
    public bool freeItem;
    public ResourceType resource;
    public ScInt price = 0;
}
