namespace Brindlemoor.Game.Economy;

/// <summary>Draws the garden's sign up out of sight while a window is open, whose ribbon would lie across it.</summary>
public sealed class SignHoist(Node windows) : Component
{
    private const float Travel = 140;
    private const float Speed = 700;

    private float restY;

    protected override void Awake() => restY = Node.Offset.Y;

    protected override void LateUpdate()
    {
        float step = Speed * Time.Delta * (AnyWindowOpen() ? 1 : -1);
        Node.Offset = Node.Offset with { Y = Math.Clamp(Node.Offset.Y + step, restY, restY + Travel) };
    }

    private bool AnyWindowOpen()
    {
        for (int i = 0; i < windows.Children.Count; i++)
        {
            if (windows.Children[i].Active && windows.Children[i].Get<Popup>() is not null)
                return true;
        }
        return false;
    }
}
