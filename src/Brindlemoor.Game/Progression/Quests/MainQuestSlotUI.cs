/*
 * Turns each phase of the main quest into a look for the giver's picture: a balloon, a glow, a
 * pointing hand and the text on the card. The Set methods choose the look, and all but SetClose
 * pass it to ShowPhase, which also redraws the card. A click goes the other way, through
 * QuestBtnClicked to MainQuestManager. Update only keeps the countdown of the wait phase current.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The quest giver's picture on the main screen, with a card that says what to do next.</summary>
public sealed class MainQuestSlotUI : Singleton<MainQuestSlotUI>
{
    public required Node mainQuestSlotUI;
    public required Node touchTutorialGO;
    public required EmoticonUI emoticonUI;
    public required Button clickBtn;
    public required Animator animator;
    public required Node noticeFx;
    public required Image animalThumnail;
    public required Label summary;
    public required Gauge progress;

    /// <summary>
    /// Time gathered since the countdown was last refreshed; Update sets it back to zero once it
    /// passes 1.
    /// </summary>
    private float elapsedTime;

    private static MainQuestManager Quests => MainQuestManager.Instance;

    private static bool HintIsOn => TutorialManager.instance.IsMainQuest_TutorialEnable();

    /// <summary>
    /// Shows the node and frees the button first, because SetClose hides the one and both SetClose
    /// and SetWait lock the other.
    /// </summary>
    public void SetReady()
    {
        mainQuestSlotUI.Show();
        clickBtn.Interactable = true;
        PlayOpen();
        ShowPhase(Emoticon.exclamation, glows: ScreenEffectManager.instance.mainUICanvasGroup.Interactable, pointedAt: HintIsOn);
    }

    public void SetOpen() => ShowPhase(Emoticon.ellipsis, glows: false, pointedAt: false);

    public void SetAchievedGoal() => ShowPhase(Emoticon.happy, glows: true, pointedAt: HintIsOn);

    public void SetWait()
    {
        clickBtn.Interactable = false;
        PlayWait();
        ShowPhase(Emoticon.sleep, glows: false, pointedAt: false);
    }

    public void SetClose()
    {
        noticeFx.Hide();
        PlayClose();
        mainQuestSlotUI.Hide();
        clickBtn.Interactable = false;
    }

    public void QuestBtnClicked()
    {
        PlayTouch();
        // A ready quest is opened before the dialog check, so the check already meets the new
        // phase. In other phases the click goes straight to the check.
        if (Quests.questPhase == MainQuestPhase.ready)
            Quests.ToOpen();
        Quests.CheckAndTryEventDialogAndAfterFunc();
        if (HintIsOn)
        {
            TutorialManager.instance.mainQuest_tutorialNum++;
            touchTutorialGO.Hide();
        }
    }

    public void PlayOpen() => animator.Play("open");

    public void PlayWait() => animator.Play("wait");

    public void PlayClose() => animator.Play("close");

    public void PlayTouch() => animator.Play("touch");

    /// <summary>Writes the card: the open quest's goal and progress, or a word on the phase.</summary>
    public void UpdateSummary()
    {
        if (Quests.currentQuestData is not { } quest)
            return;

        // Apart from the open quest's own goalText these are fixed text keys; the last one serves
        // both wait and close.
        summary.Text = TextHelper.GetText(Quests.questPhase switch
        {
            MainQuestPhase.ready => "quest_new",
            MainQuestPhase.open => quest.goalText,
            MainQuestPhase.achievedGoal => "quest_done",
            _ => "quest_resting",
        });
        // A goal of 1 has no progress worth a gauge, so only an open quest with a goal of 2 or
        // more shows it.
        progress.Node.Active = Quests.questPhase == MainQuestPhase.open && (int)quest.goalCount > 1;
        progress.ShowCount(Quests.goalCount1, (int)quest.goalCount);
    }

    protected override void Awake()
    {
        noticeFx.Hide();
        touchTutorialGO.Hide();
        clickBtn.Clicked += QuestBtnClicked;
    }

    protected override void Update()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime <= 1)
            return;

        elapsedTime = 0;
        // The total is kept at 1 or more and never below the time left. With 90 left of a wait of
        // 60 the balloon gets 90 of 90, and with both at 0 it gets 0 of 1.
        if (Quests is { questPhase: MainQuestPhase.wait, currentQuestData: { } quest })
            emoticonUI.SetDisplayTime(Quests.remainTime, Math.Max(1, Math.Max(Quests.remainTime, quest.nextQuestWaitTime)));
    }

    private void ShowPhase(Emoticon balloon, bool glows, bool pointedAt)
    {
        if (Quests.currentQuestData is { } quest)
            animalThumnail.Sprite = Speakers.Portrait(quest.thumbnail);
        emoticonUI.open(balloon);
        noticeFx.Active = glows;
        touchTutorialGO.Active = pointedAt;
        UpdateSummary();
    }
}
