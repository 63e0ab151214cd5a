namespace Brindlemoor.Game.Progression;

/// <summary>The schedule's slot for activities: usable while the player has a candy to give.</summary>
public sealed class ActivitiesSlotUI : Component
{
    public required Label remainCandy;
    public required Button btn;

    public void UpdateUI()
    {
        int count = ResourceManager.instance.GetETC_ItemNum(ResourceManager.etc_item_type.activitiesCandy);
        remainCandy.ShowNumbers(() => NumberText.Of(count, "n0"));
        btn.Interactable = count != 0;
    }
}
