using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>A sprite rasterised at one scale. Those that have not been drawn for a while are freed.</summary>
internal sealed class Texture
{
    private const float MostPixelsPerSide = 4096;
    private const int FramesKept = 900;

    // A texture serves from a little above its own scale down to about half of it, below which it would shimmer.
    private const float MostMagnification = 1.15f;
    private const float MostReduction = 1.9f;

    private static readonly List<Texture> All = [];
    private static readonly Dictionary<(Sprite Sprite, float Scale), Task<SKImage?>> Rasterising = [];
    private static readonly List<Task<SKImage?>> NeededThisFrame = [];
    private static long framesDrawn;

    private readonly Sprite sprite;
    private readonly float scale;
    private long lastDrawn;

    private Texture(Sprite sprite, float scale, SKImage image)
    {
        this.sprite = sprite;
        this.scale = scale;
        Image = image;
        Bounds = SKRect.Create(
            sprite.ArtBounds.Left - 1 / scale, sprite.ArtBounds.Top - 1 / scale, image.Width / scale, image.Height / scale);
        sprite.Textures.Add(this);
        All.Add(this);
    }

    public SKImage Image { get; }

    /// <summary>What the image covers, in the drawing's units.</summary>
    public SKRect Bounds { get; }

    /// <param name="live">
    /// Drawing frame after frame, where a new texture is rasterised on another thread. A sprite that has a texture of
    /// another scale is drawn with that one meanwhile, so that a resize or a zoom does not stall a frame. One seen for the
    /// first time gets null; <see cref="FinishNeeded"/> then waits for all such, made side by side.
    /// </param>
    public static Texture? Of(Sprite sprite, float wantedScale, bool live = false)
    {
        float scale = ScaleFor(sprite, wantedScale);
        var best = Fitting(sprite, scale, wantedScale);
        if (best is null && live && sprite.IsDrawing)
        {
            if (!Rasterising.TryGetValue((sprite, scale), out var making))
                Rasterising[(sprite, scale)] = making = RasteriseAside(sprite, scale);
            best = Nearest(sprite.Textures, scale);
            if (best is null)
                NeededThisFrame.Add(making);
        }
        else if (best is null && sprite.Rasterise(scale) is { } image)
        {
            best = new Texture(sprite, scale, image);
        }
        best?.lastDrawn = framesDrawn;
        return best;
    }

    /// <summary>
    /// Starts the texture that <see cref="Of"/> would want at that scale on another thread unless the sprite has one that
    /// serves, and waits for nothing: for art that is not shown yet but may be soon.
    /// </summary>
    public static void Ahead(Sprite sprite, float wantedScale)
    {
        float scale = ScaleFor(sprite, wantedScale);
        if (sprite.IsDrawing && Fitting(sprite, scale, wantedScale) is null && !Rasterising.ContainsKey((sprite, scale)))
            Rasterising[(sprite, scale)] = RasteriseAside(sprite, scale);
    }

    /// <summary>Waits for the first textures of the sprites that this frame lacked; true when there were any.</summary>
    public static bool FinishNeeded()
    {
        if (NeededThisFrame.Count == 0)
            return false;
        Task.WaitAll(NeededThisFrame);
        NeededThisFrame.Clear();
        TakeFinished();
        return true;
    }

    public static void EndFrame()
    {
        framesDrawn++;
        TakeFinished();
        for (int i = All.Count - 1; i >= 0; i--)
        {
            var texture = All[i];
            if (framesDrawn - texture.lastDrawn <= FramesKept)
                continue;
            texture.sprite.Textures.Remove(texture);
            texture.Image.Dispose();
            All.RemoveAt(i);
        }
    }

    // Half octaves of the screen's scale: art at its natural size is then drawn pixel for pixel.
    private static float ScaleFor(Sprite sprite, float wantedScale)
    {
        float step = MathF.Ceiling(2 * MathF.Log2(wantedScale / MostMagnification / Screen.Scale));
        float scale = Screen.Scale * MathF.Pow(2, Math.Max(step, -7) / 2);
        return Math.Min(scale, MostPixelsPerSide / Math.Max(sprite.Size.X, sprite.Size.Y));
    }

    // The smallest texture that serves the scale wanted.
    private static Texture? Fitting(Sprite sprite, float scale, float wantedScale)
    {
        Texture? best = null;
        foreach (var texture in sprite.Textures)
        {
            bool fits = texture.scale == scale || (texture.scale > scale && texture.scale <= wantedScale * MostReduction);
            if (fits && (best is null || texture.scale < best.scale))
                best = texture;
        }
        return best;
    }

    // A method of its own, since a lambda in the caller would have every call allocate what it captures.
    private static Task<SKImage?> RasteriseAside(Sprite sprite, float scale) => Task.Run(() => sprite.Rasterise(scale));

    private static void TakeFinished()
    {
        foreach (var ((sprite, scale), done) in Rasterising)
        {
            if (!done.IsCompleted)
                continue;
            Rasterising.Remove((sprite, scale));
            if (done.Exception is { } failure)
                Log.Error($"{sprite.Path} could not be rasterised at {scale}: {failure.InnerException?.Message}");
            else if (done.Result is { } image)
                new Texture(sprite, scale, image).lastDrawn = framesDrawn;
        }
    }

    /// <summary>The texture whose scale is fewest octaves from the one wanted.</summary>
    private static Texture? Nearest(List<Texture> textures, float scale)
    {
        Texture? nearest = null;
        foreach (var texture in textures)
        {
            if (nearest is null || Octaves(texture.scale, scale) < Octaves(nearest.scale, scale))
                nearest = texture;
        }
        return nearest;
    }

    private static float Octaves(float scale, float other) => Math.Abs(MathF.Log2(scale / other));
}
