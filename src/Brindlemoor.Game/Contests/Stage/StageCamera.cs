namespace Brindlemoor.Game.Contests;

/// <summary>Looks straight at the stage, and zooms so that the backdrop fills a window of any shape.</summary>
public sealed class StageCamera : Singleton<StageCamera>, IApplicationListener
{
    private const float Distance = 30;
    private const float CloseUpZoom = 1.35f;

    /// <summary>A close-up looks this much lower, because the photograph's window lies above its caption.</summary>
    private const float CloseUpDrop = 0.9f;

    private static readonly Vector2 BackdropSize = new(2400, 1360);

    public required Camera mainCamera;

    private bool closeUp;

    public static void Build(Node scene)
    {
        var node = scene.Add("Camera").At(0, 0, -Distance);
        node.Attach(new StageCamera { mainCamera = node.Attach(new Camera { Pitch = 0, Background = Color.Hex(0x40231C) }) });
    }

    public void CloseUp(Vector3 position)
    {
        closeUp = true;
        Node.Position = position - CloseUpDrop * Vector3.UnitY;
        OnResize();
    }

    public void OnResize()
    {
        var view = Screen.CanvasSize;
        float zoom = closeUp ? CloseUpZoom : Math.Max(1, Math.Max(view.X / BackdropSize.X, view.Y / BackdropSize.Y));
        float halfHeight = view.Y / zoom / Billboard.ArtUnits / 2;
        mainCamera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / Distance));
    }

    protected override void Awake() => OnResize();
}
