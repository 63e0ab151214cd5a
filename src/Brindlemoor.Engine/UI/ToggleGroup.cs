namespace Brindlemoor.Engine.UI;

/// <summary>Keeps at most one of the toggles below its node on. Code may leave them all off.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Lets the player switch off the one that is on.</summary>
    public bool ClickSwitchesOff { get; set; }

    public IEnumerable<Toggle> Toggles =>
        Node.GetAllBelow<Toggle>().Where(toggle => toggle.Node.Parent?.GetAbove<ToggleGroup>() == this);

    public Toggle? Selected => Toggles.FirstOrDefault(toggle => toggle.IsOn);

    public void SwitchAllOff() => SwitchOffAllBut(null);

    internal void SwitchOffAllBut(Toggle? kept)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != kept))
            toggle.IsOn = false;
    }
}
