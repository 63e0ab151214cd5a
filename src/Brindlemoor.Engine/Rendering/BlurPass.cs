/*
 * Blurs cheaply by working on two small surfaces: the world is drawn into one, softened into the
 * other, and that is stretched over the target. Begin hands out the first canvas, and End may run
 * only after the world has been drawn there, since it reads that surface. Both surfaces and the
 * filter are kept from frame to frame until the screen's size or the blur changes.
 */
using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>Blurs the world by drawing it small, softening that and stretching it over the screen.</summary>
internal sealed class BlurPass : IDisposable
{
    public const float Zoom = 0.25f;

    /// <summary>From this blend on, the sharp picture underneath would not be seen.</summary>
    public const float Opaque = 0.95f;

    private const float SigmaPerSize = 0.7f;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Src replaces what the soft surface held, so the frame before never shines through and
    /// nothing needs clearing.
    /// </summary>
    private readonly SKPaint blurPaint = new() { BlendMode = SKBlendMode.Src };
    private readonly SKPaint blendPaint = new();
    private SKSurface? sharp;
    private SKSurface? soft;
    private SKSizeI size;
    private float sigma;

    /// <summary>The small canvas to draw the world on.</summary>
    public SKCanvas Begin(SKCanvas target)
    {
        // Rounding up keeps the last partial pixel: a screen 1366 wide gives 341.5, so 342.
        var wanted = new SKSizeI((int)MathF.Ceiling(Screen.Width * Zoom), (int)MathF.Ceiling(Screen.Height * Zoom));
        if (sharp is null || wanted != size)
        {
            Dispose();
            size = wanted;
            // The filter is cropped to the old size; zero makes End build a new one for any
            // positive blur.
            sigma = 0;
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            sharp = target.Context is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
            soft = target.Context is { } same ? SKSurface.Create(same, true, info) : SKSurface.Create(info);
        }
        return sharp.Canvas;
    }

    public void End(SKCanvas target, SKRect area, float blurSize, float blend)
    {
        // In small pixels, scaled with the screen so that the blur looks equally strong at each
        // resolution: size 4 at 1280×720 gives 4 × 0.7 × 0.667, about 1.9.
        float wanted = blurSize * SigmaPerSize * Screen.Scale;
        if (wanted != sigma)
        {
            sigma = wanted;
            using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, SKRect.Create(size));
            blurPaint.ImageFilter = filter;
        }
        soft!.Canvas.DrawSurface(sharp, 0, 0, blurPaint);

        using var image = soft.Snapshot();
        blendPaint.Color = Color.White.Faded(blend < Opaque ? blend : 1).ToSkia();
        target.ResetMatrix();
        target.DrawImage(image, area, Smooth, blendPaint);
    }

    public void Dispose()
    {
        sharp?.Dispose();
        soft?.Dispose();
        sharp = soft = null;
    }
}
