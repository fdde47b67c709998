using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.World;

/// <summary>Point queries against the colliders of a tree.</summary>
public static class WorldQuery
{
    /// <summary>
    /// The collider under a world point that is drawn on top: highest sorting order of its node's drawable,
    /// then the latest in hierarchy order. Only live, enabled colliders on active nodes count.
    /// </summary>
    public static PolygonCollider? ColliderAt(Node root, Vector2 worldPoint) =>
        DrawOrder.Topmost(CollidersAt(root, worldPoint));

    /// <summary>Every collider under the point, with its draw order, in hierarchy order.</summary>
    public static List<(PolygonCollider Collider, DrawOrder Order)> CollidersAt(Node root, Vector2 worldPoint)
    {
        var found = new List<(PolygonCollider, DrawOrder)>();
        var index = 0;
        if (root.IsAlive && root.ActiveInHierarchy) Walk(root, worldPoint, found, ref index);
        return found;
    }

    private static void Walk(Node node, Vector2 worldPoint, List<(PolygonCollider, DrawOrder)> found, ref int index)
    {
        if (!node.ActiveSelf || !node.IsAlive) return;
        index++;
        foreach (var component in node.Components)
            if (component is PolygonCollider { Enabled: true, IsAlive: true } collider && collider.OverlapPoint(worldPoint))
                found.Add((collider, new DrawOrder(collider.SortingOrder, index)));
        foreach (var child in node.Children) Walk(child, worldPoint, found, ref index);
    }
}
