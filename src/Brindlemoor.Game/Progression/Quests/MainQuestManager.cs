/*
 * Carries one quest through the phases ready, open, achievedGoal and wait, then back to ready with
 * the next, or to close when none follows. ToReady clears the progress, ToOpen looks up the row's
 * actions, checkQuestGoal compares the count with the goal, and ToWaitOrClose claims and picks the
 * successor. A routine begun in Start ticks once a second and ends the wait, while a new month can
 * replace a quest through ResetDailyQuest. Start resumes the phase found in the fields, so saved
 * values must be in place before it runs.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The main quest line, one quest at a time: first the tutorial's chain, then two drawn quests each month.</summary>
public sealed partial class MainQuestManager : Singleton<MainQuestManager>
{
    /// <summary>
    /// Rows with a lower id are never drawn, even if their type is a daily one: 999 is passed over,
    /// 1000 is not.
    /// </summary>
    public const int FirstDailyQuestId = 1000;

    /// <summary>The id of the current quest; while waiting, of the next one.</summary>
    public ScInt currentQuestIndex = 0;

    public int goalCount1;
    /// <summary>
    /// Seconds left in the wait phase; CloseLine sets it to -1.
    /// </summary>
    public int remainTime;
    public MainQuestPhase questPhase;

    /// <summary>While waiting, still the row of the quest just claimed.</summary>
    public QuestData? currentQuestData;

    /// <summary>
    /// The four played flags belong to the current quest: each keeps its dialog or action from
    /// running twice, and ToReady clears them.
    /// </summary>
    public bool playedOpenAfterFunc;
    public bool playedAchievedAfterFunc;
    public bool playedOpenEventDialog;
    public bool playedAchieveEventDialog;
    /// <summary>
    /// True until ToOpen has run once for the quest, and set again by a claim or Reset.
    /// </summary>
    public bool isFirstOpen = true;

    private const string Nothing = "n";
    private const int CheatCount = 100;

    private Action? openAfterFunc;
    private Action? repeatableOpenAfterFunc;

    public static MainQuestManager Instance => instance;

    private static GameData Tables => GameDataManager.Instance.gameData;

    private static TutorialManager Tutorial => TutorialManager.instance;

    private static MainQuestSlotUI Slot => MainQuestSlotUI.instance;

    private static MainQuestPopUpUIController QuestPopup => MainQuestPopUpUIController.instance;

    public void Reset(int questIndex)
    {
        isFirstOpen = true;
        currentQuestIndex = questIndex;
        loadcurrentQuest();
        ToReady(questIndex);
    }

    /// <summary>
    /// An unknown id gives null here, whereas ToReady keeps the former row and logs an error.
    /// </summary>
    public void loadcurrentQuest() => currentQuestData = Tables.questDictionary.GetValueOrDefault(currentQuestIndex);

    public void ToReady(int questIndex)
    {
        playedOpenAfterFunc = playedAchievedAfterFunc = playedOpenEventDialog = playedAchieveEventDialog = false;
        goalCount1 = 0;
        if (Tables.questDictionary.TryGetValue(questIndex, out var row))
            currentQuestData = row;
        else
            Log.Error($"GameDataManager.Instance.gameData.questDictionary에 questIndex가 없습니다. questIndex:{questIndex}");
        if (currentQuestData is null)
            Log.Error($"currentQuestData==null   questIndex: {questIndex}");

        questPhase = MainQuestPhase.ready;
        Slot.SetReady();
    }

    /// <summary>
    /// Does not touch goalCount1, so a quest reopened by Start keeps its progress. Without a row it
    /// returns and the phase stays as it was.
    /// </summary>
    public void ToOpen()
    {
        if (currentQuestData is not { } quest)
            return;

        questPhase = MainQuestPhase.open;
        Slot.SetOpen();
        // The phase must be open by now or the checks count nothing. If one of them meets the
        // goal, the phase moves on at once and later taps no longer run the open actions.
        RunOpeningCheck(quest);
        QuestPopup.UpdateUIInfo();
        isFirstOpen = false;
        // The actions are only looked up here; RunOpenActions runs them on a tap.
        openAfterFunc = CheckAfterAction(quest.openAfterAction);
        repeatableOpenAfterFunc = CheckAfterAction(quest.repeatableOpenAfterAction);
    }

    public void ToAchievedGoal()
    {
        // Only the step from open plays the sound, so loading a quest that was already achieved,
        // or checking it again, stays silent.
        if (questPhase == MainQuestPhase.open)
            SoundManager.instance.PlayFx("fx_questComplete");
        questPhase = MainQuestPhase.achievedGoal;
        Slot.SetAchievedGoal();
        QuestPopup.UpdateUIInfo();
    }

    /// <summary>
    /// Goes by the count alone: 5 meets a goal of 3. The popup is updated even when the goal is not
    /// met, to show the new count.
    /// </summary>
    public void checkQuestGoal()
    {
        if (currentQuestData is { } quest && goalCount1 >= (int)quest.goalCount)
            ToAchievedGoal();
        QuestPopup.UpdateUIInfo();
    }

    /// <summary>What a tap on the slot brings: the phase's dialog once, then the popup, and the open quest's actions.</summary>
    public void CheckAndTryEventDialogAndAfterFunc()
    {
        if (currentQuestData is not { } quest)
            return;

        if (questPhase == MainQuestPhase.open && quest.questOpenEvent > 0 && !playedOpenEventDialog)
        {
            EventDialogManager.instance.StartEvent(quest.questOpenEvent, OpenQuestPopup);
            playedOpenEventDialog = true;
        }
        else if (questPhase == MainQuestPhase.achievedGoal && quest.questAchievedEvent > 0 && !playedAchieveEventDialog)
        {
            EventDialogManager.instance.StartEvent(quest.questAchievedEvent, OpenQuestPopup);
            playedAchieveEventDialog = true;
        }
        else
        {
            OpenQuestPopup();
        }

        // Runs in the same tap whether a dialog was started or not; the dialog's callback only
        // opens the popup.
        if (questPhase == MainQuestPhase.open)
            RunOpenActions(quest);
    }

    public void OpenQuestPopup() => QuestPopup.open();

    /// <summary>Claims the achieved quest's reward and moves on.</summary>
    public void ToWaitOrClose()
    {
        // The phase test keeps a second call from claiming twice, since the first has already
        // moved on to wait or close.
        if (questPhase != MainQuestPhase.achievedGoal || currentQuestData is not { } claimed)
            return;

        goalCount1 = 0;
        // Chosen before the close action runs, so a quest that closes with EndTutorial still picks
        // its successor as part of the unfinished tutorial, by nextId.
        if (DeciedNextQuestIndex())
        {
            questPhase = MainQuestPhase.wait;
            remainTime = claimed.nextQuestWaitTime;
            Slot.SetWait();
        }
        else
        {
            CloseLine();
        }

        isFirstOpen = true;
        CheckAfterAction(claimed.closeAfterAction)?.Invoke();
        // "n" stands for no reward; any other key must be in rewardBoxTable.
        if (claimed.rewardKey.ToString() != Nothing)
            RewardBoxRenderUIController.instance.StartRenderReward(Tables.rewardBoxTable[claimed.rewardKey], null);
        Tutorial.UpdateTutorialLocks();
    }

    /// <summary>Chooses the quest that follows the current one. False when there is none.</summary>
    public bool DeciedNextQuestIndex()
    {
        // The order of the cases matters. A tutorialEnd row stops the line before the tutorial
        // flag is asked about; then chain rows follow nextId; only after that do drawn quests
        // come. Claiming a dailyQuest01 draws a dailyQuest02, and claiming that gives false, which
        // closes the line until a new month.
        switch (currentQuestData)
        {
            case { questType: QuestType.tutorialEnd }:
                return false;
            case { } quest when quest.questType == QuestType.tutorialAfter || !Tutorial.finished_wholeTutorial:
                currentQuestIndex = quest.nextId;
                return true;
            case { questType: QuestType.dailyQuest02 }:
                return false;
            case { questType: QuestType.dailyQuest01 }:
                return DrawDailyQuest(QuestType.dailyQuest02);
            default:
                return DrawDailyQuest(QuestType.dailyQuest01);
        }
    }

    /// <summary>A new month replaces whatever is left of the last one's quests, once the chain is over.</summary>
    public void ResetDailyQuest(int monthIndex)
    {
        if (!Tutorial.finished_wholeTutorial || currentQuestData is null or { questType: QuestType.tutorialAfter })
            return;
        // The last quest of the chain stays until it is claimed; once that has closed the line,
        // the next month may draw.
        if (currentQuestData.questType == QuestType.tutorialEnd && questPhase != MainQuestPhase.close)
            return;

        // DrawDailyQuest has set currentQuestIndex by the time ToReady reads it.
        if (DrawDailyQuest(QuestType.dailyQuest01))
            ToReady(currentQuestIndex);
        else
            CloseLine();
    }

    public void FinishQuest()
    {
        // Reaches goals of up to 100; a higher one stays unmet.
        goalCount1 = CheatCount;
        checkQuestGoal();
    }

    protected override void Start()
    {
        Log.Message("MainQuestManager start()");
        // Each phase is entered again through its own method, to bring the slot in line. The ready
        // case starts the quest's progress and flags afresh.
        switch (questPhase)
        {
            case MainQuestPhase.ready:
                ToReady(currentQuestIndex);
                break;
            case MainQuestPhase.open:
                ToOpen();
                CallRabbitAgainIfMissed();
                break;
            case MainQuestPhase.achievedGoal:
                ToAchievedGoal();
                GameManager.instance.BackUpSave(SaveReason.AutoSave);
                break;
            case MainQuestPhase.wait:
                Slot.SetWait();
                break;
            case MainQuestPhase.close:
                Slot.SetClose();
                GameManager.instance.BackUpSave(SaveReason.AutoSave);
                break;
        }

        StartRoutine(checkQuestTime());
        QuestPopup.UpdateUIInfo();
    }

    /// <summary>
    /// The repeatable action runs on each tap while the quest is open, the other one only on the
    /// first. The repeatable one goes first, and completing the goal does not stop the second.
    /// </summary>
    private void RunOpenActions(QuestData quest)
    {
        if (repeatableOpenAfterFunc is not null)
        {
            repeatableOpenAfterFunc();
            Log.Message($"repeatableOpenAfterFunc excuted: {quest.repeatableOpenAfterAction}");
        }

        if (!playedOpenAfterFunc && openAfterFunc is not null)
        {
            openAfterFunc();
            Log.Message($"openAfterFunc excuted: {quest.openAfterAction}");
        }

        // Set even when the row has no known open action.
        playedOpenAfterFunc = true;
    }

    private void CloseLine()
    {
        remainTime = -1;
        questPhase = MainQuestPhase.close;
        Slot.SetClose();
    }

    // The headmistress gives the quests of graduation months, and no others.
    private bool DrawDailyQuest(QuestType kind)
    {
        var calendar = ScheduleManager.instance;
        bool graduationMonth = calendar.monthlyScheduleData[calendar.currentMonthIndex].graduation;
        // Keeps a row when both sides agree: a host's quest in a graduation month, or another
        // speaker's in an ordinary one.
        var candidates = Tables.questDictionary.Values
            .Where(quest => quest.questType == kind && (int)quest.id >= FirstDailyQuestId)
            .Where(quest => (quest.thumbnail == Speakers.Host) == graduationMonth)
            .ToList();
        Log.Message($"selectedDailtQuest.Count() :{candidates.Count}");
        if (candidates.Count == 0)
        {
            Log.Error($"There is no {kind} for this month.");
            return false;
        }

        // Only the index changes; currentQuestData keeps the old row until ToReady.
        currentQuestIndex = Rng.Pick(candidates).id;
        return true;
    }

    private IEnumerator<Wait> checkQuestTime()
    {
        while (true)
        {
            // The countdown runs only in the wait phase. From 3 it goes to 2, 1, then 0, where the
            // next quest becomes ready; a wait of 0 ends at the next tick.
            if (questPhase == MainQuestPhase.wait && --remainTime <= 0)
                ToReady(currentQuestIndex);
            yield return Wait.Seconds(1);
        }
    }
}
