namespace Brindlemoor.Engine.Animation;

/// <summary>Plays named clips on two layers; the second poses after the first. It starts over whenever its node is shown.</summary>
public sealed class Animator(params IEnumerable<AnimationClip> clips) : Component
{
    private readonly Dictionary<string, AnimationClip> clips = clips.ToDictionary(clip => clip.Name);
    private readonly Layer[] layers = [new(), new()];
    private bool wasHidden = true;

    /// <summary>The state that the first layer plays on each show.</summary>
    public string? DefaultState { get; init; }

    /// <summary>Puts the animated nodes at rest before the clips pose them, so that clips can add to each other.</summary>
    public Action? Rest { get; init; }

    public float Speed { get; set; } = 1;

    public AnimationClip Clip(string name) =>
        clips.GetValueOrDefault(name) ?? throw new ArgumentException($"{Node} has no clip \"{name}\".", nameof(name));

    public string? CurrentState(int layer = 0) => layers[layer].Clip?.Name;

    /// <summary>The loops played of the current clip: 0.5 is the middle of the first.</summary>
    public float NormalizedTime(int layer = 0) => layers[layer] is { Clip: not null } state ? state.Loops + state.Progress : 0;

    /// <summary>Starts the state, also when it is the current one.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        layers[layer].Begin(Clip(state), normalizedTime);
        wasHidden &= !Node.ActiveInHierarchy;
        Pose();
    }

    /// <summary>Empties both layers and plays the default state.</summary>
    public void Rebind()
    {
        layers[0].Begin(DefaultState is null ? null : Clip(DefaultState), 0);
        layers[1].Begin(null, 0);
        Pose();
    }

    protected override void OnEnable()
    {
        if (wasHidden)
            Rebind();
        wasHidden = false;
    }

    protected override void OnDisable() => wasHidden = !Node.ActiveInHierarchy;

    protected override void Update()
    {
        foreach (var layer in layers)
            Advance(layer, Time.Delta * Speed);
        Pose();
    }

    private void Advance(Layer layer, float seconds)
    {
        layer.Seconds += seconds;
        while (layer.Clip is { } clip)
        {
            int run = layer.Run;
            while (layer.NextEvent < clip.Events.Count && clip.Events[layer.NextEvent].Time <= layer.Seconds)
            {
                LifeCycle.Guard(clip.Events[layer.NextEvent++].Call);
                if (layer.Run != run || !IsRunning)
                    return;
            }

            float beyond = layer.Seconds - clip.Length;
            if (beyond < 0)
                return;
            if (clip.Loops && clip.Length > 0)
            {
                layer.Loops++;
                layer.NextEvent = 0;
            }
            else if (clip.Next is { } next)
            {
                layer.Begin(Clip(next), 0);
            }
            else
            {
                layer.Seconds = clip.Length;
                return;
            }
            layer.Seconds = beyond;
        }
    }

    private void Pose()
    {
        Rest?.Invoke();
        foreach (var layer in layers)
            layer.Clip?.Pose?.Invoke(layer.Progress);
    }

    private sealed class Layer
    {
        public AnimationClip? Clip;
        public float Seconds;
        public int Loops;
        public int NextEvent;

        /// <summary>Counts the starts, to notice an event that plays another state.</summary>
        public int Run;

        /// <summary>From 0 to 1 through the clip; a clip of no length is over as soon as it starts.</summary>
        public float Progress => Clip is { Length: > 0 } clip ? Math.Min(1, Seconds / clip.Length) : 1;

        public void Begin(AnimationClip? clip, float normalizedTime)
        {
            Clip = clip;
            Seconds = normalizedTime * (clip?.Length ?? 0);
            Loops = NextEvent = 0;
            Run++;
            while (clip is not null && NextEvent < clip.Events.Count && clip.Events[NextEvent].Time < Seconds)
                NextEvent++;
        }
    }
}
