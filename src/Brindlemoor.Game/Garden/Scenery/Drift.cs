namespace Brindlemoor.Game.Garden;

/// <summary>Carries a cloud across the sky, and round again. The speed is in art units a second.</summary>
public sealed class Drift(Image cloud, float speed) : Component
{
    // It melts away before the tall trees at the sides, which are painted on the same flat as the sky behind it.
    private const float Reach = 720;
    private const float Melting = 130;

    protected override void Update()
    {
        float x = Node.Offset.X + speed * Time.Delta;
        Node.Offset = Node.Offset with { X = x > Reach ? -Reach : x };
        cloud.Alpha = Math.Clamp((Reach - Math.Abs(x)) / Melting, 0, 1);
    }
}
