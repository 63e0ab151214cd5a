namespace Brindlemoor.Game.Theme;

/// <summary>Holds its node at its parent's place, or as near to it as leaves the given area around it on the screen.</summary>
public sealed class KeepOnScreen(Rect area) : Component
{
    protected override void LateUpdate() => Node.ScreenPosition =
        Vector2.Clamp(Node.Parent!.ScreenPosition, -area.Min * Screen.Scale, Screen.Size - area.Max * Screen.Scale);
}
