/*
 * Runs the achievement window from data that the managers hold. Open sets the page range, shows
 * the window and selects the trophy tab; TabSelected then renders the tab that is chosen. Each
 * render destroys the spawned nodes and builds them again, so a change is shown by rendering once
 * more. UpdateAlam works apart from that and sets the two notice dots, also while the window is
 * closed.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The window with the graduation trophies on one tab and the achievements on the other.</summary>
public sealed class AchievementUIController : Singleton<AchievementUIController>
{
    /// <summary>
    /// AchievementLayout derives the number of shelves from this page size.
    /// </summary>
    public const int MAX_VIEW_NUM = 15;

    public required Window achievementUI;
    public required TabUI tabTypeTabUI;
    public required Node noticeAlam;
    public required Node tabNoticeAlam_achievement;
    public required Node AchievementUIPannel;
    public required ScrollView achievementList;
    public required Template<achievementSlotUI> achievementSlotPrefab;
    public required Node TrophyUIPannel;
    public required Node animalNamePlateListTrans;
    public required Node trophyListTrans;
    public required Template<GraduationTrophyNameTag> animalNamePlatePrefab;
    public required Template<TrophySlot> trophyPrefab;
    public required Node leftBtn;
    public required Node rightBtn;
    public AchievementTabType selectedTabType;
    public int currentPage;
    /// <summary>
    /// Zero-based like currentPage, and worked out only in Open.
    /// </summary>
    public int lastPage;

    private const int firstPage = 0;

    /// <summary>
    /// The position in this array is the sort key. A state left out would get -1 from IndexOf and
    /// come first.
    /// </summary>
    private static readonly AchievementState[] ListOrder =
        [AchievementState.complete_readyReward, AchievementState.onGoing, AchievementState.complete_gotReward];

    private static GameData Tables => GameDataManager.Instance.gameData;

    // Teachers never graduate.
    private static IEnumerable<AnimalType> TrophyKinds =>
        Tables.animalBaseStatTable.Values
            .Where(row => row.animalInviteType == AnimalInviteType.normal)
            .Select(row => row.AnimalType);

    public void Open()
    {
        // Both page fields are set before the tab is selected, because rendering the trophies
        // reads them.
        currentPage = firstPage;
        // 15 kinds give 14 / 15 = 0, a single page, and 16 give 1. Without any kinds, -1 / 15 also
        // rounds to 0.
        lastPage = (TrophyKinds.Count() - 1) / MAX_VIEW_NUM;
        achievementUI.Popup.Open();
        tabTypeTabUI.Select((int)AchievementTabType.trophyTab);
        UpdateAlam();
    }

    public void close() => achievementUI.Node.Hide();

    public void OnClicked_down() => TurnPage(1);

    public void OnClicked_up() => TurnPage(-1);

    public void UpdateAlam()
    {
        // While the feature is locked no dot appears, even if a reward is waiting.
        bool rewardWaits = !TutorialManager.instance.IsLocked("achievement")
            && AchievementManager.instance.achievementResultDictionary.ContainsValue(AchievementState.complete_readyReward);
        noticeAlam.Active = tabNoticeAlam_achievement.Active = rewardWaits;
    }

    /// <summary>Lists what can be claimed, then the next goal of each kind, then what has been claimed.</summary>
    public void RenderAchievementUI()
    {
        AchievementUIPannel.Show();
        TrophyUIPannel.Hide();
        achievementList.Content.DestroyChildren();

        // Remembers the goal types that already show an ongoing row. Add returns false for a
        // repeated type, so of ongoing goals 50 and 100 only the first is listed. Ready and
        // claimed rows skip this test and do not use up their type.
        HashSet<QuestGoalType> achievementSlotDisplayed = [];
        var states = AchievementManager.instance.achievementResultDictionary;
        // OrderBy is stable, so entries of equal state keep the dictionary's order. That order
        // decides which ongoing goal of a type counts as the next one.
        foreach (var (id, state) in states.OrderBy(entry => Array.IndexOf(ListOrder, entry.Value)))
        {
            if (!Tables.AchievementTable.TryGetValue(id, out var row))
                Log.Warning($"{id} 가 GameDataManager.Instance.gameData.AchievementTable에 없습니다. "
                    + "기존 업적은 achievementResultDictionary에는 있고 더이상 표시하지는 않습니다. ");
            else if (state != AchievementState.onGoing || achievementSlotDisplayed.Add(row.goalType))
                achievementSlotPrefab.Spawn(achievementList.Content).Named(id).Set(row, state);
        }

        achievementList.ScrollTo(0);
    }

    public void RenderTrophyUI()
    {
        TrophyUIPannel.Show();
        AchievementUIPannel.Hide();
        var graduates = GraduationDataManager.instance;
        // Brings the counts up to date before the loop reads them. The indexer there needs an
        // entry for each kind shown.
        graduates.UpdateGraduatedAnimalDic();
        animalNamePlateListTrans.DestroyChildren();
        trophyListTrans.DestroyChildren();

        // Page 1 skips 15 kinds and takes the 16th to the 30th. Plate and trophy are spawned in
        // the same pass, which keeps both grids in step.
        foreach (var kind in TrophyKinds.Skip(currentPage * MAX_VIEW_NUM).Take(MAX_VIEW_NUM))
        {
            int num = graduates.graduatedAnimalDic[kind];
            animalNamePlatePrefab.Spawn(animalNamePlateListTrans).Set(kind, num);
            trophyPrefab.Spawn(trophyListTrans).Named($"trophy_{kind}").Set(kind, num, true);
        }

        leftBtn.Active = firstPage < currentPage;
        rightBtn.Active = currentPage < lastPage;
    }

    protected override void Awake() => tabTypeTabUI.Listen(TabSelected);

    protected override void OnEnable() => TutorialManager.instance.UpdateTutorialLocksEvent += UpdateAlam;

    protected override void Start() => UpdateAlam();

    /// <summary>
    /// The tutorial manager may already be gone at this point, hence the null check that OnEnable
    /// does without.
    /// </summary>
    protected override void OnDisable() => TutorialManager.instance?.UpdateTutorialLocksEvent -= UpdateAlam;

    private void TabSelected(bool value)
    {
        // Only a tab that becomes selected is rendered; the call with false is ignored.
        if (!value)
            return;

        selectedTabType = (AchievementTabType)tabTypeTabUI.getSelectedSlot();
        if (selectedTabType == AchievementTabType.trophyTab)
            RenderTrophyUI();
        else
            RenderAchievementUI();
    }

    /// <summary>
    /// Does not check the range itself. RenderTrophyUI hides the arrow that would lead past the
    /// first or last page.
    /// </summary>
    private void TurnPage(int step)
    {
        currentPage += step;
        SoundManager.instance.PlayFx("fx_pageTurn");
        RenderTrophyUI();
    }
}
