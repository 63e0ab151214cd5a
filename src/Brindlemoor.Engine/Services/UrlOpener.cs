namespace Brindlemoor.Engine.Services;

/// <summary>Shows web pages in the player's browser.</summary>
public static class UrlOpener
{
    /// <summary>Addresses can come from a server, so anything but an absolute http or https one is refused.</summary>
    public static bool Open(string url)
    {
        if (!Web.TryParseAddress(url, out var address))
        {
            Log.Warning($"Not a web address, so not opened: {url}");
            return false;
        }

        bool opened = Outside.Options?.OpenUrl?.Invoke(address.AbsoluteUri) ?? false;
        if (!opened)
            Log.Warning($"No browser could open {address.AbsoluteUri}");
        return opened;
    }
}
