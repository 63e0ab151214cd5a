namespace Brindlemoor.Engine.Scenes;

/// <summary>A recipe for an object that is made many times, such as a list row or an effect.</summary>
/// <param name="path">Names the template; its last segment names each copy.</param>
/// <param name="build">Fills the new node and returns what the caller works with.</param>
public sealed class Template<T>(string path, Func<Node, T> build)
{
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <inheritdoc cref="Node.Spawn"/>
    public T Spawn(Node parent) => parent.Spawn(Name, build);
}
