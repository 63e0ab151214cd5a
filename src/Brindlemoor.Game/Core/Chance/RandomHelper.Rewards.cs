namespace Brindlemoor.Game.Core;

// The draws that turn the random parts of a reward into cards and costume parts.
public static partial class RandomHelper
{
    /// <summary>Draws the row's number of cards in bundles of one kind each; the last bundle is cut to what is left.</summary>
    public static Dictionary<AnimalType, ScInt> GetRandomCardResultByBundle(
        RandomRewardData randomRewardData, int bundleNumMin, int bundleNumMax)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(bundleNumMin, 1);
        Dictionary<AnimalType, ScInt> cards = [];
        int left = Between(randomRewardData.minCard, randomRewardData.maxCard);
        while (left > 0)
        {
            int bundle = Math.Min(left, Between(bundleNumMin, bundleNumMax));
            cards.Raise(WeightedRandom(randomRewardData.card), bundle);
            left -= bundle;
        }
        return cards;
    }

    public static Dictionary<AnimalType, ScInt> GetRandomCardResult(RandomRewardData randomRewardData) =>
        GetRandomCardResultByBundle(randomRewardData, 1, 1);

    /// <summary>Counts by costume inventory key.</summary>
    public static Dictionary<ScString, ScInt> GetRandomCostumeParts(int minNum, int maxNum)
    {
        Dictionary<ScString, ScInt> parts = [];
        for (int left = Between(minNum, maxNum); left > 0; left--)
            parts.Raise(InRandomColor(WeightedRandom_CostumePartData(GameDataManager.Instance.gameData.costumePartTable)));
        return parts;
    }

    /// <summary>The inventory key of a costume part in one of its colours.</summary>
    public static ScString InRandomColor(string partKey)
    {
        int colors = GameDataManager.Instance.gameData.costumePartTable[partKey].colorCode.Length;
        return CostumeHelper.PartsNameToCostumeInventoryKey(partKey, Rng.Range(0, colors));
    }

    public static string WeightedRandom_CostumePartData(Dictionary<string, CostumePartData> costumeParts)
    {
        float total = costumeParts.Values.Sum(part => (float)part.randomRatio);
        float point = total * Rng.Value;
        foreach (var (key, part) in costumeParts)
        {
            if (point < (float)part.randomRatio)
                return key;
            point -= (float)part.randomRatio;
        }
        string fallback = costumeParts.LastOrDefault(entry => entry.Value.randomRatio > 0f, costumeParts.Last()).Key;
        Log.Error($"WeightedRandom. 여기까지 도달하지 않아야 정상 randomPoint:{point}    total:{total} key:{fallback}");
        return fallback;
    }

    private static int Between(int min, int max) => Rng.Range(min, max + 1);
}
