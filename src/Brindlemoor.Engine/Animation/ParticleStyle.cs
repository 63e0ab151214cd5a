namespace Brindlemoor.Engine.Animation;

/// <summary>How an emitter's particles are born, move and fade. Lengths are in the node's units, angles in degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Sprite paths; each particle takes one at random.</summary>
    public required IReadOnlyList<string> Sprites { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles born at once on each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box around the node in which they are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.8f, 1.2f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>0 is right and 90 up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Scale { get; init; } = (1, 1);

    /// <summary>Degrees a second. Spinning particles start at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The scale at the end of a life, as a share of that at its start.</summary>
    public float EndScale { get; init; } = 1;

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost; 0 keeps it.</summary>
    public float Drag { get; init; }

    /// <summary>How far they swing from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Shares of a life.</summary>
    public float FadeIn { get; init; } = 0.1f;

    public float FadeOut { get; init; } = 0.35f;

    public bool Additive { get; init; }
}
