/*
 * Shows one achievement with its progress and reward, and handles the click on it. Set fills the
 * row and binds the click: a ready row claims its reward, another one can only be completed by
 * hand in check mode. Both handlers change the state in AchievementManager and then have
 * AchievementUIController rebuild the whole list, so the row never updates itself.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>One row of the achievement list. A click on a completed one claims its reward.</summary>
public sealed class achievementSlotUI : Component
{
    public required Button slotBtn;
    public required Image icon;
    public required Label title;
    public required Label description;
    public required Gauge gauge;
    public required PriceTag rewardAmount;
    public required Node rewardGroupGO;
    public required Box rewardBtnImage;
    public required Node completeGO;

    /// <summary>
    /// Null until Set has run; Count and both click handlers rely on it.
    /// </summary>
    private AchievementData achievementData = null!;

    private static AchievementManager Achievements => AchievementManager.instance;

    /// <summary>
    /// Read anew from the manager on each use. The indexer needs an entry for the goal type, which
    /// the manager's Start adds where it is missing.
    /// </summary>
    private int Count => Achievements.achievementRecord[achievementData.goalType];

    public void Set(AchievementData data, AchievementState state)
    {
        // Must come first, because Count below reads its goal type.
        achievementData = data;
        bool ready = state == AchievementState.complete_readyReward;
        bool claimed = state == AchievementState.complete_gotReward;

        icon.Sprite = Art.Get(IconOf(data.goalType));
        title.Text = TextHelper.GetText(data.title);
        description.Text = TextHelper.GetText(data.description, NumberText.Of((int)data.goalCount, "n0"));
        // Nothing sets the normal colour back, which works because each render spawns new rows.
        if (claimed)
            title.Color = description.Color = Palette.DisabledInk;
        // The cast makes this a fraction: 3 of 10 gives 0.3 where integers would give 0. A ready
        // row may exceed 1, as totals keep growing.
        gauge.Value = (float)Count / (int)data.goalCount;
        gauge.Caption.ShowNumbers(() => $"{NumberText.Of(Count, "n0")}/{NumberText.Of(data.goalCount, "n0")}");
        rewardAmount.Show(data.rewardType, (int)data.rewardAmount);
        rewardBtnImage.Color = ready ? Palette.Green : Palette.Disabled;
        rewardBtnImage.Outline = ready ? Palette.DarkGreen : Palette.DisabledInk;
        gauge.Node.Active = rewardGroupGO.Active = !claimed;
        completeGO.Active = claimed;

        // A claimed row is never clickable, not even in check mode, although it gets a handler
        // below.
        slotBtn.Interactable = ready || (!claimed && Achievements.checkMode);
        // Without this, a second Set would add its handler to the earlier one and a click would
        // run both.
        slotBtn.ClearListeners();
        slotBtn.Clicked += ready ? GiveReward : SetToReadyReward;
    }

    private static string IconOf(QuestGoalType goal) => goal switch
    {
        QuestGoalType.pet_animal => "icons/pet_hand",
        QuestGoalType.eat_animal => "icons/meal",
        QuestGoalType.eat_snackset => "icons/snack",
        QuestGoalType.eat_activitiesCandy => "items/activitiesCandy",
        QuestGoalType.success_animalQuest => "icons/heart",
        QuestGoalType.simpleTouch => "icons/paw",
        QuestGoalType.finishTutorial => "icons/home",
        QuestGoalType.graduate_animal => "icons/graduation",
        QuestGoalType.accountLevel => "icons/garden",
        QuestGoalType.share_screenshot => "icons/photo",
        QuestGoalType.give_costumeset => "icons/costume",
        _ => "icons/achievement",
    };

    private void GiveReward()
    {
        var reward = new RewardBox();
        if (achievementData.rewardType == ResourceType.gold)
            reward.gold = achievementData.rewardAmount;
        else if (achievementData.rewardType == ResourceType.gem)
            reward.gem = achievementData.rewardAmount;

        // Marked first, because crediting the reward saves the game.
        Achievements.UpdateAchievementRecordToGotReward(achievementData);
        RewardBoxRenderUIController.instance.StartRenderReward(reward, null);
        // Destroys this row along with the rest, so the call after it uses only the controller.
        AchievementUIController.instance.RenderAchievementUI();
        AchievementUIController.instance.UpdateAlam();
    }

    private void SetToReadyReward()
    {
        // UpdateRecord adds, so it gets the missing part: goal 50 with 12 counted passes 38. The
        // total is shared, so other achievements of the same goal type advance too.
        Achievements.UpdateRecord(achievementData.goalType, (int)achievementData.goalCount - Count);
        // The notice dots need no call here, since UpdateRecord has already refreshed them.
        AchievementUIController.instance.RenderAchievementUI();
    }
}
