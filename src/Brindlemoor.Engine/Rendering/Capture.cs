using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>Photographs of the open scene, drawn off screen.</summary>
public static class Capture
{
    /// <summary>The view as it is now, at the screen's size times <paramref name="zoom"/>. The caller disposes it.</summary>
    public static Sprite Take(bool withInterface = true, float zoom = 1)
    {
        var info = new SKImageInfo((int)(Screen.Width * zoom), (int)(Screen.Height * zoom), SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        using var renderer = new SceneRenderer();
        renderer.Draw(surface.Canvas, zoom, withInterface);
        return new Sprite(surface.Snapshot());
    }
}
