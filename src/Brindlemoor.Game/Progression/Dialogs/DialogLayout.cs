namespace Brindlemoor.Game.Progression;

/// <summary>The dialog box along the bottom of the screen, with the speaker standing at its left.</summary>
public static class DialogLayout
{
    private static readonly Template<Image> Speaker = new("speaker", node => node.With(new Hop()).Attach(new Image()));

    public static void Build(Node scene) => AddDialog(scene);

    /// <summary>A story's dialog box, which darkens the garden and fades the main interface out while it shows.</summary>
    public static void BuildOverGarden(Node scene)
    {
        float seconds = EventDialogManager.DIALOG_LERP_EFFECT_TIME;
        AddDialog(scene).Attach(new FocusingEffect { fadeInTime = seconds, fadeOutTime = seconds, blurs = false });
    }

    private static Node AddDialog(Node scene)
    {
        var dialog = scene.Layer(UiLayer.Dialog).Add("Dialog").Pin(Anchor.Bottom).Hidden();
        var box = dialog.AddPlaque("box", 1300, 230, 44).At(110, 150).With(new PopIn(0.22f));

        var nameTag = box.Add("nameTag").Sized(340, 60).Pin(Anchor.TopLeft, 290, 4);
        nameTag.Paint(Palette.Teal, Box.Round, Palette.DarkTeal, 4);

        var line = box.AddLabel("line", TextStyle.Large.Left with { Size = 36 }).Fill(130, 50, 50, 26);
        line.FromTop = true;

        scene.AddManager(new DialogUIcontroller
        {
            DialogUI = dialog,
            Line = line,
            speakerName = nameTag.AddLabel("name", TextStyle.Large.OverArt with { Outline = Palette.DarkTeal }, 310, 52),
            npcRoot = dialog.Add("npcRoot").At(-690, 24),
            npcModel = Speaker,
        });
        return dialog;
    }

    /// <summary>A little jump for each new line, then quiet breathing.</summary>
    private sealed class Hop : Component
    {
        private const float Seconds = 0.28f;

        private float age;

        protected override void Update()
        {
            age += Time.Delta;
            Node.Offset = new Vector2(0, 22 * Ease.Arc(Math.Min(1, age / Seconds)));
            Node.Scale = new Vector2(1, 1 + 0.01f * Ease.Wave(age / 2.4f));
        }
    }
}
