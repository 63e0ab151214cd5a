namespace Brindlemoor.Game.Contests;

/// <summary>An area that answers as soon as the pointer goes down on it.</summary>
public sealed class ClickTransfer : Button
{
    public void Set(Action onClick)
    {
        FiresOnPress = true;
        ClearListeners();
        Clicked += onClick;
    }
}
