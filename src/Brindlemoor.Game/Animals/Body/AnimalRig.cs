/*
 * Draws the animal once per frame from the pose that the clips have left. LateUpdate blends it
 * with the last pose after a clip change, moves the springs of ears, tail and neck, and hands the
 * result to the visible view, the face, the props and the shadow. The order matters: Melted
 * updates state before FollowThrough reads it, and shown must still hold the previous frame until
 * both are done. While the animator is disabled, the springs are set to rest instead.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>
/// Shows the pose of the clips, and adds the life that they lack: one clip melts into the next, ears and tail follow through,
/// the mood shows in the bearing, and the animal blinks, twitches an ear and cocks its head.
/// </summary>
public sealed class AnimalRig : Component
{
    private const float MeltSeconds = 0.12f;
    private const float BlinkSeconds = 0.13f;
    private const float MostDrag = 16;

    public required AnimalView Front { get; init; }
    public required AnimalView Side { get; init; }
    public required AnimalClips Clips { get; init; }
    public required Animator Animator { get; init; }
    public required FaceRenderer Face { get; init; }
    public required SkillProps Props { get; init; }
    public required Node Shadow { get; init; }

    // Its own generator: how an animal looks must not change what the game draws by lot.
    private readonly Random whim = new(HashCode.Combine(Time.Frame, made++));
    /// <summary>
    /// Gives animals made in the same frame different seeds, so that they don't blink in unison.
    /// </summary>
    private static int made;

    private Spring leftEar = new(190, 11), rightEar = new(160, 10), tail = new(130, 10), neck = new(60, 12);
    private Pose shown, meltingFrom;
    /// <summary>
    /// Null at first, so the first frame counts as a clip change.
    /// </summary>
    private string? state;
    private float meltLeft;
    private float untilBlink, untilFidget;
    private float glance;

    protected override void Awake()
    {
        untilBlink = Between(1, 4);
        untilFidget = Between(1, 5);
    }

    protected override void LateUpdate()
    {
        var pose = Clips.pose;
        var (droop, tilt) = BearingOf(Face.currentFace);
        if (Animator.Enabled)
        {
            pose = Melted(pose);
            Fidget();
            FollowThrough(pose, droop, tilt);
        }
        else
        {
            HoldStill(droop, tilt);
        }

        // Stored before the neck is added. Otherwise the neck's own movement would count as a turn
        // of the body and feed back into the ears.
        shown = pose;
        pose.HeadTilt += neck.Value;
        (Side.Node.Active ? Side : Front).Show(pose, leftEar.Value, rightEar.Value, tail.Value);
        Face.Animate(pose.Face, pose.MouthOpen, blinking: Animator.Enabled && untilBlink < BlinkSeconds);
        Props.Show(pose.Props, Animator.NormalizedTime() % 1);
        // A lift of 44 shrinks the shadow to 0.8; from 88 on it stays at 0.6.
        Shadow.Scaled(1 - Math.Min(0.4f, pose.Lift / 220));
    }

    private static (float EarDroop, float HeadTilt) BearingOf(FaceType face) => face switch
    {
        FaceType.love => (0, 7),
        FaceType.sad => (34, 0),
        FaceType.laugh => (4, -3),
        FaceType.shy => (16, 8),
        FaceType.proud => (-4, 5),
        FaceType.frown => (11, 0),
        FaceType.sulk => (18, -5),
        _ => (0, 0),
    };

    private float Between(float min, float max) => float.Lerp(min, max, whim.NextSingle());

    private Pose Melted(in Pose pose)
    {
        // Starts from what was last shown, so a change in the middle of a blend doesn't jump
        // either. The old pose's share falls from 1 to 0; after 0.06 s it is one half.
        if (state != Animator.CurrentState())
            (state, meltingFrom, meltLeft) = (Animator.CurrentState(), shown, MeltSeconds);

        meltLeft = Math.Max(0, meltLeft - Time.Delta);
        return pose.Trailing(meltingFrom, meltLeft / MeltSeconds);
    }

    private void Fidget()
    {
        // The eyes are shut for the last 0.13 s of the countdown. One time in five it restarts at
        // 0.286 s, which opens them for about 0.16 s and makes a double blink.
        if ((untilBlink -= Time.Delta) < 0)
            untilBlink = whim.Next(5) == 0 ? 2.2f * BlinkSeconds : Between(2, 5);
        if ((untilFidget -= Time.Delta) > 0)
            return;

        untilFidget = Between(1.2f, 3.5f);
        // A glance lasts only until the next fidget.
        glance = 0;
        switch (whim.Next(5))
        {
            case 0:
                leftEar.Kick(380);
                break;
            case 1:
                rightEar.Kick(380);
                break;
            case 2:
                tail.Kick(220);
                break;
            // Cases 3 and 4 both end here, so two fidgets in five are glances.
            default:
                glance = Between(-8, 8);
                break;
        }
    }

    // What is loose hangs back: it droops as the body rises and flies up as it falls.
    private void FollowThrough(in Pose pose, float droop, float tilt)
    {
        float seconds = Time.Delta;
        // With no time passed, the speeds below would divide by zero.
        if (seconds <= 0)
            return;

        // Change since the last frame, per second. Stretch counts as height too: 0.1 more equals a
        // lift of 15.
        float rise = (pose.Lift - shown.Lift + 150 * (pose.Stretch - shown.Stretch)) / seconds;
        float turn = (pose.Lean + pose.HeadTilt - shown.Lean - shown.HeadTilt) / seconds;
        // A rise of 100 per second gives a drag of 7. Drag is kept within -9.6 and 16, and swing
        // within 16 either way.
        float drag = Math.Clamp(0.07f * rise, -0.6f * MostDrag, MostDrag), swing = Math.Clamp(-0.1f * turn, -MostDrag, MostDrag);
        bool fromTheSide = Side.Node.Active;
        leftEar.Follow(pose.Ears + droop + drag + swing, seconds);
        // AnimalView mirrors the right ear from the front. Negating swing here cancels that, so
        // both ears swing to the same side, while droop and drag stay symmetrical.
        rightEar.Follow(pose.Ears + droop + drag + (fromTheSide ? swing : -swing), seconds);
        tail.Follow(pose.Tail + (fromTheSide ? 0.6f : -0.6f) * (drag + droop / 2), seconds);
        neck.Follow(tilt + (state == "idle" ? glance : 0), seconds);
    }

    /// <summary>
    /// Sets the springs directly, without easing; a new face still changes the bearing of a paused
    /// animal.
    /// </summary>
    private void HoldStill(float droop, float tilt)
    {
        leftEar.SettleAt(droop);
        rightEar.SettleAt(droop);
        tail.SettleAt(0);
        neck.SettleAt(tilt);
    }
}
