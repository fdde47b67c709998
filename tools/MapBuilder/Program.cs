using Varnorix.Engine.UI;
using System.Globalization;
using Varnorix.Game.MapView;
using Varnorix.Tools.MapBuilder;

// Builds assets/map/world-map.bin from the world-atlas country outlines. Run by hand:
//   npm install --prefix <scratch folder> world-atlas@2.0.2      (outside the repository; node_modules is never committed)
//   dotnet run -c Release --project tools/MapBuilder -- <scratch folder>/node_modules/world-atlas/countries-50m.json \
//       assets/map/world-map.bin <preview folder or ->
// Optional after those: the simplification tolerance in map units (0.004) and the smallest island kept in km² (250).
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: MapBuilder <countries-50m.json> <output.bin> [preview folder] [tolerance] [min island km2]");
    return 2;
}
var tolerance = args.Length > 3 ? double.Parse(args[3], CultureInfo.InvariantCulture) : 0.004;
var minIslandKm2 = args.Length > 4 ? double.Parse(args[4], CultureInfo.InvariantCulture) : 250;

var atlas = TopoJsonAtlas.Load(args[0]);
var map = new MapAssembler(minIslandKm2, Console.Out).Build(atlas, tolerance);

using (var file = File.Create(args[1]))
    MapDataWriter.Write(map, file);

// Read the file back: the figures and pictures come from what the game will load.
MapData loaded;
using (var file = File.OpenRead(args[1]))
    loaded = MapDataReader.Read(file);
MapStatistics.Print(loaded, new FileInfo(args[1]).Length, Console.Out);

if (args.Length > 2 && args[2] != "-")
{
    Directory.CreateDirectory(args[2]);
    var renderer = new PreviewRenderer(loaded);
    renderer.Render(loaded.Bounds, 2400, Path.Combine(args[2], "preview.png"));
    // Zoomed views: west, south, east, north in degrees.
    var views = new (string Name, double W, double S, double E, double N)[]
    {
        ("europe", -12, 34, 45, 62),
        ("east-asia", 95, 15, 150, 55),
        ("south-america", -85, -56, -33, 13),
        ("africa-west-asia", -20, -36, 65, 42),
        ("north-america", -170, 15, -50, 75),
        ("south-east-asia", 90, -12, 155, 22),
    };
    foreach (var (name, w, s, e, n) in views)
        renderer.Render(new RectF((float)MapDataProjection.X(w), (float)MapDataProjection.Y(s),
            (float)(MapDataProjection.X(e) - MapDataProjection.X(w)), (float)(MapDataProjection.Y(n) - MapDataProjection.Y(s))), 2400, Path.Combine(args[2], $"preview-{name}.png"));
}
return 0;
