/*
 * Shows a contest level as a card and leads from a click to the choice of animals. Set fills the
 * card, applies the lock conditions and looks up the best result for a medal. BtnClicked then
 * either explains the lock or goes through the method for the contest's kind to OpenPicker, which
 * hands kind and level to ContestManager. Set must run before a click means anything, since it
 * stores both and attaches the handler.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>One level in the list. It opens with the account level, once the level before it has been won.</summary>
public sealed class ContestLevelSelectSlot : Component
{
    /// <summary>
    /// Ordered by place, so that place 1 is index 0.
    /// </summary>
    private static readonly string[] Medals = ["icons/medal_gold", "icons/medal_silver", "icons/medal_bronze"];

    public required Image contestIconImage;
    public required Image bg;
    public required Group disabledGrayImages;
    public required Node padlock;
    public required Label number;
    public required Label title;
    public required Button btn;
    public required Image contestRecordBadgeImage;
    /// <summary>
    /// Stays empty until a condition fails; Needs then fills it with the text a click shows.
    /// </summary>
    public string lockMent = "";
    public bool isLock;

    private ContestType contestType;
    private int contestLevel;

    public void Set(ContestType contestType, int level)
    {
        // The parameter hides the field, so this is needed here.
        this.contestType = contestType;
        contestLevel = level;
        contestIconImage.Sprite = contestType.Icon;
        bg.Sprite = contestType.StagePicture;
        // Levels count from 0 inside the game and from 1 on the card.
        number.ShowNumbers(() => NumberText.Of(level + 1));
        title.Text = TextHelper.GetText("enterContest", contestType.TitleAt(level));
        // Set can run again on the same card; without clearing, one click would then call the
        // handler twice.
        btn.ClearListeners();
        btn.Clicked += BtnClicked;
        // The first level has no level before it and is not checked at all.
        if (level > 0)
            CheckLock();

        var result = ContestManager.instance.resultDic.GetValueOrDefault(new ContestTypeLevel(contestType, level));
        int best = result?.bestScore ?? ContestResultData.NeverPlaced;
        // Despite its name, bestScore is used as a place: 2 picks the silver medal, and anything
        // outside the ranks shows no badge. Ranks must not exceed the number of medals, or the
        // index fails.
        contestRecordBadgeImage.Sprite = best is >= 1 and <= ContestManager.Ranks ? Art.Get(Medals[best - 1]) : null;
    }

    public void SetLock()
    {
        isLock = true;
        disabledGrayImages.Gray = true;
        padlock.Show();
    }

    /// <summary>
    /// The lock is tested before the kind, so a locked card never opens the picker. A kind not
    /// listed here does nothing.
    /// </summary>
    public void BtnClicked()
    {
        if (isLock)
            LockConditionUIController.instance.OpenLockMode(lockMent, Node.ScreenPosition);
        else if (contestType == ContestType.weight)
            OpenSelectAnimalUI_WeightContest();
        else if (contestType == ContestType.love)
            OpenSelectAnimalUI_LoveContest();
        else if (contestType == ContestType.gag)
            OpenSelectAnimalUI_GagContest();
        else if (contestType == ContestType.invent)
            OpenSelectAnimalUI_InventContest();
    }

    /// <summary>
    /// Weight asks for two animals, the other kinds for one.
    /// </summary>
    public void OpenSelectAnimalUI_WeightContest() =>
        OpenPicker(ContestType.weight, 2, AnimalSortingType.weight, canResort: true);

    public void OpenSelectAnimalUI_LoveContest() =>
        OpenPicker(ContestType.love, 1, AnimalSortingType.dateScore, canResort: true);

    public void OpenSelectAnimalUI_GagContest() =>
        OpenPicker(ContestType.gag, 1, AnimalSortingType.gagSkill, canResort: false);

    public void OpenSelectAnimalUI_InventContest() =>
        OpenPicker(ContestType.invent, 1, AnimalSortingType.inventSkill, canResort: false);

    private void CheckLock()
    {
        // Returns at the first failure, so that the text about the account level is not replaced
        // by the one about the contest. Level 2 needs the account level at index 2 and then a win
        // at level 1. The table must have an entry for each level shown.
        if (!Needs(CheckType.accountLevel, ContestManager.contestLevelLock[contestLevel].ToString(), ""))
            return;
        if (!Needs(CheckType.win_contest, contestType.ToString(), (contestLevel - 1).ToString()))
            Log.Message($"ContestLevelSelectSlot.Set: {contestType}, {contestLevel - 1} not passed");
    }

    /// <summary>Whether the condition holds. If not, it locks the slot and becomes its explanation.</summary>
    private bool Needs(CheckType condition, string value1, string value2)
    {
        if (CheckCondition.Check(condition, value1, value2))
            return true;

        lockMent = CheckCondition.GetConditionText(condition, value1, value2);
        SetLock();
        return false;
    }

    private void OpenPicker(ContestType kind, int animals, AnimalSortingType sorting, bool canResort)
    {
        var manager = ContestManager.instance;
        ExploreAndContestSelectUIController.instance.close();
        // Kind and level are stored before the picker opens, because LoadContestScene is handed
        // over as a callback without them.
        manager.CurrentContest = kind;
        manager.CurrentContestLevel = contestLevel;
        SelectAnimalUIController.instance.OpenContestMode(
            animals, manager.LoadContestScene, sorting, canResort, kind, contestLevel);
    }
}
