namespace Brindlemoor.Game.Animals;

/// <summary>Effects that play one animation and then remove themselves.</summary>
public static class OneShot
{
    /// <param name="effect">The effect's root.</param>
    /// <param name="seconds">Its life.</param>
    /// <param name="pose">Called with the seconds that have passed.</param>
    /// <param name="fade">The seconds at the end over which it fades away.</param>
    public static Node Lasting(this Node effect, float seconds, Action<float>? pose = null, float fade = 0.4f)
    {
        var group = effect.Attach(new Group());
        var clip = new AnimationClip("play", seconds, Pose) { Events = [(seconds, effect.Destroy)] };
        return effect.With(new Animator(clip) { DefaultState = clip.Name });

        void Pose(float t)
        {
            group.Alpha = Math.Min(1, (1 - t) * seconds / fade);
            pose?.Invoke(t * seconds);
        }
    }

    /// <summary>An effect drawn in art units in front of the animals, wherever it is hung.</summary>
    public static Template<Node> Effect(string path, Action<Node> build, int layer = WorldLayer.Effects) => new(path, node =>
    {
        build(node.With(new Billboard { Layer = layer, Unlit = layer >= WorldLayer.Effects }));
        return node;
    });

    /// <summary>Springs from 0 to 1 in the first moments of an effect.</summary>
    public static float Spring(float seconds) => Ease.OutBack(Math.Clamp(seconds / 0.35f, 0, 1));
}
