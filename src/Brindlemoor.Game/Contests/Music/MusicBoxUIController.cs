/*
 * Runs the music box window on top of MusicBoxManager, which holds the level, the chosen title and
 * the price tables. Opening copies the manager's choice and rebuilds the whole view; a click on an
 * unlocked MusicListSlot comes back through ItemSelected, which changes the music and refreshes
 * the rows in place. Raising the level goes from OnclickLevelUp through a yes/no popup to
 * OnClickUpgrade_Yes, which takes the gems, and then to LevelUpSequence, which raises the level
 * and redraws the window after the sparkles.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The window in which the player picks the garden's music and raises the music box's level.</summary>
public sealed class MusicBoxUIController : Singleton<MusicBoxUIController>
{
    public required Window musicBoxUI;
    public required Node starParent;
    public required Node levelUpBtnLockGO;
    public required TextButton levelUpButton;
    public required Node randomListParentTransform;
    public required Node itemListParentTransform;
    public required Template<MusicListSlot> itemSlotPrefab;
    public required Label currentBounusDesc;
    public required Label nextBonusDesc;
    public required Label rewardText;

    private readonly List<MusicListSlot> musicSlotList = [];
    /// <summary>
    /// Kept beside the manager's choice so that RenderItemList can mark the right row again after
    /// it has destroyed and respawned them.
    /// </summary>
    private string selectedItemName = "";

    /// <summary>Gives the chosen entry: a title, or "Random".</summary>
    public static event Action<string>? musicChangeEvent;

    private static MusicBoxManager Manager => MusicBoxManager.instance;

    public void open()
    {
        // Must come before UpdateUI, which marks the row that this name matches.
        selectedItemName = Manager.selectedMusic;
        musicBoxUI.Popup.Open();
        UpdateUI();
    }

    public void Close() => musicBoxUI.Node.Hide();

    public void UpdateUI()
    {
        RenderItemList();
        SetLevelUpBtnLock();
        // Star i is lit from level i + 1, so at level 2 the stars with index 0 and 1 are lit and
        // index 2 stays a grey socket.
        foreach (var (i, star) in starParent.Children.Index())
            star.Children[0].Active = Manager.CheckLevel(i + 1);
        float bonus = Manager.GetCurrentDanceTimeBonus();
        rewardText.ShowNumbers(() => $"+{NumberText.Of(bonus)}");
        currentBounusDesc.Text = TextHelper.GetText("currentMusicBoxBonus", bonus);
        nextBonusDesc.Text = Manager.CheckLevel(MusicBoxManager.LastLevel)
            ? ""
            : TextHelper.GetText("nextMusicBoxBonus", Manager.GetNextDanceTimeBonus());
    }

    public void RenderItemList()
    {
        randomListParentTransform.DestroyChildren();
        itemListParentTransform.DestroyChildren();
        // The old slots went with their nodes, so the list is emptied before AddEntry fills it
        // with the new ones.
        musicSlotList.Clear();
        AddEntry(randomListParentTransform, MusicBoxManager.RandomTitle, 0);
        // A title's index in musicList is the level that opens it: index 0 is open from the start,
        // while "Cafe Bossa" at index 2 needs level 2. Random is given 0 and so is open at every
        // level.
        foreach (var (level, title) in MusicBoxManager.musicList.Index())
            AddEntry(itemListParentTransform, title, level);
        Update_musicBtn(selectedItemName);
    }

    public void SetLevelUpBtnLock()
    {
        // False when the account level is too low and also at the last level, so the lock shows in
        // both cases. OnclickLevelUp tells them apart when the player presses.
        bool allowed = Manager.IsLevelUpEnable_userLevel();
        levelUpButton.Look = allowed ? ButtonLook.Primary : ButtonLook.Disabled;
        levelUpBtnLockGO.Active = !allowed;
    }

    public void Update_musicBtn(string selectedObjName)
    {
        foreach (var slot in musicSlotList)
        {
            slot.SetOn(slot.slotName == selectedObjName);
            // Titles are refreshed with the marks because the Random row names the track that is
            // playing, which a new choice can change.
            slot.UpdateTitleName();
        }
    }

    public void ItemSelected(string selectedObjName)
    {
        selectedItemName = selectedObjName;
        // The order matters: PlayBGM reads the choice that SetMusic stores, and the Random row
        // takes its text from both that choice and the track now playing, so the rows are updated
        // last.
        Manager.SetMusic(selectedObjName);
        Manager.PlayBGM();
        Update_musicBtn(selectedObjName);
        musicChangeEvent?.Invoke(selectedObjName);
    }

    public void OnclickLevelUp()
    {
        if (Manager.IsLevelUpEnable_userLevel())
        {
            int price = Manager.GetCurrentLevelupCost();
            msgPopupUIController.instance.openYesNoResourcePopup(
                TextHelper.GetText("MusicBoxLevelUpMessage", price), ResourceType.gem, price, OnClickUpgrade_Yes);
        }
        else if (Manager.CheckLevel(MusicBoxManager.LastLevel))
        {
            msgPopupUIController.instance.open(TextHelper.GetText("MusicBoxLevelUp_lastLevel"));
        }
        else
        {
            string level = NumberText.Of(Manager.GetUserAccountLevelforMusicBoxLevelup());
            LockConditionUIController.instance.OpenLockMode(
                CheckCondition.GetConditionText(CheckType.accountLevel, level), levelUpBtnLockGO.ScreenPosition);
        }
    }

    public void OnClickUpgrade_Yes()
    {
        int price = Manager.GetCurrentLevelupCost();
        // The gems are taken first, since MusicBoxLevelUp itself charges nothing. If SpendGem
        // fails, the level stays as it was.
        if (!ResourceManager.instance.SpendGem(price))
        {
            msgPopupUIController.instance.open(TextHelper.GetText("NotEnough_gem"));
            return;
        }
        Log.Message($"Gem_spend:MusicBoxManager {price}");
        StartRoutine(LevelUpSequence());
    }

    private void AddEntry(Node parent, string name, int openLevel)
    {
        var slot = itemSlotPrefab.Spawn(parent).Named(name);
        slot.Set(name, openLevel);
        slot.SetLock(!Manager.CheckLevel(openLevel));
        musicSlotList.Add(slot);
    }

    private IEnumerator<Wait> LevelUpSequence()
    {
        // The level is raised and the save requested before the effect is played, so the 2.5
        // seconds delay only the display. Going from level 2 to 3, the sparkles play at the star
        // with index 2, and UpdateUI lights it afterwards.
        Manager.MusicBoxLevelUp();
        int level = Manager.musicBoxLevel;
        SoundManager.instance.PlayFx("fx_levelup");
        starParent.Children[level - 1].PlayOnce(Effects.Sparkles with { Rate = 14, Duration = 2.5f });
        yield return Wait.Seconds(2.5f);
        UpdateUI();
        CentralSystemMessageUIcontroller.instance.InsertMessage(TextHelper.GetText("congratulation_musicBoxLevelUp", level), true);
    }
}
