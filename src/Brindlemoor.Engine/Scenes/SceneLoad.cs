namespace Brindlemoor.Engine.Scenes;

/// <summary>A scene that is being prepared in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which all is prepared and only the activation is left.</summary>
    public const float ReadyProgress = 0.9f;

    private int prepared;

    internal SceneLoad(SceneDefinition scene, bool inBackground)
    {
        Scene = scene;
        if (inBackground)
            Work = Task.WhenAll(scene.Preparations.Select(step => Task.Run(() => Prepare(step))));
    }

    /// <summary>While false, the scene waits at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1 : Work.IsCompleted ? ReadyProgress : ReadyProgress * prepared / (Scene.Preparations.Count + 1);

    internal SceneDefinition Scene { get; }

    internal Task Work { get; } = Task.CompletedTask;

    private void Prepare(Action step)
    {
        step();
        Interlocked.Increment(ref prepared);
    }
}
