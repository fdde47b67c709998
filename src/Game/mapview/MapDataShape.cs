using System.Numerics;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>
/// A filled area of the map: closed rings (outer rings and holes, several parts allowed) over one
/// vertex array, and the triangles that fill it (three indices each into the same array).
/// </summary>
public sealed class MapDataShape
{
    public MapDataShape(Vector2[] vertices, MapDataPath[] paths, ushort[] triangles)
    {
        if (triangles.Length % 3 != 0)
            throw new ArgumentException("Triangle indices must come in threes.", nameof(triangles));
        foreach (var path in paths)
            if (path.Start < 0 || path.Count < 3 || path.Start + path.Count > vertices.Length)
                throw new ArgumentException("A path runs outside the vertex array.", nameof(paths));
        foreach (var index in triangles)
            if (index >= vertices.Length)
                throw new ArgumentException("A triangle index runs outside the vertex array.", nameof(triangles));
        _vertices = vertices;
        _triangles = triangles;
        Paths = paths;
        var (min, max) = PolygonMath.Bounds([vertices]);
        Bounds = new RectF(min, max - min);
    }

    private readonly Vector2[] _vertices;
    private readonly ushort[] _triangles;

    public ReadOnlySpan<Vector2> Vertices => _vertices;
    public ReadOnlySpan<ushort> Triangles => _triangles;
    public IReadOnlyList<MapDataPath> Paths { get; }
    public RectF Bounds { get; }
    public int TriangleCount => _triangles.Length / 3;

    public ReadOnlySpan<Vector2> PathVertices(MapDataPath path) => _vertices.AsSpan(path.Start, path.Count);

    public (Vector2 A, Vector2 B, Vector2 C) Triangle(int i) =>
        (_vertices[_triangles[3 * i]], _vertices[_triangles[3 * i + 1]], _vertices[_triangles[3 * i + 2]]);

    /// <summary>Area in square map units, summed over the triangles.</summary>
    public float Area()
    {
        double sum = 0;
        for (var i = 0; i < TriangleCount; i++)
        {
            var (a, b, c) = Triangle(i);
            sum += Math.Abs(PolygonMath.Cross(a, b, c)) / 2.0;
        }
        return (float)sum;
    }

    /// <summary>The closed paths as point arrays, as the map's colliders hold them.</summary>
    public Vector2[][] Rings() => Paths.Select(p => PathVertices(p).ToArray()).ToArray();
}
