namespace Brindlemoor.Engine.Scenes;

/// <summary>A scene: the layouts and managers that it holds, in wake order. Each builds itself under the scene's root.</summary>
public sealed record SceneDefinition(string Name, IReadOnlyList<Action<Node>> Contents)
{
    /// <summary>Work that a background load does off the loop to make the scene open sooner. It must not touch the tree.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
