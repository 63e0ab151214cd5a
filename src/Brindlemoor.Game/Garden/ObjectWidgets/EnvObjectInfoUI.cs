/*
 * Fills one block of figures, shared by the information popup and both halves of the level-up
 * popup. The level is passed apart from the object, so a level not yet reached can be shown
 * without changing the object.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>What a harvest object yields at a level.</summary>
public sealed class EnvObjectInfoUI : Component
{
    public required Image envObjSprite;
    public required Label objName;
    public required Label Level;
    public required Label maxHarvestNum;
    public required Label harvestGold;
    public required Label totalHarvestTime;

    public void Set(EnvObject envObject, int level)
    {
        objName.Text = TextHelper.GetText(envObject.data.key);
        EnvObjectLayout.ShowRipe(envObjSprite, envObject.data);
        Level.Text = level.ToString();
        // Capacity depends on the level alone, while gold and time below are asked of the object
        // itself.
        maxHarvestNum.Text = $"x {EnvObject.GetMaxHarvestNum(level)}";
        harvestGold.Text = envObject.GetHarvestGoldAmount(level).ToString();
        totalHarvestTime.Text = TimeHelper.SecondToColonHH_MM_SS(envObject.GetTotalHavestRemainTime(level));
    }
}
