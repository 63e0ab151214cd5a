namespace Brindlemoor.Engine.Animation;

/// <summary>A named state of an <see cref="Animator"/>.</summary>
/// <param name="Length">Seconds at speed 1.</param>
/// <param name="Pose">Sets the animated nodes for a time from 0 to 1.</param>
public sealed record AnimationClip(string Name, float Length, Action<float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows a clip that does not loop; without one the last pose holds.</summary>
    public string? Next { get; init; }

    /// <summary>Calls at seconds from the clip's start, in order of time, made on every loop.</summary>
    public IReadOnlyList<(float Time, Action Call)> Events { get; init; } = [];
}
