namespace Brindlemoor.Game.Animals;

/// <summary>One cut-out drawing of an animal, from the front or from the side. Not every kind has every part.</summary>
public sealed class AnimalView : IHasNode
{
    private readonly Physique physique;
    private readonly Node head;
    private readonly Node? earLeft, earRight, tail, armLeft, armRight, legLeft, legRight;
    private readonly Vector2 headAtRest;

    public AnimalView(Node parent, AnimalType kind, bool isSide)
    {
        string name = isSide ? "side" : "front";
        IsSide = isSide;
        Node = Art.BuildPuppet(parent.Add(name), $"animals/{kind}/{name}");
        physique = Physique.Of(kind);
        head = Node.Find("head")!;
        headAtRest = head.Offset;
        Top = Node.Find("top")!;
        (earLeft, earRight, tail) = (Node.Find("ear-left"), Node.Find("ear-right"), Node.Find("tail"));
        (armLeft, armRight) = (Node.Find("arm-left"), Node.Find("arm-right"));
        (legLeft, legRight) = (Node.Find("leg-left"), Node.Find("leg-right"));
    }

    public Node Node { get; }

    public bool IsSide { get; }

    /// <summary>The anchor just above its highest point.</summary>
    public Node Top { get; }

    /// <summary>The middle of the face, from the feet.</summary>
    public Vector2 FaceAtRest => headAtRest + Node.Find("face")!.Offset;

    /// <summary>How much of an arm's gesture its front limbs make.</summary>
    private float ArmReach => (physique.Stance, IsSide) switch
    {
        (Physique.Stances.AllFours, false) => 0.3f,
        (Physique.Stances.AllFours or Physique.Stances.Knuckles, true) => 0.8f,
        (Physique.Stances.Knuckles, false) => 0.65f,
        (Physique.Stances.Winged, true) when !physique.Hops => 0.25f,
        _ => 1,
    };

    public void Show(in Pose pose, float leftEar, float rightEar, float wag)
    {
        // From the front, the two sides turn against each other to move outward.
        float opposite = IsSide ? 1 : -1, reach = ArmReach;
        Node.Offset = new Vector2(0, pose.Lift);
        Node.Scale = new Vector2(1 - 0.8f * pose.Stretch, 1 + pose.Stretch);
        Node.Angle = pose.Lean;
        head.Offset = headAtRest - new Vector2(0, pose.HeadDrop);
        head.Angle = pose.HeadTilt;
        earLeft?.Angle = leftEar;
        earRight?.Angle = rightEar * opposite;
        tail?.Angle = wag * physique.TailReach;
        armLeft?.Angle = pose.ArmLeft * reach * opposite;
        armRight?.Angle = pose.ArmRight * reach;
        legLeft?.Angle = pose.LegLeft * opposite;
        legRight?.Angle = pose.LegRight;
    }
}
