/*
 * Builds the hidden particle nodes of a season, one that lasts and one that gusts, and hands them
 * to the caller to show. Both methods start from StyleOf, which derives each season's look from
 * Falling, so a change to Falling reaches whatever a season or the flurry does not override.
 * Nothing is kept between calls.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>Petals, seeds, leaves and snow, in the units of a flat that covers the view. Each effect starts hidden.</summary>
public static class SeasonEffects
{
    private static readonly ParticleStyle Falling = new()
    {
        Sprites = ["fx/petal"],
        Rate = 1.6f,
        Area = new Vector2(2100, 900),
        Life = (5, 8),
        Speed = (45, 85),
        Direction = (-70, -40),
        Scale = (0.4f, 0.7f),
        Spin = (-70, 70),
        Sway = 24,
        FadeIn = 0.15f,
        FadeOut = 0.25f,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Falling,
    /// which it copies.
    /// </summary>
    private static readonly ParticleStyle Fireflies = Falling with
    {
        Sprites = ["fx/firefly"],
        Speed = (10, 30),
        Direction = (0, 360),
        Life = (3, 5),
        FadeIn = 0.4f,
    };

    /// <summary>A few things in the air, for as long as it is shown.</summary>
    public static Node AddLasting(Node flat, SeasonType season)
    {
        var effect = flat.Add($"{season} air").Hidden();
        effect.AddParticles("falling", StyleOf(season)).At(-100, 140);
        if (season == SeasonType.summer)
            effect.AddParticles("fireflies", Fireflies).At(0, -100);
        if (season is SeasonType.spring or SeasonType.summer)
        {
            effect.AddImage("fx/butterfly").At(-480, 10).Scaled(0.62f).With(new Flutter(23));
            effect.AddImage("fx/butterfly").At(470, -130).Scaled(0.7f).With(new Flutter(31));
        }
        return effect;
    }

    /// <summary>A gust of the same, each time it is shown.</summary>
    public static Node AddFlurry(Node flat, SeasonType season)
    {
        // Of the values set in this class, only Sprites, Sway and the two fades still come from
        // the season here. Winter's Rate of 5, for example, becomes 34.
        var gust = StyleOf(season) with
        {
            Rate = 34,
            Duration = 2.5f,
            Area = new Vector2(2000, 1000),
            Life = (2.5f, 4),
            Speed = (200, 380),
            Direction = (-40, -12),
            Scale = (0.5f, 1),
            Spin = (-200, 200),
        };
        return flat.AddParticles($"{season} flurry", gust).At(-420, 200).Hidden().Node;
    }

    /// <summary>
    /// Spring has no arm of its own and gets the plain petals of Falling, as would a value outside
    /// the enum.
    /// </summary>
    private static ParticleStyle StyleOf(SeasonType season) => season switch
    {
        SeasonType.winter =>
            Falling with { Sprites = ["fx/snowflake"], Rate = 5, Direction = (-100, -75), Scale = (0.3f, 0.65f) },
        SeasonType.summer => Falling with { Sprites = ["fx/dandelion", "fx/leaf_green"], Rate = 0.8f, Direction = (-25, 10) },
        SeasonType.autumn => Falling with { Sprites = ["fx/leaf_autumn"], Scale = (0.55f, 0.85f) },
        _ => Falling,
    };
}
