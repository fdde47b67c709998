/*
 * Converts geometry from the double-precision, unwrapped plane into the float data of the map
 * file. OnMap comes first and yields polygons inside the map bounds; Build then makes a
 * triangulated shape of them, and Rings makes bare outlines. Both pass their rings through
 * Oriented, so rounding, removal of repeated points and direction agree between shapes and
 * outlines. Build relies on ToVector giving equal results for equal coordinates, because it finds
 * triangle corners by exact position.
 */
using System.Numerics;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;
using Varnorix.Engine.World;
using Varnorix.Game.MapView;

namespace Varnorix.Tools.MapBuilder;

/// <summary>
/// Turns geometry in unwrapped map units into what the map file stores: pieces past 180° moved
/// back by a map width, everything clipped to the map bounds, rings oriented (outer rings
/// counter-clockwise, holes clockwise) and the polygons triangulated.
/// </summary>
internal sealed class ShapeBuilder
{
    private readonly GeometryFactory _factory;
    private readonly double _width = 2 * MapDataProjection.HalfWidth;

    public ShapeBuilder(GeometryFactory factory) => _factory = factory;

    /// <summary>The polygons of a geometry as they lie on the map.</summary>
    public List<Polygon> OnMap(Geometry geometry)
    {
        var bounds = MapDataProjection.Bounds;
        var result = new List<Polygon>();
        // With bounds from -10 to 10 and a width of 20, the shift -20 selects the window 10 to 30,
        // and a point at x = 11 lands at -9. A geometry that crosses the edge yields pieces from
        // two windows.
        foreach (var shift in new[] { 0.0, -_width, _width })
        {
            // The window of the unwrapped plane that lands on the map after moving by shift.
            var window = _factory.ToGeometry(new Envelope(bounds.Min.X - shift, bounds.Max.X - shift, bounds.Min.Y, bounds.Max.Y));
            if (!window.EnvelopeInternal.Intersects(geometry.EnvelopeInternal))
                continue;
            var piece = geometry.Intersection(window);
            if (shift != 0)
                piece = NetTopologySuite.Geometries.Utilities.AffineTransformation.TranslationInstance(shift, 0).Transform(piece);
            // An intersection can also hold points and lines where the geometry merely touches the
            // window; these and tiny slivers are dropped. The result may be empty, which callers
            // must expect.
            for (var i = 0; i < piece.NumGeometries; i++)
                if (piece.GetGeometryN(i) is Polygon p && !p.IsEmpty && p.Area > 1e-9)
                    result.Add(p);
        }
        return result;
    }

    public MapDataShape Build(IReadOnlyList<Polygon> polygons)
    {
        var vertices = new List<Vector2>();
        var paths = new List<MapDataPath>();
        var triangles = new List<ushort>();
        foreach (var polygon in polygons)
        {
            // Maps a position to its place in the shared vertex list. It is renewed for each
            // polygon, so polygons that touch at a point do not share vertices.
            var index = new Dictionary<Vector2, int>();
            AddRing(polygon.ExteriorRing.Coordinates, hole: false, vertices, paths, index);
            foreach (var hole in polygon.InteriorRings)
                AddRing(hole.Coordinates, hole: true, vertices, paths, index);

            var tris = PolygonTriangulator.Triangulate(polygon);
            for (var t = 0; t < tris.NumGeometries; t++)
            {
                var c = tris.GetGeometryN(t).Coordinates;
                var ids = new int[3];
                for (var k = 0; k < 3; k++)
                {
                    var v = ToVector(c[k]);
                    // A corner is missing from the index when, for example, AddRing skipped its
                    // ring. It is then added as a vertex that belongs to no path.
                    if (!index.TryGetValue(v, out ids[k]))
                    {
                        ids[k] = vertices.Count;
                        index[v] = ids[k];
                        vertices.Add(v);
                    }
                }
                // Swapping two corners flips the sign of the cross product, which gives the
                // triangles one common winding.
                if (PolygonMath.Cross(vertices[ids[0]], vertices[ids[1]], vertices[ids[2]]) < 0)
                    (ids[1], ids[2]) = (ids[2], ids[1]);
                // The checked cast throws on an index above 65535; unchecked, 65536 would wrap to
                // 0 and point at the wrong vertex.
                foreach (var id in ids)
                    triangles.Add(checked((ushort)id));
            }
        }
        if (vertices.Count > MapDataFormat.MaxShapeVertices)
            throw new InvalidOperationException("A shape holds more vertices than 16-bit indices reach.");
        return new MapDataShape(vertices.ToArray(), paths.ToArray(), triangles.ToArray());
    }

    /// <summary>The closed rings of polygons as map points (for outlines).</summary>
    public static List<Vector2[]> Rings(IEnumerable<Polygon> polygons)
    {
        var rings = new List<Vector2[]>();
        foreach (var p in polygons)
        {
            // Unlike in AddRing, rings are kept however few points remain. The closing point is
            // not repeated, so whoever draws a ring has to join its end to its start.
            rings.Add(Oriented(p.ExteriorRing.Coordinates, ccw: true));
            rings.AddRange(p.InteriorRings.Select(h => Oriented(h.Coordinates, ccw: false)));
        }
        return rings;
    }

    private static void AddRing(Coordinate[] ring, bool hole, List<Vector2> vertices, List<MapDataPath> paths,
        Dictionary<Vector2, int> index)
    {
        var points = Oriented(ring, ccw: !hole);
        // A ring that rounding has reduced to fewer than three points encloses nothing, so it
        // leaves neither a path nor vertices.
        if (points.Length < 3)
            return;
        // The path records the current vertex count as its start, so it must be added before the
        // points are.
        paths.Add(new MapDataPath(vertices.Count, points.Length, hole));
        foreach (var p in points)
        {
            // If a ring passes a position twice, the index keeps the first vertex, but the point
            // is still appended so that the path stays one unbroken run.
            index.TryAdd(p, vertices.Count);
            vertices.Add(p);
        }
    }

    private static Vector2[] Oriented(Coordinate[] ring, bool ccw)
    {
        var open = ring.Take(ring.Length - 1).Select(ToVector).ToList();
        // Drop points that became equal after rounding.
        var points = new List<Vector2>();
        foreach (var p in open)
            if (points.Count == 0 || points[^1] != p)
                points.Add(p);
        // With the closing coordinate gone, the last point can still round to the same value as
        // the first; the loop above compares only neighbours and misses this.
        while (points.Count > 1 && points[0] == points[^1])
            points.RemoveAt(points.Count - 1);
        // The direction is tested on the source ring, which is still closed and unrounded, as
        // IsCCW expects a closed ring.
        if (Orientation.IsCCW(ring) != ccw)
            points.Reverse();
        return points.ToArray();
    }

    private static Vector2 ToVector(Coordinate c) => new((float)c.X, (float)c.Y);
}
