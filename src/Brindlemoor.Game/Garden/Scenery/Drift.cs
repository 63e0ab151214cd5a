namespace Brindlemoor.Game.Garden;

/// <summary>Carries a cloud across the sky, and round again. The speed is in art units a second.</summary>
public sealed class Drift(float speed) : Component
{
    private const float Reach = 1400;

    protected override void Update()
    {
        float x = Node.Offset.X + speed * Time.Delta;
        Node.Offset = Node.Offset with { X = x > Reach ? -Reach : x };
    }
}
