/*
 * Writes the totals of a map to the log, followed by one line for each region that looks unusual.
 * Three checks run in turn: area against the mean of the region's country, area against the world
 * data, and land split into sizeable pieces. The checks only report and do not reject the map. The
 * map needs at least one region, and each region key must exist in the world data, or the lookup
 * throws.
 */
using System.Globalization;
using Varnorix.Game;
using Varnorix.Engine.World;
using Varnorix.Game.MapView;

namespace Varnorix.Tools.MapBuilder;

/// <summary>Prints the sizes of a built map.</summary>
internal static class MapStatistics
{
    public static void Print(MapData map, long fileBytes, TextWriter log)
    {
        var regionVertices = map.Regions.Sum(r => r.Shape.Vertices.Length);
        var regionTriangles = map.Regions.Sum(r => r.Shape.TriangleCount);
        var borderVertices = map.Countries.Sum(c => c.Outline.Sum(r => r.Length));
        var landVertices = map.Land.Sum(s => s.Vertices.Length);
        var biggest = map.Regions.MaxBy(r => r.Shape.Vertices.Length)!;
        log.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"file {fileBytes / 1024.0:F0} KiB; regions {map.Regions.Count}: {regionVertices} vertices, {regionTriangles} triangles " +
            $"(largest {biggest.Key} {biggest.Shape.Vertices.Length}); borders {borderVertices} vertices; " +
            $"plain land {map.Land.Count} shapes, {landVertices} vertices"));
        var ratios = map.Countries.SelectMany(c =>
        {
            var own = map.Regions.Where(r => r.CountryCode == c.Code).ToList();
            var mean = own.Sum(r => MapDataProjection.AreaKm2(r.Shape)) / own.Count;
            return own.Select(r => (r.Key, Ratio: MapDataProjection.AreaKm2(r.Shape) / mean));
        }).ToList();
        // Groups with different land per region and pieces moved by the merger both shift this
        // ratio. With a country mean of 1000 km², a region of 1120 prints 1.12, while one of 1050
        // stays silent.
        foreach (var (key, ratio) in ratios.Where(r => r.Ratio < 0.9 || r.Ratio > 1.1))
            log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  area off the equal split: {key} {ratio:F2}"));
        // Against the world data: the area each region record states (field 9).
        var stated = WorldData.Builtin.Regions.ToDictionary(r => r.Key, r => double.Parse(r.Value.Split('#')[RegionRecord.Area], CultureInfo.InvariantCulture));
        foreach (var region in map.Regions)
        {
            var ratio = MapDataProjection.AreaKm2(region.Shape) / stated[region.Key];
            if (ratio < 0.75 || ratio > 1.33)
                log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  area off the world data: {region.Key} {ratio:F2}"));
        }
        foreach (var region in map.Regions)
        {
            // Outer rings only, by absolute area since the sign depends on ring direction, largest
            // first.
            var parts = region.Shape.Paths.Where(p => !p.IsHole)
                .Select(p => Math.Abs(PolygonMath.SignedArea(region.Shape.PathVertices(p).ToArray()))).OrderDescending().ToList();
            // Small islands are expected, so only the second largest part counts: beside a main
            // part of 10, one of 0.4 (4%) is reported and one of 0.2 (2%) is not.
            if (parts.Count > 1 && parts[1] > 0.03 * parts[0])
                log.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  split in pieces: {region.Key} {parts.Count} parts, second {parts[1] / parts[0]:P0} of the first"));
        }
    }
}
