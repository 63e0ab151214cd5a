namespace Brindlemoor.Game.Garden;

/// <summary>Knows the canvas that lies over all others.</summary>
public sealed class CanvasOverayController : Singleton<CanvasOverayController>
{
    public required Node CanvasOverayGO;
}
