/*
 * Builds the closing photograph and the clip that reveals it. The popup stays hidden until
 * PictureUIController.Open shows it; the clip from Snapshot then whitens the screen, turns on the
 * framed table and calls PictureUIEventHandler at set times. The last of these events reveals the
 * BackToGarden layer, whose click goes to ContestManager.MoveNextTouched. Title, remark, medal and
 * celebration are filled in by the controller while the clip runs.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The closing photograph: after a flash, the stage shows through the window of a frame that lies on a table.</summary>
/// <remarks>The table's picture is wide and tall enough to fill any screen around the frame, and open where the frame's window is.</remarks>
public static class PictureLayout
{
    private const float FlashAt = 0.3f;
    private const float Seconds = 3.1f;

    public static void Build(Node scene)
    {
        var popup = scene.Layer(UiLayer.Windows).Add("Picture").Fill().Hidden();
        var table = popup.Add("table").Fill();
        var frame = table.Add("frame").At(0, -30);
        frame.AddImage("stages/photo_table");
        frame.AddImage("stages/photo_frame");

        // Starts hidden; ShowPlace turns it on only for place 0.
        var celebration = frame.Add("celebration").Hidden();
        celebration.AddImage("fx/rays", 400).At(455, -130).With(new Spin(25)).Color = Palette.Gold;
        celebration.AddImage("icons/trophy_gold", 250).At(455, -150).Rotated(-8).With(new PopIn());
        celebration.AddParticles("confetti", Effects.Confetti with { Area = new Vector2(900, 20) });
        var title = frame.AddRibbon(null);
        title.Node.Parent!.At(0, 405).Scaled(1.25f);
        var medal = frame.AddImage(null, 210).At(-470, 310).Rotated(12).With(new PopIn());

        var flash = popup.Add("flash").Fill().Paint(Color.White, 0);
        popup.Attach(Snapshot(table, flash));

        var moveOn = popup.Add("BackToGarden").Fill().Hidden().With(new Afterimage { HoldsWhenShown = true });
        moveOn.Attach(new Button()).Clicked += () => ContestManager.instance.MoveNextTouched();
        var hint = moveOn.AddPlaque("hint", 384, 100, 44).Dock(Anchor.BottomRight, -24, 28);
        hint.AddText("contest_backToGarden", TextStyle.Large, 262, 76).Dock(Anchor.Left, 26);
        hint.AddImage("icons/arrow_right", 56).Pin(Anchor.Right, -52).With(new Bob(8, 0, 0.9f));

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

    private static Animator Snapshot(Node table, Box flash)
    {
        // t runs from 0 to 1, so t * Seconds gives seconds. At t = 0.1 that is 0.31: the flash is
        // fully white and the table already active. The flash holds from 0.3 to 0.4 and has faded
        // by 1.1.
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
