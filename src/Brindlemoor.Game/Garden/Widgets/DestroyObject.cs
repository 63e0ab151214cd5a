namespace Brindlemoor.Game.Garden;

/// <summary>Destroys its node some seconds after it starts.</summary>
public sealed class DestroyObject : Component
{
    public required float time;

    protected override void Start() => Delay(time, Node.Destroy);
}
