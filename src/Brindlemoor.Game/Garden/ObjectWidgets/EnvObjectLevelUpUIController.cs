/*
 * Open remembers the object and shows it at its present and next level, with the cost of the step.
 * OnClicked_Yes then charges the gems and raises the level, or reports that there are too few; the
 * popup closes either way. Open must come before Yes, since the remembered object is null until
 * then.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>Shows a harvest object before and after its next level, and sells that level for gems.</summary>
public sealed class EnvObjectLevelUpUIController : Singleton<EnvObjectLevelUpUIController>
{
    public required Window EnvObjectLevelUpUI;
    public required EnvObjectInfoUI envObjectInfoUI_before;
    public required EnvObjectInfoUI envObjectInfoUI_after;
    public required Image resourceTypeImage;
    public required Label gemAmount;

    private EnvObject selectedEnvObjcet = null!;

    /// <summary>
    /// Worked out anew at each read from the object's present level, so it changes once the object
    /// levels up.
    /// </summary>
    private ResourceTypeAndPrice Cost => selectedEnvObjcet.GetUpgradeResourceTypeAndPrice(selectedEnvObjcet.level);

    public void Open(EnvObject envObject)
    {
        selectedEnvObjcet = envObject;
        EnvObjectLevelUpUI.Popup.Open();
        envObjectInfoUI_before.Set(envObject, envObject.level);
        envObjectInfoUI_after.Set(envObject, envObject.level + 1);
        resourceTypeImage.Sprite = PriceTag.IconOf(Cost.resourceType);
        gemAmount.Text = $"x {Cost.price}";
    }

    public void OnClicked_Yes()
    {
        // Kept before LevelUp, because Cost would afterwards give the next step's price and the
        // log would name a sum that was not paid.
        int price = Cost.price;
        if (ResourceManager.instance.SpendGem(price))
        {
            selectedEnvObjcet.LevelUp(1);
            Log.Message($"Gem_spend:levelUp EnvObj {selectedEnvObjcet.Node.Name} {price}");
        }
        else
        {
            msgPopupUIController.instance.open(TextHelper.GetText("NotEnough_gem"));
        }
        Close();
    }

    public void OnClicked_No() => Close();

    public void Close() => EnvObjectLevelUpUI.Node.Hide();
}
