/*
 * Builds the invent stage and wires its managers together. The template places workbenches, team
 * markers and meters from the same bench positions, then gives the swarm and the attackers their
 * paths and bee templates. PathOf turns the coordinate tables into those paths, and AddHive
 * supplies the node that DisplayBeeSpawner shows when the hive falls.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>Three workbenches under an old tree with a bees' nest in it.</summary>
public static class InventContestLayout
{
    private const float FeetY = -220;

    /// <summary>
    /// The x positions of the three teams. The one at 0 is the player's, and the meters test for
    /// exactly that value.
    /// </summary>
    private static readonly float[] Benches = [-440, 0, 440];

    /// <summary>The attackers' ways in from the right; each is also flown mirrored.</summary>
    private static readonly (float X, float Y)[][] Attacks =
    [
        [(1010, 260), (830, 370), (640, 280), (460, 370), (290, 250)],
        [(1010, -40), (840, 80), (690, 220), (490, 170), (300, 230)],
        [(700, 600), (620, 420), (430, 380), (280, 280), (130, 330)],
        [(1010, -330), (830, -230), (760, -40), (620, 110), (420, 150)],
    ];

    /// <summary>The swarm's rounds, from the fallen hive and back.</summary>
    private static readonly (float X, float Y)[][] Rounds =
    [
        [(250, 120), (90, 260), (-120, 420), (130, 450), (250, 120)],
        [(250, 120), (390, 250), (460, 430), (230, 340), (250, 120)],
        [(250, 120), (20, 180), (-330, 300), (-380, 450), (-40, 340), (250, 120)],
    ];

    public static Template<InventContestManager> Template => new("Contest/inventContest", stage =>
    {
        stage.AddBackdrop("stages/invent");
        foreach (float x in Benches)
        {
            var bench = stage.AddProp("stages/invent/workbench", x, FeetY - 70);
            bench.Find("gear")!.Attach(new Spin(90));
            bench.Find("gadget")!.Attach(new Pulse(0.04f, 0.6f));
        }

        return stage.Attach(new InventContestManager
        {
            galleryAnimator = Spectators.Build(stage, ("stages/stand", 640, 110)),
            teamPositionTransform = [.. Benches.Select(x => stage.AddMarker("Team", x, FeetY))],
            contestMeterArray = [.. Benches.Select(x => stage.AddMeter("icons/inventScore", x, -362, isPlayers: x == 0))],
            displayBeeSpawner = stage.AddManager(new DisplayBeeSpawner
            {
                beePathParents = [.. Rounds.Select(round => PathOf(round, 1))],
                beeHiveObject = AddHive(stage),
                beePrefab = BeeLayout.Harmless,
            }),
            beeManager = stage.AddManager(new BeeManager
            {
                beePathParents = [.. Attacks.SelectMany(attack => new[] { PathOf(attack, 1), PathOf(attack, -1) })],
                beePrefab = BeeLayout.Attacker,
                target = stage.AddMarker("Target", 0, FeetY + 220),
            }),
        });
    });

    /// <summary>
    /// A side of -1 mirrors the path, so the four attacks make eight. BeeManager reads the heading
    /// from the sign of the first x, so an attack must not start at 0.
    /// </summary>
    private static Vector3[] PathOf((float X, float Y)[] points, float side) =>
        [.. points.Select(point => Stage.Point(side * point.X, point.Y))];

    /// <summary>When it is shown, it drops out of the tree, bounces and comes to lie on its side.</summary>
    private static Node AddHive(Node stage)
    {
        var hive = stage.AddFlat("Hive", 250, 110, WorldLayer.Ground).Add("tumble");
        hive.AddImage("stages/invent/hive").At(0, 95);
        var roll = new AnimationClip("roll", 2, t =>
        {
            // t runs from 0 to 1 over two seconds. The hive falls from 400 until 0.3, then makes
            // one bounce, scaled by 70, that ends at 0.55; Math.Min holds it on the ground after
            // that.
            float height = t < 0.3f ? 400 * (1 - Ease.In(t / 0.3f)) : 70 * Ease.Arc(Math.Min(1, (t - 0.3f) / 0.25f));
            // Rolling starts only on landing, as Math.Max keeps it at 0 until then. The 385
            // degrees are one full turn and 25 more, which leaves the hive tilted.
            float rolled = Ease.Out(Math.Max(0, t - 0.3f) / 0.7f);
            hive.At(70 * (1 - rolled), height).Rotated(385 * rolled);
        });
        return hive.With(new Animator(roll) { DefaultState = roll.Name });
    }
}
