namespace Brindlemoor.Engine.Hosting;

/// <summary>The pointer and the keys as they are in this frame.</summary>
public static class Input
{
    private static readonly List<(Key Key, float At)> PressedKeys = [];

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; internal set; }

    public static bool PointerHeld { get; internal set; }

    /// <summary>The button went down in this frame.</summary>
    public static bool PointerPressed { get; internal set; }

    /// <summary>The button went up in this frame.</summary>
    public static bool PointerReleased { get; internal set; }

    /// <summary>Where the button last went down, in pixels from the bottom left.</summary>
    public static Vector2 LastPressPosition { get; internal set; }

    /// <summary>When the button last went down, in <see cref="Time.RealNow"/> seconds, by the press's own time.</summary>
    public static float LastPressTime { get; internal set; }

    /// <summary>
    /// When the burst of presses that the last press of the pointer or of Escape belongs to began, in <see cref="Time.RealNow"/>
    /// seconds: a press that comes within <see cref="BurstGapSeconds"/> of the one before it carries the burst on. The time
    /// that the game stood still in between is no pause of the person's, whatever time the presses were given.
    /// </summary>
    public static float BurstStartTime { get; internal set; }

    /// <summary>The longest pause within a burst of presses, as long as a person's double click takes.</summary>
    public const float BurstGapSeconds = 0.5f;

    /// <summary>
    /// No press that the game is still to be given, of the pointer or a key, was made before this, in <see cref="Time.RealNow"/>
    /// seconds: the time of the next that waits, else this frame's.
    /// </summary>
    public static float NextPressFrom { get; internal set; }

    public static bool AnyPressed => PointerPressed || PressedKeys.Count > 0;

    /// <summary>True when a control, or a window that stops the pointer, is under it.</summary>
    public static bool IsPointerOverInterface => ControlFinder.At(PointerPosition) is not null;

    public static bool KeyPressed(Key key) => PressedKeys.Exists(press => press.Key == key);

    /// <summary>When the key went down in this frame, in <see cref="Time.RealNow"/> seconds, by the press's own time; else never.</summary>
    public static float KeyPressTime(Key key)
    {
        int index = PressedKeys.FindLastIndex(press => press.Key == key);
        return index < 0 ? float.NegativeInfinity : PressedKeys[index].At;
    }

    internal static void Press(Key key, float at) => PressedKeys.Add((key, at));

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
        NextPressFrom = 0;
    }
}
