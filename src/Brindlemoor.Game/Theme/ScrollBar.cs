/*
 * Draws a scroll view's position and lets the pointer set it. The bar stores no position: Draw
 * reads Range and Scrolled afresh, and JumpTo hands a share of the length to ScrollTo. With
 * nothing to scroll, it neither draws nor takes drags.
 */
namespace Brindlemoor.Game.Theme;

/// <summary>The thin bar along a list that shows how much more there is. It can be dragged.</summary>
public sealed class ScrollBar(ScrollView view) : Graphic
{
    /// <summary>
    /// The band that takes the pointer is wider than the 8 units drawn, so the thin bar is easier
    /// to catch.
    /// </summary>
    private const float Reach = 20;
    private const float Thickness = 8;
    private const float Ends = 14;

    public static void AddTo(ScrollView view)
    {
        var size = view.Node.Size - new Vector2(2 * Ends);
        var node = view.Horizontal
            ? view.Node.Add("scrollBar").Sized(size.X, Reach).Dock(Anchor.Bottom)
            : view.Node.Add("scrollBar").Sized(Reach, size.Y).Dock(Anchor.Right);
        var bar = node.Attach(new ScrollBar(view));
        node.Attach(new DragReceiver { OnPointerDownEvent = bar.JumpTo, OnDragEvent = bar.JumpTo });
    }

    protected override void LateUpdate() => Node.Require<DragReceiver>().Enabled = view.Range > 0;

    protected override void Draw(Painter painter)
    {
        if (view.Range <= 0)
            return;
        var track = Node.Rect.Inset((Reach - Thickness) / 2);
        float length = view.Horizontal ? track.Size.X : track.Size.Y;
        // The thumb is to the track as the track is to track plus range: 400 with a range of 400
        // gives 200. The floor of 40 keeps long lists draggable.
        float thumb = Math.Max(40, length * length / (length + view.Range));
        float along = (length - thumb) * view.Scrolled / view.Range;
        painter.FillBox(track, Box.Round, Palette.WoodEdge.Faded(0.2f));
        var rect = view.Horizontal
            ? new Rect(track.Min + new Vector2(along, 0), new Vector2(thumb, Thickness))
            : new Rect(track.Min + new Vector2(0, length - thumb - along), new Vector2(Thickness, thumb));
        painter.FillBox(rect, Box.Round, Palette.WoodEdge);
    }

    private void JumpTo(Vector2 pointer)
    {
        var share = (Node.FromScreen(pointer) - Node.Rect.Min) / Node.Size;
        // Y grows upward, so a vertical share is flipped to make the top the start.
        view.ScrollTo(view.Horizontal ? share.X : 1 - share.Y);
    }
}
