namespace Brindlemoor.Scenarios;

/// <summary>What the platform's scenarios have in common.</summary>
internal static class PlatformPlay
{
    public static Player With(params (string Key, string Value)[] settings) =>
        new(options => options with { Settings = settings.ToDictionary() });

    extension(Player player)
    {
        /// <summary>Keeps the game running while the real network takes its real time.</summary>
        public void WaitForWeb(Func<bool> condition) => player.WaitUntil(() => condition() || Nap(), seconds: 200, frameSeconds: 0.02);

        public void WaitToRead(string key) => player.WaitForWeb(() => player.Sees(TextHelper.GetText(key)));
    }

    private static bool Nap()
    {
        Thread.Sleep(2);
        return false;
    }
}
