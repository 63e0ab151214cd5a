namespace Brindlemoor.Game.PlatformServices;

/// <summary>A phone's store. A desktop cannot follow its addresses, so it shows the game's web page instead.</summary>
public static class StoreFront
{
    public const string WebPageSetting = "reviewUrl";

    public static void Open(string storeAddress)
    {
        Log.Message($"Opening the store at {storeAddress}");
        PlatformMessages.OpenPage(WebPageSetting);
    }
}
