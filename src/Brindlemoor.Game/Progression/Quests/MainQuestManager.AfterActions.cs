/*
 * Turns the action name in a quest's row into a delegate by trying three switches in turn:
 * unlocks, items, then the rest. Looking a name up runs nothing: ToOpen keeps the open actions for
 * a later tap, while ToWaitOrClose invokes the close action at once. Menu keys are opened through
 * TutorialManager.Unlock, which also refreshes the lock displays. A few actions, such as
 * free_achievedGoal, feed back into the quest's own count and can complete it.
 */
namespace Brindlemoor.Game.Progression;

// The actions that a quest's row can name, to run when it is opened, tapped or claimed.
public sealed partial class MainQuestManager
{
    private const float RabbitDelay = 0.5f;
    private const float MusicFadeTime = 1;

    private static ResourceManager Wallet => ResourceManager.instance;

    /// <summary>The action of that name, or null when there is none.</summary>
    public Action? CheckAfterAction(string actionStr) =>
        UnlockAction(actionStr) ?? ItemAction(actionStr) ?? StoryAction(actionStr);

    /// <summary>
    /// The flags, tickets and unlocks are set in this method itself; only the music and the closing
    /// messages are left to EndTutorial2, the callback given to the dialog.
    /// </summary>
    public void EndTutorial()
    {
        EventDialogManager.instance.StartEvent(EventDialogManager.TutorialEndEvent, EndTutorial2);
        SoundManager.instance.StopMusic(MusicFadeTime);
        // From here on DeciedNextQuestIndex follows nextId only for tutorialAfter rows, and
        // ResetDailyQuest may replace quests at a new month.
        Tutorial.finished_scheduleTutorial = Tutorial.finished_wholeTutorial = true;
        AchievementManager.instance.Check_finishTutorial();

        var tickets = TicketManager.instance;
        tickets.ResetToNormalSchedule();
        ScheduleManager.instance.Init_NormalSchedule();
        // Both tickets are used after ResetToNormalSchedule, so they are taken from the schedule
        // as the reset leaves it.
        tickets.scheduleTicketData[TicketManager.MoveNextMonth].UseTicket();
        tickets.adsTicketData[TicketManager.LetterFromGraduate].UseTicket();

        Tutorial.Unlock("envObj_levelup", "shopMenu", "submenu_gift", "submenu_letter", "submenu_inven", "achievement",
            "guideBookMenu", "dailyRewardMenu");
        GoogleAdsManager.instance.CheckAndStartRequestRewardVedio();
    }

    private static void EndTutorial2()
    {
        MusicBoxManager.instance.PlayBGM();
        foreach (string key in (string[])["TUTORIAL_END1", "TUTORIAL_END2", "TUTORIAL_END3"])
            CentralSystemMessageUIcontroller.instance.InsertMessage(TextHelper.GetText(key), true);
    }

    /// <summary>
    /// A plain unlock cuts the seven characters of "unlock_" off its name and uses the rest as the
    /// menu key: "unlock_kitchenMenu" opens "kitchenMenu". Names that open two menus or do
    /// something more have arms of their own. A new name must be listed here even if it has the
    /// prefix, or it gives null.
    /// </summary>
    private Action? UnlockAction(string name) => name switch
    {
        "unlock_submenu_meal" => unlock_submenu_meal,
        "unlock_exploreSlot" => () => Tutorial.Unlock("scheduleMenu", "exploreSlot"),
        "unlock_envObjectBookMenu" => () => Tutorial.Unlock("envObjectBookMenu", "editmode"),
        "unlock_contestSlot_weight" => () => Tutorial.Unlock("scheduleMenu", "contestSlot_weight"),
        "unlock_GardenManageMenu" => () => UnlockGardenMenu(pointAtLandscapes: true),
        "unlock_GardenManageMenuAndRemoveEnvObjectBookTutorialNotice" => () => UnlockGardenMenu(pointAtLandscapes: false),
        "unlock_musicBoxAndFreeGoal" => unlock_musicBoxAndFreeGoal,
        "temporarilyUnlock_moveNextMonthBtn" => temporarilyUnlock_moveNextMonthBtn,
        "finish_yearScheduleAlam" => () => Tutorial.MarkSeen("yearScheduleAlam"),
        "unlock_InventoryMenu" or "unlock_animalBookMenu" or "unlock_contestSlot_love" or "unlock_contestSlot_gag"
            or "unlock_contestSlot_invent" or "unlock_activitiesSlot" or "unlock_graduationSlot" or "unlock_kitchenMenu"
            or "unlock_submenu_snack" or "unlock_graduationBookMenu" or "unlock_editGardenName" or "unlock_screenshotMenu"
            or "unlock_yearScheduleAlam" => () => Tutorial.Unlock(name["unlock_".Length..]),
        _ => null,
    };

    /// <summary>
    /// Names match by exact case, as "removeStrawBerry5" and "removecarrot_cookie1" show, so the
    /// table must spell them just so. The amount is fixed in the arm and not read from the digit in
    /// the name.
    /// </summary>
    private static Action? ItemAction(string name) => name switch
    {
        "give_strawberry" => () => Wallet.AddFood("strawberry", 9),
        "give_carrot" => () => Wallet.AddFood("carrot", 7),
        "give_1sandglass" => () => Wallet.AddETC_Item(ResourceManager.etc_item_type.sandglass, 1),
        "Add_activitiesCandy" => () => Wallet.AddETC_Item(ResourceManager.etc_item_type.activitiesCandy, 2),
        "Add_strawberry" => Add_strawberry,
        "removeStrawBerry5" => () => Wallet.MinusFood("strawberry", 5),
        "removeStrawBerryCookie2" => () => Wallet.MinusSnack("strawberry_cookie", 2),
        "removecarrot_cookie1" => () => Wallet.MinusSnack("carrot_cookie", 1),
        _ => null,
    };

    /// <summary>
    /// "n" gives doNothing and not null, so null is left to mean an unknown name. The arguments
    /// passed to Check_GotSnack do not matter: it recounts the wanted snack from the inventory.
    /// </summary>
    private Action? StoryAction(string name) => name switch
    {
        Nothing => doNothing,
        nameof(inviteRabbit) => inviteRabbit,
        "remove_unhappyBuf" => remove_unhappyBuf,
        "free_achievedGoal" => free_achievedGoal,
        "Check_GotSnack" => () => Check_GotSnack("", 0),
        "setDanceTime" => () => DanceTimeManager.instance.SetMaxPoint(),
        "endmoveNextMonth_tutorialmode" => endmoveNextMonth_tutorialmode,
        "EndTutorial" => EndTutorial,
        "StartCostumeShopCount" => StartCostumeShopCount,
        "OpenReviewMsgPopup" => () => EventDialogManager.instance.StartEvent(EventDialogManager.ReviewEvent, AskForReview),
        "buyEnvObjSlotAlam_on" => () => CageInfoPopupUIController.instance.SetBuyEnvObjSlotAlam(true),
        "buyEnvObjSlotAlam_off" => () => CageInfoPopupUIController.instance.SetBuyEnvObjSlotAlam(false),
        _ => null,
    };

    private static void doNothing()
    {
    }

    /// <summary>
    /// RunOpenActions marks the action as played as soon as this returns, half a second before the
    /// rabbit is spawned.
    /// </summary>
    private void inviteRabbit() => Delay(RabbitDelay, inviteRabbitStart);

    private static void inviteRabbitStart() =>
        CageManager.instance.SpawnAnimalAndStartSpawnEventWithCageIndex(0, AnimalType.rabbit, AnimalInviteType.normal);

    // A game saved between the call and the arrival would otherwise wait for its rabbit for ever.
    private void CallRabbitAgainIfMissed()
    {
        // Clearing the flag does not call the rabbit by itself; the next tap on the slot runs the
        // open action again.
        if (currentQuestData?.openAfterAction.ToString() == nameof(inviteRabbit))
            playedOpenAfterFunc = false;
    }

    private static void remove_unhappyBuf()
    {
        foreach (var animal in CageManager.instance.GetAllCageNormalAnimalStats())
            animal.RemoveUnhappyBuf();
    }

    private static void unlock_submenu_meal()
    {
        Tutorial.Unlock("submenu_meal");
        // Takes the first animal of cage 0, whatever its kind. With none there, the menu is still
        // unlocked and only the touch hint is left out.
        var fox = CageManager.instance.CageArray[0].GetAllAnimalFXrenders().FirstOrDefault();
        fox?.animalCommonObjectHolder?.TouchTutorial.Show();
    }

    private static void UnlockGardenMenu(bool pointAtLandscapes)
    {
        Tutorial.Unlock("GardenManageMenu");
        // False also takes down a notice that is already showing.
        EnvObjectBookUIController.instance.tutorialNotice.Active = pointAtLandscapes;
    }

    private void unlock_musicBoxAndFreeGoal()
    {
        Tutorial.Unlock("musicBox");
        free_achievedGoal();
    }

    /// <summary>
    /// Lifts only ScheduleUI's own lock. The "moveNextMonthBtn" entry in the menu dictionary is
    /// left as it was, so IsLocked still answers as before.
    /// </summary>
    private static void temporarilyUnlock_moveNextMonthBtn()
    {
        ScheduleUI.instance.SetTutorialLock(false);
        Tutorial.UpdateTutorialLocks();
    }

    /// <summary>
    /// Sets the count to exactly the goal, which is enough because checkQuestGoal compares with
    /// &gt;=. Without a quest it does nothing.
    /// </summary>
    public void free_achievedGoal()
    {
        if (currentQuestData is { } quest)
            SetCount(quest.goalCount);
    }

    private static void Add_strawberry()
    {
        var placed = CageManager.instance.GetAllCageEnvObjects();
        foreach (var tree in placed.Where(item => item.data.key.ToString() == "strawberry_tree"))
            tree.AddFood();
    }

    /// <summary>
    /// Ends the schedule's part of the tutorial only; finished_wholeTutorial waits for EndTutorial.
    /// </summary>
    private static void endmoveNextMonth_tutorialmode()
    {
        Tutorial.finished_scheduleTutorial = true;
        TicketManager.instance.scheduleTicketData[TicketManager.MoveNextMonth].UseTicket();
    }

    /// <summary>
    /// Records the start time and the flag but unlocks no menu. UnLockAllmenu sets the same two
    /// fields, with the start put one day back.
    /// </summary>
    private static void StartCostumeShopCount()
    {
        Tutorial.costumeOpenQuestStartTime = Clock.Now;
        Tutorial.finished_costumeOpenQuest = true;
    }

    private static void AskForReview() => msgPopupUIController.instance.openYesNoPopup(
        TextHelper.GetText("requestReview"), SettingMenuUIController.instance.OnClick_reviewBtn, null);
}
