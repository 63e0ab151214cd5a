namespace Brindlemoor.Scenarios.Story;

/// <summary>A newcomer plays the tutorial from an empty folder, by clicks and typing alone, then lives the next day.</summary>
public sealed class TutorialScenarios
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewcomerPlaysThroughTheTutorial(bool restartAfterEveryQuest)
    {
        using var player = new Player();
        player.StartNewGame();
        while (!TutorialManager.instance.finished_wholeTutorial)
        {
            player.PlayNextQuest();
            if (TutorialManager.instance.finished_wholeTutorial)
                player.WaitUntil(() => player.Sees(TextHelper.GetText("TUTORIAL_END1")));
            if (restartAfterEveryQuest)
            {
                player.Restart();
                player.WaitForGarden();
            }
        }

        var graduate = Assert.Single(Assert.Single(GraduationDataManager.instance.graduationDataList).graduationAnimalDataList);
        Assert.Equal((AnimalType.fox, FaceType.laugh), (graduate.animalType, graduate.animalRecord.graduationPictureFace));
        ClaimTheKeepersAchievementAndReadALetter(player);
    }

    /// <summary>
    /// A person takes a minute or so over each quest, reading and looking round, and clicks half a second after seeing
    /// what to click. By the snack quest the fox wants stroking again and may be ready to level up; clicking it must still
    /// open its menu, as the quest says, at the first or second try.
    /// </summary>
    [Fact]
    public void ANewcomerAtAPersonsPaceFollowsTheFirstTenQuests()
    {
        using var player = new Player();
        player.StartNewGame();
        var claimed = new List<int>();
        while (MainQuestManager.Instance.currentQuestIndex <= 10 && claimed.Count < 10)
        {
            player.Run(120, 0.5);
            var quest = player.ReachNextQuestsGoal();
            var reward = GameDataManager.Instance.gameData.rewardBoxTable[quest.rewardKey];
            var before = Held(reward);

            player.ClaimQuest();

            Assert.Equal((int)quest.nextId, (int)MainQuestManager.Instance.currentQuestIndex);
            Assert.Equal(Given(reward), Held(reward).Zip(before, (has, had) => has - had));
            claimed.Add(quest.id);
        }

        Assert.Equal(Enumerable.Range(1, 10), claimed);
    }

    /// <summary>What the reward gives: gold, gems, experience and each of its snacks.</summary>
    private static long[] Given(RewardBox reward) =>
        [reward.gold, reward.gem, reward.accountExp, .. reward.snack.Values.Select(count => (long)count)];

    /// <summary>What the wallet holds of the same, the experience counted across the levels reached.</summary>
    private static long[] Held(RewardBox reward)
    {
        var wallet = ResourceManager.instance;
        long experience = wallet.accountLevelExp + Enumerable.Range(1, wallet.accountLevel - 1).Sum(wallet.getCurrnetAccountLevelExp);
        return [wallet.gold, wallet.gem, experience, .. reward.snack.Keys.Select(key => (long)wallet.SnackInventory[key])];
    }

    // The keeper's first day ends with an achievement to claim and, that evening, a letter from the graduate.
    private static void ClaimTheKeepersAchievementAndReadALetter(Player player)
    {
        player.ClaimTheDailyReward();
        player.Click("achievement", patience: 30);
        player.Click("achievementTab");
        player.Click("keeper_1");
        player.ReadReveal();
        player.Escape();
        Assert.Equal(AchievementState.complete_gotReward, AchievementManager.instance.achievementResultDictionary["keeper_1"]);

        player.ComeBackAt(player.Clock.Now.AddHours(11));
        player.Tap(player.Find("letterBox"));
        player.Run(0.5);
        Assert.Contains(LetterFromGraduateUIController.instance.animalName.Text, (string[])["Naru", "Puddle"]);
        player.Click("LetterWindow/Thanks");
        player.ReadReveal();
        Assert.False(TicketManager.instance.adsTicketData[TicketManager.LetterFromGraduate].CheckEnableTicket());
    }
}
