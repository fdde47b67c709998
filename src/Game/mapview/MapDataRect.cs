/*
 * Keeps a box as two corners and derives its size, centre and hit tests from them. The tests
 * expect each minimum to be no greater than its maximum.
 */
using System.Numerics;

namespace Varnorix.Game.MapView;

/// <summary>An axis-aligned rectangle in map units (y up).</summary>
public readonly record struct MapDataRect(float MinX, float MinY, float MaxX, float MaxY)
{
    public float Width => MaxX - MinX;
    public float Height => MaxY - MinY;
    public Vector2 Center => new((MinX + MaxX) / 2f, (MinY + MaxY) / 2f);

    public bool Contains(Vector2 p) => p.X >= MinX && p.X <= MaxX && p.Y >= MinY && p.Y <= MaxY;

    /// <summary>
    /// Touching edges count as overlap: x ranges 0 to 2 and 2 to 5 meet at 2.
    /// </summary>
    public bool Intersects(MapDataRect other) =>
        MinX <= other.MaxX && other.MinX <= MaxX && MinY <= other.MaxY && other.MinY <= MaxY;

    public static MapDataRect Of(ReadOnlySpan<Vector2> points)
    {
        // Without this return, an empty span would leave the starting extremes in place, with
        // minimum above maximum.
        if (points.IsEmpty)
            return default;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }
        return new MapDataRect(minX, minY, maxX, maxY);
    }
}
