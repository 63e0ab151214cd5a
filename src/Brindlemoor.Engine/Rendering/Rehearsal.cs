using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Makes, small and out of sight, each kind of draw that the painter and the camera's effects make, alone and under each
/// kind of clip. A driver compiles a program for each new kind the first time it sees it, which on a software driver takes
/// tens of milliseconds; rehearsed while the game starts, they do not stall the first frame of a window that shows one.
/// </summary>
internal static class Rehearsal
{
    private const float Spot = 96;

    private static readonly Rect Area = new(Vector2.Zero, new Vector2(Spot));

    private static readonly Shading[] Shadings =
    [
        Shading.None,
        Shading.None with { Tint = Color.White.Faded(0.5f) },
        Shading.None with { Gray = 1 },
    ];

    private enum Clip
    {
        None,
        Rectangle,
        Rounded,
        Pie,
    }

    /// <summary>Draws into the corner of the target, which the frame then draws over.</summary>
    public static void Draw(SKCanvas target)
    {
        // Drivers may compile textures of a power-of-two size apart from others.
        using var even = Photo(32);
        using var odd = Photo(30);
        // Skia draws small letters from an atlas and large ones as paths.
        using var small = ShapedText.Shape("Ag", 14);
        using var large = ShapedText.Shape("Ag", 40);
        using var huge = ShapedText.Shape("Ag", 160);
        // A text laid out aside is drawn from pictures of its glyphs: pixel for pixel at rest, and smoothly scaled or turned.
        using var painted = ShapedText.Shape("Ag", 40);
        painted.Prepare(1);
        var painter = new Painter();
        painter.Begin(target, 1);

        target.Save();
        target.ClipRect(SKRect.Create(Spot, Spot));
        foreach (var clip in Enum.GetValues<Clip>())
        {
            // The painter's space is the screen's, y up, so this is the target's top left corner.
            painter.Matrix = Matrix3x2.CreateTranslation(0, Screen.Height - Spot);
            painter.Shading = Shading.None;
            Push(painter, clip);
            foreach (var shading in Shadings)
            {
                painter.Shading = shading;
                foreach (var sprite in (Sprite[])[even, odd])
                {
                    painter.DrawSprite(sprite, Matrix3x2.Identity, Color.White);
                    painter.DrawSprite(sprite, Matrix3x2.Identity, Color.White, additive: true);
                }
            }
            painter.Shading = Shading.None;
            painter.FillBox(Area, 0, Color.White);
            painter.FillBox(Area, Spot / 4, Color.White);
            painter.StrokeBox(Area, Spot / 4, Color.White, 2);
            painter.StrokeBox(Area, Spot / 4, Color.White, 2, dashed: true);
            painter.DrawText(small, new Vector2(0, Spot), Color.White, Color.Black, 2);
            painter.DrawText(large, new Vector2(0, Spot), Color.White, Color.Black, 4);
            painter.DrawText(huge, new Vector2(0, Spot), Color.White, Color.Black, 6);
            painter.DrawText(painted, new Vector2(0, Spot), Color.White, default, 0);
            painter.Matrix = Matrix3x2.CreateRotation(0.3f) * painter.Matrix;
            painter.FillBox(Area, 0, Color.White);
            painter.DrawText(painted, new Vector2(0, Spot), Color.White, default, 0);
            if (clip != Clip.None)
                painter.PopClip();
        }
        VignettePass.Draw(target, SKRect.Create(Spot, Spot), 0.5f);
        target.Restore();
        target.ResetMatrix();
    }

    private static void Push(Painter painter, Clip clip)
    {
        if (clip == Clip.Rectangle)
            painter.PushClip(Area);
        else if (clip == Clip.Rounded)
            painter.PushClip(Area, Spot / 4);
        else if (clip == Clip.Pie)
            painter.PushPieClip(Area, 0.6f);
    }

    private static Sprite Photo(int size)
    {
        using var pixels = new SKBitmap(size, size);
        pixels.Erase(SKColors.White);
        return new Sprite(SKImage.FromBitmap(pixels));
    }
}
