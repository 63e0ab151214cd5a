/*
 * Builds the effects that AnimalEventMaker spawns when a courtship or an invention is decided. The
 * love and explosion templates play their sound while they are being built, so spawning code needs
 * no sound call of its own. The two invention results share one builder and differ in picture and
 * aura. Lasting times each effect and destroys it at the end.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>How a love event and an invention turn out. All stand on the ground and remove themselves.</summary>
public static class EventEffects
{
    private const float HeartHeight = 290;

    public static readonly Template<Node> LoveSuccess = OneShot.Effect("FX/Event/Event_LoveSuccess", effect =>
    {
        SoundManager.instance.PlayFx("fx_perfect");
        effect.AddParticles("burst", Effects.Hearts with { Burst = 16, Direction = (0, 360), Speed = (200, 420) })
            .At(0, HeartHeight);
        effect.AddParticles("hearts", Effects.Hearts with { Burst = 0, Rate = 8, Duration = 2.6f, Area = new Vector2(320, 40) })
            .At(0, 160);
        var heart = effect.AddImage("icons/heart", 150).At(0, HeartHeight);
        // The spring stops changing after 0.35 s; the small wave added to it keeps the heart
        // beating until the end.
        effect.Lasting(4, seconds => heart.Scaled(OneShot.Spring(seconds) + 0.07f * Ease.Wave(2 * seconds)));
    });

    public static readonly Template<Node> LoveFail = OneShot.Effect("FX/Event/Event_LoveFail", effect =>
    {
        SoundManager.instance.PlayFx("fx_miss");
        var heart = Art.BuildPuppet(effect.Add("heart"), "fx/heart_broken");
        var (left, right) = (heart.Find("left")!, heart.Find("right")!);
        effect.Lasting(2.6f, seconds =>
        {
            // The heart hangs at 290 until 1.4 s and then sinks to 170, fading over the last 0.4
            // s.
            heart.Scaled(OneShot.Spring(seconds)).At(0, Ease.Keys(seconds, (1.4f, HeartHeight), (2.6f, 170)));
            // The halves stay joined until 0.6 s, snap 16 degrees apart from upright by 0.8 s and
            // sag on to 34. The right half mirrors the left.
            left.Angle = Ease.Keys(seconds, (0.6f, 0), (0.8f, 16), (2.6f, 34));
            right.Angle = -left.Angle;
        });
    });

    public static readonly Template<Node> InventExplosion = OneShot.Effect("FX/Event/Event_Invent_Explosion", effect =>
    {
        SoundManager.instance.PlayFx("fx_gagContest_smash");
        var smoke = Effects.Puff with { Burst = 22, Speed = (150, 620), Scale = (1.1f, 1.9f), Life = (0.7f, 1.3f) };
        effect.AddParticles("smoke", smoke).At(0, 90);
        effect.AddParticles("sparks", Effects.Sparkles with { Speed = (400, 900) }).At(0, 90);
        effect.Lasting(1.6f);
    });

    public static readonly Template<Node> GiftBox =
        Invention("Items/giftBox", "icons/gift", Effects.Twinkle with { Area = new Vector2(150) });

    public static readonly Template<Node> Poop = Invention("Items/poop", "fx/poop", new ParticleStyle
    {
        Sprites = ["fx/puff"],
        Colors = [Palette.Green.Faded(0.6f)],
        Rate = 3,
        Area = new Vector2(60, 10),
        Speed = (60, 90),
        Direction = (85, 95),
        Scale = (0.25f, 0.45f),
        Sway = 12,
    });

    private static Template<Node> Invention(string path, string sprite, ParticleStyle aura) => OneShot.Effect(path, effect =>
    {
        var thing = effect.Add("thing");
        thing.AddImage(sprite, 115).At(0, 45);
        thing.AddParticles("aura", aura).At(0, 70);
        // The 0.2 s delay keeps the thing at scale 0 while the explosion spawned with it bursts;
        // it is full size at 0.55 s. Min ends the hop at 0.9 s, so it then rests for the remaining
        // time.
        effect.Lasting(7, seconds =>
            thing.Scaled(OneShot.Spring(seconds - 0.2f)).At(0, 70 * Ease.Arc(Math.Min(1, seconds / 0.9f))));
    }, WorldLayer.Standing);
}
