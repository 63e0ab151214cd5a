using System.Collections.Concurrent;

namespace Brindlemoor.Engine.UI;

/// <summary>
/// Text in the node's rectangle: it wraps at the width, and shrinks until it fits the height. With no height it takes the
/// lines it needs; with no width it is one line, aligned on the node.
/// </summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.6f;
    private const float ShrinkStep = 0.92f;

    // A text this short is laid out on the frame even when the label lays its texts out aside: it costs less than the
    // frame that it would wait, and a window's "Getting…" line shows at once.
    private const int LongestShapedOnTheFrame = 200;

    // The labels whose texts are being laid out on other threads, and not yet shown.
    private static readonly ConcurrentDictionary<Task, bool> Aside = new();

    private ShapedText? shaped;
    private Shaping shapedFor;
    private bool overflows;
    private AwaitedFaces? awaited;
    private Task<((ShapedText Text, bool Overflows) Fitted, AwaitedFaces Awaited)>? layingOut;
    private Shaping layingOutFor;
    private float drawnScale = 1;
    private Task? painting;

    /// <summary>Null shows nothing.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 26;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Starts at the top of the rectangle instead of being centred in its height.</summary>
    public bool FromTop { get; set; }

    /// <summary>Keeps the text on one line and shrinks it as far as the width asks, as a name that a player typed needs.</summary>
    public bool OneLine { get; set; }

    public Color Outline { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>
    /// Lays the text out on another thread, for a long text from outside, whose shaping in some scripts would hold a frame:
    /// until it is laid out, the text laid out before stays, and the label is empty at first. A short text is laid out at once.
    /// </summary>
    public bool ShapesAside { get; set; }

    /// <summary>The layouts that labels have begun on other threads and not shown yet.</summary>
    internal static Task[] LayingOut => [.. Aside.Keys];

    /// <summary>The space that the text takes.</summary>
    public Vector2 TextSize => Text.Length == 0 ? Vector2.Zero : new(Shaped.Width, Shaped.Height);

    /// <summary>True when even the smallest type does not fit the rectangle.</summary>
    public bool Overflows => Shaped is not null && overflows;

    internal ShapedText Shaped
    {
        get
        {
            var wanted = new Shaping(Text, FontSize, Node.Size, Align, Fonts.LayoutVersion, OneLine);
            if (ShapesAside)
                return ShapedAside(wanted);
            if (shaped is null || wanted != shapedFor || awaited?.Outdated == true)
                Show(wanted, AwaitedFaces.Gather(() => ShapeToFit(wanted)));
            return shaped!;
        }
    }

    /// <summary>The width of the text on one line at full size.</summary>
    public float MeasureLine() => MeasureLine(out _);

    /// <summary>
    /// The width of the text on one line at full size, and the faces that it awaited, which tell when the width measured would
    /// measure otherwise, as once an installed face is known for a character that was measured as the missing glyph.
    /// </summary>
    public float MeasureLine(out AwaitedFaces awaited)
    {
        string text = Text;
        float size = FontSize;
        var align = Align;
        (var line, awaited) = AwaitedFaces.Gather(() => ShapedText.Shape(text, size, float.PositiveInfinity, align));
        using (line)
            return MathF.Ceiling(line.Width) + 1;
    }

    public override Rect Bounds
    {
        get
        {
            if (Text.Length == 0)
                return new Rect(Node.Rect.Center, Vector2.Zero);
            var topLeft = TopLeft(Shaped);
            return Node.Rect.Size == Vector2.Zero
                ? new Rect(topLeft - new Vector2(0, Shaped.Height), new Vector2(Shaped.Width, Shaped.Height))
                : Node.Rect;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        // A text laid out aside has its glyphs painted there too, at the scale that it was drawn at last.
        drawnScale = new Vector2(painter.Matrix.M11, painter.Matrix.M12).Length() * painter.Zoom;
        var text = Shaped;
        painter.DrawText(text, TopLeft(text), Color, Outline.Faded(Color.A), OutlineWidth);
        WatchPainting(text.Painting);
    }

    // A text laid out aside paints its glyphs anew at a new scale aside too, which a host that waits for layouts waits for.
    private void WatchPainting(Task? painting)
    {
        if (painting == this.painting)
            return;
        if (this.painting is { } before)
            Aside.TryRemove(before, out _);
        this.painting = painting;
        if (painting is not null)
            Aside.TryAdd(painting, true);
    }

    private Vector2 TopLeft(ShapedText text)
    {
        var rect = Node.Rect;
        float share = Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        float top = FromTop ? rect.Max.Y : rect.Center.Y + text.Height / 2;
        return new Vector2(rect.Min.X + (rect.Size.X - text.Width) * share, top);
    }

    protected override void OnDestroy()
    {
        WatchPainting(null);
        shaped?.Dispose();
        shaped = null;
        Forget();
    }

    // Lets a layout that is under way go, to be thrown away when it is done.
    private void Forget()
    {
        if (layingOut is not { } late)
            return;
        Aside.TryRemove(late, out _);
        late.ContinueWith(done => done.Result.Fitted.Text.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        layingOut = null;
    }

    // One layout at a time: the one that was asked for last begins when the one before it is shown. A text that awaits the
    // installed faces of its characters is laid out again once all of them are answered, rather than after each answer that
    // gives one a face: a notice of thousands of Han is answered in a dozen batches.
    private ShapedText ShapedAside(Shaping wanted)
    {
        if (layingOut is { IsCompleted: true } done)
        {
            Aside.TryRemove(done, out _);
            layingOut = null;
            Show(layingOutFor, done.Result);
        }
        bool outdated = awaited is { } waits && waits.Outdated && (wanted.Text.Length <= LongestShapedOnTheFrame || waits.Answered);
        if (shaped is not null && wanted == shapedFor && !outdated)
            return shaped;
        if (wanted.Text.Length <= LongestShapedOnTheFrame)
        {
            Forget();
            Show(wanted, AwaitedFaces.Gather(() => ShapeToFit(wanted)));
            return shaped!;
        }
        if (layingOut is null)
        {
            layingOutFor = wanted;
            float scale = drawnScale;
            layingOut = Task.Run(() =>
            {
                var laidOut = AwaitedFaces.Gather(() => ShapeToFit(wanted));
                laidOut.Result.Text.Prepare(scale);
                return laidOut;
            });
            Aside.TryAdd(layingOut, true);
        }
        return shaped ??= ShapedText.Shape("", FontSize);
    }

    private void Show(Shaping shaping, ((ShapedText Text, bool Overflows) Fitted, AwaitedFaces Awaited) laidOut)
    {
        WatchPainting(null);
        shaped?.Dispose();
        (shaped, overflows, shapedFor, awaited) = (laidOut.Fitted.Text, laidOut.Fitted.Overflows, shaping, laidOut.Awaited);
    }

    // Reads only what it is given, so that it may run on another thread.
    private static (ShapedText Text, bool Overflows) ShapeToFit(Shaping wanted)
    {
        var (text, fontSize, room, align, _, oneLine) = wanted;
        if (oneLine)
            return (ShapeOnOneLine(text, fontSize, align, room.X), false);
        // The sizes that overflow are only measured, which costs the lines that fill the room rather than the whole text; the
        // size that fits, or the smallest, is then shaped. A text that overflows even so, such as one from outside, shows the
        // lines that fill its room rather than running over its neighbours, and costs no more than they do: the smallest size
        // is tried right after the largest, so that such a text is measured twice rather than at every size.
        float width = room.X > 0 ? room.X : float.PositiveInfinity;
        float smallest = fontSize;
        while (smallest * ShrinkStep >= fontSize * SmallestShare)
            smallest *= ShrinkStep;
        float size = fontSize;
        bool overflows = ShapedText.Overflows(text, size, width, room.Y, align);
        if (overflows && size != smallest)
        {
            if (ShapedText.Overflows(text, smallest, width, room.Y, align))
            {
                size = smallest;
            }
            else
            {
                do
                    size *= ShrinkStep;
                while (size != smallest && ShapedText.Overflows(text, size, width, room.Y, align));
                overflows = false;
            }
        }
        var shaped = overflows && room.Y > 0
            ? ShapedText.ShapeFirstLines(text, size, width, align, Math.Max(1, (int)(room.Y / (size * ShapedText.LineSpacing))))
            : ShapedText.Shape(text, size, width, align);
        return (shaped, overflows);
    }

    private static ShapedText ShapeOnOneLine(string text, float fontSize, TextAlign align, float width)
    {
        var shaped = ShapedText.Shape(text, fontSize, float.PositiveInfinity, align);
        if (width <= 0 || shaped.Width <= width)
            return shaped;
        float size = fontSize * width / shaped.Width * 0.98f;
        shaped.Dispose();
        return ShapedText.Shape(text, size, float.PositiveInfinity, align);
    }

    /// <summary>
    /// What a layout is made for: the text, its size, the room, the alignment, the language's faces and the one line. The
    /// installed faces that become known for its characters are kept apart (<see cref="AwaitedFaces"/>).
    /// </summary>
    private readonly record struct Shaping(string Text, float FontSize, Vector2 Room, TextAlign Align, int FontVersion, bool OneLine);
}
