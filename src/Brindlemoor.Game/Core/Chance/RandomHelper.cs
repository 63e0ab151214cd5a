namespace Brindlemoor.Game.Core;

/// <summary>Draws from enumerations and from weight tables.</summary>
public static partial class RandomHelper
{
    private static Random? random;

    /// <summary>A second generator, seeded from the first so that a seeded run repeats.</summary>
    public static Random Random => random ??= new Random(Rng.Range(0, int.MaxValue));

    public static T GetRandomFromEnum<T>() where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members[Random.Next(members.Length)];
    }

    /// <summary>A key, with a chance in proportion to its weight.</summary>
    public static T WeightedRandom<T>(IEnumerable<KeyValuePair<T, ScFloat>> ratio)
    {
        float total = ratio.Aggregate(0f, (sum, entry) => sum + (float)entry.Value);
        float point = total * Rng.Value;
        foreach (var (key, weight) in ratio)
        {
            if (point < (float)weight)
                return key;
            point -= (float)weight;
        }
        Log.Error($"WeightedRandom. 여기까지 도달하지 않아야 정상 randomPoint:{point}    total:{total} key:{default(T)}");
        return default!;
    }
}
