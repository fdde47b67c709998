using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.World;

/// <summary>World queries over every loaded scene (the active one first, then the persistent one).</summary>
public static class WorldRuntime
{
    /// <summary>The first live main camera of the loaded scenes.</summary>
    public static Camera2D? MainCamera(this EngineRuntime runtime)
    {
        SceneManager scenes = runtime.Scenes;
        return (scenes.Active is { } active ? Camera2D.FindMain(active.Root) : null) ?? Camera2D.FindMain(scenes.Persistent.Root);
    }

    /// <summary>The topmost collider under a world point in any loaded scene.</summary>
    public static PolygonCollider? ColliderAt(this EngineRuntime runtime, Vector2 worldPoint)
    {
        var offset = 0;
        var all = new List<(PolygonCollider, DrawOrder)>();
        foreach (var root in runtime.Scenes.Roots())
        {
            foreach (var (collider, order) in WorldQuery.CollidersAt(root, worldPoint))
                all.Add((collider, order with { HierarchyIndex = order.HierarchyIndex + offset }));
            offset += 1 + root.Descendants(includeInactive: true).Count();
        }
        return DrawOrder.Topmost(all);
    }

    /// <summary>The world pass of every loaded scene, bottom first.</summary>
    public static List<(WorldDrawable Drawable, DrawOrder Order)> WorldDrawList(this EngineRuntime runtime)
    {
        var offset = 0;
        var all = new List<(WorldDrawable, DrawOrder)>();
        foreach (var root in runtime.Scenes.Roots())
        {
            foreach (var (drawable, order) in World.WorldDrawList.Collect(root))
                all.Add((drawable, order with { HierarchyIndex = order.HierarchyIndex + offset }));
            offset += 1 + root.Descendants(includeInactive: true).Count();
        }
        all.Sort((a, b) => a.Item2.CompareTo(b.Item2));
        return all;
    }
}
