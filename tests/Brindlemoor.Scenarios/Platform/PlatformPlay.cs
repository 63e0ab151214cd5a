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

        /// <summary>
        /// Waits as for the web, and gives the most that the game's thread allocated in one frame meanwhile: an answer read on
        /// the loop costs at least its own length there.
        /// </summary>
        public long WaitForWebOffTheLoop(Func<bool> condition)
        {
            long most = 0;
            long last = GC.GetAllocatedBytesForCurrentThread();
            player.WaitForWeb(() =>
            {
                long now = GC.GetAllocatedBytesForCurrentThread();
                (most, last) = (Math.Max(most, now - last), now);
                return condition();
            });
            return most;
        }

        public void WaitToRead(string key) => player.WaitForWeb(() => player.Sees(TextHelper.GetText(key)));
    }

    private static bool Nap()
    {
        Thread.Sleep(2);
        return false;
    }
}
