using System.Numerics;

namespace Varnorix.Engine.World;

/// <summary>
/// A 2D area for point queries: its own paths, or (when it has none) those of the polygon shape on the
/// same node, in the node's local space. Inner paths are holes.
/// </summary>
public sealed class PolygonCollider : Scene.Component
{
    private IReadOnlyList<Vector2[]> _paths = Array.Empty<Vector2[]>();
    private (Vector2 Min, Vector2 Max) _bounds;

    public void SetPaths(IEnumerable<IReadOnlyList<Vector2>> paths)
    {
        _paths = paths.Select(p => p.ToArray()).ToArray();
        _bounds = PolygonMath.Bounds(_paths);
    }

    public IReadOnlyList<Vector2[]> Paths => _paths.Count > 0 ? _paths : Node.GetComponent<PolygonShape>()?.Paths ?? _paths;

    /// <summary>The sorting order that decides which of overlapping colliders is on top: that of the node's drawable.</summary>
    public int SortingOrder => Node.GetComponent<WorldDrawable>()?.SortingOrder ?? 0;

    /// <summary>True when the world point lies inside the area.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        var local3 = Node.InverseTransformPoint(new Vector3(worldPoint, 0));
        var local = new Vector2(local3.X, local3.Y);
        var own = _paths.Count > 0;
        var shape = own ? null : Node.GetComponent<PolygonShape>();
        var (min, max) = own ? _bounds : shape?.Bounds ?? default;
        if (local.X < min.X || local.Y < min.Y || local.X > max.X || local.Y > max.Y) return false;
        return PolygonMath.Contains(Paths, local);
    }
}
