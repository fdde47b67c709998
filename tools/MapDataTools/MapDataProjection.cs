using System.Numerics;
using Varnorix.Engine.UI;

namespace Varnorix.Game.MapView;

/// <summary>
/// The map's projection: a Miller cylindrical projection with one map unit = 715 km along the
/// equator, y up, shifted so that the map (the whole globe across, 85° N down to the latitude
/// that gives a 16:9 picture) is centred on the origin.
/// </summary>
public static class MapDataProjection
{
    public const double KmPerUnit = 715.0;
    public const double EarthRadiusKm = 6371.0088;
    public const double NorthLimitDegrees = 85.0;
    public const double AspectRatio = 16.0 / 9.0;

    private const double Scale = EarthRadiusKm / KmPerUnit;

    public static double HalfWidth => Scale * Math.PI;
    public static double HalfHeight => HalfWidth / AspectRatio;

    /// <summary>How far the raw Miller y is moved down so the map is centred on the origin.</summary>
    public static double YOffset => RawY(NorthLimitDegrees) - HalfHeight;

    public static RectF Bounds => new((float)-HalfWidth, (float)-HalfHeight, (float)(2 * HalfWidth), (float)(2 * HalfHeight));

    public static double SouthLimitDegrees => LatitudeOf(-HalfHeight);

    public static double X(double longitudeDegrees) => Scale * longitudeDegrees * Math.PI / 180.0;

    public static double Y(double latitudeDegrees) => RawY(latitudeDegrees) - YOffset;

    public static Vector2 ToMap(double longitudeDegrees, double latitudeDegrees) =>
        new((float)X(longitudeDegrees), (float)Y(latitudeDegrees));

    public static double LongitudeOf(double x) => x / Scale * 180.0 / Math.PI;

    public static double LatitudeOf(double y)
    {
        var raw = (y + YOffset) / (1.25 * Scale);
        return (2.5 * Math.Atan(Math.Exp(raw)) - 0.625 * Math.PI) * 180.0 / Math.PI;
    }

    /// <summary>
    /// The y of a cylindrical equal-area projection (in km) for a map y: the plane area of a ring
    /// taken in (x in km along the equator, this y) is its area on the globe.
    /// </summary>
    public static double EqualAreaY(double y) => EarthRadiusKm * Math.Sin(LatitudeOf(y) * Math.PI / 180.0);

    /// <summary>Area on the globe (km²) enclosed by a ring given in map units (unsigned).</summary>
    public static double RingAreaKm2(ReadOnlySpan<Vector2> ring)
    {
        double sum = 0;
        for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
        {
            double xj = ring[j].X * KmPerUnit, yj = EqualAreaY(ring[j].Y);
            double xi = ring[i].X * KmPerUnit, yi = EqualAreaY(ring[i].Y);
            sum += xj * yi - xi * yj;
        }
        return Math.Abs(sum / 2.0);
    }

    /// <summary>Area on the globe (km²) of a shape, summed over its triangles.</summary>
    public static double AreaKm2(MapDataShape shape)
    {
        double sum = 0;
        Span<Vector2> triangle = stackalloc Vector2[3];
        for (var i = 0; i < shape.TriangleCount; i++)
        {
            (triangle[0], triangle[1], triangle[2]) = shape.Triangle(i);
            sum += RingAreaKm2(triangle);
        }
        return sum;
    }

    private static double RawY(double latitudeDegrees) =>
        Scale * 1.25 * Math.Log(Math.Tan(Math.PI / 4.0 + 0.4 * latitudeDegrees * Math.PI / 180.0));
}
