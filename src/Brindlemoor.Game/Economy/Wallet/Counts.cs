namespace Brindlemoor.Game.Economy;

/// <summary>Arithmetic on maps of counts.</summary>
public static class Counts
{
    /// <summary>Raises a count without a bound; a new key goes to the end.</summary>
    public static void Raise<TKey>(this Dictionary<TKey, ScInt> counts, TKey key, int amount = 1) where TKey : notnull =>
        counts[key] = ResourceManager.CountIn(counts, key) + amount;

    /// <summary>The entries that stand for something, in the map's order.</summary>
    public static IEnumerable<(TKey Key, int Count)> AboveZero<TKey>(this Dictionary<TKey, ScInt> counts) where TKey : notnull =>
        counts.Where(entry => entry.Value > 0).Select(entry => (entry.Key, (int)entry.Value));
}
