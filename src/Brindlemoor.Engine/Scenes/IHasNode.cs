namespace Brindlemoor.Engine.Scenes;

/// <summary>A node, or something that stands on one. Lets the layout helpers chain on both.</summary>
public interface IHasNode
{
    Node Node { get; }
}
