/*
 * Plays achievements through the game's own screens: a record grows, the notice lights, a click on
 * an entry pays, and the outcome is read back from the manager by the entry's id. A settled game
 * must be started before the managers are read. Entries can be clicked only after "achievement"
 * and then "achievementTab" have been opened.
 */
namespace Brindlemoor.Scenarios.Story;

public sealed class AchievementScenarios
{
    private static AchievementState StateOf(string id) => AchievementManager.instance.achievementResultDictionary[id];

    [Fact]
    public void AnAchievementIsEarnedClaimedOnceAndSurvivesACrash()
    {
        using var player = new Player();
        player.StartSettledGame();
        // A settled game already has rewards waiting, which light the notice, so without this
        // reset the check that it is off would fail.
        AchievementManager.instance.Reset();
        // One touch short of the goal: 119 leaves the notice off, and the real tap below completes
        // touch_1.
        AchievementManager.instance.UpdateRecord(QuestGoalType.simpleTouch, 119);
        Assert.False(AchievementUIController.instance.noticeAlam.Active);

        player.Tap(CageManager.instance.GetAllCageNormalAnimalStats().First());
        Assert.Equal(AchievementState.complete_readyReward, StateOf("touch_1"));
        Assert.True(AchievementUIController.instance.noticeAlam.Active);

        long gold = ResourceManager.instance.gold;
        player.Click("achievement");
        player.Click("achievementTab");
        Assert.True(player.IsShown("touch_2"));
        Assert.False(player.IsShown("touch_3"));
        player.Click("touch_1");
        // The crash follows the claim with no further play between, so both the 1,000 gold and the
        // claimed state must already be kept by then.
        player.Restart(crash: true);
        player.WaitUntil(() => player.IsShown("achievement"));

        Assert.Equal(gold + 1000, (long)ResourceManager.instance.gold);
        Assert.Equal(AchievementState.complete_gotReward, StateOf("touch_1"));
    }

    [Fact]
    public void ASettledGameHasEarnedWhatItsTutorialAndLevelEarn()
    {
        using var player = new Player();
        player.StartSettledGame();
        Assert.True(AchievementUIController.instance.noticeAlam.Active);

        int gems = ResourceManager.instance.gem;
        player.Click("achievement");
        player.Click("achievementTab");
        foreach (string id in (string[])["keeper_1", "level_1", "level_2"])
        {
            player.Click(id);
            player.ClickThroughReveal();
        }

        Assert.Equal(gems + 30 + 10 + 20, (int)ResourceManager.instance.gem);
        Assert.Equal(AchievementState.onGoing, StateOf("pet_1"));
        Assert.Equal(1, (int)AchievementManager.instance.achievementRecord[QuestGoalType.pet_animal]);
    }

    [Fact]
    public void TheLastTrophyPageIsNotBlank()
    {
        using var player = new Player();
        player.StartSettledGame();
        player.Click("achievement");
        player.Click("AchievementWindow/nextPage");

        // One click on nextPage reaches the last page, as the missing button below confirms.
        Assert.Equal(12, AchievementUIController.instance.trophyListTrans.Children.Count);
        Assert.False(player.IsShown("AchievementWindow/nextPage"));
    }
}
