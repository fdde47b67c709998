using NetTopologySuite.Geometries;
using Varnorix.Game.MapView;

namespace Varnorix.Tools.MapBuilder;

/// <summary>
/// Splits a country into cells of equal area on the globe by recursive bisection: each cut is a
/// straight north-south or east-west line placed so the two sides hold their shares of the region
/// count, the direction chosen so the two sides come out least elongated (measured between the 10%
/// and 90% area quantiles, in map units). The west or north side comes first, so cells come out
/// numbered from the north-west.
/// </summary>
internal sealed class RegionSplitter
{
    private readonly GeometryFactory _factory;

    public RegionSplitter(GeometryFactory factory) => _factory = factory;

    public List<Geometry> Split(Geometry area, int count)
    {
        var cells = new List<Geometry>();
        SplitInto(area, count, cells);
        return cells;
    }

    private void SplitInto(Geometry area, int count, List<Geometry> cells)
    {
        if (count == 1)
        {
            cells.Add(area);
            return;
        }
        var first = count / 2;
        var rings = AreaRings.Of(area);
        var env = area.EnvelopeInternal;
        var share = (double)first / count;

        // Cut across each axis and keep the cut whose two sides are the more compact.
        (Geometry First, Geometry Second)? best = null;
        var bestScore = double.MaxValue;
        foreach (var axis in new[] { Axis.X, Axis.Y })
        {
            var sides = Cut(area, axis, Quantile(rings, axis, env, share));
            var score = Math.Max(Elongation(sides.First), Elongation(sides.Second));
            if (score < bestScore)
            {
                bestScore = score;
                best = sides;
            }
        }
        SplitInto(best!.Value.First, first, cells);
        SplitInto(best.Value.Second, count - first, cells);
    }

    /// <summary>The west and east (x) or north and south (y) sides of a cut.</summary>
    private (Geometry First, Geometry Second) Cut(Geometry area, Axis axis, double cut)
    {
        var env = area.EnvelopeInternal;
        var big = Math.Max(env.Width, env.Height) + 1;
        Envelope firstBox, secondBox;
        if (axis == Axis.X)
        {
            firstBox = new Envelope(env.MinX - big, cut, env.MinY - big, env.MaxY + big);
            secondBox = new Envelope(cut, env.MaxX + big, env.MinY - big, env.MaxY + big);
        }
        else
        {
            firstBox = new Envelope(env.MinX - big, env.MaxX + big, cut, env.MaxY + big);
            secondBox = new Envelope(env.MinX - big, env.MaxX + big, env.MinY - big, cut);
        }
        return (Polygons(area.Intersection(_factory.ToGeometry(firstBox))),
            Polygons(area.Intersection(_factory.ToGeometry(secondBox))));
    }

    /// <summary>How long and thin a piece is: the ratio of its spreads (10% to 90% of its area) along the two axes.</summary>
    private static double Elongation(Geometry piece)
    {
        if (piece.IsEmpty)
            return double.MaxValue;
        var rings = AreaRings.Of(piece);
        var env = piece.EnvelopeInternal;
        var sx = Quantile(rings, Axis.X, env, 0.9) - Quantile(rings, Axis.X, env, 0.1);
        var sy = Quantile(rings, Axis.Y, env, 0.1) - Quantile(rings, Axis.Y, env, 0.9);
        return Math.Max(sx, sy) / Math.Max(Math.Min(sx, sy), 1e-9);
    }

    private Geometry Polygons(Geometry g)
    {
        var polygons = new List<Polygon>();
        for (var i = 0; i < g.NumGeometries; i++)
            if (g.GetGeometryN(i) is Polygon p && !p.IsEmpty)
                polygons.Add(p);
        return _factory.CreateMultiPolygon(polygons.ToArray());
    }

    private enum Axis { X, Y }

    /// <summary>
    /// The cut position where the given share of the area lies to the west (x) or to the north (y).
    /// </summary>
    private static double Quantile(AreaRings rings, Axis axis, Envelope env, double share)
    {
        var total = rings.Area(axis == Axis.X ? env.MaxX + 1 : env.MinY - 1, axis == Axis.X);
        double lo = axis == Axis.X ? env.MinX : env.MinY;
        double hi = axis == Axis.X ? env.MaxX : env.MaxY;
        for (var i = 0; i < 50; i++)
        {
            var mid = (lo + hi) / 2;
            var part = rings.Area(mid, axis == Axis.X) / total;
            if (axis == Axis.X)
            {
                if (part < share) lo = mid; else hi = mid;
            }
            else
            {
                // North of mid: the share grows as mid goes down.
                if (part < share) hi = mid; else lo = mid;
            }
        }
        return (lo + hi) / 2;
    }

    /// <summary>
    /// The rings of a geometry in equal-area space (x in map units, y as the equal-area y), to
    /// measure cheaply how much area lies west of a line x = c or north of a line y = c.
    /// </summary>
    private sealed class AreaRings
    {
        private readonly List<(double[] X, double[] Y, double[] AreaY, int Sign)> _rings = [];

        public static AreaRings Of(Geometry g)
        {
            var r = new AreaRings();
            for (var i = 0; i < g.NumGeometries; i++)
            {
                if (g.GetGeometryN(i) is not Polygon p)
                    continue;
                r.Add(p.ExteriorRing.Coordinates, 1);
                foreach (var hole in p.InteriorRings)
                    r.Add(hole.Coordinates, -1);
            }
            return r;
        }

        private void Add(Coordinate[] ring, int sign)
        {
            var x = ring.Select(c => c.X).ToArray();
            var y = ring.Select(c => c.Y).ToArray();
            _rings.Add((x, y, y.Select(MapDataProjection.EqualAreaY).ToArray(), sign));
        }

        /// <summary>Area west of x = c (when alongX) or north of y = c, in equal-area units.</summary>
        public double Area(double c, bool alongX)
        {
            var cutAreaY = alongX ? 0 : MapDataProjection.EqualAreaY(c);
            double sum = 0;
            foreach (var (xs, ys, ays, sign) in _rings)
            {
                // Sutherland-Hodgman against one half-plane; the shoelace of the result is its area.
                double s = 0, fx = 0, fy = 0, px = 0, py = 0;
                var started = false;
                void Emit(double x, double y)
                {
                    if (!started) { fx = x; fy = y; started = true; }
                    else s += px * y - x * py;
                    px = x; py = y;
                }
                bool Inside(int i) => alongX ? xs[i] <= c : ys[i] >= c;
                var n = xs.Length - 1; // closed ring: last equals first
                for (var i = 0; i < n; i++)
                {
                    var j = i + 1;
                    bool a = Inside(i), b = Inside(j);
                    if (a)
                        Emit(xs[i], ays[i]);
                    if (a != b)
                    {
                        if (alongX)
                        {
                            var t = (c - xs[i]) / (xs[j] - xs[i]);
                            Emit(c, ays[i] + t * (ays[j] - ays[i]));
                        }
                        else
                        {
                            var t = (c - ys[i]) / (ys[j] - ys[i]);
                            Emit(xs[i] + t * (xs[j] - xs[i]), cutAreaY);
                        }
                    }
                }
                if (started)
                    s += px * fy - fx * py;
                sum += sign * Math.Abs(s / 2);
            }
            return sum;
        }
    }
}
