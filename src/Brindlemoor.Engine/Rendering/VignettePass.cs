using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>A soft dark edge that closes over the picture like an iris.</summary>
internal static class VignettePass
{
    private static readonly SKColor Dark = new(0x24, 0x16, 0x0F);

    public static void Draw(SKCanvas target, SKRect area, float intensity)
    {
        // The dark starts in the corners and has passed the centre at full intensity.
        float corner = float.Hypot(area.Width, area.Height) / 2;
        float feather = corner / 2;
        float clearUntil = float.Lerp(corner, -feather, intensity);
        float darkFrom = Math.Max(1, clearUntil + feather);
        var centre = Dark.WithAlpha((byte)(255 * Math.Clamp(-clearUntil / feather, 0, 1)));

        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(area.MidX, area.MidY), darkFrom, [centre, Dark], [Math.Max(0, clearUntil) / darkFrom, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        target.ResetMatrix();
        target.DrawRect(area, paint);
    }
}
