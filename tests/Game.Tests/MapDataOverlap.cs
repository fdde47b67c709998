/*
 * Measures how much area the triangles of different regions have in common. Between collects the
 * triangles with their boxes, files them in grid cells and compares only those that share a cell,
 * which avoids testing every triangle against every other. Intersection then clips one triangle by
 * the edges of the other and returns the area left. The areas are summed per pair of region
 * indices, and pairs without shared area are left out of the result.
 */
using System.Numerics;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Tests;

/// <summary>
/// Area shared by the triangles of different regions, per pair of regions: triangles are binned
/// on a grid, and each pair whose boxes meet is clipped against each other.
/// </summary>
internal static class MapDataOverlap
{
    /// <summary>
    /// Side of a grid cell in map units; it affects only the speed, not the areas found.
    /// </summary>
    private const float Cell = 0.5f;

    public static Dictionary<(int A, int B), double> Between(IReadOnlyList<MapDataRegion> regions)
    {
        var triangles = new List<(int Region, Vector2 A, Vector2 B, Vector2 C, RectF Box)>();
        for (var r = 0; r < regions.Count; r++)
            for (var t = 0; t < regions[r].Shape.TriangleCount; t++)
            {
                var (a, b, c) = regions[r].Shape.Triangle(t);
                var (min, max) = PolygonMath.Bounds([[a, b, c]]);
                triangles.Add((r, a, b, c, new RectF(min, max - min)));
            }

        var grid = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i < triangles.Count; i++)
        {
            var box = triangles[i].Box;
            // A triangle goes into every cell its box touches, so two triangles whose boxes meet
            // share at least one cell.
            for (var gx = CellOf(box.Min.X); gx <= CellOf(box.Max.X); gx++)
                for (var gy = CellOf(box.Min.Y); gy <= CellOf(box.Max.Y); gy++)
                {
                    if (!grid.TryGetValue((gx, gy), out var list))
                        grid[(gx, gy)] = list = [];
                    list.Add(i);
                }
        }

        var result = new Dictionary<(int, int), double>();
        // Boxes spanning x 0 to 1.2 and 0.6 to 1.5 share columns 1 and 2. The larger minimum, 0.6,
        // lies in column 1, so only that cell counts the pair. The corner belongs to both boxes,
        // so no pair is lost.
        foreach (var ((gx, gy), list) in grid)
            for (var i = 0; i < list.Count; i++)
                for (var j = i + 1; j < list.Count; j++)
                {
                    var s = triangles[list[i]];
                    var t = triangles[list[j]];
                    if (s.Region == t.Region || !Meet(s.Box, t.Box))
                        continue;
                    // Count each pair once: in the cell that holds the corner of the boxes' overlap.
                    if (CellOf(Math.Max(s.Box.Min.X, t.Box.Min.X)) != gx || CellOf(Math.Max(s.Box.Min.Y, t.Box.Min.Y)) != gy)
                        continue;
                    var area = Intersection(s.A, s.B, s.C, t.A, t.B, t.C);
                    if (area <= 0)
                        continue;
                    // The smaller index comes first, so both orders of a pair add to the same
                    // entry.
                    var key = (Math.Min(s.Region, t.Region), Math.Max(s.Region, t.Region));
                    result[key] = result.GetValueOrDefault(key) + area;
                }
        return result;
    }

    /// <summary>
    /// Floor keeps cells equally wide below zero: -0.1 gives cell -1, where a plain cast would give
    /// 0.
    /// </summary>
    private static int CellOf(float v) => (int)MathF.Floor(v / Cell);

    private static bool Meet(RectF a, RectF b) => a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    /// <summary>Area of the intersection of two triangles (both counter-clockwise).</summary>
    private static double Intersection(Vector2 a, Vector2 b, Vector2 c, Vector2 p, Vector2 q, Vector2 r)
    {
        // Starts with the first triangle and cuts it by each edge of the second, keeping the side
        // where the cross product is not negative. This works only if the second triangle is
        // counter-clockwise.
        var poly = new List<Vector2> { a, b, c };
        foreach (var (e0, e1) in new[] { (p, q), (q, r), (r, p) })
        {
            var next = new List<Vector2>();
            for (var i = 0; i < poly.Count; i++)
            {
                var cur = poly[i];
                var prev = poly[(i + poly.Count - 1) % poly.Count];
                var dCur = PolygonMath.Cross(e0, e1, cur);
                var dPrev = PolygonMath.Cross(e0, e1, prev);
                if (dCur >= 0)
                {
                    // The edge crosses the line where the signed distance is zero: -1 and 3 give t
                    // = -1 / -4 = 0.25. The signs differ here, so the divisor can't be zero.
                    if (dPrev < 0)
                        next.Add(Lerp(prev, cur, dPrev / (dPrev - dCur)));
                    next.Add(cur);
                }
                else if (dPrev >= 0)
                {
                    // Leaving the kept side adds only the crossing point; cur itself is dropped.
                    next.Add(Lerp(prev, cur, dPrev / (dPrev - dCur)));
                }
            }
            poly = next;
            if (poly.Count < 3)
                return 0;
        }
        return Math.Max(0, PolygonMath.SignedArea(poly));
    }

    private static Vector2 Lerp(Vector2 a, Vector2 b, double t) =>
        new((float)(a.X + (b.X - a.X) * t), (float)(a.Y + (b.Y - a.Y) * t));
}
