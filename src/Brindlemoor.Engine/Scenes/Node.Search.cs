namespace Brindlemoor.Engine.Scenes;

// Finding nodes and components, and sending messages. Hidden nodes are searched too; messages skip them.
public sealed partial class Node
{
    /// <summary>The first descendant of that name, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that has to be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or a descendant.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Every such component on this node and its descendants, in tree order.</summary>
    public List<T> GetAllBelow<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>Delivers a message to this node's components that implement <typeparamref name="T"/>.</summary>
    public void Send<T>(Action<T> message) where T : class
    {
        for (int i = 0; i < components.Count && ActiveInHierarchy; i++)
        {
            if (components[i] is T handler)
                LifeCycle.Guard(message, handler);
        }
    }

    /// <summary>Delivers a message here and then to each ancestor.</summary>
    public void SendUp<T>(Action<T> message) where T : class
    {
        Send(message);
        Parent?.SendUp(message);
    }

    /// <summary>Delivers a message here and then to every descendant.</summary>
    public void SendDown<T>(Action<T> message) where T : class
    {
        Send(message);
        foreach (var child in children.ToArray())
            child.SendDown(message);
    }

    private void Collect<T>(List<T> found) where T : class
    {
        found.AddRange(components.OfType<T>());
        foreach (var child in children)
            child.Collect(found);
    }
}
