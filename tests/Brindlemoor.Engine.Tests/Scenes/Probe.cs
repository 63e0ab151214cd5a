/*
 * Makes the order of a component's life-cycle callbacks visible by appending its name and the
 * callback to a list that several probes can share.
 */
namespace Brindlemoor.Engine.Tests;

/// <summary>Writes its callbacks into a shared journal.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public Action? WhenUpdated { get; init; }

    protected override void Awake() => journal.Add($"{name} wake");

    protected override void OnEnable() => journal.Add($"{name} enable");

    protected override void Start() => journal.Add($"{name} start");

    protected override void Update()
    {
        // Written before the hook runs, so the entry is there even when WhenUpdated throws.
        journal.Add($"{name} update");
        WhenUpdated?.Invoke();
    }

    protected override void LateUpdate() => journal.Add($"{name} late");

    protected override void OnDisable() => journal.Add($"{name} disable");

    protected override void OnDestroy() => journal.Add($"{name} destroy");
}
