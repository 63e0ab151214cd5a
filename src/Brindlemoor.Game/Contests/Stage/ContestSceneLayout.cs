/*
 * Builds the countdown, teacher, banners and leave button in code and hands them to a new
 * ContestUIController, which from then on shows and hides them. Separately, SpawnStage picks the
 * stage template that belongs to a contest type and spawns it under the scene's root.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The display that all stages share, and the choice of the stage.</summary>
public static class ContestSceneLayout
{
    public static void Build(Node scene)
    {
        var canvas = scene.Layer(UiLayer.Panels);
        var countdown = canvas.Add("Countdown").Sized(170, 170).At(0, 355).With(new PopIn(0.25f)).Hidden().PaintPlaque(85);
        var teacher = canvas.Add("Teacher").Pin(Anchor.TopLeft, 120, -120).Hidden();
        var portrait = teacher.AddPlaque("portrait", 170, 170, 85).AddImage(null, 130);
        teacher.AddImage("icons/teacher", 64).At(60, -62);
        var balloon = teacher.AddPlaque("balloon", 380, 110).At(295, 0).With(new PopIn());

        // Above the sheet of the next button, which takes every other click.
        var leave = scene.Layer(UiLayer.Reveal).AddRoundButton("LeaveContest", "icons/home", captionKey: "contest_leave");

        // The banners have to stand in the order of ImageTextType, start at 0 and finish at 1,
        // because OpenImageText picks one by the enum's number.
        var display = scene.AddManager(new ContestUIController
        {
            ContestUI = leave.Pin(Anchor.TopRight, -90, -80).Hidden().Node,
            CounDownUI = countdown,
            CountDownText = countdown.AddLabel("number", TextStyle.Title with { Size = 110, Color = Palette.Red }),
            TextSprites = [AddBanner(canvas, "start", Palette.DarkGreen), AddBanner(canvas, "finish", Palette.DarkRed)],
            teacherUI = teacher,
            teacherThumnail = portrait,
            teacherTalkBalloonText = balloon.AddLabel("line", TextStyle.Large, 330, 84),
            talkballoonGO = balloon,
        });
        // Connected last, since the controller needs the button's node to be made and the button
        // needs the controller's method.
        leave.Clicked += display.returnToMain;
    }

    /// <summary>
    /// Graduation is the default case, so a kind without an arm of its own also lands there.
    /// </summary>
    public static Component SpawnStage(ContestType kind) => kind switch
    {
        ContestType.weight => WeightContestLayout.Template.Spawn(SceneManager.Root),
        ContestType.love => LoveContestLayout.Template.Spawn(SceneManager.Root),
        ContestType.gag => GagContestLayout.Template.Spawn(SceneManager.Root),
        ContestType.invent => InventContestLayout.Template.Spawn(SceneManager.Root),
        _ => GraduationLayout.Template.Spawn(SceneManager.Root),
    };

    /// <summary>
    /// The name serves both picture and caption: "start" gives stages/banner_start and the text key
    /// contest_start. The banner is returned hidden, to wait for the controller.
    /// </summary>
    private static Node AddBanner(Node canvas, string name, Color outline)
    {
        var banner = canvas.AddImage($"stages/banner_{name}").At(0, 270).With(new PopIn()).Hidden().Node;
        banner.AddText($"contest_{name}", TextStyle.Title.OverArt with { Size = 90, Outline = outline }, 600, 120).At(0, 27);
        return banner;
    }
}
