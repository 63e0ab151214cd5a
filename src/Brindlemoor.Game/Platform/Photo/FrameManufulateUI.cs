/*
 * Turns drags and the slider into changes of the picture under the frame and of the frame itself,
 * and keeps the handles from fading meanwhile.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The frame's handles: they move and scale the picture under the frame, and resize the frame.</summary>
public sealed class FrameManufulateUI : DecorationHandles
{
    private const float SmallestSide = 100;

    public required Node baseScreenShotRectTrans;
    public required Node frameRectTrans;

    private Vector2 dragStartPosition;

    public void SetDefault()
    {
        baseScreenShotRectTrans.At(0, 0).Scaled(1);
        ShowAtFirst();
    }

    /// <summary>
    /// Keeps the gap between picture and pointer, so that the picture does not jump to the pointer
    /// when the drag starts.
    /// </summary>
    public void DragMoveBegin(Vector2 pointer) => dragStartPosition = baseScreenShotRectTrans.Offset - FromCentre(pointer);

    public override void DragMove(Vector2 pointer)
    {
        baseScreenShotRectTrans.Offset = dragStartPosition + FromCentre(pointer);
        KeepShown();
    }

    public override void DragSize(Vector2 pointer)
    {
        // Each side is twice the pointer's distance from the screen's centre: 300 to the right and
        // 20 up asks for 600 by 40, which becomes 600 by 100.
        frameRectTrans.Size = Vector2.Max(2 * FromCentre(pointer), new Vector2(SmallestSide));
        KeepShown();
    }

    public override void onSliderValueChanged(float value)
    {
        baseScreenShotRectTrans.Scaled(ScaleAt(value));
        KeepShown();
    }

    protected override void Awake()
    {
        base.Awake();
        DragMoveReceiver.OnBeginDragEvent = DragMoveBegin;
    }
}
