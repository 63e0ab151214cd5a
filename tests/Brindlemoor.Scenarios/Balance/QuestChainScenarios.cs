namespace Brindlemoor.Scenarios.Balance;

/// <summary>A newcomer plays the whole main quest chain by clicks, and then the first quest of a month.</summary>
public sealed class QuestChainScenarios
{
    private static MainQuestManager Quests => MainQuestManager.Instance;

    [Fact]
    public void ANewcomerPlaysTheChainToItsEndAndClaimsADailyQuest()
    {
        using var player = new Player();
        player.StartNewGame();
        var claimed = new List<int>();
        while (Quests.currentQuestData is not { questType: QuestType.tutorialEnd } || Quests.questPhase != MainQuestPhase.close)
        {
            claimed.Add(Quests.currentQuestIndex);
            player.PlayNextQuest();
            player.WaitUntil(() => player.CanClick("scheduleMenu"), seconds: 30);
        }

        var chain = GameDataManager.Instance.gameData.questDictionary.Values.Where(quest => (int)quest.id < MainQuestManager.FirstDailyQuestId);
        Assert.Equal(chain.Select(quest => (int)quest.id).Order(), claimed);
        Assert.True(TutorialManager.instance.finished_wholeTutorial);

        // Once the chain is over, every new month brings its quests.
        // The calendar waits for the morning.
        player.ComeBackAt(player.Clock.Now.Date.AddDays(1).AddHours(8));
        long gold = ResourceManager.instance.gold;
        player.MoveToNextMonth();
        var daily = Quests.currentQuestData;
        Assert.Equal(QuestType.dailyQuest01, daily?.questType);
        player.PlayNextQuest();
        Assert.Equal(MainQuestPhase.wait, Quests.questPhase);
        Assert.True(ResourceManager.instance.gold >= gold + (long)GameDataManager.Instance.gameData.rewardBoxTable[daily!.rewardKey].gold);
    }
}
