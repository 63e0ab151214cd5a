namespace Brindlemoor.Game.Core;

/// <summary>The open popups in the order of their opening, for the back key.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    private readonly List<Popup> popupStack = [];

    public void Push(Popup popup) => popupStack.Add(popup);

    /// <summary>Removes that popup's own entry: a screen may open one window and only then hide another.</summary>
    public void Pop(Popup popup) => popupStack.Remove(popup);

    /// <summary>Closes the top popup that is not on its way out: Escape after the hold is meant for what lies beneath that one.</summary>
    public void CloseTopPopup() => popupStack.LastOrDefault(popup => !popup.IsClosing)?.ClosedByBackKeyInput();

    public int GetPopupCount() => popupStack.Count;

    /// <summary>True when a popup is open and not on its way out, which Escape closes.</summary>
    public bool AnyOpen => popupStack.Exists(popup => !popup.IsClosing);

    /// <summary>True when a dimming popup that was opened after this one is open and not on its way out.</summary>
    public bool IsCovered(Popup popup)
    {
        int index = popupStack.IndexOf(popup);
        return index >= 0 && popupStack.Skip(index + 1).Any(above => above is { BlurBackground: true, IsClosing: false });
    }

    /// <summary>True when a dimming popup that was opened before this one is still open.</summary>
    public bool CoversAnother(Popup popup)
    {
        for (int i = popupStack.IndexOf(popup) - 1; i >= 0; i--)
        {
            if (popupStack[i] is { BlurBackground: true, IsClosing: false })
                return true;
        }
        return false;
    }
}
