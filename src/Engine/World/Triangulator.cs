/*
 * Turns closed paths into counter-clockwise triangles over one shared vertex list. Triangulate
 * cleans each path into a Ring, sorts the rings into outlines and their holes by nesting depth,
 * merges the holes into their outline as one loop and clips that loop ear by ear. Rings append
 * their points to the vertex list first, and the later steps pass around only indices into it. The
 * turn tests rely on orientation: outlines must run counter-clockwise and holes clockwise, so that
 * a positive cross product means a convex corner of the filled area.
 */
using System.Numerics;

namespace Varnorix.Engine.World;

/// <summary>The triangles of a set of closed paths: every vertex of the paths, and index triples into them.</summary>
public sealed record Triangulation(IReadOnlyList<Vector2> Vertices, IReadOnlyList<int> Triangles)
{
    public static readonly Triangulation Empty = new(Array.Empty<Vector2>(), Array.Empty<int>());

    public int TriangleCount => Triangles.Count / 3;

    /// <summary>Total area of the triangles.</summary>
    public float Area()
    {
        double sum = 0;
        // Stops before an incomplete triple, so one or two leftover indices add nothing.
        for (var t = 0; t + 2 < Triangles.Count; t += 3)
            sum += Math.Abs(PolygonMath.Cross(Vertices[Triangles[t]], Vertices[Triangles[t + 1]], Vertices[Triangles[t + 2]])) * 0.5;
        return (float)sum;
    }
}

/// <summary>
/// Ear-clipping triangulation of several closed paths. A path that lies inside an odd number of other
/// paths is a hole of the smallest of them; holes are joined to their outline by bridges before clipping.
/// Triangles come out counter-clockwise.
/// </summary>
public static class Triangulator
{
    /// <summary>
    /// The returned vertices are those of the cleaned rings, so their numbering differs from the
    /// input points when a path has repeated points or is dropped.
    /// </summary>
    public static Triangulation Triangulate(IReadOnlyList<IReadOnlyList<Vector2>> paths)
    {
        var vertices = new List<Vector2>();
        var rings = new List<Ring>();
        foreach (var path in paths)
        {
            var ring = Ring.Build(path, vertices);
            if (ring is not null) rings.Add(ring);
        }

        var triangles = new List<int>();
        foreach (var outer in ClassifyOutlines(rings))
        {
            var polygon = outer.Outer.OrientedIndices(counterClockwise: true);
            // Holes go in from right to left because each bridge runs toward larger X: a later
            // hole can then attach to one that is already merged.
            foreach (var hole in outer.Holes.OrderByDescending(h => h.MaxX(vertices)))
                polygon = Bridge(polygon, hole.OrientedIndices(counterClockwise: false), vertices);
            EarClip(polygon, vertices, triangles);
        }
        return new Triangulation(vertices, triangles);
    }

    private sealed class Outline(Ring outer)
    {
        public Ring Outer { get; } = outer;
        public List<Ring> Holes { get; } = new();
    }

    private static List<Outline> ClassifyOutlines(List<Ring> rings)
    {
        // Depth counts the larger rings around a ring, and parent is the smallest of them. For
        // three nested squares the depths are 0, 1 and 2: an outline, its hole, and an island that
        // becomes an outline of its own.
        var depth = new int[rings.Count];
        var parent = new int[rings.Count];
        for (var i = 0; i < rings.Count; i++)
        {
            parent[i] = -1;
            var sample = rings[i].SamplePoint();
            for (var j = 0; j < rings.Count; j++)
            {
                // Only a strictly larger ring can be a container, so two identical paths don't
                // become each other's hole.
                if (i == j || rings[j].AbsArea <= rings[i].AbsArea || !PolygonMath.Contains(rings[j].Points, sample)) continue;
                depth[i]++;
                if (parent[i] < 0 || rings[j].AbsArea < rings[parent[i]].AbsArea) parent[i] = j;
            }
        }

        var outlines = new Dictionary<int, Outline>();
        for (var i = 0; i < rings.Count; i++)
            if (depth[i] % 2 == 0) outlines[i] = new Outline(rings[i]);
        // Needs a second pass, since a hole may come before its outline in the input.
        for (var i = 0; i < rings.Count; i++)
            if (depth[i] % 2 == 1 && parent[i] >= 0 && outlines.TryGetValue(parent[i], out var owner))
                owner.Holes.Add(rings[i]);
        // Input order keeps the order of the triangles the same from run to run.
        return outlines.OrderBy(o => o.Key).Select(o => o.Value).ToList();
    }

    /// <summary>Joins a clockwise hole into a counter-clockwise polygon through a two-way bridge.</summary>
    private static List<int> Bridge(List<int> polygon, List<int> hole, List<Vector2> v)
    {
        // Starts from the hole's rightmost point, the lower one on a tie, so that the bridge to
        // the right doesn't cross the hole itself.
        var m = 0;
        for (var i = 1; i < hole.Count; i++)
            if (v[hole[i]].X > v[hole[m]].X || (v[hole[i]].X == v[hole[m]].X && v[hole[i]].Y < v[hole[m]].Y)) m = i;
        var mp = v[hole[m]];

        var target = FindBridgeVertex(polygon, mp, v);
        // With no edge to the right, the polygon comes back without the hole.
        if (target < 0) return polygon;

        var merged = new List<int>(polygon.Count + hole.Count + 2);
        merged.AddRange(polygon.Take(target + 1));
        // Goes once around the hole and repeats its start, then the target is added again for the
        // way back. Polygon 0 1 2 3 with hole 4 5 6, target 1 and m 0 gives 0 1 4 5 6 4 1 2 3.
        for (var i = 0; i <= hole.Count; i++) merged.Add(hole[(m + i) % hole.Count]);
        merged.Add(polygon[target]);
        merged.AddRange(polygon.Skip(target + 1));
        return merged;
    }

    /// <summary>
    /// Casts a ray from m toward larger X, finds the nearest edge it hits and picks a vertex to
    /// bridge to. Returns a position in the polygon list, not a vertex index, or -1 when nothing is
    /// hit.
    /// </summary>
    private static int FindBridgeVertex(List<int> polygon, Vector2 m, List<Vector2> v)
    {
        var n = polygon.Count;
        var bestX = float.PositiveInfinity;
        var candidate = -1;
        for (var i = 0; i < n; i++)
        {
            var a = v[polygon[i]];
            var b = v[polygon[(i + 1) % n]];
            // A level edge would divide by zero below; it counts only when it lies on the ray, and
            // then offers its nearer end.
            if (a.Y == b.Y)
            {
                if (a.Y != m.Y) continue;
                var nearX = Math.Min(a.X, b.X);
                if (nearX >= m.X && nearX < bestX) { bestX = nearX; candidate = a.X <= b.X ? i : (i + 1) % n; }
                continue;
            }
            if ((a.Y > m.Y) == (b.Y > m.Y) && a.Y != m.Y && b.Y != m.Y) continue;
            if (Math.Min(a.Y, b.Y) > m.Y || Math.Max(a.Y, b.Y) < m.Y) continue;
            var x = a.X + (m.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            if (x < m.X || x >= bestX) continue;
            bestX = x;
            // An exact hit on an end takes that vertex, otherwise the end with the larger X. From
            // m (0, 0), the edge (4, -2) to (6, 2) is hit at x = 5 and offers (6, 2).
            candidate = x == a.X && m.Y == a.Y ? i
                : x == b.X && m.Y == b.Y ? (i + 1) % n
                : a.X > b.X ? i : (i + 1) % n;
        }
        if (candidate < 0) return -1;

        // A reflex vertex inside the triangle (m, hit, candidate) would hide the candidate: take the one
        // closest in angle to the ray instead.
        var hit = new Vector2(bestX, m.Y);
        var p = v[polygon[candidate]];
        if (hit != p)
        {
            var bestAngle = double.PositiveInfinity;
            var bestDistance = double.PositiveInfinity;
            var chosen = candidate;
            for (var i = 0; i < n; i++)
            {
                var q = v[polygon[i]];
                if (q.X < m.X || q == m) continue;
                if (!PolygonMath.InTriangle(q, m, hit, p)) continue;
                // The candidate competes too, as the triangle test includes corners. With m (0,
                // 0), hit (5, 0) and candidate (6, 2), a vertex at (4, 0.5) has the smaller angle
                // and wins.
                var angle = Math.Abs(Math.Atan2(q.Y - m.Y, q.X - m.X));
                var distance = Vector2.DistanceSquared(q, m);
                if (angle < bestAngle || (angle == bestAngle && distance < bestDistance))
                {
                    bestAngle = angle;
                    bestDistance = distance;
                    chosen = i;
                }
            }
            candidate = chosen;
        }
        return PickOpenCopy(polygon, candidate, m, v);
    }

    /// <summary>Among copies of one point (left by earlier bridges), the one whose corner opens toward m.</summary>
    private static int PickOpenCopy(List<int> polygon, int candidate, Vector2 m, List<Vector2> v)
    {
        var n = polygon.Count;
        var p = v[polygon[candidate]];
        for (var i = 0; i < n; i++)
        {
            if (v[polygon[i]] != p) continue;
            var prev = v[polygon[(i - 1 + n) % n]];
            var next = v[polygon[(i + 1) % n]];
            // At a convex corner m must be left of both edges; at a reflex one, left of either is
            // enough.
            var convex = PolygonMath.Cross(prev, p, next) >= 0;
            var leftOfIn = PolygonMath.Cross(prev, p, m) >= 0;
            var leftOfOut = PolygonMath.Cross(p, next, m) >= 0;
            if (convex ? leftOfIn && leftOfOut : leftOfIn || leftOfOut) return i;
        }
        return candidate;
    }

    /// <summary>
    /// Each full round without a cut moves to a looser stage, and any cut returns to stage 0. Stage
    /// 3 accepts every corner, so the loop ends for any input.
    /// </summary>
    private static void EarClip(List<int> polygon, List<Vector2> v, List<int> triangles)
    {
        var ring = new List<int>(polygon);
        var stage = 0;
        var i = 0;
        var sinceLastCut = 0;
        while (ring.Count > 3)
        {
            var n = ring.Count;
            i %= n;
            var prev = ring[(i - 1 + n) % n];
            var cur = ring[i];
            var next = ring[(i + 1) % n];
            if (IsCuttable(stage, ring, i, v))
            {
                // The looser stages may remove flat or reflex corners, which leave the ring
                // without giving a triangle.
                if (PolygonMath.Cross(v[prev], v[cur], v[next]) > 0)
                    triangles.AddRange(new[] { prev, cur, next });
                ring.RemoveAt(i);
                sinceLastCut = 0;
                stage = 0;
                continue;
            }
            i++;
            if (++sinceLastCut >= n)
            {
                sinceLastCut = 0;
                stage++;
            }
        }
        if (ring.Count == 3 && PolygonMath.Cross(v[ring[0]], v[ring[1]], v[ring[2]]) > 0)
            triangles.AddRange(ring);
    }

    /// <summary>Stage 0: a true ear. 1: a vertex without area (collinear or repeated). 2: any convex corner. 3: anything.</summary>
    private static bool IsCuttable(int stage, List<int> ring, int i, List<Vector2> v)
    {
        var n = ring.Count;
        var a = v[ring[(i - 1 + n) % n]];
        var b = v[ring[i]];
        var c = v[ring[(i + 1) % n]];
        var cross = PolygonMath.Cross(a, b, c);
        return stage switch
        {
            0 => cross > 0 && NoPointInside(ring, i, a, b, c, v),
            1 => cross == 0,
            2 => cross > 0,
            _ => true,
        };
    }

    private static bool NoPointInside(List<int> ring, int i, Vector2 a, Vector2 b, Vector2 c, List<Vector2> v)
    {
        var n = ring.Count;
        for (var k = 0; k < n; k++)
        {
            if (k == i || k == (i - 1 + n) % n || k == (i + 1) % n) continue;
            var p = v[ring[k]];
            // Bridges repeat points, and a copy lying on a corner would otherwise block the ear,
            // because the triangle test includes edges.
            if (p == a || p == b || p == c) continue;
            if (PolygonMath.InTriangle(p, a, b, c)) return false;
        }
        return true;
    }

    /// <summary>One cleaned path: indices into the shared vertex list.</summary>
    private sealed class Ring
    {
        private readonly List<int> _indices;

        private Ring(List<int> indices, List<Vector2> points, float signedArea)
        {
            _indices = indices;
            Points = points;
            SignedArea = signedArea;
        }

        public List<Vector2> Points { get; }
        public float SignedArea { get; }
        public float AbsArea => Math.Abs(SignedArea);

        /// <summary>
        /// Drops repeated neighbours and a closing copy of the first point. Returns null for fewer
        /// than three points or zero area, before anything is added to the shared list.
        /// </summary>
        public static Ring? Build(IReadOnlyList<Vector2> path, List<Vector2> vertices)
        {
            var points = new List<Vector2>();
            foreach (var p in path)
                if (points.Count == 0 || points[^1] != p) points.Add(p);
            while (points.Count > 1 && points[0] == points[^1]) points.RemoveAt(points.Count - 1);
            var area = points.Count >= 3 ? PolygonMath.SignedArea(points) : 0;
            if (area == 0) return null;
            var indices = new List<int>(points.Count);
            foreach (var p in points)
            {
                indices.Add(vertices.Count);
                vertices.Add(p);
            }
            return new Ring(indices, points, area);
        }

        public List<int> OrientedIndices(bool counterClockwise)
        {
            var list = new List<int>(_indices);
            // Reverses only the copy, so the ring's own order still matches Points and SignedArea.
            if (SignedArea > 0 != counterClockwise) list.Reverse();
            return list;
        }

        public float MaxX(List<Vector2> vertices) => _indices.Max(i => vertices[i].X);

        /// <summary>A point strictly inside the ring, used to tell which ring holds which.</summary>
        public Vector2 SamplePoint()
        {
            // The middle of a thin slice next to an edge: inside for any simple ring.
            var ccw = SignedArea > 0;
            for (var i = 0; i < Points.Count; i++)
            {
                var a = Points[i];
                var b = Points[(i + 1) % Points.Count];
                var mid = (a + b) * 0.5f;
                var edge = b - a;
                // Points inward: left of the edge for a counter-clockwise ring, right for a
                // clockwise one. Build removed repeated neighbours, so the edge has a length to
                // normalize.
                var normal = Vector2.Normalize(ccw ? new Vector2(-edge.Y, edge.X) : new Vector2(edge.Y, -edge.X));
                var step = edge.Length() * 1e-3f;
                var probe = mid + normal * step;
                if (PolygonMath.Contains(Points, probe)) return probe;
            }
            return Points[0];
        }
    }
}
