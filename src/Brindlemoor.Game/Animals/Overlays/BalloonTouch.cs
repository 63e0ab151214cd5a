namespace Brindlemoor.Game.Animals;

/// <summary>Makes a press on an animal's balloon a press on the animal.</summary>
public sealed class BalloonTouch(Node body) : Component, IPressHandler
{
    public static void AddTo(EmoticonUI balloon, Node body)
    {
        var collider = new BoxCollider { Layer = AnimalBody.ColliderLayer, Size = new Vector3(100, 86, 2) };
        balloon.emoticonImage.Node.Parent!.With(collider).With(new BalloonTouch(body));
    }

    public void OnPress() => body.Get<IPressHandler>()?.OnPress();

    public void OnRelease() => body.Get<IPressHandler>()?.OnRelease();
}
