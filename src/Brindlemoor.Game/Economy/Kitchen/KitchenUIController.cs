/*
 * Controls the kitchen's window from the choice of a tab to the finished purchase or level-up. A
 * click on an unlocked card arrives in ItemSelected, buyItem either opens the popup for the amount
 * or refuses with a reason, and On_YesBtn completes the purchase. The level-up runs from its
 * button through a question to OnClickUpgrade_Yes and the LevelUp routine. Between these steps
 * selectedItemType and selectedItemName hold the choice, while Dish works out prices and limits
 * and KitchenManager keeps the level.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The kitchen's window: sells meals and snacks, raises the kitchen's level, and lets the cook comment.</summary>
public sealed class KitchenUIController : Singleton<KitchenUIController>
{
    private const int DishesPerRope = 4;
    private const float DropSize = 1.6f;

    public required Node kitchenUI;
    public required Node kitchenDialogUI;
    public required Keeper cook;
    public required Node starParent;
    public required Node levelUpBtnLockGO;
    public required TextButton levelUpBtn;
    public required Template<Node> ui_levelupFX_Prefab;
    public required TabUI itemTypeTabUI;
    public required Node ropeDecoParentTransform;
    public required Template<Node> ropeDecoPrefab;
    public required ScrollView listScrollRect;
    public required Node itemListParentTransform;
    public required Template<KitchenItemSlotUI> itemSlotPrefab;

    public KitchenItemType selectedItemType;
    public string selectedItemName = "";

    private static KitchenManager Kitchen => KitchenManager.instance;

    public void open()
    {
        kitchenUI.Show();
        // Close hides the speech separately from the window, so it has to be shown again at each
        // opening.
        kitchenDialogUI.Show();
        RenderTab();
        UpdateUI();
        TutorialManager.instance.UpdateTutorialLocks();
    }

    /// <summary>Takes the cook's speech away; the window closes as a popup.</summary>
    public void Close() => kitchenDialogUI.Hide();

    public void RenderTab() => itemTypeTabUI.Select(0);

    public void TabSelected(bool value)
    {
        if (!value)
            return;
        // The cast relies on the tabs standing in the order of the enum: slot 0 is meal and slot 1
        // is snack.
        selectedItemType = (KitchenItemType)itemTypeTabUI.getSelectedSlot();
        RenderItemList();
    }

    public void UpdateUI()
    {
        RenderItemList();
        // Replaces whatever the cook was saying, so a line that should stay has to be spoken after
        // UpdateUI.
        KitchenNPC_greeting();
        SetKitchenLevelUpBtnLock();
        // Kitchen level 2 lights the stars with index 0 and 1; level 0 lights none.
        foreach (var (index, star) in starParent.Children.Index())
            star.Active = index < Kitchen.kitchenLevel;
    }

    /// <summary>
    /// The lock also shows at the last level, where IsLevelUpEnable_userLevel is false whatever the
    /// account level. OnclickKitcheLevelUp tells the two reasons apart.
    /// </summary>
    public void SetKitchenLevelUpBtnLock()
    {
        levelUpBtnLockGO.Active = !Kitchen.IsLevelUpEnable_userLevel();
        levelUpBtn.Look = levelUpBtnLockGO.Active ? ButtonLook.Disabled : ButtonLook.Primary;
    }

    public void RenderItemList()
    {
        itemListParentTransform.DestroyChildren();
        foreach (Dish dish in Dish.Menu(selectedItemType))
        {
            KitchenItemSlotUI slot = itemSlotPrefab.Spawn(itemListParentTransform);
            slot.Set(dish, true);
            // Has to follow Set, which clears the lock.
            slot.SetLock(!Kitchen.CheckKitchenLevel(dish.KitchenLevel));
        }
        ropeDecoParentTransform.DestroyChildren();
        // Integer division: 6 dishes give 6 / 4 = 1, so i takes 0 and 1 and two ropes are hung.
        for (int i = 0; i <= itemListParentTransform.Children.Count / DishesPerRope; i++)
            ropeDecoPrefab.Spawn(ropeDecoParentTransform);
        listScrollRect.ScrollTo(0);
    }

    public int CheckMaxBuyableAmoun_Meal(MealData data) => Dish.Of(data).MostBuyable;

    public int CheckMaxBuyableAmoun_Snack(SnackData data) => Dish.Of(data).MostBuyable;

    public void ItemSelected(string selectedObjName)
    {
        selectedItemName = selectedObjName;
        buyItem();
    }

    /// <summary>
    /// MostBuyable is the smaller of what can be paid for and what can be stored: 100 gold at a
    /// price of 30 pays for 3, but room for 2 makes it 2. At zero, full storage is reported first,
    /// even if the money is short as well; otherwise the dish's currency decides the message.
    /// </summary>
    public void buyItem()
    {
        Dish dish = Dish.Of(selectedItemType, selectedItemName);
        if (dish.MostBuyable > 0)
            BuyPopupUIController.instance.open(selectedItemType, selectedItemName, dish.MostBuyable, On_YesBtn, null);
        else if (dish.RoomLeft == 0)
            Refuse("STORE_FULL", "kitchenNPC_storeFull");
        else if (dish.Food is null)
            Refuse("MONEY_NO", "kitchenNPC_noMoney");
        else
            Refuse("RESOURCE_NO", "kitchenNPC_noResource");
    }

    public void On_YesBtn()
    {
        // Buy applies the limits again at this moment, so the drop shows the number it returns and
        // not the number asked for. The popup closes only after this handler, which can therefore
        // still read amount.
        int bought = Dish.Of(selectedItemType, selectedItemName).Buy(BuyPopupUIController.instance.amount);
        SoundManager.instance.PlayFx("fx_cook");
        Talk(selectedItemType == KitchenItemType.meal ? "kitchenNPC_buyMeal" : "kitchenNPC_buySnack");
        RewardDropUIController.instance.RenderItemDrop(selectedItemName, bought, Vector3.Zero, 0, DropSize);
        // Renews stock, funds and price colours. UpdateUI would do so too, but its greeting would
        // replace the cook's thanks.
        RenderItemList();
        GameManager.instance.BackUpSave(SaveReason.AutoSave);
    }

    public void OnclickKitcheLevelUp()
    {
        if (Kitchen.IsLevelUpEnable_userLevel())
        {
            msgPopupUIController.instance.openYesNoPopup(
                TextHelper.GetText("KitcheLevelUpMessage", $"{Kitchen.GetCurrentLevelupCost()}"), OnClickUpgrade_Yes, null);
            Talk("kitchenNPC_upgrade");
        }
        else if (Kitchen.IsAtLastLevel)
        {
            msgPopupUIController.instance.open(TextHelper.GetText("KitcheLevelUp_lastLevel"));
        }
        else
        {
            // Reads levelUpLock at the current level, which has an entry only below the last
            // level; the branch above has ruled that case out.
            string condition =
                CheckCondition.GetConditionText(CheckType.accountLevel, $"{Kitchen.GetUserAccountLevelforKitchenLevelup()}", "");
            LockConditionUIController.instance.OpenLockMode(condition, levelUpBtnLockGO.ScreenPosition);
        }
    }

    /// <summary>
    /// Gold is taken before the routine raises the level, because KitchenLevelUp charges nothing
    /// and saves at once; that save then holds both changes.
    /// </summary>
    public void OnClickUpgrade_Yes()
    {
        if (ResourceManager.instance.spendGold(Kitchen.GetCurrentLevelupCost()))
            StartRoutine(LevelUp());
        else
            Refuse("MONEY_NO", "kitchenNPC_upgrade_nomoney");
    }

    public void KitchenNPC_greeting() => cook.Greet();

    public void KitchenNPC_ment(NPC_Type type, string text) => cook.Say(type, text);

    private void Talk(string lineKey) => KitchenNPC_ment(NPC_Type.talk, TextHelper.GetText(lineKey));

    private void Refuse(string messageKey, string lineKey)
    {
        msgPopupUIController.instance.open(TextHelper.GetText(messageKey));
        KitchenNPC_ment(NPC_Type.shocked, TextHelper.GetText(lineKey));
    }

    /// <summary>
    /// The level is raised and saved at the start, before the first wait, so the waits delay only
    /// what is shown. The new star lights up after 2.5 seconds, under the effect, which goes 2
    /// seconds later.
    /// </summary>
    private IEnumerator<Wait> LevelUp()
    {
        Kitchen.KitchenLevelUp();
        int level = Kitchen.kitchenLevel;
        SoundManager.instance.PlayFx("fx_levelup");
        // Spawned beside the earned stars and not among them, because UpdateUI treats each child
        // of starParent as a star and would switch the effect off while it still plays.
        Node effect = ui_levelupFX_Prefab.Spawn(starParent.Parent!);
        // Level 1 belongs to the star with index 0.
        effect.Position = starParent.Children[level - 1].Position;
        yield return Wait.Seconds(2.5f);

        UpdateUI();
        // Spoken after UpdateUI, whose greeting would otherwise replace it.
        Talk("kitchenNPC_upgrade_success");
        string news = TextHelper.GetText("congratulation_kitchenLevelUp", level);
        CentralSystemMessageUIcontroller.instance.InsertMessage(news, true);
        yield return Wait.Seconds(2);

        effect.Destroy();
    }
}
