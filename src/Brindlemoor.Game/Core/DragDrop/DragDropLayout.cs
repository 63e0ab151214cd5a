/*
 * Builds two hidden pieces of interface, the drag panel and the hold sign, and hands the nodes of
 * each to a controller added to the scene. The controllers get the roots as well as the inner
 * parts, so that they can show a whole piece or just some of it.
 */
namespace Brindlemoor.Game.Core;

/// <summary>What shows at the pointer while something is held or carried.</summary>
public static class DragDropLayout
{
    public static void Build(Node scene)
    {
        BuildDragPanel(scene);
        BuildHoldSign(scene);
    }

    private static void BuildDragPanel(Node scene)
    {
        // The hint hangs from this root and not from the panel, so it stays at the top of the
        // screen when the panel is moved.
        var root = scene.Layer(UiLayer.Panels).Add("DragDropUI").Fill().Hidden();
        var panel = root.Add("panel");
        panel.AddImage("icons/move", 60).At(0, -52).With(new Pulse());

        var hint = root.AddPlaque("hint", 900, 92).Pin(Anchor.Top, 0, -80).With(new PopIn());
        hint.AddText("placing_hint", TextStyle.Large).Fill(30, 14, 30, 14);

        // The answers stand to the sides, so that the pointer, which carries the object, is never on them.
        var answers = panel.Add("answers").With(new KeepOnScreen(new Rect(new Vector2(-190, -130), new Vector2(380, 140))));
        var sell = panel.AddRoundButton("sell", "icons/gold").At(0, -140).Hidden();
        // With a size of 104, the two buttons reach from -172 to 172 across and from -122 to -18
        // in height, within the area kept on screen. Move or enlarge them and that area must
        // change too.
        var yes = answers.AddRoundButton("placeYes", "icons/check", 104).At(120, -70).With(new PopIn());
        var no = answers.AddRoundButton("placeNo", "icons/cross", 104).At(-120, -70).With(new PopIn());
        scene.AddManager(new DragDropUIController
        {
            DragDropUI = root,
            panelRect = panel,
            YesnoUI = answers,
            placingHint = hint,
            SellUI = sell.Node,
            yesButton = yes,
            noButton = no,
            sellButton = sell,
        });
    }

    private static void BuildHoldSign(Node scene)
    {
        var sign = scene.Layer(UiLayer.Panels).Add("HoldDownUI").Hidden();
        var disc = sign.AddPlaque("disc", 96, 96, Box.Round).At(0, 80).With(new PopIn());
        var circle = disc.AddImage("fx/ring", 110);
        circle.FillMode = FillMode.Clockwise;
        scene.AddManager(new HoldDownUIController
        {
            HoldDownUI = sign,
            circleImage = circle,
            crossImage = disc.AddImage("icons/move", 60).Node,
            lockImage = disc.AddImage("icons/lock", 60).Node,
        });
    }
}
