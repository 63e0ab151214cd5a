/*
 * Moves, tilts and flaps a butterfly from the clock alone, around the offset and scale noted in
 * Awake, so later changes to either are overwritten by the next Update.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>Flies a butterfly in wide loops around the place where it is put.</summary>
public sealed class Flutter(float loopSeconds) : Component
{
    private const float WingBeats = 3.2f;
    private static readonly Vector2 Reach = new(330, 110);

    private Vector2 home;
    private float size;

    protected override void Awake() => (home, size) = (Node.Offset, Node.Scale.Y);

    protected override void Update()
    {
        float loop = Time.Now / loopSeconds, beat = Ease.Wave(Time.Now * WingBeats + loop);
        Node.Offset = home + Reach * new Vector2(Ease.Wave(loop), Ease.Wave(2.3f * loop) + 0.15f * Ease.Wave(17 * loop));
        // Runs a quarter loop ahead of the sideways swing, so the tilt goes with the direction of
        // flight.
        Node.Angle = -25 * Ease.Wave(loop + 0.25f);
        Node.Scale = size * new Vector2(0.7f + 0.3f * beat, 1);
    }
}
