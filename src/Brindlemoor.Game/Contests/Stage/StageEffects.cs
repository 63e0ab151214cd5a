/*
 * Derives the stage's bursts from the shared particle styles and plays them under the scene's
 * root, so a burst stays where it began when the animal moves on.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The bursts that answer what happens on a stage.</summary>
public static class StageEffects
{
    public static readonly ParticleStyle Confetti = Effects.Confetti with { Burst = 40, Area = new Vector2(120, 20) };
    public static readonly ParticleStyle Dust = Effects.Puff with { Burst = 4, Direction = (0, 180), Scale = (0.35f, 0.6f) };

    public static void Play(ParticleStyle style, Vector3 position) => SceneManager.Root.PlayOnce(style).Position = position;
}
