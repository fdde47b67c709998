using System.Numerics;

namespace Varnorix.Game.MapView;

/// <summary>Small plane-geometry helpers over map points.</summary>
public static class MapDataGeometry
{
    /// <summary>Twice the signed area of the triangle a, b, c (positive when counter-clockwise).</summary>
    public static double Cross(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    public static bool TriangleContains(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        var d1 = Cross(a, b, p);
        var d2 = Cross(b, c, p);
        var d3 = Cross(c, a, p);
        var hasNegative = d1 < 0 || d2 < 0 || d3 < 0;
        var hasPositive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(hasNegative && hasPositive);
    }

    /// <summary>Signed area of a closed ring (positive when counter-clockwise).</summary>
    public static double SignedArea(ReadOnlySpan<Vector2> ring)
    {
        double sum = 0;
        for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
            sum += (double)ring[j].X * ring[i].Y - (double)ring[i].X * ring[j].Y;
        return sum / 2.0;
    }
}
