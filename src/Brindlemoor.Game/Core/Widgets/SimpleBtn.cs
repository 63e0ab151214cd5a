namespace Brindlemoor.Game.Core;

/// <summary>Makes the button on its own node report a number.</summary>
public sealed class SimpleBtn : Component
{
    /// <summary>Earlier listeners stay.</summary>
    public void SetBtn(Action<int> OnBtnClicked, int slotNum) => Node.Require<Button>().Clicked += () => OnBtnClicked(slotNum);
}
