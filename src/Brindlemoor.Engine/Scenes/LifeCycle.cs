/*
 * Takes attached components through claiming, waking, enabling, starting and updating. Admit
 * awakens a component at once, or adds it to the list of the Build in progress, which is awakened
 * as one batch when the build function returns or throws. Enabling a component leads to Enlist,
 * which queues it for RunStarts and lists it for the two update passes.
 */
using System.Reflection;

namespace Brindlemoor.Engine.Scenes;

/// <summary>Wakes, starts and updates the components.</summary>
internal static class LifeCycle
{
    private static readonly Dictionary<Type, bool> HasUpdatesByType = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly List<Component> Updating = [];
    private static List<Component>? building;

    public static bool IsBuilding => building is not null;

    public static void Reset()
    {
        Unstarted.Clear();
        Updating.Clear();
        building = null;
    }

    /// <summary>Holds back the components that <paramref name="build"/> attaches, then wakes all and enables all.</summary>
    public static T Build<T>(Node root, Func<Node, T> build)
    {
        List<Component> made = building = [];
        try
        {
            return build(root);
        }
        finally
        {
            // Cleared first, so that a component attached by a callback during Awaken wakes at
            // once instead of changing the list being iterated.
            building = null;
            Awaken(made);
        }
    }

    public static void Admit(Component component)
    {
        if (building is null)
            Awaken([component]);
        else
            building.Add(component);
    }

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            Unstarted.Enqueue(component);
        // A component disabled and enabled again before the pruning is still listed; the flag
        // keeps it from being updated twice.
        if (component.IsListedForUpdates || !HasUpdates(component.GetType()))
            return;
        component.IsListedForUpdates = true;
        Updating.Add(component);
    }

    public static void RunStarts()
    {
        // Draining until empty also starts components that a Start callback enables.
        while (Unstarted.TryDequeue(out var component))
            component.RunStart();
    }

    public static void RunUpdates()
    {
        for (int i = 0; i < Updating.Count; i++)
        {
            if (Updating[i].IsUpdating)
                Updating[i].RunUpdate();
        }
    }

    public static void RunLateUpdates()
    {
        for (int i = 0; i < Updating.Count; i++)
        {
            if (Updating[i].IsUpdating)
                Updating[i].RunLateUpdate();
        }
        Updating.RemoveAll(static component => !(component.IsListedForUpdates = component.IsRunning));
    }

    /// <summary>Runs one callback of the game; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Guard(Action callback) => Guard(static call => call(), callback);

    private static void Awaken(List<Component> components)
    {
        // All claims precede the first wake, so an Awake can already read a singleton's instance.
        // A refused component is destroyed without waking, and the two later loops have no effect
        // on it.
        foreach (var component in components)
        {
            if (!component.IsDestroyed && !component.Claim())
                component.Remove();
        }
        foreach (var component in components)
            component.Wake();
        foreach (var component in components)
            component.RefreshRunning();
    }

    private static bool HasUpdates(Type type)
    {
        if (!HasUpdatesByType.TryGetValue(type, out bool has))
            HasUpdatesByType[type] = has = Overrides(type, "Update") || Overrides(type, "LateUpdate");
        return has;
    }

    /// <summary>
    /// The lookup finds the most derived declaration, so an override inherited from a base class
    /// counts too.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
