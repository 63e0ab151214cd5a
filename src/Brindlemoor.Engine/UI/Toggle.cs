namespace Brindlemoor.Engine.UI;

/// <summary>A control that is on or off. Under a <see cref="ToggleGroup"/>, one at most is on.</summary>
public class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised at once on every change, also one from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            if (value)
                Node.Parent?.GetAbove<ToggleGroup>()?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick()
    {
        if (!isOn || Node.Parent?.GetAbove<ToggleGroup>() is not { ClickSwitchesOff: false })
            IsOn = !isOn;
    }
}
