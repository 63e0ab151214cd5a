/*
 * Builds the weight contest's stage as a template. Each scale gets a root node at the height of
 * the animals' feet, with the drawing hung below it and a load node that carries the pair. Two
 * clips move these nodes: one sinks plate and load together, the other lifts the pair within the
 * load. The finished controllers go to the contest manager, which finds them by team number.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>A fairground with three scales.</summary>
public static class WeightContestLayout
{
    private const float PlateY = -102;

    /// <summary>From the floor up to the animals' feet.</summary>
    private const float ScaleHeight = 298;

    /// <summary>
    /// In art units, while LeapHeight is in the units of the load's own offset.
    /// </summary>
    private const float PushDepth = 18;
    private const float LeapHeight = 0.8f;

    public static Template<WeightContestManager> Template => new("Contest/weightContest", stage =>
    {
        stage.AddBackdrop("stages/weight");
        // The order of the scales is the team number: -520 is team 0, 0 is team 1 with the
        // player's drawing, and 520 is team 2.
        return stage.Attach(new WeightContestManager
        {
            galleryAnimator = Spectators.Build(stage, ("stages/stand", -610, 170), ("stages/stand", 610, 170)),
            scaleControllers =
                [AddScale(stage, "scale", -520), AddScale(stage, "scale_player", 0), AddScale(stage, "scale", 520)],
        });
    });

    private static ScaleController AddScale(Node stage, string drawing, float x)
    {
        var root = stage.AddMarker("Scale", x, PlateY);

        // Its foot is lower than the animals on it, which would sort it in front of them.
        var scale = root.AddProp($"stages/weight/{drawing}", 0, -ScaleHeight, WorldLayer.Ground);
        // Both drawings must hold parts named plate, dial, needle, readout and round-label, since
        // each is used without a null check.
        var plate = scale.Find("plate")!;
        var load = root.Add("load");
        var pair = load.Add("pair");
        var badge = Stage.Badge.Spawn(root.AddMarker("medal", 0, 270));
        var dial = scale.Find("dial")!;
        Color[] ringColors = [Palette.Gold, Palette.Green, Palette.Plum];

        // Read once, so that each push is measured from the resting height and repeated pushes
        // don't add up.
        float restY = plate.Offset.Y;
        var push = new AnimationClip("push", 0.2f, t =>
        {
            float sink = PushDepth * Ease.Arc(t);
            plate.At(0, restY - sink);
            load.At(0, -sink / Billboard.ArtUnits);
        });
        var jump = new AnimationClip("jump", ScaleController.AirSeconds, t => pair.At(0, LeapHeight * Ease.Arc(t)));

        return root.Attach(new ScaleController
        {
            LeftAnimalPosition = pair.AddMarker("left", -100, 0),
            RightAnimalPosition = pair.AddMarker("right", 100, 0),
            overWeightBG = [.. ringColors.Select(color => AddRing(dial, color))],
            needle = scale.Find("needle")!,
            weightText = scale.Find("readout")!.AddLabel("weight", TextStyle.Sign with { Size = 36 }),
            oneRoundWeightText = scale.Find("round-label")!.AddLabel("round", TextStyle.Small),
            ScaleAnimator = load.Attach(new Animator(push)),
            AnimalAnimator = pair.Attach(new Animator(jump)),
            userMark = root.AddProp("stages/player_mark", 0, 270).With(new Bob()),
            badge = badge,
        });
    }

    private static Image AddRing(Node dial, Color color)
    {
        var ring = dial.AddImage("stages/weight/dial_ring");
        ring.Color = color;
        ring.FillMode = FillMode.Clockwise;
        return ring;
    }
}
