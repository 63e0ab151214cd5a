namespace Brindlemoor.Game.Core;

/// <summary>A list row whose button reports its number.</summary>
public class CommonBtnSlot(Button button) : Component
{
    public Button button { get; } = button;

    /// <summary>Earlier listeners stay.</summary>
    public void SetBtn(Action<int> OnBtnClicked, int slotNum) => button.Clicked += () => OnBtnClicked(slotNum);
}
