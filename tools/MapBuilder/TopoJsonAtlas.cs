/*
 * Reads a TopoJSON file into arcs of longitude and latitude and a list of country features.
 * Features do not hold coordinates: their rings are lists of references into Arcs, and Resolve
 * tells which arc a reference means and in which direction to walk it. Load is the only way to
 * create an atlas, and it throws if an expected property is missing.
 */
using System.Text.Json;

namespace Varnorix.Tools.MapBuilder;

/// <summary>A country feature of the atlas: its polygons, each a list of rings, each a list of arc references.</summary>
internal sealed record AtlasFeature(string? Id, string Name, IReadOnlyList<IReadOnlyList<int[]>> Polygons);

/// <summary>
/// The TopoJSON country atlas decoded: arcs in longitude/latitude (quantized, delta-encoded in
/// the file) and the features of the "countries" object.
/// </summary>
internal sealed class TopoJsonAtlas
{
    private TopoJsonAtlas(IReadOnlyList<(double Lon, double Lat)[]> arcs, IReadOnlyList<AtlasFeature> features)
    {
        Arcs = arcs;
        Features = features;
    }

    public IReadOnlyList<(double Lon, double Lat)[]> Arcs { get; }
    public IReadOnlyList<AtlasFeature> Features { get; }

    public static TopoJsonAtlas Load(string path)
    {
        // The document is disposed when Load returns, so everything kept from it has to be copied
        // into plain arrays, lists and strings before then.
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = doc.RootElement;
        var transform = root.GetProperty("transform");
        var scale = transform.GetProperty("scale");
        var translate = transform.GetProperty("translate");
        double sx = scale[0].GetDouble(), sy = scale[1].GetDouble();
        double tx = translate[0].GetDouble(), ty = translate[1].GetDouble();

        var arcs = new List<(double, double)[]>();
        foreach (var arc in root.GetProperty("arcs").EnumerateArray())
        {
            var points = new (double, double)[arc.GetArrayLength()];
            // The sums restart at zero for each arc, since its first entry is a full position and
            // the later ones are steps from the point before. With scale 0.01 and translate -180,
            // x entries 100 and 5 add up to 100 and 105, giving -179 and -178.95.
            long qx = 0, qy = 0;
            var i = 0;
            foreach (var delta in arc.EnumerateArray())
            {
                qx += delta[0].GetInt64();
                qy += delta[1].GetInt64();
                points[i++] = (qx * sx + tx, qy * sy + ty);
            }
            arcs.Add(points);
        }

        var features = new List<AtlasFeature>();
        foreach (var g in root.GetProperty("objects").GetProperty("countries").GetProperty("geometries").EnumerateArray())
        {
            // An id that is absent or not a JSON string becomes null, so code that uses the id
            // must allow for that.
            var id = g.TryGetProperty("id", out var idElement) && idElement.ValueKind == JsonValueKind.String
                ? idElement.GetString()
                : null;
            var name = g.GetProperty("properties").GetProperty("name").GetString() ?? "";
            var type = g.GetProperty("type").GetString();
            // Stays empty for a geometry that is neither Polygon nor MultiPolygon; the feature is
            // still listed, just without land.
            var polygons = new List<IReadOnlyList<int[]>>();
            if (type == "Polygon")
                polygons.Add(ReadRings(g.GetProperty("arcs")));
            else if (type == "MultiPolygon")
                foreach (var polygon in g.GetProperty("arcs").EnumerateArray())
                    polygons.Add(ReadRings(polygon));
            features.Add(new AtlasFeature(id, name, polygons));
        }
        return new TopoJsonAtlas(arcs, features);
    }

    /// <summary>
    /// ToArray and ToList read the elements at once; a lazy query would fail after the document is
    /// disposed. Negative references are stored as they are, and Resolve later reads -3 as arc 2
    /// backward.
    /// </summary>
    private static IReadOnlyList<int[]> ReadRings(JsonElement polygon) =>
        polygon.EnumerateArray().Select(ring => ring.EnumerateArray().Select(a => a.GetInt32()).ToArray()).ToList();

    /// <summary>Arc reference i is arc i forward; ~i is arc i backward.</summary>
    public static (int Arc, bool Reversed) Resolve(int reference) => reference >= 0 ? (reference, false) : (~reference, true);
}
