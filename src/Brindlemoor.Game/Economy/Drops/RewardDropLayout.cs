/*
 * Builds the layer for the flying rewards, the template of one drop, and the controller with its
 * three paths. The pop animates the face inside the drop, while the flight moves the drop's own
 * node, so neither overwrites the other's position. The trail does not play on show, because the
 * controller starts it when the flight begins.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The layer of the flying rewards, with their ways to the inventory button, the purse and the level.</summary>
public static class RewardDropLayout
{
    private static readonly ParticleStyle Trail =
        Effects.Twinkle with { Rate = 22, Area = new Vector2(110), Life = (0.3f, 0.5f) };

    private static readonly Template<RewardDrop> Drop = new("drop", node =>
    {
        var trail = node.Attach(new ParticleEmitter(Trail) { PlaysOnShow = false });
        var face = node.Add("face").Hidden();
        // The size finishes its easing at half time, about 0.28 seconds in; the movement takes the
        // full 0.55.
        var pop = new AnimationClip("pop", 0.55f, t =>
            face.At(0, 70 * Ease.Arc(t) + 20 * t).Scaled(Ease.OutBack(Math.Min(1, 2 * t))));
        face.Attach(new Animator(pop) { DefaultState = pop.Name });
        return node.Attach(new RewardDrop
        {
            Face = face,
            Picture = face.AddImage(null, 84),
            Amount = face.AddLabel("amount", TextStyle.Large.OverArt).At(0, -52),
            Trail = trail,
        });
    });

    public static void Build(Node scene)
    {
        var layer = scene.Layer(UiLayer.Overlay).Add("RewardDropUI").Fill();
        scene.AddManager(new RewardDropUIController
        {
            RewardDropUI = layer,
            rewardObjectSample = Drop,
            FoodPath = [Point(Anchor.Bottom, 470, 300), Point(Anchor.Bottom, 511, 106)],
            GoldPath = [Point(Anchor.TopRight, -450, -260), Point(Anchor.TopRight, -424, -86)],
            PopularityPath = [Point(Anchor.TopLeft, 260, -260), Point(Anchor.TopLeft, 80, -90)],
        });

        // Way points are pinned nodes, so they keep their distance from the layer's edges. The
        // last one of a path is where the drop lands.
        Node Point(Vector2 anchor, float x, float y) => layer.Add("wayPoint").Pin(anchor, x, y);
    }
}
