namespace Brindlemoor.Game.PlatformServices;

/// <summary>What the handles of the frame and of a sticker share: moving, sizing, a scale slider, and fading when left alone.</summary>
public abstract class DecorationHandles : Component
{
    private const float FirstShownSeconds = 3;
    private const float TouchedSeconds = 2;
    private const float NaturalSizeValue = 0.5f;

    public required DragReceiver DragMoveReceiver;
    public required DragReceiver DragSizeReceiver;
    public required Slider slider;
    public required FadeUI fadeUI;

    public float scaleMin = 0.1f;
    public float scaleMax = 5;

    /// <summary>The slider's lower half shrinks and its upper half enlarges.</summary>
    public float ScaleAt(float value) => value < NaturalSizeValue
        ? float.Lerp(scaleMin, 1, 2 * value)
        : float.Lerp(1, scaleMax, 2 * (value - NaturalSizeValue));

    public void PointerDown(Vector2 pointer) => KeepShown();

    public abstract void DragMove(Vector2 pointer);

    public abstract void DragSize(Vector2 pointer);

    public abstract void onSliderValueChanged(float value);

    /// <summary>A pointer's place in canvas units from the bottom left.</summary>
    protected static Vector2 FromCorner(Vector2 pointer) => pointer / Screen.Scale;

    protected static Vector2 FromCentre(Vector2 pointer) => FromCorner(pointer) - Screen.CanvasSize / 2;

    protected void KeepShown() => fadeUI.WaitAndFadeOut(TouchedSeconds);

    protected void ShowAtFirst() => fadeUI.WaitAndFadeOut(FirstShownSeconds);

    protected override void Awake()
    {
        slider.Value = NaturalSizeValue;
        slider.Changed += onSliderValueChanged;
        DragMoveReceiver.OnPointerDownEvent = PointerDown;
        DragMoveReceiver.OnDragEvent = DragMove;
        DragSizeReceiver.OnPointerDownEvent = PointerDown;
        DragSizeReceiver.OnDragEvent = DragSize;
    }

    // The slider would vanish from under the pointer that holds it.
    protected override void Update()
    {
        if (slider.IsPressed)
            KeepShown();
    }
}
