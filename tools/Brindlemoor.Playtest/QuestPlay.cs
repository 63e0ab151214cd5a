/*
 * Walks the main quests through the game's own interface, one at a time and in the order in which
 * the game offers them. A quest is waited for, opened and checked for its goal text, then a switch
 * on its goal type picks the clicks that meet it, and the last step claims it. The game alone
 * moves the quest phase, and the code here only reads it: goals that need repetition loop while it
 * stays open, the others act once. What the clicks achieved is confirmed by the wait for
 * achievedGoal that follows, so a branch need not check its own result.
 */
namespace Brindlemoor.Playtest;

/// <summary>Plays the main quest line by clicks: each quest's goal as a newcomer would reach it.</summary>
public static class QuestPlay
{
    /// <summary>
    /// Looked up at each use, so the loops below see the phase as the game has it after the latest
    /// step.
    /// </summary>
    private static MainQuestManager Quests => MainQuestManager.Instance;

    extension(Player player)
    {
        /// <summary>Takes the quest that is ready, plays its goal and claims it.</summary>
        public void PlayNextQuest()
        {
            player.ReachNextQuestsGoal();
            player.ClaimQuest();
        }

        /// <summary>Takes the quest that is ready and plays it up to its goal; returns it, still to be claimed.</summary>
        public QuestData ReachNextQuestsGoal()
        {
            // A quest may become ready only some time after the last was claimed, so up to 120
            // game seconds may pass here.
            player.WaitUntil(() => Quests.questPhase == MainQuestPhase.ready, seconds: 120);
            // Taken while the quest is ready, so that the goal check, the play and the caller all
            // work on the same quest.
            var quest = Quests.currentQuestData!;
            player.OpenQuest();
            if (!player.Sees(TextHelper.GetText(quest.goalText)))
                throw new PlaytestException($"Quest {(int)quest.id} does not show its goal.");
            // Opening may leave the quest in a phase other than open, as when its goal is already
            // met. Then there is nothing to play, and the quest goes back to the caller at once.
            if (Quests.questPhase == MainQuestPhase.open)
            {
                // The quest's window has to go first, since a control that it covers cannot be
                // clicked.
                player.Escape();
                player.PlayQuest(quest);
                // The proof that the play worked: a branch that clicked without effect ends here,
                // as a failure after 60 game seconds.
                player.WaitUntil(() => Quests.questPhase == MainQuestPhase.achievedGoal, seconds: 60);
            }

            return quest;
        }

        /// <summary>Does what the open quest asks, by clicks, taps and strokes.</summary>
        public void PlayQuest(QuestData quest)
        {
            // The first goal value names the target for most goals that have one, and a goal
            // without values gives an empty text. Feeding keeps its animal in the second value,
            // which Hungry reads itself.
            string what = quest.goalValue.FirstOrDefault() ?? "";
            switch (quest.questGoalType)
            {
                case QuestGoalType.eat_animal:
                    player.FeedUntilDone(quest);
                    break;
                case QuestGoalType.pet_animal:
                    player.PetUntilDone(quest);
                    break;
                case QuestGoalType.simpleTouch:
                    player.TouchUntilDone(quest);
                    break;
                case QuestGoalType.invite_animal:
                    // The second animal comes without a click. The wait wants a total of exactly
                    // two, so the garden must hold just one when this quest is played, as it does
                    // after StartNewGame.
                    player.WaitUntil(() => CageManager.instance.GetTotalAnimalNum() == 2);
                    player.ReadDialog();
                    break;
                case QuestGoalType.got_animal:
                    player.InviteWithCards(Enum.Parse<AnimalType>(what));
                    break;
                case QuestGoalType.got_envobj:
                    player.React("envObjectBookMenu");
                    player.React("EnvObjectBook/harvest");
                    player.React($"list/{what}");
                    player.PlaceAlongTheFence();
                    break;
                case QuestGoalType.check_envPoint:
                    // One object may not bring enough points, so objects are placed one by one
                    // until the game moves the phase on.
                    while (Quests.questPhase == MainQuestPhase.open)
                    {
                        player.React("envObjectBookMenu");
                        player.React("EnvObjectBook/landscape");
                        // Slots that cannot be clicked now are passed over, so the object taken is
                        // the first within reach and not simply the first in the list.
                        player.Click(EnvObjectBookUIController.instance.list.Content.Children.First(slot => player.CanClick($"list/{slot.Name}")));
                        player.PlaceAlongTheFence();
                    }
                    break;
                case QuestGoalType.harvest_food:
                    player.HarvestUntilDone();
                    break;
                case QuestGoalType.got_snack:
                    player.React("kitchenMenu");
                    player.React("tabs/snack");
                    player.React($"Kitchen/{what}");
                    player.React("BuyAmount/confirm");
                    player.Escape();
                    break;
                case QuestGoalType.eat_snackset:
                    var eater = player.Hungry(quest, animal => animal.IsEatSnackEnable());
                    player.ChooseCare(eater, "snack");
                    // A set is complete only when its snacks are all eaten, so they are given one
                    // after the other, and the animal must be calm again before the next is
                    // chosen.
                    foreach (string snack in eater.GetCurrentSnackName())
                    {
                        player.React($"ItemSelectDropUI/{snack}");
                        player.React(eater);
                        player.WaitForCalm(eater);
                    }
                    break;
                case QuestGoalType.enter_explore:
                    player.React("scheduleMenu");
                    player.React("exploreSlot");
                    // A goal of "any" leaves the field open, and the meadow is taken; another
                    // value becomes part of the slot's name.
                    player.React(what == "any" ? "field_meadow" : $"field_{what}");
                    player.React("AnimalPicker/row");
                    player.React("AnimalPicker/Yes");
                    player.ReadTrip();
                    player.ReadReveal();
                    break;
                case QuestGoalType.enter_contest:
                    // For "any" the weight contest is entered; another value must be the name of a
                    // ContestType, or the parse throws.
                    player.EnterContestInItsMonth(what == "any" ? ContestType.weight : Enum.Parse<ContestType>(what));
                    break;
                case QuestGoalType.startNewMonth:
                    player.MoveToNextMonth();
                    break;
                case QuestGoalType.eat_activitiesCandy:
                    player.GiveCandy(player.Hungry(quest, animal => Player.IsInFront(animal) && animal.animalEventMaker.IsEventEnable()));
                    break;
                case QuestGoalType.dancetime:
                    player.Click("Dance");
                    break;
                case QuestGoalType.editGardenName:
                    player.Click("gardenName");
                    player.Click("MessageBox/input");
                    // Selects the present name, so that the typing replaces it instead of adding
                    // to it.
                    player.PressKey(Key.SelectAll);
                    player.Type("Bramble Patch");
                    player.Click("MessageBox/Yes");
                    break;
                case QuestGoalType.share_screenshot:
                    player.Click("screenshotMenu");
                    player.Click("Share");
                    player.Run(0.3);
                    player.Escape();
                    // After sharing, either no popup is left or the screenshot's window is in view
                    // again. Only a popup that remains gets the second Escape.
                    player.WaitUntil(() => PopupManager.instance.GetPopupCount() == 0 || player.IsShown("ScreenShot"));
                    if (PopupManager.instance.GetPopupCount() > 0)
                        player.Escape();
                    break;
                case QuestGoalType.scheduleYearUIOpen:
                    player.Click("scheduleMenu");
                    player.Click("yearSchedule");
                    // Two windows were opened, one from the other, so it takes two Escapes to get
                    // back to the garden.
                    player.Escape();
                    player.Escape();
                    break;
                // Needs no action; the caller's wait for the achieved goal is enough.
                case QuestGoalType.free:
                    break;
                default:
                    throw new PlaytestException($"The player does not know how to {quest.questGoalType}.");
            }
        }

        /// <summary>Moves the calendar on by the schedule's button and waits for the month's fade to end.</summary>
        public void MoveToNextMonth()
        {
            player.Click("scheduleMenu");
            player.Click("moveNextButton");
            // The menu button cannot be clicked during the fade, so its return marks the end.
            player.WaitUntil(() => player.CanClick("scheduleMenu"), seconds: 20);
        }

        /// <summary>Moves on month by month until the contest is in the calendar, and plays its first level.</summary>
        public void EnterContestInItsMonth(ContestType kind)
        {
            var calendar = ScheduleManager.instance;
            // Graduation can be marked by a flag of the month instead of an entry among its
            // contests, so both are looked at. If the current month already fits, the calendar
            // does not move.
            while (!calendar.monthlyScheduleData[calendar.currentMonthIndex].contestArray.Contains(kind)
                && !(kind == ContestType.graduation && calendar.monthlyScheduleData[calendar.currentMonthIndex].graduation))
                player.MoveToNextMonth();

            player.Click("scheduleMenu");
            // A graduation has no level to choose and leads to a ceremony instead of a contest, so
            // it is played to its end here and returns.
            if (kind == ContestType.graduation)
            {
                player.Click("graduationSlot");
                player.Click("AnimalPicker/row");
                // Choosing the animal may bring up a message, which would cover the picker's Yes.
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
            // The weight contest takes up to two animals, the others one. The rows are put in a
            // list before the first click, so that a click which changes the picker cannot disturb
            // the loop.
            foreach (var row in Player.FindAll("AnimalPicker/row").Take(kind == ContestType.weight ? 2 : 1).ToList())
                player.Click(row);
            player.Click(SelectAnimalUIController.instance.yesButton);
            player.Click(SelectAnimalUIController.instance.constestRewardYesBtn);
            player.PlayContest();
            player.WaitForGarden();
            player.ReadReveal();
        }

        /// <summary>Invites an animal of that kind from its page of the animal book, paying with its cards.</summary>
        public void InviteWithCards(AnimalType kind)
        {
            player.Click("animalBookMenu");
            // Turns pages until the animal is within reach or there is no next page. If it was on
            // none of them, the click that follows fails the play.
            while (!player.CanClick($"AnimalBook/{kind}") && player.CanClick("AnimalBook/pager/Next"))
                player.Click("AnimalBook/pager/Next");
            player.Click($"AnimalBook/{kind}");
            player.Click("Invite");
            player.WaitUntil(() => CageManager.instance.GetAllCageNormalAnimalStats().Any(animal => animal.data.animalType == kind));
            if (EventDialogManager.instance.IsPlaying)
                player.ReadDialog();
            player.WaitForCalm(CageManager.instance.GetAllCageNormalAnimalStats());
        }

        /// <summary>Drops the object that is being placed out of the animals' way, along the fence.</summary>
        public void PlaceAlongTheFence()
        {
            var garden = CageManager.instance.GetCurrentCage();
            int placed = garden.GetAllEnvObjects().Length;
            // The count of objects picks the place: even counts start at the left and odd ones at
            // the right, both moving inwards. Counts 0, 1, 2 and 3 give x offsets of -7, 6, -5 and
            // 4, so an object placed this way does not land on the one before.
            var spot = garden.Node.Position + new Vector3(placed % 2 == 0 ? -7 + placed : 7 - placed, 0, 3.5f);
            // An object must already have been chosen in the book, since the instance being placed
            // is taken as present.
            player.Carry(EnvObjectBookUIController.instance.envObjectInstance!, spot);
            player.React("placeYes");
        }

        private void FeedUntilDone(QuestData quest)
        {
            while (Quests.questPhase == MainQuestPhase.open)
            {
                // The animal is chosen anew on each round. One that has just eaten no longer
                // qualifies, so the next hungry one is fed, or time runs until one is hungry
                // again.
                var eater = player.Hungry(quest, animal => animal.GetCurrentMealCondition() != MealCondition.ate);
                player.ChooseCare(eater, "meal");
                player.React($"ItemSelectDropUI/{ItemSelectDropUIController.instance.ListTrans.Children[0].Name}");
                player.React(eater);
                player.WaitForCalm(eater);
            }
        }

        private void PetUntilDone(QuestData quest)
        {
            while (Quests.questPhase == MainQuestPhase.open)
            {
                var animal = player.Hungry(quest, animal => animal.IsPetEnable());
                player.WaitForCalm(animal);
                player.Run(1.1);
                player.StrokeAnimal(animal);
            }
        }

        private void TouchUntilDone(QuestData quest)
        {
            while (Quests.questPhase == MainQuestPhase.open)
            {
                // A busy animal or one that is hidden would not take the tap, so both are left
                // out.
                var animal = player.Hungry(quest, animal => !animal.animalController.IsBusy && Player.IsInFront(animal));
                player.Tap(animal);
                player.Run(0.3);
                // A tap may open a popup, which would cover the animals in the next round.
                if (PopupManager.instance.GetPopupCount() > 0)
                    player.Escape();
            }
        }

        private void HarvestUntilDone()
        {
            while (Quests.questPhase == MainQuestPhase.open)
            {
                var ready = CageManager.instance.GetCurrentCage().GetAllEnvObjects()
                    .FirstOrDefault(item => item.ReadyHarvest());
                // With nothing ripe, a minute of game time passes in half-second frames before the
                // next look.
                if (ready is null)
                    player.Run(60, 0.5);
                else
                    player.React(ready);
                player.Run(0.5);
            }
        }

        // The first animal of the garden in view that the quest counts and that is willing, waiting for one if need be.
        private AnimalStat Hungry(QuestData quest, Func<AnimalStat, bool> willing)
        {
            // For eat_animal the kind is the second goal value, for other goals the first. If it
            // is missing, empty or "any", animals of all kinds count.
            string kind = quest.goalValue.ElementAtOrDefault(quest.questGoalType == QuestGoalType.eat_animal ? 1 : 0) ?? "any";
            AnimalStat? found = null;
            // The condition stores the animal it finds, so the one returned is the one that passed
            // the test in the last frame. The limit is an hour of game time, at most 7200 frames
            // of half a second, because hunger and moods need time to come round.
            player.WaitUntil(
                () => (found = CageManager.instance.GetCurrentCage().GetAllAnimalStats()
                    .FirstOrDefault(animal => (kind is "any" or "" || $"{animal.data.animalType}" == kind) && willing(animal))) is not null,
                seconds: 3600,
                frameSeconds: 0.5);
            // Not null here, as WaitUntil throws when no animal was found.
            return found!;
        }
    }
}
