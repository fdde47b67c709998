/*
 * Measures polygons with the shoelace formula after turning x into kilometres and y into
 * MapDataProjection.EqualAreaY. Km2 adds shells and subtracts holes, which works because Ring
 * returns a positive size for either winding.
 */
using NetTopologySuite.Geometries;
using Varnorix.Game.MapView;

namespace Varnorix.Tools.MapBuilder;

/// <summary>Areas on the globe (km²) of geometries given in map units.</summary>
internal static class AreaMeter
{
    public static double Km2(Geometry geometry)
    {
        double sum = 0;
        for (var i = 0; i < geometry.NumGeometries; i++)
        {
            if (geometry.GetGeometryN(i) is not Polygon polygon)
                continue;
            sum += Ring(polygon.ExteriorRing.Coordinates);
            foreach (var hole in polygon.InteriorRings)
                sum -= Ring(hole.Coordinates);
        }
        return sum;
    }

    /// <summary>
    /// The ring must repeat its first point at the end, since the loop adds no closing edge.
    /// </summary>
    public static double Ring(Coordinate[] ring)
    {
        double s = 0;
        for (var i = 1; i < ring.Length; i++)
        {
            double x0 = ring[i - 1].X * MapDataProjection.KmPerUnit, y0 = MapDataProjection.EqualAreaY(ring[i - 1].Y);
            double x1 = ring[i].X * MapDataProjection.KmPerUnit, y1 = MapDataProjection.EqualAreaY(ring[i].Y);
            s += x0 * y1 - x1 * y0;
        }
        return Math.Abs(s / 2);
    }
}
