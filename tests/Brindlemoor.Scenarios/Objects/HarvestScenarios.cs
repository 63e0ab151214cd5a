/*
 * Plays harvesting, absence, levelling and planting on a settled game, with a player of its own
 * for each test. The tests set the tree, its table row or the wallet directly, act through the
 * player and compare the counts that follow. The static properties look the tree and the wallet up
 * at each use, so a test that restarts the game must read through them rather than keep an object
 * from before.
 */
namespace Brindlemoor.Scenarios.Objects;

public sealed class HarvestScenarios : IDisposable
{
    private readonly Player player = new();

    public HarvestScenarios() => player.StartSettledGame();

    private static EnvObject Tree => ObjectPlay.Placed("strawberry_tree");

    private static ResourceManager Wallet => ResourceManager.instance;

    private static TimeSpan Interval => TimeSpan.FromSeconds((float)Tree.data.harvestTime);

    private static int Ripe => Tree.currentHarvestNum;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheFifthFruitBringsAllThatDoNotShow()
    {
        Tree.level = 5;
        Tree.MakeFullHarvest();
        (long gold, int food) = (Wallet.gold, Wallet.FoodInventory["strawberry"]);

        // A full tree of level 5 holds 7 fruits but has only 5 units to show them. The first tap
        // takes the fifth shown fruit and the 2 unshown ones, 3 in all, and leaves 4; the next tap
        // takes one.
        player.Tap(Tree);
        Assert.Equal(4, Ripe);
        Assert.Equal(food + 3, (int)Wallet.FoodInventory["strawberry"]);
        Assert.Equal(gold + 3 * Tree.GetHarvestGoldAmount(5), (long)Wallet.gold);

        player.Tap(Tree);
        Assert.Equal(3, Tree.harvestParent.Children.Count(unit => unit.Active));
        player.Run(3.5, 0.1);
        Assert.False(player.IsShown("RewardDropUI/drop"));
    }

    [Fact]
    public void AGeodeGivesGemsAndNoGold()
    {
        var geode = ObjectPlay.Plant("gem_geode", 5, -3);
        player.Step();
        geode.MakeFullHarvest();
        (long gold, int gems) = (Wallet.gold, Wallet.gem);
        player.Tap(geode);
        Assert.Equal((gold, gems + 1), ((long)Wallet.gold, (int)Wallet.gem));
    }

    /// <summary>
    /// Time left over counts on: 1.25 intervals give 1 fruit, and 2 more give 3 with the quarter
    /// still running. A clock set back by a day takes nothing away, and 400 days stop at the 10
    /// that a tree of level 8 holds.
    /// </summary>
    [Fact]
    public void AnAbsenceIsCreditedOnceAndNeverBackwards()
    {
        Tree.level = 8;
        player.Minimise(Interval * 1.25);
        Assert.Equal(1, Ripe);
        player.Minimise(TimeSpan.Zero);
        Assert.Equal(1, Ripe);

        Reopen(Interval * 2);
        Assert.Equal(3, Ripe);
        Reopen(TimeSpan.Zero);
        Assert.Equal(3, Ripe);
        Reopen(-TimeSpan.FromDays(1));
        Assert.Equal(3, Ripe);
        Assert.InRange(Tree.productProcessedTime, 0, Interval.TotalSeconds);

        Reopen(TimeSpan.FromDays(400));
        Assert.Equal(10, Ripe);

        void Reopen(TimeSpan closedFor)
        {
            player.Restart(closedFor);
            player.WaitForGarden();
            player.Step();
        }
    }

    [Fact]
    public void FruitRipensWhileThePlayerWatchesAndAllAtOnceInANewMonth()
    {
        player.Run(Interval.TotalSeconds + 1, 0.25);
        Assert.Equal(1, Ripe);

        player.Click(new Vector2(5));
        player.Click("scheduleMenu");
        player.Click("moveNextButton");
        player.WaitUntil(Tree.IsMaxHarvestNum);
        player.Run(5, 0.25);
        // A full tree gathers no time towards a next fruit, however long it is watched.
        Assert.Equal(0, Tree.productProcessedTime);
    }

    [Fact]
    public void ALevelCostsGemsAndRaisesTheYield()
    {
        Tree.data.harvestValue = 100;
        Assert.Equal([100, 118, 135, 153, 172, 191, 211], Enumerable.Range(1, 7).Select(Tree.GetHarvestGoldAmount));

        Tree.level = 4;
        // The step from level 4 to 5 costs 40 of these 79 gems. The 39 left are too few for the
        // next step, so the second try must change neither number.
        Wallet.gem = 79;
        player.Choose(Tree, "level_up");
        player.Click("levelUpYes");
        Assert.Equal((5, 39), ((int)Tree.level, (int)Wallet.gem));
        player.Run(7, 0.1);

        player.Choose(Tree, "level_up");
        player.Click("levelUpYes");
        Assert.True(player.Sees(TextHelper.GetText("NotEnough_gem")));
        Assert.Equal((5, 39), ((int)Tree.level, (int)Wallet.gem));
    }

    [Fact]
    public void EveryObjectStandsInTheGardenAndHasItsDescription()
    {
        foreach (var (key, row) in GameDataManager.Instance.gameData.envObjectTable)
        {
            var placed = ObjectPlay.Plant(key, 0, 0);
            player.Step();
            Assert.Equal(row.objType == EnvObjType.harvest ? 5 : 0, placed.harvestParent.Children.Count);
            Assert.Contains($"description_{key}", GameDataManager.Instance.gameData.TextDictionary);
            placed.Despawn();
        }
    }
}
