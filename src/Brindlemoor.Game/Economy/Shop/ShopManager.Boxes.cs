/*
 * Finds the contents of a shop item from its key. BoxFor sends the keys of the hamper, the start
 * package, the events and the costume boxes to methods that build a new box on each call, and any
 * other key to TableRow. A table row is the shared object itself, so it must be copied before
 * anything is added to it, as StartRenderReward does.
 */
namespace Brindlemoor.Game.Economy;

// What each item holds: a row of the reward-box table, or a box with contents that no row can express.
public sealed partial class ShopManager
{
    private const string SnackHamper = "luxurySnackSet";
    private const int HamperSnacks = 20;
    private const int AdSnacks = 3;
    private const int AdSnackSets = 3;
    private const int LargeBoxParts = 12;

    /// <summary>Snacks of the best tier, from any snack set.</summary>
    public RewardBox MakeSnacksetBoxRewardBox()
    {
        var box = new RewardBox { key = SnackHamper, playOpenScene = true };
        SnackSetData[] sets = [.. Tables.snackSetTable.Values];
        // Takes the last entry of a set's snack1. Picks may repeat, which raises a count instead
        // of adding a key, so the total is 20 snacks of perhaps far fewer kinds.
        for (int i = 0; i < HamperSnacks; i++)
            box.snack.Raise(Rng.Pick(sets).snack1[^1]);
        return box;
    }

    /// <summary>Snacks of any tier, from the first snack sets.</summary>
    public RewardBox MakeAds_SnackRewardBox()
    {
        var box = new RewardBox();
        SnackSetData[] sets = [.. Tables.snackSetTable.Values.Take(AdSnackSets)];
        // Picks a set first and then a snack in it. Three picks can fall on the same snack, which
        // then shows as one step of 3.
        for (int i = 0; i < AdSnacks; i++)
            box.snack.Raise(Rng.Pick(Rng.Pick(sets).snack1));
        return box;
    }

    public RewardBox MakeStartPackageRewardBox() => new() { gem = 80, envObject = { [StartPackageTree] = 1 } };

    public RewardBox MakeEvent_Xmas_RewardBox() => new()
    {
        envObject = { ["x-masTree"] = 1, ["x-masBox"] = 1, ["snowbear"] = 1 },
        costumeParts = OneOfEach("rudolph_headband", "rudolph_antler", "rudolph_twinklepoint", "rudolph_muffler"),
        specialInvitecard = { [AnimalType.fox] = 1 },
    };

    public RewardBox MakeEvent_newyear_RewardBox() => new()
    {
        costumeParts = OneOfEach("KKing_body", "KKing_crown", "KKing_boots"),
        specialInvitecard = { [AnimalType.bear] = 1 },
        gold = 10000,
    };

    public RewardBox MakeEvent_pandasleepy_RewardBox() => new()
    {
        costumeParts = OneOfEach("Sleepy_beany", "Sleepy_eyeblocker", "Sleepy_hoody", "Sleepy_socks"),
    };

    /// <summary>
    /// The color is chosen as the box is made, so two boxes of one event can differ. ToDictionary
    /// throws on equal keys, so the part keys must differ from each other.
    /// </summary>
    private static Dictionary<ScString, ScInt> OneOfEach(params string[] partKeys) =>
        partKeys.ToDictionary(RandomHelper.InRandomColor, _ => (ScInt)1);

    private static RewardBox CostumeBox(string key, int parts)
    {
        RewardBox box = CostumeHelper.MakeRandomCostumePartsBox(parts);
        box.key = key;
        // Makes the reveal open with the package picture, which it finds by the key set above.
        box.playOpenScene = true;
        return box;
    }

    /// <summary>
    /// Logs an unknown key and returns null, which BoxFor passes on, so its callers have to expect
    /// null.
    /// </summary>
    private static RewardBox? TableRow(string key)
    {
        if (!Tables.rewardBoxTable.TryGetValue(key, out RewardBox? row))
            Log.Error($"rewardBoxTable에 다음키가 없습니다 .{key}");
        return row;
    }

    /// <summary>
    /// The fixed keys are tried before the table, so a table row under one of them would not be
    /// used. The two costume boxes differ only in their key and in holding 1 or 12 parts.
    /// </summary>
    private RewardBox? BoxFor(string key) => key switch
    {
        SnackHamper => MakeSnacksetBoxRewardBox(),
        StartPackage => MakeStartPackageRewardBox(),
        "event_xmas" => MakeEvent_Xmas_RewardBox(),
        "event_newyear" => MakeEvent_newyear_RewardBox(),
        "event_pandasleepy" => MakeEvent_pandasleepy_RewardBox(),
        SmallCostumeBox => CostumeBox(key, 1),
        LargeCostumeBox => CostumeBox(key, LargeBoxParts),
        _ => TableRow(key),
    };
}
