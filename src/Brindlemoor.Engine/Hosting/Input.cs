namespace Brindlemoor.Engine.Hosting;

/// <summary>The pointer and the keys as they are in this frame.</summary>
public static class Input
{
    private static readonly List<Key> PressedKeys = [];

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; internal set; }

    public static bool PointerHeld { get; internal set; }

    /// <summary>The button went down in this frame.</summary>
    public static bool PointerPressed { get; internal set; }

    /// <summary>The button went up in this frame.</summary>
    public static bool PointerReleased { get; internal set; }

    /// <summary>Where the button last went down, in pixels from the bottom left.</summary>
    public static Vector2 LastPressPosition { get; internal set; }

    /// <summary>When the button last went down, in <see cref="Time.RealNow"/> seconds.</summary>
    public static float LastPressTime { get; internal set; }

    /// <summary>
    /// When the burst of presses that the last press belongs to began, in <see cref="Time.RealNow"/> seconds: a press that
    /// comes within <see cref="BurstGapSeconds"/> of the one before it carries the burst on.
    /// </summary>
    public static float BurstStartTime { get; internal set; }

    /// <summary>The longest pause within a burst of presses, as long as a person's double click takes.</summary>
    public const float BurstGapSeconds = 0.5f;

    public static bool AnyPressed => PointerPressed || PressedKeys.Count > 0;

    /// <summary>True when a control, or a window that stops the pointer, is under it.</summary>
    public static bool IsPointerOverInterface => ControlFinder.At(PointerPosition) is not null;

    public static bool KeyPressed(Key key) => PressedKeys.Contains(key);

    internal static void Press(Key key) => PressedKeys.Add(key);

    internal static void BeginFrame()
    {
        PointerPressed = PointerReleased = false;
        PressedKeys.Clear();
    }

    internal static void Reset()
    {
        BeginFrame();
        PointerHeld = false;
        PointerPosition = LastPressPosition = new Vector2(-1);
        LastPressTime = BurstStartTime = float.NegativeInfinity;
    }
}
