namespace Brindlemoor.Engine.Scenes;

/// <summary>A piece of behaviour on a node. The callbacks run in the order in which they are declared here.</summary>
public abstract partial class Component : IHasNode
{
    private bool enabled = true;
    private bool awake;
    private bool started;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsListedForUpdates { get; set; }

    internal bool IsUpdating => IsRunning && started;

    /// <summary>Removes this component alone; <c>Node.Destroy()</c> removes the whole object.</summary>
    public void Remove()
    {
        End();
        Node.Detach(this);
    }

    /// <summary>Once, when the scene or spawn is complete, also on a hidden node.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs before any component of the same build wakes. False gives the component up.</summary>
    internal virtual bool Claim() => true;

    internal virtual void Release() { }

    internal void Wake()
    {
        if (IsDestroyed)
            return;
        LifeCycle.Guard(static c => c.Awake(), this);
        awake = true;
    }

    internal void RunStart()
    {
        if (!IsRunning || started)
            return;
        started = true;
        LifeCycle.Guard(static c => c.Start(), this);
    }

    internal void RunUpdate() => LifeCycle.Guard(static c => c.Update(), this);

    internal void RunLateUpdate() => LifeCycle.Guard(static c => c.LateUpdate(), this);

    internal void RefreshRunning()
    {
        if (!awake)
            return;
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();

        bool wanted = enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (wanted == IsRunning)
            return;
        IsRunning = wanted;
        if (wanted)
        {
            LifeCycle.Enlist(this, needsStart: !started);
            LifeCycle.Guard(static c => c.OnEnable(), this);
        }
        else
        {
            LifeCycle.Guard(static c => c.OnDisable(), this);
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshRunning();
        StopAllRoutines();
        if (awake)
            LifeCycle.Guard(static c => c.OnDestroy(), this);
        Release();
    }
}
