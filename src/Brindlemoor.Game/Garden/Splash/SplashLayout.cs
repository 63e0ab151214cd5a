/*
 * Builds the nodes of the first screen and hands the labels, the gauge and the parent of the logos
 * to the Splash component, which fills them in. A logo's node name matters, since Splash looks it
 * up by language.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The school on its hill under the logo, with the fox, a tip and the loading bar at its foot.</summary>
public static class SplashLayout
{
    public static void Build(Node scene)
    {
        var screen = scene.Layer(UiLayer.MainInterface).Add("Splash").Fill();
        screen.Attach(new Image { Sprite = Art.Get("garden/splash"), Fit = ImageFit.Cover });

        var logos = screen.Add("logos").At(0, 260).With(new Bob(y: 7, period: 3));
        logos.AddImage("garden/logo").Named($"{SystemLanguage.English}");
        // Placed beside the logos' node, not in it: Splash deactivates each child there except the
        // chosen logo, and would switch the particles off too.
        logos.Parent!.AddParticles("twinkle", Effects.Twinkle with { Area = new Vector2(1150, 280) }).At(0, 260);

        var foot = screen.Add("foot").Pin(Anchor.Bottom);
        foot.AddImage("figures/fox").At(-700, 50);
        foot.AddImage("figures/rabbit").At(680, 50);
        var board = foot.Add("tip").Sized(1040, 96).At(0, 180).Paint(Palette.Ink.Faded(0.82f), 32).Node;
        var bar = foot.AddGauge("progress", Palette.Gold, 1040, 44).At(0, 94);
        // Stands until LoadGarden reports its first progress, after the sign-in step.
        bar.Caption.Text = "0%";
        scene.AddManager(new Splash
        {
            logoTitleParent = logos,
            loadingTip = board.AddLabel("text", TextStyle.Body with { Color = Palette.Cream, Size = 28 }, 980, 84),
            loadingBarImage = bar,
            loadingPercentText = bar.Caption,
            loginStateText = foot.AddLabel("signIn", TextStyle.Small.OverArt, 1040, 40).At(0, 42),
        });
    }
}
