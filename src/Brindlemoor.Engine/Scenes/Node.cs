namespace Brindlemoor.Engine.Scenes;

/// <summary>A named object of the scene tree. It holds components and ordered children.</summary>
public sealed partial class Node : IHasNode
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    internal Node(string name, Node? parent)
    {
        Name = name;
        Parent = parent;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        parent?.children.Add(this);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>True while this node and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The node's own flag. Changing it enables or disables the components below at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActive();
        }
    }

    /// <summary>The place among the siblings; later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IHasNode.Node => this;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds an empty child.</summary>
    public Node Add(string name) => new(name, this);

    /// <summary>
    /// Builds a child as a whole: its components wake and are enabled, in the order of their attaching, when
    /// <paramref name="build"/> has returned. That happens under a hidden parent too, so the caller can fill it next.
    /// </summary>
    public T Spawn<T>(string name, Func<Node, T> build)
    {
        if (LifeCycle.IsBuilding)
            return build(Add(name));

        var child = new Node(name, this) { ActiveInHierarchy = true };
        try
        {
            return LifeCycle.Build(child, build);
        }
        finally
        {
            child.RefreshActive();
        }
    }

    /// <summary>Adds a component. It wakes at once, or with the rest while a scene or a spawn is being built.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        LifeCycle.Admit(component);
        return component;
    }

    /// <summary>Moves the node under another parent, as its last child.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        var position = Position;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
            Position = position;
        RefreshActive();
    }

    /// <summary>Disables and destroys everything below and leaves the parent, all at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActive();
        while (children.Count > 0)
            children[^1].DestroyAsChild();
        for (int i = components.Count - 1; i >= 0; i--)
            components[i].End();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[0].DestroyAsChild();
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    // A child whose own destruction is what led here must still leave the list.
    private void DestroyAsChild()
    {
        Destroy();
        Parent?.children.Remove(this);
    }

    private void RefreshActive()
    {
        bool wanted = active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (wanted == ActiveInHierarchy)
            return;

        // All flags first and callbacks after, so that a callback sees a settled tree and may change it.
        var affected = new List<Component>();
        SpreadActive(wanted, affected);
        foreach (var component in affected)
            component.RefreshRunning();
    }

    private void SpreadActive(bool value, List<Component> affected)
    {
        ActiveInHierarchy = value;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.active && !child.IsDestroyed)
                child.SpreadActive(value, affected);
        }
    }
}
