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
    public static IEnumerable<(PolygonCollider Collider, DrawOrder Order)> CollidersAt(Node root, Vector2 worldPoint)
    {
        var index = 0;
        foreach (var node in new[] { root }.Concat(root.Descendants()))
        {
            index++;
            foreach (var collider in node.GetComponents<PolygonCollider>())
                if (collider.Enabled && collider.OverlapPoint(worldPoint))
                    yield return (collider, new DrawOrder(collider.SortingOrder, index));
        }
    }
}
