namespace Brindlemoor.Game.PlatformServices;

/// <summary>The set-up of the Android game services, without which nobody signs in there and no saved game exists.</summary>
public static class GameServices
{
    private static bool logsRequests;

    public static bool IsActive { get; private set; }

    public static SavedGameClient? SavedGames { get; private set; }

    public static void Activate(bool savedGames, bool debugLog)
    {
        IsActive = true;
        logsRequests = debugLog;
        SavedGames = savedGames ? new SavedGameClient() : null;
    }

    /// <summary>Serves a request on a later turn of the loop, as a server would.</summary>
    internal static void Serve(string request, Action answer)
    {
        if (logsRequests)
            Log.Message($"Game services: {request}");
        Outside.Post(answer);
    }
}
