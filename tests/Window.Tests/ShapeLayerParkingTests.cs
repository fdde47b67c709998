using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;

namespace Varnorix.Window.Tests;

/// <summary>
/// A region raised to another sorting order while selected, and put back, as the map does on every selection:
/// the big layer it leaves is not built again, and neither copy shows where it should not.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShapeLayerParkingTests(WindowThread window) : IDisposable
{
    private const int Width = 640, Height = 360, Rest = 50, Raised = 100;
    private static readonly Color Sea = Color.Parse("#102030");
    private static readonly Color Land = Color.Parse("#C83C3C");
    private static readonly Color Lit = Color.Parse("#F0E000");
    private static readonly float[] Columns = [-6f, -2f, 2f, 6f];

    private sealed record Step(string What, int Builds, (byte R, byte G, byte B, byte A)[] Pixels);

    [WindowFact]
    public void Raising_a_shape_and_putting_it_back_builds_only_the_small_layer_and_shows_each_shape_once()
    {
        List<Step> steps = window.Run(() =>
        {
            using var runtime = new EngineRuntime();
            runtime.Scenes.Register("regions", Build);
            using var host = new RaylibHost(runtime, window.Window);
            SceneRenderer scene = host.UseSceneRenderer();
            runtime.Scenes.Load("regions");
            host.Run(3);
            PolygonShape Shape(int i) => runtime.Find("Region" + i)!.GetComponent<PolygonShape>()!;
            var view = new OrthoView(Vector2.Zero, 5f, new Vector2(Width, Height));
            var result = new List<Step>();
            void Record(string what, Action change)
            {
                int before = scene.World.Shapes.Rebuilds;
                change();
                host.Run(host.FramesShown + 2);
                RgbaImage shot = host.Capture(Width, Height);
                Shots.Save(shot, "shape-parking-" + result.Count + ".png");
                var pixels = Columns.Select(x => view.WorldToScreen(new Vector2(x, 0))).Select(p => shot.PixelAt((int)p.X, Height - (int)p.Y)).ToArray();
                result.Add(new Step(what, scene.World.Shapes.Rebuilds - before, pixels));
            }
            Record("second raised", () => Paint(Shape(1), Lit, Raised, 0.1f));
            Record("second put back", () => Paint(Shape(1), Land, Rest, 0f));
            Record("second raised again", () => Paint(Shape(1), Lit, Raised, 0.1f));
            Record("second back, third raised", () =>
            {
                Paint(Shape(1), Land, Rest, 0f);
                Paint(Shape(2), Lit, Raised, 0.1f);
            });
            Record("third destroyed while raised", () => Shape(2).Node.Destroy());
            Record("second raised once more", () => Paint(Shape(1), Lit, Raised, 0.1f));
            return result;
        });
        Services.Reset();

        // Builds of the frames after each change, and the colour at the centre of each of the four regions.
        var expected = new (string What, int Builds, Color[] Colours)[]
        {
            ("second raised", 1, [Land, Lit, Land, Land]),             // the raised layer is new; the rest layer keeps its mesh
            ("second put back", 0, [Land, Land, Land, Land]),          // both copies were kept: no build at all
            ("second raised again", 0, [Land, Lit, Land, Land]),
            ("second back, third raised", 1, [Land, Land, Lit, Land]), // a new shape in the raised layer builds that layer only
            ("third destroyed while raised", 2, [Land, Land, Sea, Land]), // a shape gone is built out of both layers
            ("second raised once more", 1, [Land, Lit, Sea, Land]),
        };
        Assert.Equal(expected.Select(e => e.What), steps.Select(s => s.What));
        foreach (var (want, got) in expected.Zip(steps))
        {
            Assert.True(want.Builds == got.Builds, $"{want.What}: {got.Builds} layer builds, expected {want.Builds}");
            for (int i = 0; i < Columns.Length; i++)
                DrawingPrimitivesTests.AssertNear(Rgb(want.Colours[i]), got.Pixels[i]);
        }
    }

    private static void Paint(PolygonShape shape, Color colour, int order, float outline)
    {
        shape.FillColor1 = shape.FillColor2 = colour;
        shape.SortingOrder = order;
        shape.OutlineWidth = outline;
        shape.Rebuild();
    }

    private static void Build(Scene scene)
    {
        var camera = new Node("Main Camera");
        camera.AddComponent(new Camera2D { OrthographicSize = 5f, Background = Sea });
        scene.Add(camera);
        for (int i = 0; i < Columns.Length; i++)
        {
            var region = new Node("Region" + i);
            var shape = region.AddComponent(new PolygonShape { FillColor1 = Land, FillColor2 = Land, SortingOrder = Rest, OutlineColor = Color.Black });
            float x = Columns[i];
            shape.SetPaths([[new Vector2(x - 1.5f, -2), new Vector2(x + 1.5f, -2), new Vector2(x + 1.5f, 2), new Vector2(x - 1.5f, 2)]]);
            scene.Add(region);
        }
    }

    private static (int, int, int) Rgb(Color c) => (c.R8, c.G8, c.B8);

    public void Dispose() => Services.Reset();
}
