/*
 * Calls the frame hooks of components. Enlist queues a component that has not started;
 * StartPending drains that queue, marks each one started, enlists it again, now into the rosters
 * its type's overrides call for, and then calls Start. Update and LateUpdate walk their rosters,
 * and each hook runs through Log.Contain. Which hooks a type overrides is found by reflection and
 * cached for the type, shared by all schedulers.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>Calls the per-frame hooks, on just those components that are running and override them.</summary>
internal sealed class Scheduler
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    private readonly Queue<Component> starting = new();
    private readonly Roster<Component> updating = new(IsRunning);
    private readonly Roster<Component> lateUpdating = new(IsRunning);

    [Flags]
    private enum Hooks
    {
        None = 0,
        Update = 1,
        LateUpdate = 2,
        View = 4,
    }

    /// <summary>The components that want to hear when they come into view or leave it.</summary>
    public Roster<Component> ViewWatchers { get; } = new(IsRunning);

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
            return;
        }

        Type type = component.GetType();
        if (!HooksByType.TryGetValue(type, out Hooks hooks))
            HooksByType[type] = hooks = FindHooks(type);

        if (hooks.HasFlag(Hooks.Update))
            updating.Add(component);
        if (hooks.HasFlag(Hooks.LateUpdate))
            lateUpdating.Add(component);
        if (hooks.HasFlag(Hooks.View))
            ViewWatchers.Add(component);
    }

    public void StartPending()
    {
        while (starting.TryDequeue(out Component? component))
        {
            // Drops a component that stopped running while it waited, and the second entry of one
            // that was queued twice.
            if (!component.IsRunning || component.HasStarted)
                continue;

            // Must come before Enlist, which would otherwise queue the component again and keep
            // this loop going forever.
            component.HasStarted = true;
            Enlist(component);
            Log.Contain(component, static component => component.Start());
        }
    }

    public void Update()
    {
        foreach (Component component in updating)
            Log.Contain(component, static component => component.Update());
    }

    public void LateUpdate()
    {
        foreach (Component component in lateUpdating)
            Log.Contain(component, static component => component.LateUpdate());
    }

    private static bool IsRunning(Component component) => component.IsRunning;

    private static Hooks FindHooks([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        return If(nameof(Component.Update), Hooks.Update)
            | If(nameof(Component.LateUpdate), Hooks.LateUpdate)
            | If(nameof(Component.CameIntoView), Hooks.View)
            | If(nameof(Component.LeftView), Hooks.View);

        // Reflection returns the most derived version, so a method still declared by Component was
        // not overridden. A method that is not found counts as overridden.
        Hooks If(string overridden, Hooks hook) =>
            type.GetMethod(overridden, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component) ? Hooks.None : hook;
    }
}
