namespace Brindlemoor.Engine.Animation;

/// <summary>Easing curves from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Up to 1 at the middle and back to 0, like a throw.</summary>
    public static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>One full swing between -1 and 1 for each whole <paramref name="t"/>.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>A smooth curve through key frames, which are in order of time; flat before the first and after the last.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (t <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t < to.Time)
                return float.Lerp(from.Value, to.Value, InOut((t - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
