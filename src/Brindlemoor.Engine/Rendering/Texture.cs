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
    }

    public SKImage Image { get; }

    /// <summary>What the image covers, in the drawing's units.</summary>
    public SKRect Bounds { get; }

    public static Texture? Of(Sprite sprite, float wantedScale)
    {
        // Half octaves of the screen's scale: art at its natural size is then drawn pixel for pixel.
        float step = MathF.Ceiling(2 * MathF.Log2(wantedScale / MostMagnification / Screen.Scale));
        float scale = Screen.Scale * MathF.Pow(2, Math.Max(step, -7) / 2);
        scale = Math.Min(scale, MostPixelsPerSide / Math.Max(sprite.Size.X, sprite.Size.Y));

        Texture? best = null;
        foreach (var texture in sprite.Textures)
        {
            bool fits = texture.scale == scale || (texture.scale > scale && texture.scale <= wantedScale * MostReduction);
            if (fits && (best is null || texture.scale < best.scale))
                best = texture;
        }
        if (best is null && sprite.Rasterise(scale) is { } image)
        {
            best = new Texture(sprite, scale, image);
            sprite.Textures.Add(best);
            All.Add(best);
        }
        best?.lastDrawn = framesDrawn;
        return best;
    }

    public static void EndFrame()
    {
        framesDrawn++;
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
}
