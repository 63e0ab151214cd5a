/*
 * Builds the node trees for both kinds of bee and the clips that beat their wings. Each template
 * hangs its drawings under a body node, hands them to Flap and attaches the controller that will
 * move the bee. Changing the clip also changes the drawing, because a clip shows its own look and
 * hides the others.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The two sorts of bee: big attackers in front of everything, and small ones far behind.</summary>
public static class BeeLayout
{
    private const float WingBeatSeconds = 0.12f;

    /// <summary>Wider than the bee, since it is hit on the move.</summary>
    private const float SwatSize = 210;

    public static Template<BeeController> Attacker => new("Contest/Bee", node =>
    {
        var flat = node.AddBillboard("flat", WorldLayer.Signs + 2);
        var body = flat.Add("body");
        Node[] looks = [AddLook(body, "bee"), AddLook(body, "bee_angry"), AddLook(body, "bee_dizzy")];
        // The swat area and the pointer hang on flat rather than body, so they neither mirror nor
        // turn with the bee.
        return node.Attach(new BeeController
        {
            animator = body.Attach(new Animator(Flap("fly", looks, 0), Flap("attack", looks, 1), Flap("die", looks, 2))),
            body = body,
            boxClickTransfer = flat.Add("Swat").Sized(SwatSize, SwatSize).Attach(new ClickTransfer()),
            touchGuide = flat.AddImage("icons/pointer_hand", 110).At(30, -85).With(new Pulse(0.15f, 0.5f)).Node,
        });
    });

    public static Template<DisplayBeeController> Harmless => new("Contest/SwarmBee", node =>
    {
        // The scale sits on a node of its own because DisplayBeeController.Set overwrites the
        // scale of body.
        var far = node.AddBillboard("flat", WorldLayer.Ground).Add("far").Scaled(0.28f);
        var body = far.With(new Bob(10, 16, Rng.Range(0.5f, 1))).Add("body");
        // DisplayBeeController plays no clip itself, so the default state has to start the wings.
        body.Attach(new Animator(Flap("fly", [AddLook(body, "bee")], 0)) { DefaultState = "fly" });
        return node.Attach(new DisplayBeeController { body = body });
    });

    private static Node AddLook(Node body, string drawing) => Art.BuildPuppet(body.Add(drawing), $"stages/invent/{drawing}");

    private static AnimationClip Flap(string name, Node[] looks, int shown)
    {
        var (near, far) = (looks[shown].Find("wing-near")!, looks[shown].Find("wing-far")!);
        return new AnimationClip(name, WingBeatSeconds, t =>
        {
            for (int i = 0; i < looks.Length; i++)
                looks[i].Active = i == shown;
            near.Angle = 22 * Ease.Wave(t);
            far.Angle = -near.Angle;
        })
        {
            Loops = true,
        };
    }
}
