/*
 * Times passes over a generated map tree without opening a window, and prints each beside a
 * cheaper operation on the same data. Run loads the tree from BuildMap and compares the draw list
 * and a tap query with a plain walk over the nodes. It then triangulates outlines from Jagged at
 * three sizes, with the area calculation as the yardstick. The figures are medians and are only
 * reported, so the exit code is 0 whatever they show.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Bench;

/// <summary>
/// The world model's per-frame and per-tap work on a map-sized tree: 285 regions (shape of 60 points,
/// collider, label, 20 interior points), a map picture and a camera. Prints collecting the sorted draw
/// list and a tap's collider query beside a bare depth-first walk over the same nodes.
/// </summary>
public static class WorldPassBench
{
    private const int Regions = 285;
    private const int Rounds = 300;

    public static int Run()
    {
        using var runtime = new EngineRuntime(new MemoryLog());
        runtime.Scenes.Register("Map", scene => scene.Add(BuildMap()));
        runtime.Scenes.Load("Map");
        Node root = runtime.Scenes.Active!.Root;
        int nodes = root.Descendants(includeInactive: true).Count();

        // Counting forces the lazy walk to visit the whole tree; the ratios to it say more across
        // machines than milliseconds do.
        double bare = Measure(() => _ = root.Descendants().Count());
        double drawList = Measure(() => _ = runtime.WorldDrawList());
        // This point hits a region: the nearest centre is (2, 2), that of region 162, about 1.33
        // away, and outlines there have a radius of at least 1.5.
        double tap = Measure(() => _ = runtime.ColliderAt(new Vector2(3.3f, 1.7f)));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"world draw list ({nodes} nodes, {Regions} regions): {drawList:0.000} ms, bare walk {bare:0.000} ms, ratio {drawList / bare:0.0}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"tap collider query: {tap:0.000} ms, bare walk {bare:0.000} ms, ratio {tap / bare:0.0}"));
        // Each size is four times the one before, so linear work grows about 4 times per step and
        // quadratic work about 16 times.
        foreach (int points in new[] { 100, 400, 1600 })
        {
            var jagged = Jagged(points);
            double triangulate = Measure(() => _ = Triangulator.Triangulate(new[] { jagged }), rounds: 20);
            double area = Measure(() => _ = PolygonMath.SignedArea(jagged), rounds: 20);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"triangulate a jagged {points}-point region: {triangulate:0.000} ms, its area alone {area:0.0000} ms"));
        }
        return 0;
    }

    private static Vector2[] Jagged(int points)
    {
        // Seeding with the point count repeats the same outline on each run.
        var random = new Random(points);
        return Enumerable.Range(0, points).Select(i =>
        {
            double angle = i * Math.PI * 2 / points;
            // Even points lie 10 to 13 from the centre and odd ones 6 to 9, so the odd corners are
            // notches. The angle only increases, so the outline never crosses itself; an even
            // point count keeps the alternation across the closing edge.
            double radius = i % 2 == 0 ? 10 + random.NextDouble() * 3 : 6 + random.NextDouble() * 3;
            return new Vector2((float)(radius * Math.Cos(angle)), (float)(radius * Math.Sin(angle)));
        }).ToArray();
    }

    private static double Measure(Action action, int rounds = Rounds)
    {
        // The default 300 rounds get 30 warm-up calls, and the 20-round measurements get 20.
        return Stats.MedianMs(action, rounds, warmUp: Math.Min(30, rounds));
    }

    private static Node BuildMap()
    {
        var map = new Node("Dunya");
        map.AddChild(new Node("atlas")).AddComponent(new SpriteRenderer { SpritePath = "map/atlas", SortingOrder = 0 });
        map.AddChild(new Node("Main Camera")).AddComponent(new Camera2D { OrthographicSize = 10 });
        // The fixed seed gives the same map on each run, and one generator shared by all regions
        // makes their outlines differ.
        var random = new Random(5);
        for (int r = 0; r < Regions; r++)
        {
            // Integer division gives the row, so region 20 is centred at (-34, -26). Centres are 4
            // apart and radii stay below 1.9, so neighbours never touch.
            var centre = new Vector2(r % 19 * 4f - 38, r / 19 * 4f - 30);
            var region = map.AddChild(new Node("bolge" + r) { LocalPosition = new Vector3(centre, 0) });
            var ring = Enumerable.Range(0, 60).Select(i =>
            {
                double angle = i * Math.PI * 2 / 60;
                double radius = 1.5 + random.NextDouble() * 0.4;
                return new Vector2((float)(radius * Math.Cos(angle)), (float)(radius * Math.Sin(angle)));
            }).ToArray();
            var shape = region.AddComponent(new PolygonShape { SortingOrder = 50 });
            shape.SetPaths(new[] { ring });
            // Gets no outline of its own here, and is added once the shape beside it has its
            // paths.
            region.AddComponent(new PolygonCollider());
            var label = region.AddChild(new Node("label"));
            label.AddComponent(new WorldText { Text = "Region " + r, SortingOrder = 200 });
            // Empty nodes that only make the walks longer; with them the tree has 285 x 22 region
            // nodes plus map, atlas and camera, 6,273 in all.
            for (int p = 0; p < 20; p++) region.AddChild(new Node("nokta" + p));
        }
        return map;
    }
}
