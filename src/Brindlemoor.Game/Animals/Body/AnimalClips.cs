/*
 * Computes an animal's pose from t, the share of the current clip that has been played, instead of
 * reading stored animation. ToAnimator binds the private clip methods to named clips, and the
 * animator runs them. Rest clears the shared pose, and the clips then mostly add with +=, so a
 * second-layer clip such as "rhythm" stacks on the body clip below it; without that reset the
 * offsets would pile up. Face, MouthOpen and Props are assigned, so the last writer wins. Hop,
 * Happy, Pop and Tinker build on Jump, whose take-off and landing shares also time the events that
 * let AnimalMovement travel.
 */
using static Brindlemoor.Engine.Animation.Ease;

namespace Brindlemoor.Game.Animals;

/// <summary>The ten clips that every kind shares. Each adds to <see cref="pose"/>, which the rig then shows.</summary>
public sealed class AnimalClips(Physique physique, SkillType skill)
{
    public const float CarryHeight = 70;

    /// <summary>The share of the skill clip at which a gag's juggling ends in its punchline.</summary>
    public const float Punchline = 0.66f;

    /// <summary>
    /// The punchline event is set in seconds, so it falls at 3 * 0.66 = 1.98 s of each loop. It is
    /// added for kinds whose own skill is a gag; setting Act later changes what is drawn, not this
    /// event.
    /// </summary>
    private const float SkillSeconds = 3;
    /// <summary>
    /// Shares of a jump at which the feet leave and touch the ground. HopClip uses them for its
    /// events and Jump for the height, so travel and lift stay in step.
    /// </summary>
    private const float TakeOff = 0.2f, Landing = 0.8f;

    /// <summary>
    /// The names must match the clips built in ToAnimator, since callers ask for a clip by its
    /// name.
    /// </summary>
    public static readonly IReadOnlyList<string> BodyStates = ["idle", "idle2", "move", "happy", "eat", "pop", "skill"];

    /// <summary>These play on the second layer, on top of a body state.</summary>
    public static readonly IReadOnlyList<string> AddedStates = ["rhythm", "holdUp", "holdDown"];

    public Pose pose;

    /// <summary>What the skill clip performs, inventing or a gag; without one, what suits the kind.</summary>
    public SkillType? Act { get; set; }

    /// <param name="root">The animal, whose components hear the clips' events.</param>
    public Animator ToAnimator(Node root) => new(
        new AnimationClip("idle", 2.2f * MathF.Sqrt(physique.Tempo), Idle) { Loops = true },
        new AnimationClip("idle2", 2.4f, Greet) { Next = "idle" },
        physique.Hops ? HopClip(root) : new AnimationClip("move", 0.62f * physique.Tempo, Walk) { Loops = true },
        new AnimationClip("happy", 1.2f, Happy) { Loops = true },
        new AnimationClip("eat", 2, Eat) { Loops = true },
        new AnimationClip("pop", 0.5f, Pop) { Next = "idle" },
        new AnimationClip("skill", SkillSeconds, Perform)
        {
            Loops = true,
            Events = skill == SkillType.gag
                ? [(SkillSeconds * Punchline, () => root.Get<AnimalEventMaker>()?.OnGagAnimationEvent())]
                : [],
        },
        new AnimationClip("rhythm", 0.4f, Rhythm),
        new AnimationClip("holdUp", 0.25f, HoldUp),
        new AnimationClip("holdDown", 0.4f, HoldDown))
    {
        DefaultState = "idle",
        Rest = () => pose = default,
    };

    private AnimationClip HopClip(Node root)
    {
        // A Tempo of 1 gives 0.56 s, with take-off at 0.112 s and landing at 0.448 s.
        // AnimalMovement reads these two events by position, start first, so their order matters.
        float length = 0.56f * physique.Tempo;
        return new AnimationClip("move", length, Hop)
        {
            Loops = true,
            Events =
            [
                (length * TakeOff, () => root.Require<AnimalMovement>().AnimationEventJumpStart()),
                (length * Landing, () => root.Require<AnimalMovement>().AnimationEventJumpEnd()),
            ],
        };
    }

    /// <summary>Crouch, spring, float and land. Returns how far up it is, 0 to 1.</summary>
    private float Jump(float t, float height, float squash)
    {
        // Clamping keeps the feet down outside the flight: t = 0.5 gives (0.5 - 0.2) / 0.6 = 0.5,
        // the middle of the arc, while t = 0.1 gives 0.
        float air = Arc(Math.Clamp((t - TakeOff) / (Landing - TakeOff), 0, 1));
        pose.Lift += height * air;
        // The squeeze at 0.14 comes just before take-off and the one at 0.86 just after landing.
        // Both ends are 0, so that loops join without a jolt.
        pose.Stretch += squash * Keys(t, (0, 0), (0.14f, -1), (0.28f, 0.8f), (0.5f, 0), (0.74f, 0.4f), (0.86f, -0.9f), (1, 0));
        return air;
    }

    private void Idle(float t)
    {
        pose.Stretch += 0.018f * Wave(t);
        // The growing delays, 0.12 for the head, 0.15 for the arms and 0.25 for the ears, let the
        // breath travel outward from the body.
        pose.HeadDrop += 1.2f - 1.4f * Wave(t - 0.12f);
        pose.RaiseArms(2 + 3 * Wave(t - 0.15f));
        pose.Ears += 2 * Wave(t - 0.25f);
        pose.Tail += 6 * Wave(2 * t);
    }

    private void Greet(float t)
    {
        // Fades the whole gesture in and out. Each line below is scaled by it, so the clip starts
        // and ends in the resting pose and leads smoothly into "idle".
        float waving = Keys(t, (0, 0), (0.14f, 1), (0.82f, 1), (1, 0));
        pose.ArmLeft += waving * (72 + 22 * Wave(5 * t));
        pose.Lean -= 4 * waving;
        pose.HeadTilt -= waving * (6 + 2 * Wave(2.5f * t));
        pose.Stretch += waving * (0.025f + 0.015f * Wave(5 * t));
        pose.Tail += 12 * waving * Wave(4 * t);
        pose.Face = t is > 0.5f and < 0.85f ? FaceType.laugh : null;
    }

    private void Walk(float t)
    {
        float stride = Wave(t), step = MathF.Abs(Wave(t + 0.25f));
        pose.LegLeft += 28 * stride;
        pose.LegRight -= 28 * stride;
        // Each arm swings against the leg on its own side.
        pose.ArmLeft -= 28 * stride;
        pose.ArmRight += 28 * stride;
        pose.Lift += 6 * step;
        pose.Stretch += 0.05f * step - 0.03f;
        // Kinds on all fours or knuckles sway evenly around 0; the others sway around a constant
        // lean of -3.
        pose.Lean += physique.Stance is Physique.Stances.AllFours or Physique.Stances.Knuckles ? 1.2f * stride : 2 * stride - 3;
        pose.HeadTilt += 2.5f * Wave(2 * t - 0.2f);
        pose.Tail += 8 * Wave(t - 0.2f);
    }

    private void Hop(float t)
    {
        float air = Jump(t, 42, 0.13f);
        float legs = Keys(t, (0.14f, 0), (0.34f, -40), (0.7f, 28), (0.86f, 0));
        pose.LegLeft += legs;
        pose.LegRight += legs * 0.85f;
        // Wings beat three times per clip and the other way from arms. Both are scaled by air, so
        // they are at rest while the feet are down.
        pose.RaiseArms(physique.Stance == Physique.Stances.Winged ? -air * (40 + 25 * Wave(3 * t)) : 50 * air);
        pose.Lean += Keys(t, (0, 0), (0.3f, -9), (0.72f, 5), (1, 0));
    }

    // A bounce to each side.
    private void Happy(float t)
    {
        // Two bounces fit into one loop: t = 0.25 and t = 0.75 both give 0.5, the top of a jump.
        // Sway runs once per loop, so the bounces fall on opposite sides.
        float air = Jump(2 * t % 1, 26, 0.09f), sway = Wave(t);
        pose.Lean += 6 * sway;
        pose.HeadTilt += 6 * Wave(t - 0.08f);
        pose.RaiseArms(25 + 55 * air);
        // Max lets only one leg kick at a time, chosen by the sign of sway.
        pose.LegLeft += 22 * air * Math.Max(0, -sway);
        pose.LegRight += 22 * air * Math.Max(0, sway);
        pose.Tail += 15 * Wave(4 * t);
        pose.Face = FaceType.laugh;
    }

    // Looks up for the bite, chews four times and sighs with content.
    private void Eat(float t)
    {
        const float FirstBite = 0.24f, Swallow = 0.84f;
        bool chewing = t is > FirstBite and < Swallow;
        // Four chews share the 0.6 of the clip between bite and swallow, so each lasts 0.15 of it,
        // or 0.3 s.
        float chew = chewing ? 0.5f - 0.5f * Wave(4 * (t - FirstBite) / (Swallow - FirstBite) + 0.25f) : 0;
        pose.Stretch += Keys(t, (0, 0), (0.17f, 0.07f), (0.26f, -0.07f), (0.34f, 0), (Swallow, 0), (0.92f, 0.05f), (1, 0))
            - 0.035f * chew;
        pose.HeadDrop += 6 * chew;
        pose.HeadTilt += chewing ? 4 * Wave(2 * (t - FirstBite) / (Swallow - FirstBite)) : 0;
        pose.RaiseArms(Keys(t, (0, 0), (0.15f, 50), (0.3f, -62), (Swallow, -62), (1, 0)) - 14 * chew);
        pose.Tail += 12 * Wave(5 * t);
        pose.Face = t > FirstBite ? FaceType.proud : null;
        pose.MouthOpen = t is > 0.04f and < FirstBite || (chewing && chew < 0.45f);
    }

    private void Pop(float t)
    {
        float air = Jump(t, 40, 0.14f);
        pose.RaiseArms(70 * air);
        pose.LegLeft += 14 * air;
        pose.LegRight += 14 * air;
        pose.MouthOpen = air > 0;
    }

    private void Perform(float t)
    {
        // Act is read on each call, so it can change without building the animator again.
        if ((Act ?? skill) == SkillType.invent)
            Tinker(t);
        else
            Juggle(t);
    }

    // Juggles, gets the lot on the head, totters and takes a bow.
    private void Juggle(float t)
    {
        // Juggling fades to 0 exactly where totter starts from 0, so the arms pass from one
        // movement to the other without a jump.
        float juggling = Keys(t, (0, 0), (0.06f, 1), (Punchline - 0.06f, 1), (Punchline, 0));
        float totter = Keys(t, (Punchline, 0), (Punchline + 0.04f, 1), (0.97f, 0));
        pose.ArmLeft += juggling * (58 + 26 * Wave(6 * t)) + 85 * totter;
        pose.ArmRight += juggling * (58 - 26 * Wave(6 * t)) + 85 * totter;
        pose.Lean += 4 * juggling * Wave(3 * t) + 13 * totter * Wave(7 * t);
        pose.HeadTilt += 5 * juggling * Wave(3 * t - 0.15f) + 9 * totter * Wave(7 * t - 0.2f);
        pose.Stretch += 0.02f * juggling * Wave(12 * t) + Keys(t, (Punchline, 0), (0.685f, -0.22f), (0.75f, 0.08f), (0.82f, 0));
        pose.Tail += 10 * Wave(6 * t);
        pose.Face = t > Punchline ? FaceType.laugh : null;
        pose.MouthOpen = t is > 0.5f and < Punchline;
        pose.Props = SkillType.gag;
    }

    // Works away until the bulb lights up, and jumps for joy.
    private void Tinker(float t)
    {
        float working = Keys(t, (0, 0), (0.06f, 1), (0.64f, 1), (0.72f, 0)), knock = Wave(8 * t);
        pose.ArmRight += working * (52 + 30 * knock);
        pose.ArmLeft -= 30 * working;
        pose.Lean -= working * (4 - 1.5f * knock);
        pose.HeadTilt -= 7 * working;
        pose.HeadDrop += working * (3 - 2 * knock);
        pose.Stretch += 0.02f * working * knock;
        pose.Tail += 8 * Wave(4 * t);
        // Jump adds its own lift and stretch to the pose, and its result raises the arms. Max
        // holds it at its start until 0.76; at 0.88 it is halfway through.
        pose.RaiseArms(70 * Jump(Math.Max(0, (t - 0.76f) / 0.24f), 24, 0.1f));
        pose.Face = t > 0.78f ? FaceType.laugh : null;
        pose.MouthOpen = t is > 0.68f and < 0.78f;
        pose.Props = SkillType.invent;
    }

    private void Rhythm(float t)
    {
        pose.Stretch += Keys(t, (0, 0), (0.15f, -0.15f), (0.45f, 0.1f), (0.8f, -0.04f), (1, 0));
        pose.Lift += Keys(t, (0.15f, 0), (0.5f, 18), (0.8f, 0));
        pose.HeadDrop += Keys(t, (0, 0), (0.25f, 5), (0.6f, 0));
    }

    private void HoldUp(float t)
    {
        pose.Lift += CarryHeight * OutBack(t);
        pose.Stretch += 0.05f * t + 0.08f * Arc(t);
        // The kicking runs on Time.Now rather than t, so the legs keep moving when t has reached
        // its end; t only fades them in.
        pose.LegLeft += t * (8 + 14 * Wave(2.5f * Time.Now));
        pose.LegRight += t * (8 - 14 * Wave(2.5f * Time.Now));
    }

    private void HoldDown(float t)
    {
        // Comes down from CarryHeight in the first half of the clip, 0.2 s, and the squash at 0.65
        // follows the touchdown. The stretch starts at 0.05, where HoldUp ends.
        pose.Lift += CarryHeight * (1 - In(Math.Min(1, 2 * t)));
        pose.Stretch += Keys(t, (0, 0.05f), (0.45f, 0.05f), (0.65f, -0.08f), (1, 0));
    }
}
