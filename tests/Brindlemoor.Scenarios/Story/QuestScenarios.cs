/*
 * Drives the quest line through its window, its slot on the screen and the menus it unlocks. Tests
 * start a game, often jump to one quest with Reset, then open, meet and claim it while reading the
 * manager's questPhase. Quests are mostly looked up by their goal or action, so those tests do not
 * depend on an id. The tutorial locks are tested here too, since quests are what open them.
 */
namespace Brindlemoor.Scenarios.Story;

public sealed class QuestScenarios
{
    private static MainQuestManager Quests => MainQuestManager.Instance;

    /// <summary>
    /// The loaded game's own table, not a copy: a row removed here is gone for the quest manager
    /// too. It can be read only once a game has started.
    /// </summary>
    private static Dictionary<ScInt, QuestData> Rows => GameDataManager.Instance.gameData.questDictionary;

    /// <summary>
    /// The first quests' hints: the feeding hint at the fox is still up when the quest's hand asks for the claim, and the
    /// rabbit arrives, greets and offers its Skip while the quest window is open and after.
    /// </summary>
    [Fact]
    public void TheHintsPointAtOneThingAtATimeAndLeaveWhatIsSaidAndTheWindowsClear()
    {
        using var player = new Player();
        // A set, so a fault that lasts over many frames is reported once.
        var faults = new HashSet<string>();
        bool greeted = false;
        player.Watch = () =>
        {
            // The checks below read the garden's managers, so other scenes are passed over.
            if (SceneManager.CurrentName != "main")
                return;
            if (Player.PicturesInSight("pointer_hand") is { Count: > 1 } hands)
                faults.Add("hands at " + string.Join(" and ", hands.Select(hand => hand.Node.Path)));
            foreach (var animal in CageManager.instance.GetCurrentCageAnimalFXrenders())
            {
                var balloon = animal.animalCommonObjectHolder!.talkBalloonUI.TalkBalloonUI;
                if (!balloon.ActiveInHierarchy)
                    continue;
                // Shows that a balloon was really seen; without it, a greeting that never came
                // would leave no faults and the test would pass.
                greeted = true;
                foreach (var over in Player.DrawnOver(balloon).Where(node => node.Get<Image>()?.Sprite?.Name == "pointer_hand"))
                    faults.Add($"{over.Path} over {balloon.Path}");
            }
            if (player.IsShown("QuestWindow/Frame") && Player.IsInSight(SkipUIController.instance.skipUI))
                faults.Add("Skip beside the quest window");
        };

        player.StartNewGame();
        player.OpenQuest();
        player.Escape();
        player.Run(2);
        // Meets the goal without feeding the fox, so the feeding hint is still up when the claim
        // is asked for.
        Quests.free_achievedGoal();
        player.Run(2);
        player.OpenQuest();
        player.ClaimQuest();

        Quests.Reset(3);
        player.Click("QuestSlot");
        player.ReadDialog();
        player.WaitUntil(() => Player.IsInSight(SkipUIController.instance.skipUI) || player.IsShown("QuestWindow/Frame"));
        player.Run(1);

        // While the window plays out it lets presses through, and one where the unseen Skip stands reaches what lies beneath:
        // the arrival goes on.
        Assert.True(player.IsShown("QuestWindow/Frame"));
        // The point is worked out beforehand because Skip is out of sight under the window, and
        // the click below must land on the place rather than on a node found by name.
        var skip = Player.MiddleOf(SkipUIController.instance.skipUI);
        // Pressed too early to count: the window must still be there afterwards.
        player.EscapeAtOnce();
        player.Run(0.1);
        Assert.True(player.IsShown("QuestWindow/Frame"));
        player.Click(skip);
        player.Run(0.5);
        // Active is not the same as in sight: Skip is still on, so the arrival was not skipped,
        // though the window keeps it from view.
        Assert.True(SkipUIController.instance.skipUI.Active);

        // The arrival goes on beneath the window, and its Skip is back once the window has gone.
        player.WaitUntil(() => Player.IsInSight(SkipUIController.instance.skipUI), seconds: 2);
        player.WaitUntil(() => !SkipUIController.instance.skipUI.Active && !player.IsShown("talk"), seconds: 30);

        Assert.True(greeted);
        Assert.Empty(faults);
    }

    /// <summary>The goals are filled in from outside: this is about the rows, their actions and their rewards.</summary>
    [Fact]
    public void TheChainOpensEveryMenuAndHandsOverToTheDailyQuests()
    {
        using var player = new Player();
        player.StartNewGame();
        // Each action named in a row must be known to the manager, so a misspelt name fails here
        // and not halfway through the chain.
        Assert.All(
            Rows.Values.SelectMany(row => (ScString[])[row.openAfterAction, row.repeatableOpenAfterAction, row.closeAfterAction]),
            name => Assert.NotNull(Quests.CheckAfterAction(name)));

        int claimed = 0;
        for (; Quests.questPhase != MainQuestPhase.close; claimed++)
            FinishQuest(player);

        // One claim for each row below the first daily id, so no quest of the chain was passed
        // over or given twice.
        Assert.Equal(Rows.Keys.Count(id => (int)id < MainQuestManager.FirstDailyQuestId), claimed);
        var stillLocked = TutorialManager.instance.MenuOpenDataDictionary.Keys.Where(TutorialManager.instance.IsLocked);
        Assert.Equal(["moveNextMonthBtn", "costumeShopMenu", "submenu_costume"], stillLocked);
        Assert.True(TutorialManager.instance.finished_costumeOpenQuest);

        // The first month moved to is an ordinary one and the second a graduation month, told
        // apart by the Host's picture on its quests.
        foreach (bool graduationMonth in (bool[])[false, true])
        {
            ScheduleManager.instance.MoveToNextMonth();
            player.Run(8, 0.1);
            foreach (var kind in (QuestType[])[QuestType.dailyQuest01, QuestType.dailyQuest02])
            {
                // The second daily quest does not follow the first at once, so the wait is long
                // and taken in coarse steps.
                player.WaitUntil(() => Quests.questPhase == MainQuestPhase.ready, seconds: 70, frameSeconds: 0.25);
                Assert.Equal(kind, Quests.currentQuestData!.questType);
                Assert.Equal(graduationMonth, Quests.currentQuestData.thumbnail == Speakers.Host);
                FinishQuest(player);
            }

            Assert.False(player.IsShown("QuestSlot"));
        }
    }

    [Fact]
    public void AQuestThatIsAlreadyMetOpensAchievedAndPaysOnce()
    {
        using var player = new Player();
        player.StartNewGame();
        // Single also fails the test if the table has no such row or more than one. The new game
        // already has an animal, so this goal is met before the quest opens.
        Quests.Reset(Rows.Values.Single(row => row.questGoalType == QuestGoalType.got_animal).id);

        player.OpenQuest();
        Assert.True(MainQuestSlotUI.instance.noticeFx.Active);
        player.Click("Claim");
        // Moves the quest on by hand straight after the claim; the gold must still be 500, so this
        // step may not pay again.
        Quests.ToWaitOrClose();

        Assert.Equal(500, (long)ResourceManager.instance.gold);
    }

    [Fact]
    public void AGoalOfGardenPointsSaysSoInEveryLanguage()
    {
        using var player = new Player();
        player.StartNewGame();
        Quests.Reset(Rows.Values.Single(row => row.questGoalType == QuestGoalType.check_envPoint).id);
        player.OpenQuest();
        Assert.True(player.Sees("0 / 60"));

        foreach (var language in TextHelper.availableLanguage.Concat(TextHelper.betaLanguage))
        {
            // The language changes while the window is open, so its goal text has to follow within
            // one step.
            TextHelper.SaveLanguageSetting(language);
            player.Step();
            // Case is ignored because the phrase may stand inside a sentence, where a language can
            // write it differently.
            Assert.Contains(
                TextHelper.GetText("gardenInfo_points"), MainQuestPopUpUIController.instance.goalText.Text,
                StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void TheRabbitStillComesWhenTheGameWasLeftJustBeforeIt()
    {
        using var player = new Player();
        player.StartNewGame();
        Quests.Reset(Rows.Values.Single(row => row.questGoalType == QuestGoalType.invite_animal).id);
        player.Click("QuestSlot");

        // Leaves straight after the click on the slot, before the rabbit has come; reopening the
        // quest must bring it.
        player.Restart();
        player.OpenQuest();

        player.WaitUntil(() => Quests.questPhase == MainQuestPhase.achievedGoal);
        // The first animal and one rabbit: the arrival neither got lost nor happened twice.
        Assert.Equal(2, CageManager.instance.GetAllCageNormalAnimalStats().Count());
    }

    [Fact]
    public void ALockSwallowsClicksAndItsMenuIsMarkedNewOnce()
    {
        using var player = new Player();
        player.StartNewGame();
        player.Click("achievement");
        Assert.False(player.IsShown("AchievementWindow"));

        TutorialManager.instance.Unlock("achievement");
        TutorialManager.instance.UpdateTutorialLocks();
        Assert.True(player.IsShown("achievement/new"));

        player.Restart();
        player.Click("achievement", patience: 30);
        player.Find("AchievementWindow");
        // The opened menu must have no mark left in the scene at all, not merely a hidden one.
        Assert.Empty(Player.FindAll("achievement/new"));
    }

    [Fact]
    public void ALockWhereThereIsNoManagerOnlyWarns()
    {
        using var player = Player.OnStage();
        var button = SceneManager.Root.Add("button");
        button.Attach(new TutorialLock { menuKey = "shopMenu" });
        player.Step();
        // Hiding and showing the button wakes its lock again, which gives the second of the two
        // warnings; the first came when it was attached.
        button.Hide();
        button.Show();
        player.Step();

        Assert.Equal(2, player.Logs.Count(entry => entry.Message == "TutorialManager.instance==null"));
    }

    [Fact]
    public void AMonthWithoutADailyQuestClosesTheLineAndSaysWhy()
    {
        using var player = new Player();
        player.StartSettledGame();
        // The rows are listed before the first is removed, so the table does not change while it
        // is being read.
        foreach (var row in Rows.Values.Where(row => row.questType == QuestType.dailyQuest01).ToList())
            Rows.Remove(row.id);
        // Announced before the month moves, since the error is logged during that move.
        player.ExpectError("There is no dailyQuest01");

        ScheduleManager.instance.MoveToNextMonth();
        player.Run(8, 0.1);

        Assert.Equal(MainQuestPhase.close, Quests.questPhase);
        Assert.False(player.IsShown("QuestSlot"));
        Assert.Contains(player.Logs, entry => entry.Message.Contains("There is no dailyQuest01"));
    }

    [Fact]
    public void AnUnlockBringsBackAMenuKeyThatAnOlderSaveLacks()
    {
        using var player = new Player();
        // Takes the key out of the save before the game loads it, as a save from before that menu
        // would be.
        player.StartSettledGame(save => save.MenuOpenDataDictionary.Remove("yearScheduleAlam"));
        Quests.Reset(Rows.Values.Single(row => row.openAfterAction.ToString() == "unlock_yearScheduleAlam").id);

        player.OpenQuest();
        player.Escape();
        player.Click("scheduleMenu");
        // The visit to the year schedule is both the quest's goal and what clears the mark for a
        // first opening, so the key must end neither locked nor new.
        player.Click("yearSchedule");
        player.Escape();
        player.Escape();
        player.ClaimQuest();

        var key = TutorialManager.instance.MenuOpenDataDictionary["yearScheduleAlam"];
        Assert.Equal((false, false), (key.isLocked, key.isFirstOpen));
    }

    /// <summary>
    /// Takes the current quest from opening to claim without playing its goal. Skip cuts short any
    /// arrival, and only a quest still in the open phase is finished by hand; one that was already
    /// met has moved on and goes straight to the claim.
    /// </summary>
    private static void FinishQuest(Player player)
    {
        player.OpenQuest();
        player.Run(0.6);
        SkipUIController.instance.Skip();
        if (Quests.questPhase == MainQuestPhase.open)
            Quests.FinishQuest();
        player.ClaimQuest();
    }
}
