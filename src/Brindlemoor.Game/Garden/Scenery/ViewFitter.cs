namespace Brindlemoor.Game.Garden;

/// <summary>Gives a flat the size of what the camera sees, and widens the painting for a window that is wider than it.</summary>
public sealed class ViewFitter(Node painting) : Component, IApplicationListener
{
    private const float PaintingWidth = 2400;

    public void OnResize()
    {
        float slope = MathF.Tan(float.DegreesToRadians(CameraFovAdjust.FieldOfView / 2));
        float height = 2 * slope * CameraLayout.PictureDepth * Billboard.ArtUnits;
        Node.Sized(height * Screen.Aspect, height);
        painting.Scale = new Vector2(Math.Max(1, Node.Width / PaintingWidth), 1);
    }

    protected override void Awake() => OnResize();
}
