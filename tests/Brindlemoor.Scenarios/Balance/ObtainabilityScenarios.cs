/*
 * Compares what the game hands out with what it asks for, working from the loaded tables and the
 * shop's offers. The test first gathers sets of what can be had: the animal kinds dealt as cards,
 * the garden objects sold or given, and the costume parts drawn or given. It then walks the
 * animal, object and costume set tables and notes whatever is missing from those sets. Conditions
 * go through Reachable, which answers false for a condition type it doesn't list. Gaps collect in
 * one list, so a single failure names them all.
 */
namespace Brindlemoor.Scenarios.Balance;

/// <summary>Every animal kind, garden object and costume set has a way to be got that the game offers.</summary>
public sealed class ObtainabilityScenarios
{
    private static GameData Tables => GameDataManager.Instance.gameData;

    [Fact]
    public void EveryKindObjectAndCostumeSetCanBeGot()
    {
        // The tables and the shop are reached through static instances, so the game is brought to
        // the garden before they are read.
        using var player = new Player();
        player.WaitForGarden();

        // The rows of the reward table, and the offers of the shop whose contents no row can express.
        var shop = ShopManager.instance;
        // The values are methods, not boxes: nothing is built until the key is found among the
        // special offers.
        var offers = new Dictionary<string, Func<RewardBox>>
        {
            ["event_xmas"] = shop.MakeEvent_Xmas_RewardBox,
            ["event_newyear"] = shop.MakeEvent_newyear_RewardBox,
            ["event_pandasleepy"] = shop.MakeEvent_pandasleepy_RewardBox,
        };
        // The list is built once because several queries below walk it; left lazy, it would call
        // the offer methods again on every pass.
        var boxes = Tables.rewardBoxTable.Values
            .Concat(offers.Where(offer => Tables.specialOfferItemData.ContainsKey(offer.Key)).Select(offer => offer.Value()))
            .ToList();
        // A box can name a random draw in either of two fields; texts that match no row of the
        // draw table drop out.
        var draws = boxes.SelectMany(box => new[] { $"{box.randomCard}", $"{box.randomSpecialinviteCard}" })
            .Where(Tables.randomRewardBoxTable.ContainsKey)
            .ToHashSet();
        // Cards come from four sources: drawn rows with a ratio above zero, boxes that hold cards
        // outright, the contest tiers, and pouches. Tier bounds are inclusive: a pouch from 2 to 3
        // adds the kinds of tiers 2 and 3.
        var dealt = Tables.randomRewardBoxTable.Values.Where(row => draws.Contains($"{row.key}"))
            .SelectMany(row => row.card.Where(card => card.Value > 0).Select(card => card.Key))
            .Concat(boxes.SelectMany(box => box.card.Keys.Concat(box.specialInvitecard.Keys)))
            .Concat(Enumerable.Range(1, ContestManager.contestLevelLock.Length).SelectMany(Tables.KindsOfTier))
            .Concat(Tables.cardCollectionData.Values.SelectMany(pouch =>
                Tables.animalBaseStatTable.Values.Where(kind => kind.tier >= pouch.minTier && kind.tier <= pouch.maxTier)
                    .Select(kind => kind.AnimalType)))
            .ToHashSet();
        var given = boxes.SelectMany(box => box.envObject.Keys.Select(key => $"{key}")).ToHashSet();
        // A price in gold or gems is not enough; the condition that unlocks the object must be
        // reachable too.
        var buyable = Tables.envObjectTable.Values
            .Where(item => item.priceType is ResourceType.gold or ResourceType.gem && Reachable(item.checkType, $"{item.checkValue1}", $"{item.checkValue2}"))
            .Select(item => $"{item.key}")
            .ToHashSet();
        var objects = buyable.Union(given).ToHashSet();

        var unreachable = new List<string>();
        foreach (var kind in Tables.animalBaseStatTable.Values)
        {
            if (!dealt.Contains(kind.AnimalType))
                unreachable.Add($"no card of the {kind.AnimalType} is dealt");
            // The three condition arrays run in parallel, so one index reads one whole condition.
            for (int i = 0; i < kind.checkType.Length; i++)
            {
                var (type, value) = (kind.checkType[i], $"{kind.checkValue1[i]}");
                // For an object, Reachable asks only whether the table has it; the second test
                // also demands that it is sold or given.
                if (!Reachable(type, value, $"{kind.checkValue2[i]}") || (type == CheckType.gotEnvObject && !objects.Contains(value)))
                    unreachable.Add($"the {kind.AnimalType} asks for {type} {value}, which cannot be had");
            }
        }

        foreach (var item in Tables.envObjectTable.Values.Where(item => !objects.Contains($"{item.key}")))
            unreachable.Add($"the object {item.key} is neither sold nor given");

        // Without any item in the costume shop nothing is drawn there, so only parts from boxes
        // count.
        var sold = Tables.costumeShopItemData.Count > 0
            ? Tables.costumePartTable.Values.Where(part => part.randomRatio > 0f).Select(part => $"{part.key}").ToHashSet()
            : [];
        // Boxes name parts by inventory key, which must be turned into the part's name before it
        // can match a set's list.
        sold.UnionWith(boxes.SelectMany(box => box.costumeParts.Keys.Select(key => CostumeHelper.CostumeInventoryKeyToPartsName(key)[0])));
        foreach (var set in Tables.costumeSetTable.Values)
        {
            foreach (string part in set.includedParts.Where(part => !sold.Contains(part)))
                unreachable.Add($"the part {part} of {set.key} is neither drawn in the costume shop nor given");
        }

        Assert.True(unreachable.Count == 0, string.Join("\n", unreachable));
    }

    // Whether a condition can come true in play: the levels, contests and kitchen it names exist.
    private static bool Reachable(CheckType type, string? value1, string? value2) => type switch
    {
        CheckType.none or CheckType.accountLevel or CheckType.graduate01Tier or CheckType.graduate02Tier or CheckType.CageSlotNum => true,
        CheckType.win_contest => Enum.TryParse<ContestType>(value1, out _)
            && int.TryParse(value2, out int level) && level < ContestManager.contestLevelLock.Length,
        CheckType.kitchenLevel => int.TryParse(value1, out int level) && level <= KitchenManager.levelUpLock.Length,
        CheckType.musicBoxLevel => int.TryParse(value1, out int level) && level <= MusicBoxManager.LastLevel,
        CheckType.gotEnvObject => Tables.envObjectTable.ContainsKey(value1 ?? ""),
        CheckType.got_animal => Enum.TryParse<AnimalType>(value1, out _),
        _ => false,
    };
}
