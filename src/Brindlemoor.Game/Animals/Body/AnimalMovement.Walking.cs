/*
 * Moves the animal over the ground. The public ToMove methods all end in ToMoveDirectionSpeed,
 * which picks a reachable target, turns the animal, shows the side view and returns the travel
 * time. Walkers then glide in one SmoothMove routine; hoppers wait for the clip's events, which
 * start a glide at each take-off and stop it at each landing. DestPosition and moveSpeedJump carry
 * the target and speed from the order to those later events.
 */
namespace Brindlemoor.Game.Animals;

// Walks and hops across the ground, around obstacles.
public sealed partial class AnimalMovement
{
    public const string BlockingLayer = "blockingLayer";

    private const float ProbeHeight = 5;
    /// <summary>
    /// FindDetour tests 99 draws and accepts the hundredth untested, so the search always ends.
    /// </summary>
    private const int MostDetours = 100;

    /// <summary>It moves only while the "move" clip has it in the air.</summary>
    public bool isJumpMove;
    public float moveSpeed = 1;
    public float moveSpeedJump;
    public float minMoveDist = 0.5f;
    public float maxMoveDist = 2;
    /// <summary>
    /// The current target, read again at each take-off. Parameters of the same name hide it in the
    /// methods that take one.
    /// </summary>
    public Vector3 DestPosition;

    private Routine? smoothMove;

    /// <summary>A short stroll in any direction.</summary>
    public float ToMove()
    {
        var way = DrawStroll();
        // Lengthens a short draw to minMoveDist. A zero vector has no direction and would
        // normalize to NaN, so it becomes a step along X.
        if (way.Length() < minMoveDist)
            way = (way == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(way)) * minMoveDist;
        return ToMoveDirection(way, true);
    }

    public float ToMovePosition(Vector3 DestPosition, bool avoidCollision) =>
        ToMovePositionSpeed(DestPosition, avoidCollision, moveSpeed);

    public float ToMovePositionSpeed(Vector3 DestPosition, bool avoidCollision, float speed) =>
        ToMoveDirectionSpeed(DestPosition - Node.Position, avoidCollision, speed);

    public float ToMoveDirection(Vector3 direction, bool avoidCollision) =>
        ToMoveDirectionSpeed(direction, avoidCollision, moveSpeed);

    /// <summary>
    /// Speed must be above zero, because the travel time divides by it.
    /// </summary>
    public float ToMoveDirectionSpeed(Vector3 direction, bool avoidCollision, float speed)
    {
        StopWalking();
        holdUp?.Stop();
        DestPosition = Node.Position + direction;
        if (avoidCollision && AmIonBlockingCollision())
        {
            Log.Message("Animal is on BlockingBox. Back to originPosition");
            DestPosition = Vector3.Lerp(Node.Position, Node.Parent!.Position, 0.5f);
        }
        else if (avoidCollision && IsBlocked(DestPosition))
        {
            // Direction follows the new target, since the facing, the hop speed and the returned
            // time are worked out from it.
            DestPosition = FindDetour();
            direction = DestPosition - Node.Position;
        }

        turn(direction.X < 0 ? LookingDirection.left : LookingDirection.right);
        ShowView(side);
        // A walk under way keeps its stride, while a hop is played anew.
        if (isJumpMove || animator.CurrentState() != "move")
            animator.Play("move");

        if (isJumpMove)
            moveSpeedJump = SpeedInTheAir(direction.Length(), speed);
        else
            smoothMove = StartRoutine(SmoothMove(DestPosition, speed));
        return direction.Length() / speed;
    }

    public bool AmIonBlockingCollision() =>
        Casts.Line(Node.Position + ProbeHeight * Vector3.UnitY, Node.Position, BlockingLayer) is not null;

    /// <summary>
    /// Stops once the rest is no longer than one frame's step, then lands exactly on the end. This
    /// prevents overshooting, and a zero distance leaves before Normalize.
    /// </summary>
    public IEnumerator<Wait> SmoothMove(Vector3 end, float speed)
    {
        while (true)
        {
            var way = end - Node.Position;
            float step = speed * Time.Delta;
            if (way.Length() <= step)
                break;

            Node.Position += Vector3.Normalize(way) * step;
            yield return Wait.Frame;
        }

        Node.Position = end;
    }

    public void AnimationEventJumpStart()
    {
        StopWalking();
        smoothMove = StartRoutine(SmoothMove(DestPosition, moveSpeedJump));
    }

    public void AnimationEventJumpEnd() => StopWalking();

    /// <summary>Leaves it standing where it is, for a caller that puts it somewhere else.</summary>
    public void StopWalking() => smoothMove?.Stop();

    /// <summary>
    /// Fits the trip into whole hops and spreads the distance over the time in the air. Distance 2
    /// at speed 1 with a 0.56 s clip gives 3.57, so 4 hops; with 0.336 s of flight each, the speed
    /// is 2 / 1.344, about 1.49.
    /// </summary>
    private float SpeedInTheAir(float distance, float speed)
    {
        var clip = animator.Clip("move");
        float hops = Math.Max(1, MathF.Round(distance / (clip.Length * speed)));
        return distance / ((clip.Events[1].Time - clip.Events[0].Time) * hops);
    }

    private Vector3 DrawStroll()
    {
        var way = Rng.InsideUnitCircle() * maxMoveDist;
        return new Vector3(way.X, 0, way.Y);
    }

    private bool IsBlocked(Vector3 destination) => Casts.Line(Node.Position, destination, BlockingLayer) is not null;

    /// <summary>
    /// Draws strolls from where it stands, without regard to the target that was blocked.
    /// </summary>
    private Vector3 FindDetour()
    {
        for (int i = 1; i < MostDetours; i++)
        {
            var destination = Node.Position + DrawStroll();
            if (!IsBlocked(destination))
                return destination;
        }

        var untested = Node.Position + DrawStroll();
        Log.Warning("Can't find new posion without collision. " + untested);
        return untested;
    }
}
