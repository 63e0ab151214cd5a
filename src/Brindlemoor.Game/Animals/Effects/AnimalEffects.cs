/*
 * Builds the effect templates for a single animal: a level gained, a quest done and the two moods.
 * OneShot.Effect wraps a callback that fills a node with particles, pictures and text. The
 * level-up and quest effects then call Lasting, which runs their clock and destroys them; the
 * moods skip that call, so whoever spawns one must end it. Callers use LevelUp directly or look a
 * template up through Named.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>The effects on a single animal. The two moods last until they are destroyed; the others remove themselves.</summary>
public static class AnimalEffects
{
    public static readonly Template<Node> LevelUp = OneShot.Effect("levelUp", effect =>
    {
        var ring = effect.AddImage("fx/ring");
        effect.AddParticles("rising", new ParticleStyle
        {
            Sprites = ["fx/star", "fx/sparkle"],
            Rate = 22,
            Duration = 2.2f,
            Area = new Vector2(230, 20),
            Speed = (200, 380),
            Direction = (86, 94),
            Scale = (0.35f, 0.8f),
            Spin = (-120, 120),
        });
        effect.AddParticles("burst", Effects.Sparkles).At(0, 130);
        var words = effect.AddText("animalEffect_levelUp", TextStyle.Title.OverArt with { Color = Palette.Gold });
        effect.Lasting(3.4f, seconds =>
        {
            // Restarts the ring every 0.8 s: at 2 s the remainder is 0.4, so swell is 0.5. The
            // colour has faded out as swell nears 1, which hides the jump back to the small ring.
            float swell = seconds % 0.8f / 0.8f;
            ring.Node.Scale = new Vector2(1, 0.35f) * (1 + 3 * Ease.Out(swell));
            ring.Color = Palette.Gold.Faded(1 - swell);
            words.At(0, 290 + 18 * seconds).Scaled(OneShot.Spring(seconds));
        });
    });

    private static readonly Template<Node> QuestSuccess = OneShot.Effect("QuestSucces", effect =>
    {
        effect.AddParticles("confetti", Effects.Confetti with { Burst = 30, Area = new Vector2(60, 20), Speed = (250, 650) });
        effect.AddParticles("hearts", Effects.Hearts with { Rate = 4, Duration = 1.5f });
        effect.Lasting(3);
    });

    private static readonly ParticleStyle Joy = new()
    {
        Sprites = ["fx/heart", "fx/sparkle", "fx/note"],
        Rate = 2.5f,
        Area = new Vector2(210, 60),
        Speed = (30, 60),
        Direction = (80, 100),
        Life = (1.4f, 2),
        Scale = (0.35f, 0.6f),
        Sway = 10,
    };

    private static readonly Template<Node> HappyBuf =
        OneShot.Effect("HappyBuf", effect => effect.AddParticles("joy", Joy).At(0, -70));

    private static readonly Template<Node> UnHappyBuf = OneShot.Effect("UnHappyBuf", effect => AddRainCloud(effect).At(0, 30));

    /// <summary>
    /// Single throws when no template has the name or when two share it, so the names above must
    /// stay unique.
    /// </summary>
    public static Template<Node> Named(string name) =>
        new[] { LevelUp, QuestSuccess, HappyBuf, UnHappyBuf }.Single(fx => fx.Name == name);

    /// <summary>
    /// Returns the cloud's own node, so that the caller moves the drops and the picture together.
    /// </summary>
    private static Node AddRainCloud(Node parent)
    {
        var cloud = parent.Add("rain");
        cloud.AddParticles("drops", new ParticleStyle
        {
            Sprites = ["fx/drop"],
            Rate = 7,
            Area = new Vector2(70, 0),
            Speed = (120, 160),
            Direction = (270, 270),
            Life = (0.5f, 0.7f),
            Scale = (0.3f, 0.45f),
        });
        cloud.AddImage("fx/rain_cloud", 100).With(new Bob(6, 0, 2.6f));
        return cloud;
    }
}
