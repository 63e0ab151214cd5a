/*
 * Fills the quest window from MainQuestManager and passes the player's claim back to it.
 * UpdateUIInfo copies the current row into the window, but only in the open and achievedGoal
 * phases; elsewhere the window keeps what it last showed. The same method handles language changes
 * while the controller is enabled, so it has to cope with being called in any phase. RenderReward
 * is reached through the reward button, which UpdateUIInfo makes interactable only in
 * achievedGoal.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The window that tells the current quest, and pays its reward once the goal is reached.</summary>
public sealed class MainQuestPopUpUIController : Singleton<MainQuestPopUpUIController>
{
    public required Window questPopupUI;
    public required Image animalThumnail;
    public required Label questTitle;
    public required Label questmessage;
    public required Label goalText;
    public required Label NPC_name;
    public required Gauge questGoalCount;
    public required Color nomalTextColor;
    public required Color completedTextColor;
    public required Node completeStamp;
    public required Button rewardBtn;

    public void open() => questPopupUI.Popup.Open();

    public void UpdateUIInfo()
    {
        // Comes before the phase test, so that the slot's card follows a new language even when
        // the window has nothing to show.
        MainQuestSlotUI.instance.UpdateSummary();
        var quests = MainQuestManager.Instance;
        if (quests is not { questPhase: MainQuestPhase.open or MainQuestPhase.achievedGoal, currentQuestData: { } quest })
            return;

        bool achieved = quests.questPhase == MainQuestPhase.achievedGoal;
        animalThumnail.Sprite = Speakers.Portrait(quest.thumbnail);
        NPC_name.Text = TextHelper.GetText(quest.thumbnail);
        questTitle.Text = TextHelper.GetText(quest.title);
        questmessage.Text = TextHelper.GetText(quest.message);
        questmessage.Color = achieved ? completedTextColor : nomalTextColor;
        goalText.Text = TextHelper.GetText(quest.goalText);
        questGoalCount.ShowCount(quests.goalCount1, (int)quest.goalCount);
        completeStamp.Active = achieved;
        rewardBtn.Interactable = achieved;
    }

    public void RenderReward()
    {
        // Gone at once: a late close would bring the main interface back over the dialog or reveal that follows.
        questPopupUI.Popup.Close();
        questPopupUI.Node.Hide();
        MainQuestManager.Instance.ToWaitOrClose();
    }

    protected override void Awake()
    {
        completeStamp.Hide();
        rewardBtn.Clicked += RenderReward;
    }

    protected override void OnEnable() => TextHelper.languageChangeEvent += UpdateUIInfo;

    /// <summary>
    /// The event is static: without this line a disabled controller would stay referenced and go on
    /// being called.
    /// </summary>
    protected override void OnDisable() => TextHelper.languageChangeEvent -= UpdateUIInfo;
}
