namespace Brindlemoor.Engine.UI;

/// <summary>A control that calls its listeners, in the order in which they were added, when it is clicked.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Calls the listeners as the button goes down, for games of timing.</summary>
    public bool FiresOnPress { get; set; }

    public void ClearListeners() => Clicked = null;

    /// <summary>Works the button from the keyboard.</summary>
    public void Click()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    protected internal override void OnPress()
    {
        if (FiresOnPress)
            Clicked?.Invoke();
    }

    protected internal override void OnClick()
    {
        if (!FiresOnPress)
            Clicked?.Invoke();
    }
}
