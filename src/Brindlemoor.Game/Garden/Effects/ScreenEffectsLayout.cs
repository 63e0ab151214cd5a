/*
 * Lays out what the scripted fades act on: a dimming backdrop and four interface groups, all
 * handed to a new ScreenEffectManager, and the overlay layer, which goes to a
 * CanvasOverayController.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The dark backdrop, and the canvases that fade together.</summary>
public static class ScreenEffectsLayout
{
    public static void Build(Node scene)
    {
        var backdrop = scene.Layer(UiLayer.Backdrop).Add("dimming").Fill().Paint(Palette.Night.Faded(0), 0);
        // Stays undrawn until SetBlackBackImage enables it at the start of a fade.
        backdrop.Enabled = false;
        scene.AddManager(new ScreenEffectManager
        {
            mainUICanvasGroup = GroupOf(UiLayer.MainInterface),
            resourceUICanvasGroup = GroupOf(UiLayer.ResourceBar),
            danceTimeUICanvasGroup = GroupOf(UiLayer.DanceTime),
            screenShotUICanvasGroup = GroupOf(UiLayer.ScreenShot),
            blackImage = backdrop,
        });
        scene.AddManager(new CanvasOverayController { CanvasOverayGO = scene.Layer(UiLayer.Overlay) });

        Group GroupOf(UiLayer layer) => scene.Layer(layer).Require<Group>();
    }
}
