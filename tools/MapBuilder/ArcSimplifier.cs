using NetTopologySuite.Geometries;
using Varnorix.Game.MapView;

namespace Varnorix.Tools.MapBuilder;

/// <summary>
/// Projects every atlas arc to map units and simplifies it once (Douglas-Peucker, ends kept), so
/// two countries sharing a border still share exactly the same points.
/// </summary>
internal static class ArcSimplifier
{
    public static Coordinate[][] ProjectAndSimplify(IReadOnlyList<(double Lon, double Lat)[]> arcs, double tolerance)
    {
        var result = new Coordinate[arcs.Count][];
        for (var a = 0; a < arcs.Count; a++)
        {
            var projected = arcs[a].Select(p => Project(p.Lon, p.Lat)).ToArray();
            result[a] = Simplify(projected, tolerance);
        }
        return result;
    }

    // Rounded to what the map file stores, so later steps see the final coordinates.
    private static Coordinate Project(double lon, double lat) =>
        new((float)MapDataProjection.X(lon), (float)MapDataProjection.Y(Math.Clamp(lat, -89.9, 89.9)));

    private static Coordinate[] Simplify(Coordinate[] points, double tolerance)
    {
        if (points.Length <= 2)
            return points;
        var keep = new bool[points.Length];
        keep[0] = keep[^1] = true;
        if (points[0].Equals2D(points[^1]))
        {
            // A closed arc (a whole island): split it at its farthest point so it keeps an area.
            var far = 1;
            for (var i = 1; i < points.Length - 1; i++)
                if (points[i].Distance(points[0]) > points[far].Distance(points[0]))
                    far = i;
            keep[far] = true;
            Mark(points, 0, far, tolerance, keep);
            Mark(points, far, points.Length - 1, tolerance, keep);
        }
        else
        {
            Mark(points, 0, points.Length - 1, tolerance, keep);
        }
        return points.Where((_, i) => keep[i]).ToArray();
    }

    private static void Mark(Coordinate[] p, int first, int last, double tolerance, bool[] keep)
    {
        if (last - first < 2)
            return;
        var segment = new LineSegment(p[first], p[last]);
        var worst = -1;
        var worstDistance = tolerance;
        for (var i = first + 1; i < last; i++)
        {
            var d = segment.Distance(p[i]);
            if (d > worstDistance)
            {
                worstDistance = d;
                worst = i;
            }
        }
        if (worst < 0)
            return;
        keep[worst] = true;
        Mark(p, first, worst, tolerance, keep);
        Mark(p, worst, last, tolerance, keep);
    }
}
