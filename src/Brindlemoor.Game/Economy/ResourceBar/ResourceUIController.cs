/*
 * Copies the wallet's values into the bar at the top of the screen and leads the player through
 * renaming the garden. refreshUI fills the bar at the start. A rename goes from EditGardenName,
 * after the tutorial by way of a question with the price and a check of the gems, to the input
 * popup, and EditNameConfirm stores the name. Gems are taken in that last step alone, so a player
 * who gives up earlier pays nothing.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>Shows the level, the garden's name, gold and gems. A click on the name renames the garden.</summary>
public sealed class ResourceUIController : Singleton<ResourceUIController>
{
    public const int EDITNAME_GEM_COST = 10;

    public const int NameLimit = 16;

    public required Label goldText;
    public required Label accountLevelText;
    public required Label gardenNameText;
    public required Label gemText;
    public required CounterSliderUI expSlider;

    /// <summary>
    /// Static, so it keeps its subscribers alive until they unsubscribe. It is raised after the
    /// wallet and the label have the new name.
    /// </summary>
    public static event Action? gardenNameChanged;

    private static ResourceManager Wallet => ResourceManager.instance;

    public void refreshUI()
    {
        goldText.ShowNumbers(() => NumberText.Of(Wallet.gold, "n0"));
        accountLevelText.ShowNumbers(() => NumberText.Of(Wallet.accountLevel, "n0"));
        gemText.ShowNumbers(() => NumberText.Of(Wallet.gem, "n0"));
        expSlider.setSliderCount(Wallet.accountLevelExp, Wallet.getCurrnetAccountLevelExp(Wallet.accountLevel));
        gardenNameText.Text = Wallet.gardenName;
    }

    /// <summary>
    /// With 120 of 300 points the text gets 120/300 and the remaining 180.
    /// </summary>
    public void OpenUserLevelPopup()
    {
        int experience = Wallet.accountLevelExp;
        int need = Wallet.getCurrnetAccountLevelExp(Wallet.accountLevel);
        LockConditionUIController.instance.OpenNoticeMode(
            TextHelper.GetText("gardenLevel"),
            TextHelper.GetText("ShowRemainUserExp", $"{experience}/{need}", $"{need - experience}"),
            expSlider.Node.ToScreen(new Vector2(100, -150)));
    }

    /// <summary>
    /// Chooses among three cases: after the tutorial the rename has a price, during it the rename
    /// is either locked, which is explained at the sign, or open and goes straight to the input.
    /// </summary>
    public void EditGardenName()
    {
        if (TutorialManager.instance.finished_wholeTutorial)
        {
            string question = TextHelper.GetText("NewName_start", EDITNAME_GEM_COST);
            msgPopupUIController.instance.openYesNoResourcePopup(question, ResourceType.gem, EDITNAME_GEM_COST, OpenEditNameUI);
        }
        else if (TutorialManager.instance.IsLocked("editGardenName"))
        {
            LockConditionUIController.instance.OpenLockMode(
                TextHelper.GetText("editGardenNameLocked"), gardenNameText.Node.ScreenPosition);
        }
        else
        {
            AskForName();
        }
    }

    public void OpenEditNameUI()
    {
        // Checks without spending, to spare the player typing a name that can't be paid for.
        if (Wallet.IsEnoughResource(ResourceType.gem, EDITNAME_GEM_COST))
            AskForName();
        else
            msgPopupUIController.instance.open(TextHelper.GetText("NotEnough_gem"));
    }

    public void EditNameConfirm()
    {
        // The tutorial asks for a name without naming a price, so that one is free.
        if (TutorialManager.instance.finished_wholeTutorial)
        {
            // SpendGem decides anew, because the earlier check reserved nothing. On failure the
            // method returns before the name is touched.
            if (!Wallet.SpendGem(EDITNAME_GEM_COST))
            {
                msgPopupUIController.instance.open(TextHelper.GetText("NotEnough_gem"));
                return;
            }
            Log.Message($"Gem_spend:EditGardenName {EDITNAME_GEM_COST}");
        }
        Wallet.gardenName = msgPopupUIController.instance.inputField.Text;
        gardenNameText.Text = Wallet.gardenName;
        gardenNameChanged?.Invoke();
    }

    protected override void Start() => refreshUI();

    private void AskForName() => msgPopupUIController.instance.OpenInputFieldPopup(
        TextHelper.GetText("NewName_edit"), Wallet.gardenName, NameLimit, EditNameConfirm, null);
}
