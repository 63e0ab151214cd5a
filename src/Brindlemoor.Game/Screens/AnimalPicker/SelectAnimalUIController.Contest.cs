/*
 * Adds the contest's steps to the picker. OpenContestMode opens the usual list, and
 * ShowContestOptions adds the auto button and, once the level has been won, a teacher. Yes or the
 * auto button then leads to the prize view, where the player picks a card before Confirm runs the
 * caller's action. The choices that the contest needs, such as auto play, teacher and prize
 * animal, are written to ContestManager along the way.
 */
namespace Brindlemoor.Game.Screens;

// The contest mode: auto play, its teacher, and the choice of the prize cards.
public sealed partial class SelectAnimalUIController
{
    private const int PrizeRanks = 3;

    public required Button autoModeButton;
    public required Group autoModeLook;
    public required Node teacherPanel;
    public required AnimalThumnailSlotUI teacherSlot;
    public required Label teacherText;
    public required Popup rewardView;
    public required Node cardSlots;
    public required Node rewardRows;
    public required Button constestRewardYesBtn;

    public ContestType contestType;
    public int contestLevel;

    /// <summary>
    /// A level without a stored result counts as not won, and so does any best score other than 1.
    /// </summary>
    private bool HasWonLevel =>
        ContestManager.instance.resultDic.TryGetValue(new ContestTypeLevel(contestType, contestLevel), out var result)
        && result.bestScore == 1;

    /// <summary>
    /// Mode, type and level are set before openSelectUI, which already reads them to draw the
    /// teacher and the look of the auto button.
    /// </summary>
    public void OpenContestMode(
        int maxNum, Action yesEvent, AnimalSortingType sortType, bool dropdownInteractable,
        ContestType contestType, int contestLevel)
    {
        openMode = OpenMode.contest;
        this.contestType = contestType;
        this.contestLevel = contestLevel;
        openSelectUI(maxNum, yesEvent, sortType, dropdownInteractable, true);
    }

    /// <summary>
    /// Confirm does not hide the prizes itself; openSelectUI does so when the picker is opened
    /// again.
    /// </summary>
    public void CloseRewardViewUI() => rewardView.Node.Hide();

    private void OpenAutomodeLockPopup() =>
        LockConditionUIController.instance.OpenLockMode(TextHelper.GetText("lockCondition_autoMode"), Screen.Size / 2, window);

    private void ShowContestOptions()
    {
        autoModeButton.Node.Active = openMode == OpenMode.contest;
        teacherPanel.Active = openMode == OpenMode.contest && HasWonLevel;
        if (teacherPanel.Active)
            DrawTeacher();
    }

    private void DrawTeacher()
    {
        // The contest's name is parsed as a skill, so a ContestType that gets here needs a
        // SkillType member of the same name, or Enum.Parse throws.
        var teachers = CageManager.instance.GetAllCageTeacherAnimalStatsBySkill(Enum.Parse<SkillType>($"{contestType}"));
        ContestManager.instance.hasTeacher = teachers.Length > 0;
        if (teachers.Length == 0)
        {
            teacherSlot.SetEmptySlot(null);
            teacherText.Text = TextHelper.GetText("contest_teacher_description_none");
            return;
        }

        // Picked anew each time the picker opens, so the teacher can differ between two visits to
        // the same level.
        var teacher = Rng.Pick(teachers);
        ContestManager.instance.teacherType = teacher.data.animalType;
        teacherSlot.SetSlot(teacher);
        teacherText.Text = TextHelper.GetText(
            "contest_teacher_description", TextHelper.GetText($"{contestType}"), TextHelper.GetText("autoMode_btn"));
    }

    /// <summary>
    /// The button can be pressed even while grey: an unwon level explains the lock, and an
    /// incomplete choice does nothing.
    /// </summary>
    private void OnAutoMode()
    {
        if (!HasWonLevel)
        {
            OpenAutomodeLockPopup();
        }
        else if (yesButton.Interactable)
        {
            CloseSelectAnimalUI();
            OpenContestRewardSelectUI(autoMode: true);
        }
    }

    private void OpenContestRewardSelectUI(bool autoMode)
    {
        ContestManager.instance.autoMode = autoMode;
        rewardView.Open();
        // The first card is chosen from the start. The cards come before the rows because
        // UpdateCardSlot stores the prize animal that UpdateRewardViewSlot reads.
        UpdateCardSlot(0);
        UpdateRewardViewSlot();
    }

    private void OnClickRewardCardSlot(AnimalType animalType, int slotNum)
    {
        UpdateCardSlot(slotNum);
        UpdateRewardViewSlot();
    }

    /// <summary>
    /// Rebuilds all the cards to move the mark. The tier is one above the level: level 0 offers the
    /// kinds of tier 1.
    /// </summary>
    private void UpdateCardSlot(int selectedIndex)
    {
        cardSlots.DestroyChildren();
        foreach (var (slot, kind) in GameDataManager.Instance.gameData.KindsOfTier(contestLevel + 1).Index())
        {
            RewardPreviewLayout.Card.Spawn(cardSlots).Set(slot, kind, slot == selectedIndex, OnClickRewardCardSlot);
            if (slot == selectedIndex)
                ContestManager.instance.userRewardSelectAnimal = kind;
        }
    }

    /// <summary>
    /// Ranks count from 1, so the rows show the prizes of places 1, 2 and 3.
    /// </summary>
    private void UpdateRewardViewSlot()
    {
        rewardRows.DestroyChildren();
        for (int rank = 1; rank <= PrizeRanks; rank++)
        {
            var prize = ContestManager.MakeContestRewardBox(
                ContestManager.instance.userRewardSelectAnimal, contestType, contestLevel, rank, false);
            RewardPreviewLayout.Row.Spawn(rewardRows).Set(rank, prize);
        }
    }
}
