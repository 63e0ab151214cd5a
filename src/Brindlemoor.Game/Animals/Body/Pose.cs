namespace Brindlemoor.Game.Animals;

/// <summary>How far an animal's body is from its drawing at rest, in art units and degrees. Clips add to it.</summary>
public struct Pose
{
    public float Lift;

    /// <summary>The share by which it is taller and thinner; below 0 it is squashed.</summary>
    public float Stretch;

    /// <summary>Counter-clockwise, around the feet.</summary>
    public float Lean;
    public float HeadTilt;
    public float HeadDrop;

    /// <summary>Outward from the front, forward from the side.</summary>
    public float ArmLeft, ArmRight, LegLeft, LegRight;

    /// <summary>How far they droop.</summary>
    public float Ears;
    public float Tail;

    /// <summary>Shown unless the game has given the animal a face.</summary>
    public FaceType? Face;
    public bool MouthOpen;

    /// <summary>What it performs with.</summary>
    public SkillType? Props;

    public void RaiseArms(float degrees)
    {
        ArmLeft += degrees;
        ArmRight += degrees;
    }

    /// <summary>This pose with its limbs still that share of the way back at an earlier one.</summary>
    public readonly Pose Trailing(in Pose earlier, float share) => this with
    {
        Lift = float.Lerp(Lift, earlier.Lift, share),
        Stretch = float.Lerp(Stretch, earlier.Stretch, share),
        Lean = float.Lerp(Lean, earlier.Lean, share),
        HeadTilt = float.Lerp(HeadTilt, earlier.HeadTilt, share),
        HeadDrop = float.Lerp(HeadDrop, earlier.HeadDrop, share),
        ArmLeft = float.Lerp(ArmLeft, earlier.ArmLeft, share),
        ArmRight = float.Lerp(ArmRight, earlier.ArmRight, share),
        LegLeft = float.Lerp(LegLeft, earlier.LegLeft, share),
        LegRight = float.Lerp(LegRight, earlier.LegRight, share),
    };
}
