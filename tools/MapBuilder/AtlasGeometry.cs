using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using Varnorix.Game.MapView;

namespace Varnorix.Tools.MapBuilder;

/// <summary>
/// Builds the polygons of the atlas features in map units from the simplified arcs. Rings that cross
/// 180° are unwrapped into one piece (the parts past the edge are moved back when shapes are written);
/// the ring around the south pole is closed along the bottom.
/// </summary>
internal sealed class AtlasGeometry
{
    private readonly Coordinate[][] _arcs;
    private readonly GeometryFactory _factory;
    private readonly double _width = 2 * MapDataProjection.HalfWidth;

    public AtlasGeometry(Coordinate[][] arcs, GeometryFactory factory)
    {
        _arcs = arcs;
        _factory = factory;
    }

    /// <summary>Key under which a feature is named in the country table.</summary>
    public static string KeyOf(AtlasFeature f) => f.Id ?? "=" + f.Name;

    public List<AtlasPart> Parts(AtlasFeature feature)
    {
        var parts = new List<AtlasPart>();
        foreach (var polygonArcs in feature.Polygons)
        {
            var rings = polygonArcs.Select(Ring).Where(r => r is not null).Select(r => r!).ToList();
            if (rings.Count == 0)
                continue;
            var shellRing = rings[0];
            var shift = ShiftToCentre(shellRing);
            var shell = _factory.CreateLinearRing(Shifted(shellRing, shift));
            var holes = rings.Skip(1).Select(h => _factory.CreateLinearRing(Shifted(h, shift))).ToArray();
            var fixedGeometry = GeometryFixer.Fix(_factory.CreatePolygon(shell, holes));
            for (var i = 0; i < fixedGeometry.NumGeometries; i++)
            {
                if (fixedGeometry.GetGeometryN(i) is not Polygon p || p.IsEmpty)
                    continue;
                var centre = p.InteriorPoint.Coordinate;
                var lon = MapDataProjection.LongitudeOf(centre.X);
                lon = lon > 180 ? lon - 360 : lon < -180 ? lon + 360 : lon;
                parts.Add(new AtlasPart(KeyOf(feature), p, lon, MapDataProjection.LatitudeOf(centre.Y), AreaMeter.Km2(p)));
            }
        }
        return parts;
    }

    /// <summary>Moves a part by a whole map width when that brings it next to the reference x.</summary>
    public Polygon Near(Polygon polygon, double referenceX)
    {
        var dx = polygon.Centroid.X - referenceX;
        if (Math.Abs(dx) <= _width / 2)
            return polygon;
        var shift = dx > 0 ? -_width : _width;
        var moved = (Polygon)polygon.Copy();
        moved.Apply(new ShiftFilter(shift));
        moved.GeometryChanged();
        return moved;
    }

    private Coordinate[]? Ring(int[] arcRefs)
    {
        var points = new List<Coordinate>();
        foreach (var reference in arcRefs)
        {
            var (arc, reversed) = TopoJsonAtlas.Resolve(reference);
            var coords = _arcs[arc];
            var ordered = reversed ? coords.Reverse() : coords;
            foreach (var c in ordered.Skip(points.Count == 0 ? 0 : 1))
                points.Add(c.Copy());
        }
        // Unwrap: a jump of more than half the width is a crossing of 180°.
        for (var i = 1; i < points.Count; i++)
        {
            var d = points[i].X - points[i - 1].X;
            if (d > _width / 2)
                for (var j = i; j < points.Count; j++) points[j].X -= _width;
            else if (d < -_width / 2)
                for (var j = i; j < points.Count; j++) points[j].X += _width;
        }
        if (Math.Abs(points[^1].X - points[0].X) > _width / 2)
        {
            // Around the pole: go down to the bottom and back.
            var bottom = MapDataProjection.Y(-89.9);
            points.Add(new Coordinate(points[^1].X, bottom));
            points.Add(new Coordinate(points[0].X, bottom));
            points.Add(points[0].Copy());
        }
        else
        {
            points[^1] = points[0].Copy();
        }
        var distinct = points.Take(points.Count - 1).Select(p => (p.X, p.Y)).Distinct().Count();
        return distinct >= 3 ? points.ToArray() : null;
    }

    private double ShiftToCentre(Coordinate[] ring)
    {
        var mean = ring.Average(c => c.X);
        return mean > _width / 2 ? -_width : mean < -_width / 2 ? _width : 0;
    }

    private static Coordinate[] Shifted(Coordinate[] ring, double dx) =>
        dx == 0 ? ring : ring.Select(c => new Coordinate(c.X + dx, c.Y)).ToArray();

    private sealed class ShiftFilter(double dx) : ICoordinateSequenceFilter
    {
        public bool Done => false;
        public bool GeometryChanged => true;

        public void Filter(CoordinateSequence seq, int i) => seq.SetX(i, seq.GetX(i) + dx);
    }
}
