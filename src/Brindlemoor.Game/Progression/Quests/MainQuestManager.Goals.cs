/*
 * Listens to the game's static events and turns those that fit the open quest into progress. The
 * handlers here test the goal type with IsOpen, then either add to goalCount1 or set it from a
 * fresh look at the game's state. Both ways end in SetCount, which also checks the goal, so any
 * event can move the quest on to achievedGoal. RunOpeningCheck, called from ToOpen, does the same
 * for goals that may already be met and prepares some tutorial quests.
 */
namespace Brindlemoor.Game.Progression;

// What happens in the game, counted towards the open quest's goal.
public sealed partial class MainQuestManager
{
    private const string Any = "any";

    protected override void OnEnable()
    {
        // Handlers run in the order they are added, so a drawn quest is replaced before
        // CheckNewMonth looks at it. The new quest is then only ready, and the month that brought
        // it does not count towards it. Chain quests, which ResetDailyQuest leaves alone, do get
        // the count.
        ScheduleManager.monthChanged += ResetDailyQuest;
        ScheduleManager.monthChanged += CheckNewMonth;
        AnimalStat.AnimalPetAdd += AnimalPet;
        AnimalStat.AnimalEatAdd += AnimalEat;
        AnimalStat.AnimalEatSnackSet += Check_EatSnackSet;
        AnimalStat.AnimalLevelUp += CheckAnimalTypeAndLevel;
        AnimalStat.WriteLetterEvent += Check_writeLetter;
        AnimalController.EatActivitiesCandyEvent += Check_EatActivitiesCandy;
        AnimalController.AnimalSimpleTouchEvent += Check_simpleTouch;
        AnimalQuest.AnimalQeustSusscessEvent += Check_success_animalQuest;
        // Two handlers share this event, but a quest has one goal type, so at most one of them
        // changes the count.
        Cage.InvitedAnimal += AnimalInvited;
        Cage.InvitedAnimal += CheckAnimalTypeAndLevel;
        Cage.BuyEnvObjectEvent += Got_EnvObject;
        Cage.BuyEnvObjectEvent += Check_EnvPoint;
        CageManager.OutEnvObjectEvent += Check_EnvPoint;
        CageManager.buySlotEvent += Check_CageSlot;
        EnvObject.HarvestFoodEvent += Check_HarvestFoodType;
        ResourceManager.InventoryAmountChanged += Check_GotSnack;
        ResourceManager.InventoryAmountChanged += Check_BuyMeal;
        ResourceUIController.gardenNameChanged += Check_gardenNameChange;
        ContestManager.ContestFinished += CheckEnterContest;
        ContestManager.ContestFinished += CheckWinContest;
        ExplorePopupUIController.Entered_explore += Entered_Explore;
        DanceTimeManager.getHappypointEvent += Check_danceTimeHappyPoint;
        DanceTimeManager.dancetimeStartEvent += Check_danceTimeEvent;
        PlatformScreenshot.screenShotEvent += Check_screenShot;
        AnimalInfoUIController.Edit_AnimalNameEvent += Check_EditAnimalName;
        ScheduleYearUIController.ScheduleYearUIOpen += Check_ScheduleYearUIOpen;
    }

    /// <summary>
    /// Mirrors OnEnable line by line. The events are static and outlive this object, so a
    /// subscription left behind would keep calling it, and enabling it again would count twice.
    /// </summary>
    protected override void OnDisable()
    {
        ScheduleManager.monthChanged -= ResetDailyQuest;
        ScheduleManager.monthChanged -= CheckNewMonth;
        AnimalStat.AnimalPetAdd -= AnimalPet;
        AnimalStat.AnimalEatAdd -= AnimalEat;
        AnimalStat.AnimalEatSnackSet -= Check_EatSnackSet;
        AnimalStat.AnimalLevelUp -= CheckAnimalTypeAndLevel;
        AnimalStat.WriteLetterEvent -= Check_writeLetter;
        AnimalController.EatActivitiesCandyEvent -= Check_EatActivitiesCandy;
        AnimalController.AnimalSimpleTouchEvent -= Check_simpleTouch;
        AnimalQuest.AnimalQeustSusscessEvent -= Check_success_animalQuest;
        Cage.InvitedAnimal -= AnimalInvited;
        Cage.InvitedAnimal -= CheckAnimalTypeAndLevel;
        Cage.BuyEnvObjectEvent -= Got_EnvObject;
        Cage.BuyEnvObjectEvent -= Check_EnvPoint;
        CageManager.OutEnvObjectEvent -= Check_EnvPoint;
        CageManager.buySlotEvent -= Check_CageSlot;
        EnvObject.HarvestFoodEvent -= Check_HarvestFoodType;
        ResourceManager.InventoryAmountChanged -= Check_GotSnack;
        ResourceManager.InventoryAmountChanged -= Check_BuyMeal;
        ResourceUIController.gardenNameChanged -= Check_gardenNameChange;
        ContestManager.ContestFinished -= CheckEnterContest;
        ContestManager.ContestFinished -= CheckWinContest;
        ExplorePopupUIController.Entered_explore -= Entered_Explore;
        DanceTimeManager.getHappypointEvent -= Check_danceTimeHappyPoint;
        DanceTimeManager.dancetimeStartEvent -= Check_danceTimeEvent;
        PlatformScreenshot.screenShotEvent -= Check_screenShot;
        AnimalInfoUIController.Edit_AnimalNameEvent -= Check_EditAnimalName;
        ScheduleYearUIController.ScheduleYearUIOpen -= Check_ScheduleYearUIOpen;
    }

    /// <summary>
    /// True while a quest of the tutorial asks the player to click this animal and choose from its menu: its meal or its
    /// snacks. Its wish to be stroked or to level up waits meanwhile, so that the click opens the menu as the quest says.
    /// </summary>
    public bool AsksForMenuOf(AnimalStat animal) =>
        !Tutorial.finished_wholeTutorial
        && ((IsOpen(QuestGoalType.eat_animal) && Wants(1, $"{animal.data.animalType}"))
            || (IsOpen(QuestGoalType.eat_snackset) && Wants(0, $"{animal.data.animalType}")));

    /// <summary>
    /// Needs questPhase to be open already, since the checks go through IsOpen. It runs on each
    /// ToOpen, including the one that Start makes for a game loaded in the open phase. A check may
    /// complete the quest before ToOpen has finished.
    /// </summary>
    private void RunOpeningCheck(QuestData quest)
    {
        bool inTutorial = !Tutorial.finished_wholeTutorial;
        switch (quest.questGoalType)
        {
            case QuestGoalType.pet_animal when inTutorial:
                // Has no isFirstOpen test, so the remaining time is zeroed again whenever the
                // quest is reopened by a load.
                foreach (var animal in CageManager.instance.GetAllCageNormalAnimalStats())
                    animal.data.petRemainTime = 0f;
                break;
            case QuestGoalType.got_animal:
                // Null will do here and in the cases below, because these checks read the game's
                // state and not their argument.
                CheckAnimalTypeAndLevel(null);
                break;
            case QuestGoalType.got_envobj:
                Got_EnvObject(null);
                break;
            // The first goal value serves as the ticket's key, so "any", which names no single
            // contest, and graduation are kept out.
            case QuestGoalType.enter_contest when inTutorial && GoalValue(0) is not (Any or nameof(ContestType.graduation)):
                TicketManager.instance.scheduleTicketData[GoalValue(0)].ResetTicket();
                break;
            // ToOpen clears isFirstOpen only after this method returns, so the snacks are made
            // eatable on the first opening alone.
            case QuestGoalType.eat_snackset when inTutorial && isFirstOpen:
                foreach (var animal in CageManager.instance.GetAllCageNormalAnimalStats().Where(IsWantedKind))
                    animal.SetSnack_Eatable();
                break;
            case QuestGoalType.check_envPoint:
                Check_EnvPoint(null);
                break;
            case QuestGoalType.CageSlotNum:
                Check_CageSlot(default);
                break;
        }
    }

    private void AnimalPet(AnimalStat animal) => Count(QuestGoalType.pet_animal);

    /// <summary>
    /// The meal comes first in the goal values and the animal second: "any" with "rabbit" counts
    /// whatever a rabbit eats.
    /// </summary>
    private void AnimalEat(AnimalStat animal, string mealKey) =>
        Count(QuestGoalType.eat_animal, Wants(0, mealKey) && Wants(1, $"{animal.data.animalType}"));

    /// <summary>
    /// Here the order is the other way round: the animal first, the snack set second. AsksForMenuOf
    /// relies on both orders.
    /// </summary>
    private void Check_EatSnackSet(AnimalStat animal, string setKey) =>
        Count(QuestGoalType.eat_snackset, Wants(0, $"{animal.data.animalType}") && Wants(1, setKey));

    private void AnimalInvited(AnimalStat animal) => Count(QuestGoalType.invite_animal, IsWantedKind(animal));

    /// <summary>
    /// IsWantedKind does not know "any" and would compare it as the name of a kind, so it is tested
    /// separately.
    /// </summary>
    private void Check_success_animalQuest(AnimalStat animal) =>
        Count(QuestGoalType.success_animalQuest, GoalValue(0) == Any || IsWantedKind(animal));

    private void Check_simpleTouch(AnimalStat animal) =>
        Count(QuestGoalType.simpleTouch, GoalValue(0) == Any || IsWantedKind(animal));

    private void Check_EatActivitiesCandy(AnimalStat animal) => Count(QuestGoalType.eat_activitiesCandy);

    /// <summary>
    /// Adds the amount reported, not 1: a count of 2 and an amount of 3 give 5.
    /// </summary>
    private void Check_BuyMeal(ScString key, ScInt amount) => Count(QuestGoalType.buy_meal, Wants(0, key), amount);

    private void Check_HarvestFoodType(string foodKey) => Count(QuestGoalType.harvest_food, Wants(0, foodKey));

    /// <summary>
    /// The result is not looked at; taking part is enough.
    /// </summary>
    private void CheckEnterContest(ContestType type, int level, int result) =>
        Count(QuestGoalType.enter_contest, WantsContest(type, level));

    private void Entered_Explore(FieldData field) => Count(QuestGoalType.enter_explore, Wants(0, field.key));

    private void CheckNewMonth(int monthIndex) => Count(QuestGoalType.startNewMonth);

    private void Check_danceTimeHappyPoint(int points) => Count(QuestGoalType.getHappyPoint, amount: points);

    private void Check_danceTimeEvent() => Count(QuestGoalType.dancetime);

    private void Check_gardenNameChange() => Count(QuestGoalType.editGardenName);

    private void Check_screenShot() => Count(QuestGoalType.share_screenshot);

    private void Check_EditAnimalName() => Count(QuestGoalType.edit_animalName);

    private void Check_writeLetter() => Count(QuestGoalType.write_letter);

    private void Check_ScheduleYearUIOpen() => Count(QuestGoalType.scheduleYearUIOpen);

    /// <summary>
    /// Adds 1 whenever the condition holds, on top of the count so far; the slot type itself is not
    /// read.
    /// </summary>
    private void Check_CageSlot(SlotType slotType)
    {
        if (IsOpen(QuestGoalType.CageSlotNum) && CheckCondition.Check(CheckType.CageSlotNum, GoalValue(0), GoalValue(1)))
            SetCount(goalCount1 + 1);
    }

    /// <summary>
    /// Asks CheckCondition about the animals the player has, so one that came before the quest
    /// opened can count. The count is set to 1 and does not grow with repeated calls.
    /// </summary>
    private void CheckAnimalTypeAndLevel(AnimalStat? animal)
    {
        if (IsOpen(QuestGoalType.got_animal) && CheckCondition.Check(CheckType.got_animal, GoalValue(0), GoalValue(1)))
            SetCount(1);
    }

    /// <summary>
    /// A result of 1 or less wins, so 2 does not. Graduation is left out even when the goal value
    /// is "any". Further wins do not add up, as the count is set to 1.
    /// </summary>
    private void CheckWinContest(ContestType type, int level, int result)
    {
        if (IsOpen(QuestGoalType.win_contest) && type != ContestType.graduation && WantsContest(type, level) && result <= 1)
            SetCount(1);
    }

    /// <summary>
    /// Counts all placed objects of the wanted key afresh, so those placed before the quest count
    /// as well, and calling it twice with two of them still gives 2.
    /// </summary>
    private void Got_EnvObject(EnvObject? placed)
    {
        if (IsOpen(QuestGoalType.got_envobj))
            SetCount(CageManager.instance.GetAllCageEnvObjects().Count(item => item.data.key.ToString() == GoalValue(0)));
    }

    /// <summary>
    /// The count becomes the points of cage 0 alone; it can fall as well as rise.
    /// </summary>
    private void Check_EnvPoint(EnvObject? changed)
    {
        if (IsOpen(QuestGoalType.check_envPoint))
            SetCount(CageManager.instance.CageArray[0].envPoint);
    }

    /// <summary>
    /// Reads the stock of the wanted snack, not the reported change, so snacks owned before count
    /// and eaten ones drop out again. A snack not in the inventory counts as 0.
    /// </summary>
    private void Check_GotSnack(ScString key, ScInt amount)
    {
        if (IsOpen(QuestGoalType.got_snack))
            SetCount(ResourceManager.instance.SnackInventory.GetValueOrDefault(GoalValue(0), 0));
    }

    /// <summary>
    /// Only the open phase passes: what happens before the quest is opened, or after its goal is
    /// met, is not counted.
    /// </summary>
    private bool IsOpen(QuestGoalType goal) => questPhase == MainQuestPhase.open && currentQuestData?.questGoalType == goal;

    /// <summary>
    /// Gives an empty string when there is no quest or the row has fewer values, so callers need no
    /// null check.
    /// </summary>
    private string GoalValue(int index) => currentQuestData?.goalValue.ElementAtOrDefault(index) ?? "";

    /// <summary>
    /// Compares by exact case, unlike IsWantedKind.
    /// </summary>
    private bool Wants(int index, string value) => GoalValue(index) == Any || GoalValue(index) == value;

    /// <summary>
    /// The level is compared as text: level 2 fits "2" or "any".
    /// </summary>
    private bool WantsContest(ContestType type, int level) => Wants(0, $"{type}") && Wants(1, $"{level}");

    private bool IsWantedKind(AnimalStat animal) =>
        GoalValue(0).Equals($"{animal.data.animalType}", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// For goals that add up event by event. Goals that mirror a state call SetCount directly.
    /// </summary>
    private void Count(QuestGoalType goal, bool matches = true, int amount = 1)
    {
        if (IsOpen(goal) && matches)
            SetCount(goalCount1 + amount);
    }

    /// <summary>
    /// The count and its check belong together: a handler that wrote goalCount1 alone would leave a
    /// met goal unnoticed and the popup out of date.
    /// </summary>
    private void SetCount(int count)
    {
        goalCount1 = count;
        checkQuestGoal();
    }
}
