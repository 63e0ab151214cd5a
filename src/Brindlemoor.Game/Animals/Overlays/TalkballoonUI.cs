namespace Brindlemoor.Game.Animals;

/// <summary>An animal's speech balloon, which is as large as what it says.</summary>
public sealed class TalkballoonUI : Component
{
    public const float DEFAULT_OPEN_TIME = 4;

    private const float WidestLine = 340;
    private const float ScreenMargin = 12;

    private static readonly Vector2 Padding = new(44, 28);

    public required Node TalkBalloonUI;
    public required Label message;
    public float remaintime;

    // The faces that the balloon's text awaited when it was sized: a character whose face was not known yet was measured as
    // a missing glyph.
    private AwaitedFaces? fittedFaces;

    private Node Sheet => message.Node.Parent!;

    /// <summary>Where the balloon shows on the screen while the animal speaks; none otherwise.</summary>
    public Rect? PlaceOnScreen => TalkBalloonUI.ActiveInHierarchy ? DrawList.OnScreen(Sheet, Sheet.Rect) : null;

    public static TalkballoonUI AddTo(Node parent)
    {
        var balloon = AddBalloon(parent, "talk", out var sheet);
        return parent.Attach(new TalkballoonUI { TalkBalloonUI = balloon, message = sheet.AddLabel("message", TextStyle.Body) });
    }

    /// <summary>An empty, hidden balloon that stands on the tip of its tail.</summary>
    internal static Node AddBalloon(Node parent, string name, out Node sheet)
    {
        var balloon = parent.Add(name).With(new PopIn(0.22f)).Hidden();
        sheet = balloon.Add("sheet").Dock(Anchor.Bottom, 0, 20);
        sheet.Paint(Palette.Shadow, 28, drop: 6);
        sheet.Paint(Color.White, 28, Palette.Ink, 4);
        balloon.AddImage("ui/balloon_tail");
        return balloon;
    }

    /// <summary>Replaces what it says and starts the time again.</summary>
    public void Open(string? str, float diplayTime = DEFAULT_OPEN_TIME)
    {
        message.Text = str;
        Fit();
        remaintime = diplayTime;
        Close();
        TalkBalloonUI.Show();
    }

    public void Close() => TalkBalloonUI.Hide();

    protected override void LateUpdate()
    {
        if (!TalkBalloonUI.Active)
            return;

        remaintime -= Time.Delta;
        if (remaintime <= 0)
        {
            Close();
            return;
        }
        // Sized again once a character of its own that was measured as a missing glyph has its face.
        if (fittedFaces?.Outdated != false)
            Fit();
        KeepOnScreen();
    }

    private void Fit()
    {
        message.Node.Width = Math.Min(WidestLine, message.MeasureLine(out fittedFaces));
        Sheet.Size = Vector2.Max(new Vector2(90, 62), new Vector2(message.Node.Width, message.TextSize.Y) + Padding);
    }

    // The sheet slides along its tail, as far as that still joins it.
    private void KeepOnScreen()
    {
        float left = Node.FromScreen(new Vector2(ScreenMargin, 0)).X;
        float right = Node.FromScreen(new Vector2(Screen.Width - ScreenMargin, 0)).X;
        float half = Sheet.Width / 2, most = Math.Max(0, half - 46);
        float slide = Math.Max(0, left + half) + Math.Min(0, right - half);
        Sheet.Offset = Sheet.Offset with { X = Math.Clamp(slide, -most, most) };
    }
}
