namespace Brindlemoor.Game.Contests;

/// <summary>The closing photograph: after a flash, the stage shows through the window of a frame that lies on a table.</summary>
public static class PictureLayout
{
    private const float FlashAt = 0.3f;
    private const float Seconds = 3.1f;

    /// <summary>Wide enough for the table to fill any screen around the frame.</summary>
    private const float TableReach = 3000;

    public static void Build(Node scene)
    {
        var popup = scene.Layer(UiLayer.Windows).Add("Picture").Fill().Hidden();
        var table = popup.Add("table").Fill();
        var frame = table.Add("frame").At(0, -30);
        frame.Add("cloth").Sized(960 + TableReach, 700 + TableReach).Paint(Color.Clear, 0, Palette.DarkTeal, TableReach);
        AddPattern(frame);
        frame.AddImage("stages/photo_frame");

        var celebration = frame.Add("celebration").Hidden();
        celebration.AddImage("fx/rays", 400).At(455, -130).With(new Spin(25)).Color = Palette.Gold;
        celebration.AddImage("icons/trophy_gold", 250).At(455, -150).Rotated(-8).With(new PopIn());
        celebration.AddParticles("confetti", Effects.Confetti with { Area = new Vector2(900, 20) });
        var title = frame.AddRibbon(null);
        title.Node.Parent!.At(0, 405).Scaled(1.25f);
        var medal = frame.AddImage(null, 210).At(-470, 310).Rotated(12).With(new PopIn());

        var flash = popup.Add("flash").Fill().Paint(Color.White, 0);
        popup.Attach(Snapshot(table, flash));

        var moveOn = popup.Add("BackToGarden").Fill().Hidden();
        moveOn.Attach(new Button()).Clicked += () => ContestManager.instance.MoveNextTouched();
        moveOn.AddText("contest_backToGarden", TextStyle.Large.OverArt, 230, 90).Pin(Anchor.BottomRight, -130, 215);

        scene.AddManager(new PictureUIController
        {
            PictureUI = popup,
            overNextUI_pictureUI = moveOn,
            title = title,
            ment = frame.AddLabel("remark", TextStyle.Sign, 800, 100).At(0, -342),
            badgeUI = scene.AddManager(new BadgeUI(medal)),
            celebration = celebration,
        });
    }

    /// <summary>Stars and hearts on the cloth, wherever the frame leaves it free.</summary>
    private static void AddPattern(Node frame)
    {
        const float Step = 190;
        for (int row = -4; row <= 4; row++)
        {
            for (int column = -7; column <= 7; column++)
            {
                var place = Step * new Vector2(column + 0.5f * (row & 1), row);
                if (MathF.Abs(place.X) > 540 || MathF.Abs(place.Y) > 440)
                {
                    var motif = frame.AddImage((row & 1) == 0 ? "fx/star" : "fx/heart", 46);
                    motif.At(place.X, place.Y).Rotated(15 * ((row + column) % 3)).Alpha = 0.8f;
                }
            }
        }
    }

    private static Animator Snapshot(Node table, Box flash)
    {
        var clip = new AnimationClip("snapshot", Seconds, t =>
        {
            flash.Alpha = Ease.Keys(t * Seconds, (0, 0), (FlashAt, 1), (FlashAt + 0.1f, 1), (1.1f, 0));
            table.Active = t * Seconds >= FlashAt;
        })
        {
            Events =
            [
                (0.1f, PictureUIEventHandler.PlayPictureSound),
                (FlashAt, PictureUIEventHandler.OnFadeOut),
                (Seconds, PictureUIEventHandler.OnAnimationEnd),
            ],
        };
        return new Animator(clip) { DefaultState = clip.Name };
    }
}
