namespace Brindlemoor.Game.Garden;

/// <summary>Narrows the view's height on wider screens, so that about the same width of garden shows on all.</summary>
public sealed class CameraFovAdjust(Camera camera) : Component, IApplicationListener
{
    public const float ratio4_3 = 4f / 3;
    public const float ratio2463_1125 = 2463f / 1125;

    private const float TallestView = 34.5f;
    private const float FlattestView = 26;

    /// <summary>0 on a 4:3 screen, up to 1 on the widest that the garden is laid out for.</summary>
    public static float Wideness => Math.Clamp((Screen.Aspect - ratio4_3) / (ratio2463_1125 - ratio4_3), 0, 1);

    public static float FieldOfView => float.Lerp(TallestView, FlattestView, Wideness);

    public void OnResize() => camera.FieldOfView = FieldOfView;

    protected override void Awake() => OnResize();
}
