namespace Brindlemoor.Game.Core;

/// <summary>Reads and sets a strip of toggles that share its node's <see cref="ToggleGroup"/>.</summary>
public sealed class TabUI : Component
{
    public ToggleGroup toggleGoup => Node.Require<ToggleGroup>();

    /// <summary>The place of the tab that is on, or 0 when none is.</summary>
    public int getSelectedSlot() => toggleGoup.Selected?.Node.SiblingIndex ?? 0;

    public string getSelectedSlotName() => toggleGoup.Selected?.Node.Name ?? "";

    /// <summary>Switches a tab on so that its listeners hear it, also when it was on already.</summary>
    public void Select(int slot)
    {
        toggleGoup.SwitchAllOff();
        Node.Children[slot].Require<Toggle>().IsOn = true;
    }

    /// <summary>Adds a listener to every tab that is there now.</summary>
    public void Listen(Action<bool> listener)
    {
        foreach (var toggle in toggleGoup.Toggles)
            toggle.Changed += listener;
    }
}
