/*
 * Holds the queues behind a runtime's frame: components waiting for Start, components that update,
 * and nodes and components to remove. Enlist fills the first two, and the runtime's Step then
 * calls RunStarts, RunUpdates, RunLateUpdates and RunDestroys in that order. The update list
 * shrinks only in RunDestroys, so the loops can walk it by index while callbacks enable, disable
 * or destroy things.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Varnorix.Engine.Scene;

/// <summary>A runtime's per-frame component work: pending Starts, the Update and LateUpdate lists, deferred removals.</summary>
internal sealed class FrameLifecycle
{
    /// <summary>
    /// Caches the reflection result per component type, shared by all runtimes.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> UpdatesByType = new();

    private readonly EngineRuntime _runtime;
    private readonly List<Component> _starts = new();
    private readonly List<Component> _updatables = new();
    private readonly List<Node> _destroys = new();
    private readonly List<Component> _removals = new();

    public FrameLifecycle(EngineRuntime runtime) => _runtime = runtime;

    public int PendingDestroyCount => _destroys.Count + _removals.Count;

    /// <summary>A component just enabled: it waits for its Start, and joins the update list if it updates.</summary>
    public void Enlist(Component component)
    {
        // A component disabled and enabled again before its Start is listed twice; RunStarts skips
        // the second entry because Started is set by then.
        if (!component.Started) _starts.Add(component);
        if (!component.InUpdateList && Updates(component.GetType()))
        {
            component.InUpdateList = true;
            _updatables.Add(component);
        }
    }

    /// <summary>Runs Start of every enabled component still waiting, including those that Starts create.</summary>
    public void RunStarts()
    {
        // Count is read again on each pass, so components enlisted by a Start are reached in this
        // same loop.
        for (int i = 0; i < _starts.Count; i++)
        {
            Component component = _starts[i];
            if (component.Started || !component.EnableNotified || !component.IsAlive) continue;
            // Set before the call, so a Start that throws is reported once and not tried again.
            component.Started = true;
            _runtime.Invoke(component, nameof(Component.Start), static c => c.Start());
        }
        _starts.Clear();
    }

    public void RunUpdates()
    {
        // The count is fixed up front: components enlisted during the loop are not visited in it.
        int count = _updatables.Count;
        for (int i = 0; i < count; i++)
        {
            Component component = _updatables[i];
            if (Ready(component)) _runtime.Invoke(component, nameof(Component.Update), static c => c.Update());
        }
    }

    public void RunLateUpdates()
    {
        int count = _updatables.Count;
        for (int i = 0; i < count; i++)
        {
            Component component = _updatables[i];
            if (Ready(component)) _runtime.Invoke(component, nameof(Component.LateUpdate), static c => c.LateUpdate());
        }
    }

    public void QueueDestroy(Node node)
    {
        node.IsDestroyPending = true;
        _destroys.Add(node);
    }

    public void QueueRemove(Component component) => _removals.Add(component);

    /// <summary>Carries out the destroys asked for so far, and those that OnDestroy asks for in turn.</summary>
    public void RunDestroys()
    {
        while (_destroys.Count > 0 || _removals.Count > 0)
        {
            // Works on copies, since OnDestroy may queue more while these run; the outer loop then
            // picks those up.
            Node[] nodes = _destroys.ToArray();
            _destroys.Clear();
            foreach (Node node in nodes) Lifecycle.DestroyNow(node);
            Component[] components = _removals.ToArray();
            _removals.Clear();
            foreach (Component component in components) Lifecycle.RemoveNow(component, _runtime);
        }
        _updatables.RemoveAll(Leaves);
    }

    /// <summary>
    /// Drops disabled or removed components and clears their flag, so that Enlist can add them
    /// again. One disabled and re-enabled before this sweep keeps its place and is not added twice.
    /// </summary>
    private static bool Leaves(Component component)
    {
        if (component.EnableNotified && !component.IsRemoved) return false;
        component.InUpdateList = false;
        return true;
    }

    private static bool Ready(Component component) =>
        component.EnableNotified && component.Started && !component.IsRemoved && component.Owner is { IsAlive: true };

    private static bool Updates(Type type) => UpdatesByType.GetOrAdd(type, t =>
        Overrides(t, nameof(Component.Update)) || Overrides(t, nameof(Component.LateUpdate)));

    /// <summary>
    /// GetMethod finds the most derived version, so a declaring type other than Component means
    /// that some subclass overrides it.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
