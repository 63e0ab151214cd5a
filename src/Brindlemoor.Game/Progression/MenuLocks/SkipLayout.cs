namespace Brindlemoor.Game.Progression;

/// <summary>The skip button, in the corner that the faded main interface leaves free.</summary>
public static class SkipLayout
{
    public static void Build(Node scene)
    {
        var button = scene.Layer(UiLayer.Panels).AddButton("Skip", "arrival_skip", ButtonLook.Secondary, 260, 80, "icons/fast_forward");
        button.Dock(Anchor.BottomRight, -40, 40).With(new PopIn()).Hidden();
        scene.AddManager(new SkipUIController { skipUI = button.Node, skipBtn = button });
    }
}
