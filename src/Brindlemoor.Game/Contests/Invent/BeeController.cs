/*
 * Runs one bee from spawn to removal as a timed routine that a swat can cut short. Set places the
 * bee and starts Attack, which flies the path, turns into a dive and ends in Sting. OnClicked
 * stops that routine and lets the body fall. Either end raises the static beeState event, where
 * InventContestManager scores it by the result passed along.
 */
using static Brindlemoor.Game.Contests.InventContestManager;

namespace Brindlemoor.Game.Contests;

/// <summary>An attacking bee: it follows its path, then dives. It reports once, when it is swatted or when it stings.</summary>
public sealed class BeeController : Component
{
    private const float autoMode_onFly_touch = 0.93f;
    private const float autoMode_onAttack_teacher = 0.7f;
    private const float EarliestDive = 0.6f;
    private const float FallSeconds = 2;
    private const float FallDistance = 15;
    private const float FallSpin = 1000;
    private const float RemovalSeconds = 3;

    private static readonly string[] beeFxs = ["fx_bee_1", "fx_bee_2", "fx_bee_3"];

    public required Animator animator;

    /// <summary>Drawn heading left.</summary>
    public required Node body;

    public required ClickTransfer boxClickTransfer;
    public required Node touchGuide;
    public Bee_result currentState;

    private bool touched;

    public static event Action<Bee_result>? beeState;

    public void Set(Node target, Vector3[] path, float flyTime, float attackTime, bool headingLeft, bool touchGuide)
    {
        Node.Position = path[0];
        this.touchGuide.Active = touchGuide;
        body.Scale = new Vector2(headingLeft ? 1 : -1, 1);
        boxClickTransfer.Set(OnClicked);
        StartRoutine(Attack(target, path, flyTime, attackTime, headingLeft));
    }

    public void OnClicked()
    {
        // A click and an automatic swat can both reach this bee; only the first may score.
        if (touched)
            return;

        touched = true;
        touchGuide.Hide();
        boxClickTransfer.Enabled = false;
        SoundManager.instance.PlayFx("fx_gagContest_smash");
        StageEffects.Play(Effects.Sparkles, Node.Position);
        // Has to come before Fall, whose own routines would otherwise be stopped too. It also ends
        // Attack, so a swatted bee does not go on to Sting.
        StopAllRoutines();
        Fall();
        beeState?.Invoke(currentState);
    }

    public void Sting()
    {
        beeState?.Invoke(Bee_result.sting);
        Node.Destroy();
    }

    private IEnumerator<Wait> Attack(Node target, Vector3[] path, float flyTime, float attackTime, bool headingLeft)
    {
        var contest = ContestManager.instance;
        SoundManager.instance.PlayFx(Rng.Pick(beeFxs), 0.8f);
        currentState = Bee_result.onFlying;
        animator.Play("fly");
        var flight = StartRoutine(Tween.Path(Node, path[1..], flyTime));
        float attackStart = flyTime * Rng.Range(EarliestDive, 1);
        // The random delay is no longer than the time to the dive, so this swat is meant to be
        // graded as onFlying.
        if (contest.autoMode && Rng.Value < autoMode_onFly_touch)
            Delay(Rng.Range(0, attackStart), OnClicked);
        yield return Wait.Seconds(attackStart);

        flight.Stop();
        currentState = Bee_result.onAttack;
        animator.Play("attack");
        var (from, to) = (Node.Position, target.Position);
        // The drawing faces left, so the angle is taken from the target back to the bee: a bee
        // straight to the right of it gets 0. A mirrored bee coming from the left gets 180 from
        // Atan2, and the added 180 makes it level again.
        body.Angle = float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, from.X - to.X)) + (headingLeft ? 0 : 180);
        StartRoutine(Tween.Over(attackTime, t => Node.Position = Vector3.Lerp(from, to, t), Ease.In));
        if (contest.autoMode && contest.hasTeacher && Rng.Value < autoMode_onAttack_teacher)
            OnClicked();
        yield return Wait.Seconds(attackTime);
        Sting();
    }

    private void Fall()
    {
        animator.Play("die");
        var from = Node.Position;
        StartRoutine(Tween.Over(FallSeconds, t => Node.Position = from - t * FallDistance * Vector3.UnitY));
        StartRoutine(Tween.Rotate(body, body.Angle + FallSpin, FallSeconds));
        Node.Attach(new DestroyObject { time = RemovalSeconds });
    }
}
