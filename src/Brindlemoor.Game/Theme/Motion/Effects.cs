/*
 * Holds ready-made particle styles and two ways to play them. AddParticles leaves a named emitter
 * on a child node, to be shown again and again, while PlayOnce makes a node for a single run and
 * destroys it at the end. The styles are plain settings; the emitter does the moving.
 */
namespace Brindlemoor.Game.Theme;

/// <summary>The particle effects that many screens share, in art units.</summary>
public static class Effects
{
    public static readonly ParticleStyle Sparkles = new()
    {
        Sprites = ["fx/sparkle", "fx/star"],
        Burst = 14,
        Speed = (180, 460),
        Drag = 3,
        Life = (0.5f, 0.9f),
        Scale = (0.4f, 0.9f),
        Spin = (-160, 160),
        EndScale = 0.3f,
    };

    /// <summary>
    /// Unlike the other styles here it sets a Rate and no Burst, so sparkles keep coming.
    /// </summary>
    public static readonly ParticleStyle Twinkle = new()
    {
        Sprites = ["fx/sparkle"],
        Rate = 6,
        Area = new Vector2(220),
        Scale = (0.35f, 0.8f),
        FadeIn = 0.4f,
    };

    /// <summary>
    /// The directions, 15 to 165 degrees, point upward against a downward gravity, so the pieces
    /// rise, spread and then fall.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Sprites = ["fx/confetti"],
        Colors = [Palette.Red, Palette.Gold, Palette.Teal, Palette.Pink, Palette.Blue, Palette.Plum],
        Burst = 60,
        Area = new Vector2(400, 20),
        Speed = (350, 950),
        Direction = (15, 165),
        Gravity = new Vector2(0, -700),
        Drag = 2,
        Life = (1.6f, 2.6f),
        Scale = (0.5f, 0.9f),
        Spin = (-400, 400),
    };

    public static readonly ParticleStyle Hearts = new()
    {
        Sprites = ["fx/heart"],
        Burst = 8,
        Area = new Vector2(90, 40),
        Speed = (110, 240),
        Direction = (50, 130),
        Drag = 1,
        Sway = 10,
        Life = (0.9f, 1.4f),
        Scale = (0.45f, 0.9f),
    };

    public static readonly ParticleStyle Puff = new()
    {
        Sprites = ["fx/puff"],
        Burst = 9,
        Speed = (140, 300),
        Drag = 4,
        Life = (0.4f, 0.7f),
        Scale = (0.6f, 1),
        EndScale = 1.4f,
        FadeOut = 0.7f,
    };

    extension(Node parent)
    {
        /// <summary>An emitter that plays each time it is shown.</summary>
        public ParticleEmitter AddParticles(string name, ParticleStyle style) => parent.Add(name).Attach(new ParticleEmitter(style));

        /// <summary>Plays an effect once, in front of the world or in its place on a canvas; it then removes itself.</summary>
        public Node PlayOnce(ParticleStyle style)
        {
            var node = parent.AddBillboard("effect", WorldLayer.Effects);
            // The node is made first so that its own Destroy can serve as the callback; without
            // that, each play would leave a spent node under the parent.
            return node.With(new ParticleEmitter(style) { Finished = node.Destroy });
        }
    }
}
