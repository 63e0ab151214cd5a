namespace Brindlemoor.Game.Garden;

/// <summary>The garden's camera, placed so that the world's ground lies on the lawn of the painted backdrops.</summary>
public static class CameraLayout
{
    public const float Pitch = 35;

    /// <summary>How far in front of the camera an art unit is one pixel of a 1920×1080 screen.</summary>
    public const float PictureDepth = 20.08f;

    /// <summary>From a garden's centre to the camera that looks at it.</summary>
    public static readonly Vector3 Eye = new(0, 13.5f, -17.55f);

    public static CameraController Build(Node scene)
    {
        var node = scene.Add("MainCamera").At(Eye.X, Eye.Y, Eye.Z);
        var camera = node.Attach(new Camera { Pitch = Pitch, Background = Palette.Night });
        node.Attach(new CameraFovAdjust(camera));
        return node.Attach(new CameraController
        {
            mainCamera = camera,
            desatuation_Lerp = node.Attach(new Desatuation_Lerp { Enabled = false }),
        });
    }
}
