/*
 * Measures the frame cost of a generated map in a real window against a scene that holds only a
 * camera, and returns 1 when a limit is exceeded. Run opens one window and calls Measure twice,
 * first for the empty scene and then for the world. Measure makes its own runtime and host, has
 * Build fill the scene, lets it settle and takes medians over the timed frames. Only the world run
 * goes on to save a picture and time recolouring, after the plain frames are done. Without a
 * display nothing is measured and the run counts as passed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;
using Camera2D = Varnorix.Engine.World.Camera2D;
using Color = Varnorix.Engine.Color;

namespace Varnorix.Bench;

/// <summary>
/// A frame of a synthetic world at 1920x1080 through the real window, scene and renderer: 285 polygon
/// shapes of about 200 triangles with outlines, 285 world-text labels with a flag sprite, 20 interior points under each region, a canvas of 30 UI
/// elements. Prints the engine's CPU time a frame beside an empty frame (camera only) of the same run,
/// the time inside the graphics driver, and what recolouring all 285 shapes costs.
/// </summary>
public static class WorldFrameBench
{
    private const int Shapes = 285;
    /// <summary>
    /// A simple polygon of n points splits into n - 2 triangles, so 202 points give 200.
    /// </summary>
    private const int RingPoints = 202;
    /// <summary>
    /// 285 shapes in 19 columns fill exactly 15 rows.
    /// </summary>
    private const int Columns = 19;
    private const int Frames = 240;
    /// <summary>
    /// Limit for the engine's own CPU time in the world frame, far stricter than the whole 60 fps
    /// frame that the recoloured frame is held to.
    /// </summary>
    private const double BudgetMs = 4.0;
    private const double FrameMs = 1000.0 / 60.0;

    public static int Run()
    {
        if (!RaylibWindow.DisplayAvailable)
        {
            Console.WriteLine("world frame: skipped, no display (run under xvfb-run -s \"-screen 0 1920x1080x24\")");
            return 0;
        }
        using RaylibWindow window = RaylibWindow.Open(new WindowOptions { Width = 1920, Height = 1080, TargetFrameRate = 0, Msaa = false, Resizable = false });
        // Both scenes run in the same window with the same options, so the difference between the
        // two results comes from the world's content.
        FrameTiming empty = Measure(window, withWorld: false, out _, out _);
        FrameTiming full = Measure(window, withWorld: true, out Recolouring recolour, out int drawCalls);
        // Measure has disposed its host and runtime by the time it returns, so the shared services
        // are reset with neither still running.
        Services.Reset();

        Console.WriteLine(Line("world frame, engine CPU (step + draw outside the driver)", full.EngineCpu, empty.EngineCpu));
        Console.WriteLine(Line("  of which the engine step", full.Step, empty.Step));
        Console.WriteLine(Line("world frame, inside the GL driver (software rasteriser here: GPU work on the CPU)", full.Driver, empty.Driver));
        Console.WriteLine(Line("world frame, whole (with buffer swap)", full.Total, empty.Total));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  draw calls a frame: {drawCalls} (aim: at most 200)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"recolour all {Shapes} shapes: {recolour.RewriteMs:0.000} ms to rewrite the vertex colours; a frame with the recolour {recolour.FrameMs:0.000} ms engine CPU against {full.EngineCpu.TotalMilliseconds:0.000} ms without (one frame at 60 fps: {FrameMs:0.000} ms)"));
        // All three limits must hold: 3.8 ms of engine CPU, a 5 ms recoloured frame and 150 draw
        // calls pass, while 4.1 ms of engine CPU fails even though it fits easily into a 60 fps
        // frame. Driver and swap times are printed but not judged.
        bool ok = full.EngineCpu.TotalMilliseconds <= BudgetMs && recolour.FrameMs < FrameMs && drawCalls <= 200;
        Console.WriteLine(ok ? "world frame: within budget" : "world frame: OVER BUDGET");
        return ok ? 0 : 1;
    }

    /// <summary>
    /// Two medians: the time to set the colours and update the shape renderer directly, and the
    /// engine CPU time of a whole frame drawn after a colour change.
    /// </summary>
    private readonly record struct Recolouring(double RewriteMs, double FrameMs);

    private static string Line(string what, TimeSpan value, TimeSpan reference) => string.Create(CultureInfo.InvariantCulture,
        $"{what}: {value.TotalMilliseconds:0.000} ms/frame, empty frame {reference.TotalMilliseconds:0.000} ms/frame");

    /// <summary>
    /// Without the world the recolouring result stays at its default of zeros, which Run discards.
    /// </summary>
    private static FrameTiming Measure(RaylibWindow window, bool withWorld, out Recolouring recolour, out int drawCalls)
    {
        using var runtime = new EngineRuntime();
        runtime.Scenes.Register("bench", scene => Build(scene, withWorld));
        using var host = new RaylibHost(runtime, window);
        SceneRenderer renderer = host.UseSceneRenderer();
        runtime.Scenes.Load("bench");
        // These frames are not recorded, which keeps loading and first-use costs out of the
        // samples.
        host.Run(30);
        var timings = new List<FrameTiming>();
        for (int i = 0; i < Frames; i++)
        {
            host.Frame();
            timings.Add(host.LastFrame);
        }
        // Read straight after the last timed frame, before the capture and the recolouring frames
        // below can change the count.
        drawCalls = renderer.DrawCalls;
        recolour = default;
        // Taken after the timed frames so that rendering and saving the picture do not enter their
        // medians.
        if (withWorld) host.Capture(1920, 1080).SavePng(Path.Combine("out", "world-frame.png"));
        if (withWorld)
        {
            // Build gives each direct child of World a PolygonShape, which the null-forgiving
            // operator relies on; a child of another kind would put a null in this list.
            var shapes = runtime.Find("World")!.Children.Select(n => n.GetComponent<PolygonShape>()!).ToList();
            var rewrite = new List<double>();
            var frames = new List<double>();
            for (int round = 0; round < 20; round++)
            {
                long start = Stopwatch.GetTimestamp();
                Recolour(shapes, round);
                // Calls the update directly, so the stopwatch covers the colour change and the
                // vertex rewrite but not the rest of a frame.
                renderer.World.Shapes.Update(shapes);
                rewrite.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                // The update above has already taken in this round's colours. A seed 100 higher
                // shifts red and green by 100 steps, so the next frame has new colours to handle.
                Recolour(shapes, round + 100);
                host.Frame();
                frames.Add(host.LastFrame.EngineCpu.TotalMilliseconds);
            }
            recolour = new Recolouring(Stats.Median(rewrite), Stats.Median(frames));
        }
        // Each part gets its own median, so the four values may come from different frames, and a
        // sum of them is not the median of the frames' sums.
        return new FrameTiming(
            TimeSpan.FromMilliseconds(Stats.Median(timings.Select(t => t.Step.TotalMilliseconds))),
            TimeSpan.FromMilliseconds(Stats.Median(timings.Select(t => t.Draw.TotalMilliseconds))),
            TimeSpan.FromMilliseconds(Stats.Median(timings.Select(t => t.Driver.TotalMilliseconds))),
            TimeSpan.FromMilliseconds(Stats.Median(timings.Select(t => t.Swap.TotalMilliseconds))));
    }


    private static void Recolour(List<PolygonShape> shapes, int seed)
    {
        for (int i = 0; i < shapes.Count; i++)
        {
            // The remainder plus 40 keeps each channel between 40 and 239, within a byte for the
            // non-negative seeds used here. Shape 3 with seed 2 gets red 133 + 40 = 173, green 75
            // + 40 = 115 and blue 159 + 40 = 199; blue does not depend on the seed.
            var top = Color.FromBytes((byte)((i * 37 + seed * 11) % 200 + 40), (byte)((i * 91 + seed) % 200 + 40), (byte)(i * 53 % 200 + 40));
            shapes[i].FillColor1 = top;
            shapes[i].FillColor2 = Color.Lerp(top, Color.Black, 0.5f);
        }
    }

    private static void Build(Scene scene, bool withWorld)
    {
        // Added before the early return, so the empty scene has the same camera and background as
        // the world.
        var camera = new Node("Main Camera");
        camera.AddComponent(new Camera2D { OrthographicSize = 8f, Background = Color.Parse("#102038") });
        scene.Add(camera);
        if (!withWorld) return;

        var flags = new[] { "abd", "almanya", "brezilya", "cin", "fransa", "japonya", "kanada", "meksika" };
        var world = new Node("World");
        // One buffer, refilled for each region.
        var ring = new Vector2[RingPoints];
        for (int i = 0; i < Shapes; i++)
        {
            var region = world.AddChild(new Node("Region " + i.ToString(CultureInfo.InvariantCulture)));
            // Centres lie one unit apart, with x from -9 to 9 and y from -7 to 7; the row comes
            // from integer division. Region 20 is column 1, row 1, at (-8, -6).
            region.LocalPosition = new Vector3(i % Columns - Columns / 2f + 0.5f, i / Columns - 7f, 0);
            for (int k = 0; k < RingPoints; k++)
            {
                float angle = MathF.Tau * k / RingPoints;
                // The sine adds five bulges, and the region's index shifts their phase so that
                // outlines differ between regions. The radius stays between 0.414 and 0.486, under
                // half the spacing, so neighbouring fills do not overlap.
                ring[k] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.45f * (1f + 0.08f * MathF.Sin(5 * angle + i));
            }
            var shape = region.AddComponent(new PolygonShape { FillType = FillType.Gradient, OutlineWidth = 0.03f, OutlineColor = Color.Parse("#141414") });
            // The copy gives each shape its own points; a shape holding the shared buffer would
            // change when the next region is computed.
            shape.SetPaths(new[] { ring.ToArray() });
            // The map's regions hold interior points as children (nothing drawn, but walked every frame).
            for (int p = 0; p < 20; p++)
                region.AddChild(new Node("P" + p.ToString(CultureInfo.InvariantCulture))).LocalPosition = new Vector3(0.01f * p, 0, 0);
            var flag = region.AddChild(new Node("Flag"));
            flag.LocalPosition = new Vector3(0, 0.14f, 0);
            flag.AddComponent(new SpriteRenderer { SpritePath = "devlet_foto/border_hd_" + flags[i % flags.Length], Size = new Vector2(0.32f, 0.24f), SortingOrder = 1 });
            var label = region.AddChild(new Node("Label"));
            label.LocalPosition = new Vector3(0, -0.15f, 0);
            label.AddComponent(new WorldText { Text = "Bölge " + i.ToString(CultureInfo.InvariantCulture), FontSize = 0.2f, Color = Color.White, SortingOrder = 2 });
        }
        // The shapes are created without fill colours, so they get their first ones here, before
        // the scene receives them.
        Recolour(world.Children.Select(n => n.GetComponent<PolygonShape>()!).ToList(), 0);
        scene.Add(world);

        var canvas = UiParts.Canvas("Canvas", 0);
        for (int i = 0; i < 15; i++)
        {
            var panel = UiParts.Image("Panel " + i.ToString(CultureInfo.InvariantCulture), "", null, Color.Parse("#1E1E28DC"));
            // Five columns of 376 and rows of 70: panel 7 is column 2, row 1, at (772, 90), and
            // its text sits at (788, 100). The last column ends at 1884, inside the 1920 pixel
            // width.
            UiParts.Place(panel, new Vector2(0, 0), new Vector2(20 + i % 5 * 376, 20 + i / 5 * 70), new Vector2(360, 60));
            var text = UiParts.Text("Text " + i.ToString(CultureInfo.InvariantCulture), "Para <color=#FFD040>" + (i * 1250).ToString(CultureInfo.InvariantCulture) + "</color>", 30, null, HorizontalAlignment.Left, Color.White);
            UiParts.Place(text, new Vector2(0, 0), new Vector2(36 + i % 5 * 376, 30 + i / 5 * 70), new Vector2(330, 44));
            canvas.AddChild(panel);
            canvas.AddChild(text);
        }
        scene.Add(canvas);
    }
}
