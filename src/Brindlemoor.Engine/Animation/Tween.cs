namespace Brindlemoor.Engine.Animation;

/// <summary>Changes over game time, as steps for <c>StartRoutine</c> or <c>Wait.For</c>.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> with 0 at once, with the share that has passed each frame, and last with 1.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply, Func<float, float>? ease = null)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            float t = elapsed / seconds;
            apply(ease?.Invoke(t) ?? t);
            yield return Wait.Frame;
        }
        apply(ease?.Invoke(1) ?? 1);
    }

    public static IEnumerator<Wait> Value(float from, float to, float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        Over(seconds, t => apply(float.Lerp(from, to, t)), ease);

    /// <summary>Moves the node's <see cref="Node.Position"/> along a smooth curve from where it is through the points.</summary>
    public static IEnumerator<Wait> Path(Node node, IEnumerable<Vector3> points, float seconds, Func<float, float>? ease = null)
    {
        Vector3[] path = [node.Position, .. points];
        return Over(seconds, t => node.Position = PointOn(path, t), ease);
    }

    /// <summary>Turns the node from its angle to another, in degrees.</summary>
    public static IEnumerator<Wait> Rotate(Node node, float angle, float seconds, Func<float, float>? ease = null) =>
        Value(node.Angle, angle, seconds, value => node.Angle = value, ease);

    private static Vector3 PointOn(Vector3[] path, float share)
    {
        float along = share * (path.Length - 1);
        int i = Math.Clamp((int)along, 0, Math.Max(0, path.Length - 2));
        float t = along - i;
        var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 At(int index) => path[Math.Clamp(index, 0, path.Length - 1)];
    }
}
