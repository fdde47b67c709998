using System.Numerics;

namespace Varnorix.Engine.World;

/// <summary>Area, orientation and containment of closed paths (the last point joins the first).</summary>
public static class PolygonMath
{
    /// <summary>Positive for counter-clockwise paths.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> path)
    {
        double sum = 0;
        for (int i = 0, j = path.Count - 1; i < path.Count; j = i++)
            sum += (double)path[j].X * path[i].Y - (double)path[i].X * path[j].Y;
        return (float)(sum * 0.5);
    }

    /// <summary>Even-odd test against one path.</summary>
    public static bool Contains(IReadOnlyList<Vector2> path, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = path.Count - 1; i < path.Count; j = i++)
        {
            var a = path[i];
            var b = path[j];
            if ((a.Y > point.Y) != (b.Y > point.Y) &&
                point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Even-odd test against several paths: a path inside another one is a hole in it.</summary>
    public static bool Contains(IReadOnlyList<IReadOnlyList<Vector2>> paths, Vector2 point)
    {
        var inside = false;
        foreach (var path in paths)
            if (path.Count >= 3 && Contains(path, point))
                inside = !inside;
        return inside;
    }

    /// <summary>True when the point lies inside one of the triangles (edges included).</summary>
    public static bool TrianglesContain(IReadOnlyList<Vector2> vertices, IReadOnlyList<int> triangles, Vector2 point)
    {
        for (var t = 0; t + 2 < triangles.Count; t += 3)
            if (InTriangle(point, vertices[triangles[t]], vertices[triangles[t + 1]], vertices[triangles[t + 2]]))
                return true;
        return false;
    }

    public static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    /// <summary>Point in triangle of either orientation, edges included.</summary>
    public static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(a, b, p);
        var d2 = Cross(b, c, p);
        var d3 = Cross(c, a, p);
        var hasNegative = d1 < 0 || d2 < 0 || d3 < 0;
        var hasPositive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(hasNegative && hasPositive);
    }

    /// <summary>Axis-aligned bounds of every point of the paths.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(IEnumerable<IReadOnlyList<Vector2>> paths)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var path in paths)
            foreach (var p in path)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        return min.X > max.X ? (Vector2.Zero, Vector2.Zero) : (min, max);
    }
}
