/*
 * Turns drags on a sticker's handles into changes of the sticker, which is the parent of the node
 * that this component sits on. Pointers are first converted to canvas units from the bottom left,
 * the same measure as the sticker's offset. Awake wires the handles, and Start takes the angle at
 * which the turn handle rests.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>A sticker's handles, on a child of the sticker: they move, turn, resize, scale and remove it.</summary>
public sealed class ManufulateUI : DecorationHandles
{
    private const float SmallestSide = 20;

    public required DragReceiver DragRotateReceiver;
    public required Button closeBtn;

    private float defaultAngle;

    private Node Sticker => Node.Parent!;

    public override void DragMove(Vector2 pointer)
    {
        Sticker.Offset = FromCorner(pointer);
        KeepShown();
    }

    public void DragRotate(Vector2 pointer)
    {
        Sticker.Angle = AngleFrom(pointer) + defaultAngle;
        KeepShown();
    }

    public override void DragSize(Vector2 pointer)
    {
        // Turning the pointer's offset back by the sticker's angle measures it along the sticker's
        // own sides. With the sticker at 90 degrees, a pointer 100 above its centre gives a reach
        // of 100 by 0 and a size of 200 by 20.
        var intoOwnAxes = Matrix3x2.CreateRotation(float.DegreesToRadians(-Sticker.Angle));
        var reach = Vector2.Transform(FromCorner(pointer) - Sticker.Offset, intoOwnAxes);
        Sticker.Size = Vector2.Max(2 * reach, new Vector2(SmallestSide));
        KeepShown();
    }

    public override void onSliderValueChanged(float value) => Scale(ScaleAt(value));

    public void Close() => Sticker.Destroy();

    public void SetDefault()
    {
        Sticker.Offset = Screen.CanvasSize / 2;
        Sticker.Angle = 0;
        Scale(1);
    }

    protected override void Awake()
    {
        base.Awake();
        DragRotateReceiver.OnPointerDownEvent = PointerDown;
        DragRotateReceiver.OnDragEvent = DragRotate;
        closeBtn.Clicked += Close;
    }

    protected override void Start()
    {
        defaultAngle = AngleFrom(DragRotateReceiver.Node.ScreenPosition);
        ShowAtFirst();
    }

    // The handles keep their size, or the slider would run away from the pointer.
    private void Scale(float scale)
    {
        Sticker.Scaled(scale);
        // The scale must not be zero, as the handles get its inverse: 4 for the sticker gives them
        // 0.25.
        Node.Scaled(1 / scale);
    }

    private float AngleFrom(Vector2 pointer)
    {
        // The vector runs from pointer to sticker, so a pointer straight left gives 0 degrees and
        // one straight below gives 90.
        var towardsSticker = Sticker.Offset - FromCorner(pointer);
        return float.RadiansToDegrees(MathF.Atan2(towardsSticker.Y, towardsSticker.X));
    }
}
