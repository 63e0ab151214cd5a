namespace Brindlemoor.Engine.Hosting;

/// <summary>The window's drawing area in pixels. Its origin is the bottom left.</summary>
public static class Screen
{
    /// <summary>The size that art and layouts are made for.</summary>
    public static Vector2 Reference => new(1920, 1080);

    public static int Width { get; internal set; } = 1280;

    public static int Height { get; internal set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Pixels to a reference unit, such that the whole reference area fits.</summary>
    public static float Scale => Math.Min(Width / Reference.X, Height / Reference.Y);

    /// <summary>The screen in reference units: the reference size, expanded in one direction.</summary>
    public static Vector2 CanvasSize => Size / Scale;
}
