/*
 * Picks label-like positions inside a region's polygons. Anchor finds one centre, and the caller
 * passes it to Spread, which lays a grid over the larger polygons, keeps points well inside, and
 * picks those farthest apart. Both methods need at least one polygon.
 */
using System.Numerics;
using NetTopologySuite.Algorithm.Construct;
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Distance;

namespace Varnorix.Tools.MapBuilder;

/// <summary>
/// The visual centre of a region (the centre of the largest circle inside its biggest part) and
/// points spread over its larger parts, kept away from the edges.
/// </summary>
internal sealed class InteriorPoints
{
    private readonly GeometryFactory _factory;

    public InteriorPoints(GeometryFactory factory) => _factory = factory;

    public Vector2 Anchor(IReadOnlyList<Polygon> polygons)
    {
        var biggest = polygons.MaxBy(p => p.Area)!;
        // The precision scales with the polygon: an area of 250000 gives 500 / 500 = 1 map unit.
        var tolerance = Math.Sqrt(biggest.Area) / 500;
        var centre = new MaximumInscribedCircle(biggest, tolerance).GetCenter().Coordinate;
        return new Vector2((float)centre.X, (float)centre.Y);
    }

    public Vector2[] Spread(IReadOnlyList<Polygon> polygons, Vector2 anchor, int count)
    {
        var biggest = polygons.Max(p => p.Area);
        // With areas 100, 30 and 10 the limit is 20, so the last polygon gets no points.
        var eligible = _factory.CreateMultiPolygon(polygons.Where(p => p.Area >= 0.2 * biggest).ToArray());
        var locator = new IndexedPointInAreaLocator(eligible);
        var boundary = new IndexedFacetDistance(eligible.Boundary);
        var env = eligible.EnvelopeInternal;

        // About 600 grid cells cover the eligible area at first. Each retry halves the spacing,
        // which also relaxes the edge margin below, until there are four candidates per wanted
        // point or six grids were tried.
        var spacing = Math.Sqrt(eligible.Area / 600);
        List<(Vector2 P, double Edge)> candidates = [];
        for (var attempt = 0; attempt < 6 && candidates.Count < 4 * count; attempt++, spacing /= 2)
        {
            candidates.Clear();
            for (var y = env.MinY + spacing / 2; y < env.MaxY; y += spacing)
            for (var x = env.MinX + spacing / 2; x < env.MaxX; x += spacing)
            {
                var c = new Coordinate(x, y);
                if (locator.Locate(c) != Location.Interior)
                    continue;
                var edge = boundary.Distance(_factory.CreatePoint(c));
                if (edge >= spacing * 0.75)
                    candidates.Add((new Vector2((float)x, (float)y), edge));
            }
        }
        // Fewer than four per point is accepted, but fewer than count would make the sampling
        // repeat points.
        if (candidates.Count < count)
            throw new InvalidOperationException("Too few interior points found for a region.");

        // Farthest-point sampling, the anchor counting as already taken.
        var chosen = new List<Vector2>();
        // Holds each candidate's distance to its closest taken point; a chosen candidate drops to
        // 0, so it loses to others still above 0.
        var nearest = candidates.Select(c => (double)Vector2.Distance(c.P, anchor)).ToArray();
        while (chosen.Count < count)
        {
            var best = 0;
            for (var i = 1; i < candidates.Count; i++)
                if (nearest[i] > nearest[best])
                    best = i;
            var p = candidates[best].P;
            chosen.Add(p);
            for (var i = 0; i < candidates.Count; i++)
                nearest[i] = Math.Min(nearest[i], Vector2.Distance(candidates[i].P, p));
        }
        return chosen.ToArray();
    }
}
