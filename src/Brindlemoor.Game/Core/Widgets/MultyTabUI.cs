namespace Brindlemoor.Game.Core;

/// <summary>A strip of toggles, each with a <see cref="MultyToggle"/>, of which several may be on.</summary>
public sealed class MultyTabUI : Component
{
    public int maxTogglneNum = 2;
    public int currentToggleNum;
    public bool[] toggles = [];

    private Action<int, bool>? onToggleChangeIndex;
    private Action<string, bool>? onToggleChangeString;

    public void SetMaxToggleNum(int num) => maxTogglneNum = num;

    public void Initialize(Action<int, bool> onToggleChangeIndex)
    {
        ResetCount();
        this.onToggleChangeIndex = onToggleChangeIndex;
    }

    public void Initialize(Action<string, bool> onToggleChangeString)
    {
        ResetCount();
        this.onToggleChangeString = onToggleChangeString;
    }

    internal void Count(Toggle toggle)
    {
        bool isOn = toggle.IsOn;
        currentToggleNum += isOn ? 1 : -1;
        if (isOn && currentToggleNum > maxTogglneNum)
        {
            toggle.IsOn = false;
            return;
        }

        // Back at the maximum by switching off: that was the refusal above, which nobody needs to hear of.
        if (!isOn && currentToggleNum == maxTogglneNum)
            return;
        int position = toggle.Node.SiblingIndex;
        toggles[position] = isOn;
        onToggleChangeIndex?.Invoke(position, isOn);
        onToggleChangeString?.Invoke(toggle.Node.Name, isOn);
    }

    private void ResetCount()
    {
        currentToggleNum = 0;
        toggles = new bool[Node.Children.Count];
    }
}
