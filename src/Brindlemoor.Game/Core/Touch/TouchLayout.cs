/*
 * Builds a hidden, screen-filling button that calls the controller's Touched on press, and a
 * marker that carries the sparkles to the pointer; the layer takes presses only after the
 * controller's Open.
 */
namespace Brindlemoor.Game.Core;

/// <summary>The weight contest's touch layer.</summary>
public static class TouchLayout
{
    public static void Build(Node scene)
    {
        var layer = scene.Layer(UiLayer.Panels).Add("TouchUI").Fill().Hidden();
        var marker = layer.Add("marker");
        var controller = scene.AddManager(new TouchUIController
        {
            TouchUI = layer,
            movingObject = marker,
            TouchParticle = marker.Attach(new ParticleEmitter(Effects.Sparkles with { Burst = 6 }) { PlaysOnShow = false }),
        });
        layer.Attach(new Button { FiresOnPress = true }).Does(controller.Touched);
    }
}
