namespace Brindlemoor.Game.Core;

/// <summary>The weight contest's touch layer: every press on it sparkles and counts.</summary>
public sealed class TouchUIController : Singleton<TouchUIController>
{
    public required Node TouchUI;
    public required Node movingObject;
    public required ParticleEmitter TouchParticle;

    public void Open() => TouchUI.Show();

    public void Close() => TouchUI.Hide();

    public void Touched()
    {
        movingObject.ScreenPosition = Input.PointerPosition;
        TouchParticle.Play();
        ContestManager.instance.Touched();
    }
}
