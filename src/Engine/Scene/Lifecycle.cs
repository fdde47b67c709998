using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Scene;

/// <summary>The walks that call Awake, OnEnable, OnDisable and OnDestroy when a subtree changes state.</summary>
internal static class Lifecycle
{
    /// <summary>Called after a change that may have made <paramref name="node"/>'s subtree live or not.</summary>
    public static void Changed(Node node, bool wasLive, EngineRuntime? runtimeBefore)
    {
        bool nowLive = node.IsLive;
        if (wasLive == nowLive) return;
        if (nowLive) Activate(node);
        else Deactivate(node, runtimeBefore);
    }

    /// <summary>Wakes and enables every component of the live part of the subtree, in hierarchy order.</summary>
    public static void Activate(Node root)
    {
        foreach (Node node in LiveSubtree(root))
        {
            foreach (Component component in node.Components.ToArray())
                Wake(component);
        }
    }

    public static void ComponentAdded(Component component)
    {
        if (component.Owner is { IsLive: true }) Wake(component);
    }

    public static void EnabledChanged(Component component)
    {
        if (component.Owner is not { IsLive: true } node || !component.Awoken || component.IsRemoved) return;
        if (component.Enabled) Enable(component, node.Runtime!);
        else Disable(component, node.Runtime);
    }

    private static void Wake(Component component)
    {
        if (component.IsRemoved || component.Owner is not { IsLive: true } node) return;
        EngineRuntime runtime = node.Runtime!;
        if (!component.Awoken)
        {
            component.Awoken = true;
            runtime.Invoke(component, nameof(Component.Awake), component.Awake);
        }
        if (component.Enabled && component.Owner is { IsLive: true } && !component.IsRemoved)
            Enable(component, runtime);
    }

    private static void Enable(Component component, EngineRuntime runtime)
    {
        if (component.EnableNotified) return;
        component.EnableNotified = true;
        runtime.Frame.Enlist(component);
        runtime.Invoke(component, nameof(Component.OnEnable), component.OnEnable);
    }

    private static void Disable(Component component, EngineRuntime? runtime)
    {
        if (!component.EnableNotified) return;
        component.EnableNotified = false;
        Invoke(runtime, component, nameof(Component.OnDisable), component.OnDisable);
    }

    private static void Deactivate(Node root, EngineRuntime? runtime)
    {
        foreach (Node node in LiveSubtree(root, includeRootAlways: true))
        {
            foreach (Component component in node.Components.ToArray())
                Disable(component, runtime);
        }
    }

    /// <summary>
    /// Destroys a node and its subtree now. Every node is marked dead first, so that no tween or routine
    /// of the subtree runs again, then components get OnDisable and OnDestroy.
    /// </summary>
    // Compiled optimised at its first call: its loops would otherwise be recompiled in the middle of a frame
    // the first time a big subtree goes (a panel closed).
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public static void DestroyNow(Node root)
    {
        if (!root.IsAlive) return;
        EngineRuntime? runtime = root.Runtime ?? root.OwnerScene?.Runtime;
        var nodes = new List<Node> { root };
        nodes.AddRange(root.Descendants(includeInactive: true));
        foreach (Node node in nodes)
        {
            node.MarkDead();
            node.IsDestroyPending = false;
        }
        root.DetachForDestroy();
        foreach (Node node in nodes)
        {
            foreach (Component component in node.Components.ToArray())
                Teardown(component, runtime);
        }
    }

    public static void RemoveNow(Component component, EngineRuntime? runtime)
    {
        if (component.IsRemoved) return;
        Teardown(component, runtime);
        component.Owner?.RemoveComponentEntry(component);
    }

    private static void Teardown(Component component, EngineRuntime? runtime)
    {
        if (component.IsRemoved) return;
        component.IsRemovePending = false;
        Disable(component, runtime);
        component.IsRemoved = true;
        if (component.Awoken)
            Invoke(runtime, component, nameof(Component.OnDestroy), component.OnDestroy);
    }

    private static void Invoke(EngineRuntime? runtime, Component component, string what, Action action)
    {
        if (runtime is not null)
        {
            runtime.Invoke(component, what, action);
            return;
        }
        try { action(); }
        catch (Exception ex) { Services.Log.Error($"{what} of {component} failed", ex); }
    }

    /// <summary>The root (when live, or always when asked) and its descendants that are active in the hierarchy.</summary>
    private static List<Node> LiveSubtree(Node root, bool includeRootAlways = false)
    {
        var nodes = new List<Node>();
        if (!includeRootAlways && !root.ActiveInHierarchy) return nodes;
        nodes.Add(root);
        nodes.AddRange(root.Descendants(includeInactive: false));
        return nodes;
    }
}
