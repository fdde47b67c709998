using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Union;

namespace Varnorix.Tools.MapBuilder;

/// <summary>
/// Hands a small piece that a cut left apart from its cell to the neighbouring cell it shares the
/// longest edge with, so cells stay in one piece where the land allows. Islands (touching no other
/// cell) stay where they are.
/// </summary>
internal sealed class PieceMerger
{
    private const double MaxShareOfMainPart = 0.2;

    private readonly GeometryFactory _factory;

    public PieceMerger(GeometryFactory factory) => _factory = factory;

    public int Moved { get; private set; }

    public List<Geometry> Merge(IReadOnlyList<Geometry> cells)
    {
        var pieces = cells.Select(c => Enumerable.Range(0, c.NumGeometries).Select(c.GetGeometryN).OfType<Polygon>().ToList()).ToList();
        for (var i = 0; i < cells.Count; i++)
        {
            var main = pieces[i].MaxBy(p => p.Area);
            if (main is null)
                continue;
            foreach (var piece in pieces[i].Where(p => p != main && p.Area < MaxShareOfMainPart * main.Area).ToList())
            {
                var boundary = piece.Boundary;
                var best = -1;
                var bestLength = 0.0;
                for (var j = 0; j < cells.Count; j++)
                {
                    if (j == i || !cells[j].EnvelopeInternal.Intersects(piece.EnvelopeInternal))
                        continue;
                    var shared = boundary.Intersection(cells[j]).Length;
                    if (shared > bestLength)
                    {
                        bestLength = shared;
                        best = j;
                    }
                }
                if (best < 0)
                    continue;
                pieces[i].Remove(piece);
                pieces[best].Add(piece);
                Moved++;
            }
        }
        return pieces.Select(p => UnaryUnionOp.Union(p.Cast<Geometry>().ToList()) ?? _factory.CreateMultiPolygon()).ToList();
    }
}
