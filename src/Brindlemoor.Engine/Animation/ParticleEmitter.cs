/*
 * Keeps a list of live particles and moves, retires and draws them. Play adds the burst and sets
 * emittingFor, the seconds of steady births still to come. Update then ages and moves the
 * particles, drops the expired, adds the births that are due and reports the end. Draw works out
 * fade, size and sway from each particle's age and changes nothing. Hiding the node stops the
 * births and empties the list.
 */
using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Animation;

/// <summary>Small sprites that fly about in the plane of their node. It plays each time it is shown.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private readonly List<Particle> particles = [];
    private readonly Sprite?[] sprites = [.. style.Sprites.Select(Art.Get)];

    // Its own generator: how things look must not change what the game draws by lot.
    private readonly Random random = new(HashCode.Combine(Time.Frame, style.Burst, made++));
    /// <summary>
    /// Sets apart the seeds of emitters with equal bursts that are made in the same frame.
    /// </summary>
    private static int made;
    private float emittingFor;
    private float owed;

    public bool PlaysOnShow { get; init; } = true;

    /// <summary>Called when the last particle is gone and no more will come; a one-shot effect removes itself here.</summary>
    public Action? Finished { get; set; }

    public bool Paused { get; set; }

    public bool IsPlaying => emittingFor > 0 || particles.Count > 0;

    public void Play()
    {
        Paused = false;
        // Without a rate this must be 0, or the endless default Duration would keep a burst-only
        // effect playing for ever.
        emittingFor = style.Rate > 0 ? style.Duration : 0;
        for (int i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>Emits no more; those in the air live on.</summary>
    public void Stop() => emittingFor = 0;

    protected override void OnEnable()
    {
        if (PlaysOnShow)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void Update()
    {
        if (Paused || !IsPlaying)
            return;
        float seconds = Time.Delta;
        // Goes by reference to change the structs in place; the list may not grow or shrink until
        // the loop is over.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // Dividing slows a particle without ever turning it back, however long the frame: drag
            // 2 over 0.5 s halves the speed.
            particle.Velocity = (particle.Velocity + style.Gravity * seconds) / (1 + style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        // The fraction left in owed carries over: at 30 a second and 60 frames a second, one is
        // born every other frame. The clamp counts only the part of the frame before emission
        // ends.
        for (owed += style.Rate * Math.Clamp(emittingFor, 0, seconds); owed >= 1; owed--)
            Emit();
        emittingFor -= seconds;
        if (!IsPlaying)
            Finished?.Invoke();
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (particle.Sprite is null)
                continue;
            float t = particle.Age / particle.Life;
            float alpha = Math.Min(Share(t, style.FadeIn), Share(1 - t, style.FadeOut));
            float sway = style.Sway * MathF.Sin(particle.Phase + 2 * particle.Age);
            var place = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, style.EndScale, t))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position + new Vector2(sway, 0));
            painter.DrawSprite(particle.Sprite, place, (particle.Color * Color).Faded(alpha), style.Additive);
        }

        // The test also keeps a fade of 0 from dividing by zero. With FadeIn 0.1, a particle at
        // 0.05 of its life has alpha 0.5.
        static float Share(float value, float of) => value >= of ? 1 : value / of;
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(style.Direction)));
        particles.Add(new Particle
        {
            Sprite = sprites[random.Next(sprites.Length)],
            Color = style.Colors[random.Next(style.Colors.Count)],
            Position = style.Area * new Vector2(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Between(style.Speed),
            Life = Between(style.Life),
            Scale = Between(style.Scale),
            Spin = Between(style.Spin),
            Angle = style.Spin == default ? 0 : Between((0, 360)),
            Phase = Between((0, MathF.Tau)),
        });
    }

    private float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    private struct Particle
    {
        public Sprite? Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Angle, Spin, Phase;
    }
}
