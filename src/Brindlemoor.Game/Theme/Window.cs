namespace Brindlemoor.Game.Theme;

/// <summary>
/// A popup window: wooden frame, title ribbon and close button over a sheet that blocks everything behind it, also for the rest
/// of a double click after it has gone.
/// </summary>
public sealed class Window : IHasNode
{
    /// <summary>From the frame's edge to <see cref="Body"/>.</summary>
    public const float Margin = 60;

    /// <summary>The same at the top, under the ribbon.</summary>
    public const float TopMargin = 84;

    private const float OpenSeconds = 0.3f;

    /// <param name="layer">The canvas that holds it.</param>
    /// <param name="name">The root node's name.</param>
    /// <param name="titleKey">Null leaves <see cref="Title"/> to code.</param>
    /// <param name="width">The frame's; up to 1700 fits.</param>
    /// <param name="height">The frame's; up to 920 fits.</param>
    public Window(Node layer, string name, string? titleKey, float width, float height)
    {
        Node = layer.Add(name).Fill().Hidden().With(new Control()).With(new Afterimage());
        var scrim = Node.Paint(Palette.Night.Faded(0.4f), 0);
        Frame = Node.Add("Frame").Sized(width, height).At(0, -22).With(new Control());
        PaintFrame(Frame);
        Body = Frame.Add("Body").Fill(Margin, TopMargin, Margin, Margin - 8);
        Title = Frame.AddRibbon(titleKey);
        Title.Node.Parent!.Pin(Anchor.Top, 0, -12);
        CloseButton = Frame.AddCloseButton().Pin(Anchor.TopRight, -20, -20);

        Popup = Node.Attach(new Popup
        {
            animator = Node.Attach(OpenAndClose(Frame)),
            scrim = scrim,
            closeButton = CloseButton.Node.Get<Group>() ?? CloseButton.Node.Attach(new Group()),
        });
        CloseButton.Clicked += Popup.Close;
    }

    /// <summary>The root, which carries the <see cref="Popup"/>. Showing it opens the window.</summary>
    public Node Node { get; }

    public Node Frame { get; }

    /// <summary>The room for the contents: the frame less 120 in width and 136 in height.</summary>
    public Node Body { get; }

    public Label Title { get; }

    /// <summary>Closes through <see cref="Popup"/>, as Escape does; a screen hears of both in its <c>closeAfterAction</c>.</summary>
    public Button CloseButton { get; }

    public Popup Popup { get; }

    /// <summary>The states "Open" and "Close" that a <see cref="Popup"/> plays, for any panel.</summary>
    public static Animator OpenAndClose(Node panel)
    {
        var group = panel.Get<Group>() ?? panel.Attach(new Group());
        return new Animator(
            new AnimationClip("Open", OpenSeconds, t => Pose(float.Lerp(0.85f, 1, Ease.OutBack(t)), 5 * t)),
            new AnimationClip("Close", Popup.CloseSeconds, t => Pose(Ease.Keys(t, (0, 1), (0.3f, 1.03f), (1, 0.85f)), 3 - 3.5f * t)))
        {
            DefaultState = "Open",
        };

        void Pose(float scale, float alpha)
        {
            panel.Scaled(scale);
            group.Alpha = Math.Clamp(alpha, 0, 1);
        }
    }

    /// <summary>Takes the ribbon away, for a window that needs no title.</summary>
    public Window WithoutTitle()
    {
        Title.Node.Parent!.Hide();
        Body.Fill(Margin);
        return this;
    }

    private static void PaintFrame(Node frame)
    {
        // The rim and its shadow are strokes, so that the large middle is filled only once.
        frame.Paint(Color.Clear, 40, Palette.Night.Faded(0.35f), 16, inset: 8, drop: 14);
        frame.Paint(Color.Clear, 34, Palette.Wood, 30, inset: 15);
        frame.Paint(Color.Clear, 48, Palette.Ink, 5);
        frame.Paint(Palette.Cream, 28, Palette.WoodEdge, 3, inset: 26);
        frame.Paint(Color.Clear, 20, Palette.PaperEdge, 2.5f, inset: 38).Dashed = true;
        frame.AddImage("ui/frame_corner").Pin(Anchor.TopLeft, 20, -20);
        frame.AddImage("ui/frame_corner").Pin(Anchor.BottomRight, -20, 18).Rotated(180);
    }
}
