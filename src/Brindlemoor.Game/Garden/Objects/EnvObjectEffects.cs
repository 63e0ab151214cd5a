/*
 * Defines the particle bursts for removing and levelling up an object. Despawn spawns Removal
 * itself, while LevelUp is reached through the overlay's effect list under its name, "levelUp".
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The one-shot effects of garden objects. Each removes itself.</summary>
public static class EnvObjectEffects
{
    public static readonly Template<Node> Removal = OneShot("removal", Effects.Puff with { Burst = 18, Area = new Vector2(200) });

    public static readonly Template<Node> LevelUp = OneShot("levelUp", new ParticleStyle
    {
        Sprites = ["fx/star", "fx/sparkle"],
        Rate = 26,
        Duration = 2.2f,
        Area = new Vector2(280, 40),
        Direction = (85, 95),
        Speed = (220, 420),
        Scale = (0.5f, 1),
        Spin = (-140, 140),
    });

    /// <summary>
    /// The emitter destroys its own node when finished, so callers can spawn an effect and forget
    /// it.
    /// </summary>
    private static Template<Node> OneShot(string name, ParticleStyle style) => new(name, node =>
        node.With(new Billboard { Layer = WorldLayer.Effects, Unlit = true })
            .With(new ParticleEmitter(style) { Finished = node.Destroy }));
}
