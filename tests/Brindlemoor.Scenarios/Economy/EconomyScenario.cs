/*
 * Starts a settled game for each test, as xUnit builds a new instance per test and disposes it
 * afterwards. The 20000 gold and 500 gems set here are what the derived classes count their
 * expected sums from. Managers are looked up at every use instead of being kept, so the properties
 * can still be used after a test restarts the game.
 */
namespace Brindlemoor.Scenarios;

/// <summary>A settled game with a known purse, and the moves that the economy's scenarios share.</summary>
public abstract class EconomyScenario : IDisposable
{
    protected readonly Player player = new();

    protected EconomyScenario() => player.StartSettledGame(save => (save.gold, save.gem) = (20000, 500));

    protected static ResourceManager Wallet => ResourceManager.instance;

    protected static GameData Tables => GameDataManager.Instance.gameData;

    protected static (long Gold, int Gems) Purse => (Wallet.gold, Wallet.gem);

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void SetPurse(long gold, int gems)
    {
        Wallet.gold = gold;
        Wallet.gem = gems;
    }

    /// <summary>
    /// Adds the counts across keys; each ScInt is cast to int because Sum needs a plain number.
    /// </summary>
    protected static int Total<TKey>(Dictionary<TKey, ScInt> store) where TKey : notnull => store.Values.Sum(count => (int)count);

    protected static int Count(Dictionary<ScString, ScInt> store, string key) => ResourceManager.CountIn<ScString>(store, key);

    protected static int UsesOf(string scheduleTicket) =>
        TicketManager.instance.scheduleTicketData[scheduleTicket].currentRemainTicket;

    protected void DoubleClick(string path) => player.DoubleClick(path);
}
