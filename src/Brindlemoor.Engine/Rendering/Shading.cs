using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// The colour changes that a graphic inherits. All are linear, so they are folded into each draw and the full-screen
/// colour effects cost no extra pass.
/// </summary>
internal readonly record struct Shading(Color Tint, float Gray = 0, float Flash = 0, float Ramp = 0)
{
    private const float Steps = 64;
    private const int MostFilters = 512;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    // The ramp maps black to white onto these, like an old photograph.
    private static readonly Vector3 RampDark = new(0.27f, 0.16f, 0.1f);
    private static readonly Vector3 RampLight = new(1, 0.95f, 0.82f);
    private static readonly Dictionary<Shading, SKColorFilter> Filters = [];

    public static Shading None => new(Color.White);

    public Shading With(Group group)
    {
        float gray = group.Gray ? 1 : group.KeepsColor ? 0 : Gray;
        return new((Tint * group.Tint).Faded(group.Alpha), gray, Math.Max(Flash, group.Flash), Ramp);
    }

    public Color Apply(Color color)
    {
        var rgb = Apply(new Vector3(color.R, color.G, color.B));
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A * Tint.A);
    }

    /// <summary>The filter that does this to a picture, alpha aside; null when there is nothing to do.</summary>
    public SKColorFilter? ToFilter()
    {
        var key = new Shading(new Color(Round(Tint.R), Round(Tint.G), Round(Tint.B)), Round(Gray), Round(Flash), Round(Ramp));
        if (key == None)
            return null;
        if (Filters.TryGetValue(key, out var filter))
            return filter;
        if (Filters.Count >= MostFilters)
        {
            foreach (var old in Filters.Values)
                old.Dispose();
            Filters.Clear();
        }
        return Filters[key] = key.MakeFilter();
    }

    private static float Round(float value) => MathF.Round(value * Steps) / Steps;

    private Vector3 Apply(Vector3 rgb)
    {
        rgb = rgb * new Vector3(Tint.R, Tint.G, Tint.B) + new Vector3(Flash);
        float light = Vector3.Dot(rgb, Luminance);
        rgb = Vector3.Lerp(rgb, new Vector3(light), Gray);
        return Vector3.Lerp(rgb, Vector3.Lerp(RampDark, RampLight, light), Ramp);
    }

    private SKColorFilter MakeFilter()
    {
        var zero = Apply(Vector3.Zero);
        var (r, g, b) = (Apply(Vector3.UnitX) - zero, Apply(Vector3.UnitY) - zero, Apply(Vector3.UnitZ) - zero);
        float[] matrix =
        [
            r.X, g.X, b.X, 0, zero.X,
            r.Y, g.Y, b.Y, 0, zero.Y,
            r.Z, g.Z, b.Z, 0, zero.Z,
            0, 0, 0, 1, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
