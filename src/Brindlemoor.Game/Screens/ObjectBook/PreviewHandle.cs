namespace Brindlemoor.Game.Screens;

/// <summary>Lets a press anywhere on the lawn carry the object being placed, which may start behind an animal.</summary>
public sealed class PreviewHandle(CommonTouchInput router) : Component, IPressHandler
{
    // Above everything that stands in a garden, and below the camera.
    private const float Height = 8;
    private const float Reach = 100;

    public static void AddTo(Node preview)
    {
        preview.GetBelow<Billboard>()!.Layer = WorldLayer.Foreground;
        preview.Add("handle").At(0, Height)
            .With(new BoxCollider { Layer = "preview", Size = new Vector3(Reach, 0, Reach) })
            .With(new PreviewHandle(preview.GetBelow<CommonTouchInput>()!));
    }

    public void OnPress() => router.OnHold();

    public void OnHold() => router.OnHold();
}
