namespace Brindlemoor.Game.Economy;

/// <summary>One flying reward: a picture, its amount and a trail of sparkles.</summary>
public sealed class RewardDrop : Component
{
    private const float AfterglowSeconds = 1;

    /// <summary>Hidden at first; it pops up when shown.</summary>
    public required Node Face { get; init; }

    public required Image Picture { get; init; }

    public required Label Amount { get; init; }

    public required ParticleEmitter Trail { get; init; }

    /// <summary>Ends in a sparkle and removes itself.</summary>
    public void Land()
    {
        Face.Hide();
        Trail.Stop();
        Node.AddParticles("landing", Effects.Sparkles with { Burst = 7, Speed = (100, 260) });
        Node.Attach(new DestroyObject { time = AfterglowSeconds });
    }
}
