/*
 * Turns requests such as eating, talking or being carried into clips. Most go through PlayInFront,
 * which ends walking and any pending ride routine, shows the front view and plays on the base
 * layer. Rhythm and the two hold clips go on the overlay layer, so they combine with the body
 * clip. Facing is kept in currentLookingDirection and applied to the body again in each
 * LateUpdate.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>Plays an animal's clips and walks it. Whatever starts something returns the seconds that it takes.</summary>
public sealed partial class AnimalMovement : Component
{
    private const float ConversationDistance = 2.4f;
    private const int OverlayLayer = 1;

    /// <summary>The body, which is mirrored to face left.</summary>
    public required Node animalParent;
    public required Node front;
    public required Node side;
    public required Animator animator;
    public required AnimalClips clips;

    /// <summary>
    /// The direction in which the body is shown unmirrored.
    /// </summary>
    public LookingDirection defaultLookingDirection = LookingDirection.right;
    public LookingDirection currentLookingDirection = LookingDirection.right;
    /// <summary>
    /// ToIdle draws a number of breaths from this range and returns that many clip lengths.
    /// </summary>
    public int min_idleTurn = 1;
    public int max_idleTurn = 3;

    /// <summary>
    /// Waits to play "happy" after the pick-up. It must be stopped before another clip starts, or
    /// it would replace that clip later.
    /// </summary>
    private Routine? holdUp;

    public enum LookingDirection { left, right }

    public float ToIdle()
    {
        // Only the second layer needs emptying; a breath that is under way goes on.
        float breath = animator.CurrentState() == "idle" ? animator.NormalizedTime() % 1 : 0;
        // The breath has to be read before this call, which resets the animator. The % 1 drops
        // finished loops, so 3.4 resumes at 0.4.
        animator.Rebind();
        return PlayInFront("idle", breath) * Rng.Range(min_idleTurn, max_idleTurn);
    }

    /// <summary>
    /// Asking again during the greeting continues it instead of starting over.
    /// </summary>
    public float ToIdle2() => PlayInFront("idle2", animator.CurrentState() == "idle2" ? animator.NormalizedTime() : 0);

    public float ToHappy()
    {
        // A speed set earlier stays in force, so it is put back to 1 here. ToEat and ToTalk keep
        // the current one.
        SetAnimationSpeed(1);
        return PlayInFront("happy");
    }

    public void ToPetStart()
    {
        // Repeated calls while it is being petted must not restart the clip.
        if (animator.CurrentState() != "happy")
            PlayInFront("happy");
    }

    public float ToEat() => PlayInFront("eat");

    public float ToPop()
    {
        SetAnimationSpeed(1);
        return ToTalk();
    }

    public float ToTalk() => PlayInFront("pop");

    /// <summary>One bounce on top of whatever it is doing.</summary>
    public float ToRhythm()
    {
        SetAnimationSpeed(1);
        // Bypasses PlayInFront, so a walk or any other clip goes on underneath.
        animator.Play("rhythm", OverlayLayer);
        return LengthOf("rhythm");
    }

    /// <summary>Returns the time asked for in whole loops.</summary>
    public float ToGag(float gagTime) => Perform(SkillType.gag, gagTime);

    /// <inheritdoc cref="ToGag"/>
    public float ToInvent(float inventTime) => Perform(SkillType.invent, inventTime);

    public void ToHoldUp()
    {
        PlayInFront("pop");
        animator.Play("holdUp", OverlayLayer);
        // Has to come after PlayInFront, which would stop the new routine at once.
        holdUp = StartRoutine(EnjoyTheRide());
    }

    public float ToHoldDown()
    {
        animator.Play("holdDown", OverlayLayer);
        return PlayInFront("pop");
    }

    public void PauseAtIdle()
    {
        // Play first, then disable, so that it freezes in "idle". It stays frozen until Resume,
        // and AnimalRig stops its blinking and fidgeting meanwhile.
        PlayInFront("idle");
        animator.Enabled = false;
    }

    public void Resume() => animator.Enabled = true;

    public void SetAnimationSpeed(float speed) => animator.Speed = speed;

    public void turn(LookingDirection direction)
    {
        currentLookingDirection = direction;
        animalParent.Scale = animalParent.Scale with { X = direction == defaultLookingDirection ? 1 : -1 };
    }

    /// <summary>Steps beside the other, and both turn to each other.</summary>
    public void faceEachOther(IHasNode other)
    {
        float toward = TurnToward(other);
        other.Node.Require<AnimalMovement>().turn(toward > 0 ? LookingDirection.left : LookingDirection.right);
        // With the other at X = 5 and this one to its left, it stands at 5 - 2.4 = 2.6. An equal X
        // counts as standing on the right.
        Node.Position = other.Node.Position - toward * ConversationDistance * Vector3.UnitX;
    }

    /// <summary>Turns to the other, and steps back if it stands too close.</summary>
    public void LookAt(IHasNode other)
    {
        // Half the body's width, converted from art units to world units.
        float half = animalParent.Require<BoxCollider>().Size.X / Billboard.ArtUnits / 2;
        float toward = TurnToward(other), otherX = other.Node.Position.X;
        if (MathF.Abs(otherX - Node.Position.X) < half)
            Node.Position = Node.Position with { X = otherX - toward * half };
    }

    protected override void LateUpdate() => turn(currentLookingDirection);

    private float TurnToward(IHasNode other)
    {
        bool toTheRight = other.Node.Position.X > Node.Position.X;
        turn(toTheRight ? LookingDirection.right : LookingDirection.left);
        return toTheRight ? 1 : -1;
    }

    private float LengthOf(string clip) => animator.Clip(clip).Length;

    private float PlayInFront(string clip, float normalizedTime = 0)
    {
        StopWalking();
        holdUp?.Stop();
        ShowView(front);
        animator.Play(clip, normalizedTime: normalizedTime);
        return LengthOf(clip);
    }

    private void ShowView(Node view)
    {
        front.Active = view == front;
        side.Active = view == side;
    }

    private float Perform(SkillType act, float seconds)
    {
        // Set before playing, because the skill clip reads Act to choose its movement.
        clips.Act = act;
        float length = PlayInFront("skill");
        // Rounds to the nearest loop: 10 s with a 3 s clip gives 9 s, and less than half a loop
        // gives 0.
        return length * MathF.Round(seconds / length);
    }

    private IEnumerator<Wait> EnjoyTheRide()
    {
        yield return Wait.Seconds(LengthOf("pop"));
        // Plays directly, since PlayInFront would stop this very routine.
        animator.Play("happy");
    }
}
