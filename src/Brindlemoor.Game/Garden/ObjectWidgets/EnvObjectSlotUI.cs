namespace Brindlemoor.Game.Garden;

/// <summary>A small slot that shows a landscape object with its points. While it is empty it leads to the object book.</summary>
public sealed class EnvObjectSlotUI : Component
{
    public required Node enabledSlot;
    public required Image envObjectIcon;
    public required Label envPoint;

    public void setSlot(string name)
    {
        enabledSlot.Show();
        envObjectIcon.Sprite = EnvObjectLayout.Picture(name);
        envPoint.Text = $"+ {GameDataManager.Instance.gameData.envObjectTable[name].envPoint}";
    }

    public void ClickEnvObjectSlot()
    {
        if (!enabledSlot.Active)
            CageInfoPopupUIController.instance.buyEnvObject();
    }
}
