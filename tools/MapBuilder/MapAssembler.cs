/*
 * Turns the decoded atlas and the country table into the finished map. Build projects the arcs,
 * assembles each feature's parts and drops the small ones, then goes through the table entries: it
 * claims an entry's parts, sorts them into groups, cuts each group into cells and turns the cells
 * into numbered regions. Parts that no entry claims become plain land at the end. The set of
 * claimed parts links these stages, so the land pass must come after the last country. A mismatch
 * between atlas, table and world data stops the build with an exception that names the country
 * where one is known.
 */
using System.Globalization;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Union;
using Varnorix.Game;
using Varnorix.Game.MapView;

namespace Varnorix.Tools.MapBuilder;

/// <summary>Builds the whole map from the decoded atlas and the country table.</summary>
internal sealed class MapAssembler
{
    private const int PointsPerRegion = 24;

    private readonly GeometryFactory _factory = new();
    private readonly double _minPartKm2;
    private readonly TextWriter _log;

    public MapAssembler(double minPartKm2, TextWriter log)
    {
        _minPartKm2 = minPartKm2;
        _log = log;
    }

    public MapData Build(TopoJsonAtlas atlas, double tolerance)
    {
        // Arcs are simplified before rings are assembled from them, so two features that refer to
        // the same arc keep an identical border, with no gap or overlap between them.
        var geometry = new AtlasGeometry(ArcSimplifier.ProjectAndSimplify(atlas.Arcs, tolerance), _factory);
        var shapes = new ShapeBuilder(_factory);
        var interior = new InteriorPoints(_factory);
        var splitter = new RegionSplitter(_factory);
        var merger = new PieceMerger(_factory);

        // Every feature's parts, the small ones dropped (a feature always keeps its largest part).
        var partsByFeature = atlas.Features.ToDictionary(f => f, f => KeepLarge(geometry.Parts(f)));
        // Filled country by country. It rejects a part claimed by two entries, and afterwards
        // tells which parts are left for plain land.
        var claimed = new HashSet<AtlasPart>();

        CheckAgainstWorldData();
        var countries = new List<MapDataCountry>();
        var regions = new List<MapDataRegion>();
        // Ordinal order by code keeps the output the same whatever the order of the table or the
        // culture of the machine.
        foreach (var entry in CountryTable.Entries.OrderBy(e => e.Code, StringComparer.Ordinal))
        {
            var parts = new List<AtlasPart>();
            foreach (var key in entry.Features)
            {
                var features = atlas.Features.Where(f => AtlasGeometry.KeyOf(f) == key).ToList();
                if (features.Count == 0)
                    throw new InvalidOperationException($"{entry.Code}: the atlas has no feature {key}.");
                // Several features may share one key, and their parts are pooled. A part the entry
                // does not keep stays unclaimed, so another entry can take it or it ends up as
                // land.
                parts.AddRange(features.SelectMany(f => partsByFeature[f]).Where(p => entry.KeepsPart(p.Lon, p.Lat)));
            }
            foreach (var p in parts)
                if (!claimed.Add(p))
                    throw new InvalidOperationException($"{entry.Code}: a part of {p.Feature} is claimed twice.");
            if (parts.Count == 0)
                throw new InvalidOperationException($"{entry.Code}: no parts.");

            // Keep every part next to the largest one (across 180° where needed).
            var mainX = parts.MaxBy(p => p.AreaKm2)!.Polygon.Centroid.X;
            // The part travels with its moved polygon: groups are matched by the part's own
            // feature, longitude and latitude, while the areas are built from the polygon.
            var placed = parts.Select(p => (Part: p, Polygon: geometry.Near(p.Polygon, mainX))).ToList();

            var groups = entry.GroupsOrWhole;
            if (groups.Sum(g => g.Regions) != entry.Regions)
                throw new InvalidOperationException($"{entry.Code}: the groups do not add up to {entry.Regions} regions.");
            var members = groups.ToDictionary(g => g, _ => new List<Polygon>());
            foreach (var (part, polygon) in placed)
            {
                // The first matching group in table order wins. The rest group is tried only when
                // no other group matches, wherever it stands in the list.
                var group = groups.FirstOrDefault(g => !g.IsRest && g.Matches(part.Feature, part.Lon, part.Lat))
                    ?? groups.FirstOrDefault(g => g.IsRest)
                    ?? throw new InvalidOperationException($"{entry.Code}: no group takes a part of {part.Feature}.");
                members[group].Add(polygon);
            }

            // Numbering runs on across the groups of a country: groups of 3 and 2 regions give 1
            // to 3 and 4 to 5. Changing the group order therefore changes region keys.
            var number = 0;
            foreach (var group in groups)
            {
                if (members[group].Count == 0)
                    throw new InvalidOperationException($"{entry.Code}: a group has no parts.");
                var area = UnaryUnionOp.Union(members[group]);
                // The merger sees the cells of one group only, so a cut-off piece cannot move into
                // another group.
                foreach (var cell in merger.Merge(splitter.Split(area, group.Regions)))
                {
                    number++;
                    var polygons = shapes.OnMap(cell);
                    // A cell can come out empty when the merger has no polygon for it, or when
                    // OnMap clips it away or drops it as too small.
                    if (polygons.Count == 0)
                        throw new InvalidOperationException($"{entry.Code}: region {number} is empty.");
                    var anchor = interior.Anchor(polygons);
                    var points = interior.Spread(polygons, anchor, PointsPerRegion);
                    regions.Add(new MapDataRegion(MapDataRegion.KeyOf(entry.Code, number), entry.Code, number,
                        anchor, points, shapes.Build(polygons)));
                }
            }

            // The outline comes from the whole parts and not from the cells, so region cuts do not
            // show up in it.
            var outline = shapes.OnMap(UnaryUnionOp.Union(placed.Select(p => (Geometry)p.Polygon).ToList()));
            countries.Add(new MapDataCountry(entry.Code, ShapeBuilder.Rings(outline)));
        }

        var land = new List<MapDataShape>();
        // Parts dropped as too small are missing from partsByFeature already, so they do not come
        // back as land.
        foreach (var part in partsByFeature.Values.SelectMany(p => p).Where(p => !claimed.Contains(p)))
            foreach (var polygon in shapes.OnMap(part.Polygon))
                land.Add(shapes.Build([polygon]));

        _log.WriteLine($"{countries.Count} countries, {regions.Count} regions, {land.Count} plain land shapes; {merger.Moved} cut-off pieces joined to a neighbour");
        return new MapData(MapDataProjection.Bounds, (float)MapDataProjection.KmPerUnit, countries, regions, land);
    }

    /// <summary>The table must name every country of the world data once, with its region count.</summary>
    private static void CheckAgainstWorldData()
    {
        var world = WorldData.Builtin.EnglishOrder.Select(row => row.Split('#'))
            .ToDictionary(f => f[CountryRecord.Code], f => int.Parse(f[CountryRecord.RegionCount], CultureInfo.InvariantCulture), StringComparer.Ordinal);
        var table = CountryTable.Entries.ToDictionary(e => e.Code, e => e.Regions, StringComparer.Ordinal);
        // A code missing from the table reads as 0 regions, so it fails this comparison too and is
        // reported with "the table 0".
        foreach (var (code, regions) in world)
            if (table.GetValueOrDefault(code) != regions)
                throw new InvalidOperationException($"{code}: the world data has {regions} regions, the table {table.GetValueOrDefault(code)}.");
        // The loop only looks up codes of the world data; comparing the counts is what finds extra
        // codes in the table.
        if (table.Count != world.Count)
            throw new InvalidOperationException("The table names countries the world data does not hold.");
    }

    private List<AtlasPart> KeepLarge(List<AtlasPart> parts)
    {
        if (parts.Count == 0)
            return parts;
        var largest = parts.MaxBy(p => p.AreaKm2)!;
        // The limit is inclusive. With 250 km², parts of 900, 250 and 40 leave the first two,
        // while parts of 120 and 40 leave just the 120, because the largest stays at any size.
        return parts.Where(p => p == largest || p.AreaKm2 >= _minPartKm2).ToList();
    }
}
