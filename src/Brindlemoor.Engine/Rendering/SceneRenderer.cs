using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>Draws the open scene: the world with the camera's effects, then the canvases.</summary>
/// <param name="live">Draws frame after frame, with new textures made on other threads.</param>
internal sealed class SceneRenderer(bool live = false) : IDisposable
{
    private readonly DrawOrder order = new();
    private readonly Painter painter = new() { Live = live };
    private readonly Painter ahead = new() { Live = live, Ahead = true };
    private readonly BlurPass blur = new();
    private bool rehearsed = !live;

    /// <param name="target">A canvas of the screen's size times <paramref name="zoom"/>.</param>
    public void Draw(SKCanvas target, float zoom = 1, bool withInterface = true)
    {
        if (!rehearsed)
        {
            Rehearsal.Draw(target);
            rehearsed = true;
        }
        order.Gather();
        DrawOnce(target, zoom, withInterface);
        // The sprites seen for the first time were left out while their textures were made side by side.
        if (live && Texture.FinishNeeded())
            DrawOnce(target, zoom, withInterface);
        if (live)
            DrawAhead(zoom);
    }

    public void Dispose() => blur.Dispose();

    private void DrawOnce(SKCanvas target, float zoom, bool withInterface)
    {
        if (Camera.instance is { } camera)
            DrawWorldWithEffects(target, zoom, camera);
        else
            target.Clear(SKColors.Black);

        painter.Begin(target, zoom);
        for (int i = 0; withInterface && i < order.Canvases.Count; i++)
            DrawNode(painter, order.Canvases[i].Node, order.Canvases[i].Node.ScreenMatrix, order.Canvases[i].Shading, inWorld: false);
        target.ResetMatrix();
    }

    // Walks the art asked for ahead as it would be drawn now, shown, and starts the textures that it lacks.
    private void DrawAhead(float zoom)
    {
        var nodes = ArtAhead.Take();
        if (nodes.Length == 0)
            return;
        using var nowhere = new SKNoDrawCanvas((int)MathF.Ceiling(Screen.Width * zoom), (int)MathF.Ceiling(Screen.Height * zoom));
        ahead.Begin(nowhere, zoom);
        foreach (var node in nodes)
        {
            if (!node.IsDestroyed)
                DrawNode(ahead, node, node.ScreenMatrix, default, inWorld: node.GetAbove<Canvas>() is null);
        }
    }

    private void DrawWorldWithEffects(SKCanvas target, float zoom, Camera camera)
    {
        var area = SKRect.Create(Screen.Width * zoom, Screen.Height * zoom);
        float blend = camera.BlurSize > 0 ? Math.Clamp(camera.BlurBlend, 0, 1) : 0;
        if (blend < BlurPass.Opaque)
            DrawWorld(target, zoom, camera);
        if (blend > 0)
        {
            DrawWorld(blur.Begin(target), BlurPass.Zoom, camera);
            blur.End(target, area, camera.BlurSize, blend);
        }
        if (camera.Vignette > 0)
            VignettePass.Draw(target, area, Math.Min(1, camera.Vignette));
    }

    private void DrawWorld(SKCanvas target, float zoom, Camera camera)
    {
        target.Clear(camera.Background.ToSkia());
        painter.Begin(target, zoom);
        foreach (var entry in order.Billboards)
        {
            var shading = entry.Shading with
            {
                Tint = entry.Unlit ? entry.Shading.Tint : entry.Shading.Tint * camera.Ambient,
                Gray = Math.Max(entry.Shading.Gray, camera.Desaturation),
                Ramp = camera.ColorRamp,
            };
            DrawNode(painter, entry.Node, entry.Node.ScreenMatrix, shading, inWorld: true);
        }
    }

    private static void DrawNode(Painter painter, Node node, Matrix3x2 matrix, Shading shading, bool inWorld)
    {
        if (node.Get<Group>() is { Enabled: true } group)
            shading = shading.With(group);
        if (shading.Tint.A <= 0 && !painter.Ahead)
            return;

        painter.Matrix = matrix;
        var mask = node.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is null || painter.PushClip(node.Rect, mask.Radius))
            DrawContents(painter, node, matrix, shading, inWorld);
        if (mask is not null)
            painter.PopClip();
    }

    private static void DrawContents(Painter painter, Node node, Matrix3x2 matrix, Shading shading, bool inWorld)
    {
        painter.Shading = shading;
        for (int i = 0; i < node.Components.Count; i++)
        {
            // Art asked for ahead is hidden, so its graphics are not running yet. A text is laid out and painted where it is
            // shown, at the scale that it is drawn at.
            if (node.Components[i] is Graphic graphic && (painter.Ahead ? graphic.Enabled && !graphic.IsDestroyed && graphic is not Label : graphic.IsRunning))
                LifeCycle.Guard(static draw => draw.graphic.Draw(draw.painter), (graphic, painter));
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && !(inWorld && child.Get<Billboard>() is not null))
                DrawNode(painter, child, child.FlatMatrix * matrix, shading, inWorld);
        }
    }
}
