namespace Brindlemoor.Scenarios.Story;

/// <summary>A newcomer plays the tutorial from an empty folder, by clicks and typing alone.</summary>
public sealed class TutorialScenarios
{
    private static MainQuestManager Quests => MainQuestManager.Instance;

    private static AnimalStat Fox => CageManager.instance.GetAllCageNormalAnimalStats().First(animal => animal.data.animalType == AnimalType.fox);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewcomerPlaysThroughTheTutorial(bool restartAfterEveryQuest)
    {
        using var player = new Player();
        player.StartNewGame();
        while (!TutorialManager.instance.finished_wholeTutorial)
        {
            player.WaitUntil(() => Quests.questPhase == MainQuestPhase.ready, seconds: 10);
            var quest = Quests.currentQuestData!;
            player.OpenQuest();
            Assert.True(player.Sees(TextHelper.GetText(quest.goalText)));
            if (Quests.questPhase == MainQuestPhase.open)
            {
                player.Escape();
                Play(player, quest);
                player.WaitUntil(() => Quests.questPhase == MainQuestPhase.achievedGoal, seconds: 60);
            }

            player.ClaimQuest();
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

    // The keeper's first day ends with an achievement to claim and, that evening, a letter from the graduate.
    private static void ClaimTheKeepersAchievementAndReadALetter(Player player)
    {
        ClaimTheDailyReward(player);
        player.Click("achievement", patience: 30);
        player.Click("achievementTab");
        player.Click("keeper_1");
        player.ReadReveal();
        player.Escape();
        Assert.Equal(AchievementState.complete_gotReward, AchievementManager.instance.achievementResultDictionary["keeper_1"]);

        player.Restart(TimeSpan.FromHours(11));
        player.WaitForGarden();
        player.Run(2, 0.1);
        ClaimTheDailyReward(player);
        player.Tap(player.Find("letterBox"));
        player.Run(0.5);
        Assert.Contains(LetterFromGraduateUIController.instance.animalName.Text, (string[])["Naru", "Puddle"]);
        player.Click("LetterWindow/Thanks");
        player.ReadReveal();
        Assert.False(TicketManager.instance.adsTicketData[TicketManager.LetterFromGraduate].CheckEnableTicket());
    }

    // What greets a returning player: the day's reward and a word on the time away.
    private static void ClaimTheDailyReward(Player player)
    {
        player.Run(1.5, 0.1);
        if (player.CanClick("DailyReward/claim"))
        {
            player.Click("DailyReward/claim");
            player.ReadReveal();
            if (player.IsShown("DailyReward"))
                player.Click("DailyReward/CloseButton");
            player.Run(1, 0.1);
        }

        while (player.CanClick("MessageBox/CloseButton"))
        {
            player.Click("MessageBox/CloseButton");
            player.Run(0.5);
        }
    }

    private static void Play(Player player, QuestData quest)
    {
        string what = quest.goalValue.FirstOrDefault() ?? "";
        switch (quest.questGoalType)
        {
            case QuestGoalType.eat_animal:
                player.ChooseCare(Fox, "meal");
                player.Find("ItemSelectDropUI");
                player.Run(0.5);
                player.Click(ItemSelectDropUIController.instance.ListTrans.Children[0]);
                player.Tap(Fox);
                break;
            case QuestGoalType.pet_animal:
                player.WaitForCalm(Fox);
                player.Run(1.1);
                player.StrokeAnimal(Fox);
                break;
            case QuestGoalType.invite_animal:
                player.WaitUntil(() => CageManager.instance.GetTotalAnimalNum() == 2);
                player.ReadDialog();
                break;
            case QuestGoalType.got_envobj:
                player.Click("envObjectBookMenu");
                player.Click("EnvObjectBook/harvest");
                player.Click($"list/{what}");
                Place(player);
                break;
            case QuestGoalType.check_envPoint:
                while (MainQuestManager.Instance.questPhase == MainQuestPhase.open)
                {
                    player.Click("envObjectBookMenu");
                    player.Click("EnvObjectBook/landscape");
                    player.Click(EnvObjectBookUIController.instance.list.Content.Children.First(slot => player.CanClick($"list/{slot.Name}")));
                    Place(player);
                }
                break;
            case QuestGoalType.harvest_food:
                player.Tap(ObjectPlay.Placed("strawberry_tree"));
                break;
            case QuestGoalType.got_snack:
                player.Click("kitchenMenu");
                player.Click("tabs/snack");
                player.Click($"Kitchen/{what}");
                player.Click("BuyAmount/confirm");
                player.Escape();
                break;
            case QuestGoalType.eat_snackset:
                player.ChooseCare(Fox, "snack");
                foreach (string snack in Fox.GetCurrentSnackName())
                {
                    player.Click($"ItemSelectDropUI/{snack}");
                    player.Tap(Fox);
                    player.WaitForCalm(Fox);
                }
                break;
            case QuestGoalType.enter_explore:
                player.Click("scheduleMenu");
                player.Click("exploreSlot");
                player.Click("field_meadow");
                player.Click("AnimalPicker/row");
                player.Click("AnimalPicker/Yes");
                player.ReadTrip();
                player.ReadReveal();
                break;
            case QuestGoalType.enter_contest:
                EnterContest(player, Enum.Parse<ContestType>(what));
                break;
            case QuestGoalType.startNewMonth:
                NextMonth(player);
                break;
            case QuestGoalType.eat_activitiesCandy:
                player.GiveCandy(Fox);
                break;
            case QuestGoalType.dancetime:
                player.Click("Dance");
                break;
            case QuestGoalType.editGardenName:
                player.Click("gardenName");
                player.Click("MessageBox/input");
                player.PressKey(Key.SelectAll);
                player.Type("Bramble Patch");
                player.Click("MessageBox/Yes");
                break;
            default:
                throw new PlaytestException($"The newcomer does not know how to {quest.questGoalType}.");
        }
    }

    // Out of the animals' way, along the fence.
    private static void Place(Player player)
    {
        var garden = CageManager.instance.GetCurrentCage();
        int placed = garden.GetAllEnvObjects().Length;
        var spot = garden.Node.Position + new Vector3(placed % 2 == 0 ? -7 + placed : 7 - placed, 0, 3.5f);
        player.Carry(EnvObjectBookUIController.instance.envObjectInstance!, spot);
        player.Click("placeYes");
    }

    private static void NextMonth(Player player)
    {
        player.Click("scheduleMenu");
        player.Click("moveNextButton");
        player.WaitUntil(() => player.CanClick("scheduleMenu"), seconds: 20);
    }

    // Moves on month by month until the contest is in the calendar.
    private static void EnterContest(Player player, ContestType kind)
    {
        var calendar = ScheduleManager.instance;
        while (!calendar.monthlyScheduleData[calendar.currentMonthIndex].contestArray.Contains(kind)
            && !(kind == ContestType.graduation && calendar.monthlyScheduleData[calendar.currentMonthIndex].graduation))
            NextMonth(player);

        player.Click("scheduleMenu");
        if (kind == ContestType.graduation)
        {
            player.Click("graduationSlot");
            player.Click("AnimalPicker/row");
            if (player.IsShown("MessageBox/Frame"))
                player.Click("MessageBox/CloseButton");
            player.Click("AnimalPicker/Yes");
            player.AttendCeremony(FaceType.laugh);
            player.WaitForGarden();
            player.ClickThroughReveal();
            return;
        }

        player.Click($"contestSlot_{kind}");
        player.Click("ContestLevel0");
        player.Run(0.5);
        foreach (var row in Player.FindAll("AnimalPicker/row").Take(kind == ContestType.weight ? 2 : 1).ToList())
            player.Click(row);
        player.Click(SelectAnimalUIController.instance.yesButton);
        player.Click(SelectAnimalUIController.instance.constestRewardYesBtn);
        player.PlayContest();
        player.WaitForGarden();
        player.ReadReveal();
    }
}
