/*
 * Builds the message banner and the tooltip in the scene's overlay layer and hands their nodes to
 * the two controllers that work them. Both start hidden, since it is the controllers that show
 * them when there is something to say.
 */
namespace Brindlemoor.Game.Core;

/// <summary>The banner and the tooltip. Neither stops the pointer.</summary>
public static class NoticesLayout
{
    public static void Build(Node scene)
    {
        BuildBanner(scene);
        BuildTooltip(scene);
    }

    private static void BuildBanner(Node scene)
    {
        var banner = scene.Layer(UiLayer.Overlay).Add("Banner").Pin(Anchor.Top, 0, -190).With(new PopIn()).Hidden();
        // Hidden apart from the banner, because the controller switches it for each message while
        // the banner itself shows for all of them.
        var confetti = banner.AddParticles("confetti", Effects.Confetti).Hidden();
        var plaque = banner.AddPlaque("plaque", 940, 112, radius: 44);
        plaque.AddImage("ui/frame_corner").Pin(Anchor.TopLeft, 22, -14).Scaled(0.7f);
        plaque.AddImage("ui/frame_corner").Pin(Anchor.BottomRight, -22, 14).Scaled(0.7f).Rotated(180);
        scene.AddManager(new CentralSystemMessageUIcontroller
        {
            CentralSystemMessageUI = banner,
            messageText = plaque.AddLabel("message", TextStyle.Large, 820, 88),
            CongratulrationFx = confetti.Node,
        });
    }

    private static void BuildTooltip(Node scene)
    {
        var tooltip = scene.Layer(UiLayer.Overlay).AddPlaque("Tooltip", 600, 0).With(new PopIn(0.2f)).Hidden();
        // The plaque is made with no height, and the stack fits it to its content. The padding
        // leaves 600 - 2 * 24 = 552 across, enough for the labels' 540.
        tooltip.Attach(new Stack { Vertical = true, Spacing = 6, Padding = 24, FitsContent = true });
        var padlock = tooltip.AddImage("icons/lock", 56);
        var title = tooltip.AddLabel("title", TextStyle.Large with { Color = Palette.DarkTeal }, 540);
        // The message label is added while this initializer runs, after padlock and title, so it
        // comes last in the stack. The controller shows either the padlock or the title above it.
        scene.AddManager(new LockConditionUIController
        {
            mainUI = tooltip,
            LockGO = padlock.Node,
            NoticeGO = title.Node,
            titleText = title,
            mainText = tooltip.AddLabel("message", TextStyle.Body, 540),
            fadeComponent = scene.AddManager(new FadeUI(tooltip)),
        });
    }
}
