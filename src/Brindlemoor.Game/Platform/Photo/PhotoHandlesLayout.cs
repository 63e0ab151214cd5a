/*
 * Builds the drag handles and connects them to the components that act on them. Sticker is a
 * template for a picture node with its handles, and AddToFrame adds handles to an existing frame.
 * Both nest two nodes: the outer holder carries the Group and the handle component, and the inner
 * one is what FadeUI fades. ScreenShotUIController sets the outer Group's alpha while sharing, so
 * hiding the handles does not disturb the fade.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The handles on photo mode's frame, and the sticker with its own.</summary>
public static class PhotoHandlesLayout
{
    private const float HandleSize = 64;

    public static readonly Template<ScreenShotDecoSlot> Sticker = new("sticker", node =>
    {
        // The node's offset counts from the bottom left, as ManufulateUI's pointers do. The icon
        // stretches with the node, so resizing the sticker resizes its picture.
        var slot = node.Pin(Anchor.BottomLeft).Attach(new ScreenShotDecoSlot { mainIcon = node.Attach(new Image { Fit = ImageFit.Stretch }) });
        var holder = node.Add("handles").Fill().With(new Group());
        var shown = holder.Add("shown").Fill(-10);
        shown.Paint(Color.Clear, 16, Color.White, 4).Dashed = true;
        // ManufulateUI must sit on a direct child of the sticker, since it takes its node's parent
        // for the sticker.
        holder.Attach(new ManufulateUI
        {
            DragMoveReceiver = node.Attach(new DragReceiver()),

            // Level with the centre, so that a turn begins without a jump.
            DragRotateReceiver = AddHandle(shown, "turn", "photo/tabs/turn").Pin(Anchor.Left, -24),
            DragSizeReceiver = AddHandle(shown, "size", "icons/move").Pin(Anchor.TopRight),
            closeBtn = shown.AddRoundButton("remove", "icons/trash", HandleSize).Pin(Anchor.TopLeft, 0, 12),
            slider = shown.AddSlider("scale", 220).Pin(Anchor.Bottom, 0, -40),
            fadeUI = holder.Attach(new FadeUI(shown)),
        });
        return slot;
    });

    /// <summary>A drag anywhere on the screen that nothing else takes moves the picture.</summary>
    public static FrameManufulateUI AddToFrame(Node screen, Node frame, Node picture)
    {
        var holder = frame.Add("handles").Fill().With(new Group());
        var shown = holder.Add("shown").Fill();
        return holder.Attach(new FrameManufulateUI
        {
            DragMoveReceiver = screen.Attach(new DragReceiver()),
            DragSizeReceiver = AddHandle(shown, "frameSize", "icons/move").Pin(Anchor.TopRight),
            slider = shown.AddSlider("zoom", 440).Pin(Anchor.Bottom, 0, -38),
            fadeUI = holder.Attach(new FadeUI(shown)),
            baseScreenShotRectTrans = picture,
            frameRectTrans = frame,
        });
    }

    private static DragReceiver AddHandle(Node parent, string name, string icon)
    {
        var handle = parent.AddPlaque(name, HandleSize, HandleSize, Box.Round);
        handle.AddImage(icon, HandleSize * 0.66f);
        return handle.Attach(new DragReceiver());
    }
}
