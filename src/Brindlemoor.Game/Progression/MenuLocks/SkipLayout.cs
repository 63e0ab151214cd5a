namespace Brindlemoor.Game.Progression;

/// <summary>The skip button, at the top right where no dialog covers it.</summary>
public static class SkipLayout
{
    public static void Build(Node scene)
    {
        var button = scene.Layer(UiLayer.Panels)
            .AddButton("Skip", "arrival_skip", ButtonLook.Secondary, 260, 80, "icons/fast_forward");
        button.Dock(Anchor.TopRight, -150, -130).With(new PopIn()).Hidden();
        scene.AddManager(new SkipUIController { skipUI = button.Node, skipBtn = button });
    }
}
