/*
 * Builds one scene in code, draws it with the real renderer and checks single pixels and pixel
 * counts in the captured picture. Build makes the nodes, and the tests find them again by name to
 * learn where they stand on screen. Everything that needs the runtime happens inside window.Run,
 * because the runtime and host are disposed when that delegate ends; only pictures, rectangles and
 * error lists come out. Screen rectangles measure y upwards while picture rows count downwards, so
 * each lookup subtracts y from the picture height.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;

namespace Varnorix.Window.Tests;

/// <summary>A scene with a map shape, a button, a dropdown and texts in three scripts, drawn by the real renderer.</summary>
[Collection(WindowCollection.Name)]
public sealed class SceneDrawingTests(WindowThread window) : IDisposable
{
    /// <summary>
    /// The size of the full capture. Height also flips screen y into a picture row, here and in
    /// Count.
    /// </summary>
    private const int Width = 1280, Height = 720;
    private static readonly Color Background = Color.Parse("#102030");
    private static readonly Color Land = Color.Parse("#C83C3C");
    private static readonly Color ButtonBlue = Color.Parse("#2E5E9E");
    private static readonly Color Sparks = Color.Parse("#FF9020");

    /// <summary>
    /// Each key is both the name of the text node that Build makes and the key of its rectangle in
    /// the first test, so a new row is drawn and checked without further changes.
    /// </summary>
    public static TheoryData<string, string> Texts => new()
    {
        { "Turkish", "İstanbul ğüşöç" },
        { "Arabic", "مرحبا بكم في Varnorix اليوم" },
        { "Hindi", "कि किताब हिन्दी" },
        { "Icon", "Altın <sprite index=3 color=#FFCC00> 250" },
    };

    [WindowFact]
    public void Draws_the_map_shape_the_controls_and_every_script_where_they_stand()
    {
        var (shot, rects, landPixel, errors) = window.Run(() =>
        {
            using var runtime = new EngineRuntime();
            runtime.Scenes.Register("test", Build);
            using var host = new RaylibHost(runtime, window.Window);
            host.UseSceneRenderer();
            runtime.Scenes.Load("test");
            host.Run(3);
            RgbaImage image = host.Capture(Width, Height);
            var found = new Dictionary<string, RectF>(StringComparer.Ordinal);
            // The rectangles are copied out now, since the nodes are gone once the runtime is
            // disposed.
            foreach (string name in Texts.Select(t => (string)t[0]).Append("Button").Append("Dropdown"))
                found[name] = runtime.Find(name)!.GetComponent<RectTransform>()!.ScreenRect;
            found["Caption"] = runtime.Find("Dropdown")!.Child(UiParts.DropdownParts.Caption).GetComponent<RectTransform>()!.ScreenRect;
            // Must match the camera in Build: centred on the origin with a half height of 5. Ten
            // world units then fill 720 pixels, 72 per unit, so x -5.5 lands at 640 - 396 = 244.
            var view = new OrthoView(Vector2.Zero, 5f, new Vector2(Width, Height));
            Vector2 land = view.WorldToScreen(new Vector2(-5.5f, 0));
            // Only a point is needed for the sparks, so the rectangle has no size and its Min is
            // the pixel to test.
            found["Sparks"] = new RectF(view.WorldToScreen(new Vector2(-5.5f, -4f)), Vector2.Zero);
            return (image, found, land, runtime.Errors.ToList());
        });
        // Runs before the assertions, so a failed one does not leave this test's services in
        // place.
        Services.Reset();
        Shots.Save(shot, "scene-scripts.png");

        Assert.Empty(errors);
        // World (-5.5, 0) is the middle of the shape, which spans x -8 to -3 and y -3 to 3, so
        // outline and edges are far from the tested pixel.
        DrawingPrimitivesTests.AssertNear(Rgb(Land), shot.PixelAt((int)landPixel.X, Height - (int)landPixel.Y));
        DrawingPrimitivesTests.AssertNear(Rgb(Background), shot.PixelAt(Width / 2, 20));
        Vector2 sparks = rects["Sparks"].Min;
        DrawingPrimitivesTests.AssertNear(Rgb(Sparks), shot.PixelAt((int)sparks.X, Height - (int)sparks.Y), tolerance: 30);
        RectF button = rects["Button"];
        // Twelve pixels in from the left edge at mid height shows the plain button face, away from
        // the centred label.
        DrawingPrimitivesTests.AssertNear(Rgb(ButtonBlue), shot.PixelAt((int)button.Min.X + 12, Height - (int)button.Center.Y));
        RectF dropdown = rects["Dropdown"];
        // Six rows below the top edge and 80 pixels in from the right.
        DrawingPrimitivesTests.AssertNear((255, 255, 255), shot.PixelAt((int)dropdown.Max.X - 80, Height - (int)dropdown.Max.Y + 6));
        Assert.True(Count(shot, rects["Caption"], p => p.R < 90 && p.G < 90 && p.B < 90) > 40, "the dropdown caption shows dark text");
        foreach (string name in Texts.Select(t => (string)t[0]))
            Assert.True(Count(shot, rects[name], p => p.R > 200 && p.G > 200 && p.B > 200) > 150, $"the {name} text has ink");
        // The icon's tint #FFCC00 is (255, 204, 0) and passes this test; the white letters beside
        // it fail on blue.
        Assert.True(Count(shot, rects["Icon"], p => p.R > 200 && p.G > 150 && p.B < 90) > 60, "the inline icon is tinted yellow");
        // Nothing is drawn between the rows of text.
        RectF gap = new(rects["Turkish"].Min.X, rects["Turkish"].Min.Y - 18, rects["Turkish"].Width, 10);
        Assert.Equal(0, Count(shot, gap, p => p.R > 200 && p.G > 200 && p.B > 200));
    }

    [WindowFact]
    public void A_camera_renders_alone_over_its_own_background()
    {
        var (overBlack, overWhite, land) = window.Run(() =>
        {
            using var runtime = new EngineRuntime();
            runtime.Scenes.Register("test", Build);
            using var host = new RaylibHost(runtime, window.Window);
            host.UseSceneRenderer();
            runtime.Scenes.Load("test");
            host.Run(2);
            var main = runtime.Find("Main Camera")!.GetComponent<Camera2D>()!;
            var other = new Node("Black Background Camera");
            // Not the main camera, and its node is never added to the scene; CaptureCamera is
            // handed the component directly. It copies the main camera's size so that the shape
            // lands where the view below expects it.
            var black = other.AddComponent(new Camera2D { OrthographicSize = main.OrthographicSize, Background = Color.Black, IsMain = false });
            RgbaImage b = host.CaptureCamera(black, 640, 360);
            // The same camera is used again with only its background changed, so a pixel that
            // turns from black to white shows nothing but background.
            black.Background = Color.White;
            RgbaImage w = host.CaptureCamera(black, 640, 360);
            var view = new OrthoView(Vector2.Zero, 5f, new Vector2(640, 360));
            return (b, w, view.WorldToScreen(new Vector2(-5.5f, 0)));
        });
        Shots.Save(overWhite, "camera-over-white.png");
        // At 36 pixels per unit this pixel is near world (8.6, 4.7), far right of the shape, which
        // ends at x -3.
        DrawingPrimitivesTests.AssertNear((0, 0, 0), overBlack.PixelAt(630, 10));
        DrawingPrimitivesTests.AssertNear((255, 255, 255), overWhite.PixelAt(630, 10));
        DrawingPrimitivesTests.AssertNear(Rgb(Land), overWhite.PixelAt((int)land.X, 360 - (int)land.Y));
        // The canvases are not part of a camera's picture.
        DrawingPrimitivesTests.AssertNear((255, 255, 255), overWhite.PixelAt(400, 20));
    }

    /// <summary>
    /// Registered as the "test" scene by both tests. The node names, colours and positions here are
    /// what their lookups and sample points rely on, so a change must be made on both sides.
    /// </summary>
    private static void Build(Scene scene)
    {
        var camera = new Node("Main Camera");
        camera.AddComponent(new Camera2D { OrthographicSize = 5f, Background = Background });
        scene.Add(camera);
        var region = new Node("Region");
        var shape = region.AddComponent(new PolygonShape { FillColor1 = Land, OutlineWidth = 0.1f, OutlineColor = Color.Black });
        shape.SetPaths(new[] { new[] { new Vector2(-8, -3), new Vector2(-3, -3), new Vector2(-3, 3), new Vector2(-8, 3) } });
        region.AddComponent(new PolygonCollider());
        scene.Add(region);
        var sparks = new Node("Sparks") { LocalPosition = new Vector3(-5.5f, -4f, 0) };
        // Thirty particles with no speed and a life of 30 seconds stay on the node as a steady
        // patch, so the captured frame does not depend on timing. At size 0.8 around y -4 it stays
        // below the shape's lower edge at -3.
        sparks.AddComponent(new ParticleEmitter
        {
            Effect = new ParticleEffect
            {
                BurstCount = 30,
                SpeedMin = 0,
                SpeedMax = 0,
                LifetimeMin = 30,
                LifetimeMax = 30,
                SizeOverLife = FloatOverLife.Constant(0.8f),
                ColorOverLife = ColorOverLife.Constant(Sparks),
            },
        });
        scene.Add(sparks);

        var canvas = UiParts.Canvas("Canvas", 0);
        // The rows go down from -40 in steps of 120, so the four texts start at -40, -160, -280
        // and -400, and the button and dropdown follow near -560.
        float y = -40;
        foreach (var row in Texts)
        {
            string name = (string)row[0], text = (string)row[1];
            var node = UiParts.Text(name, text, 48, null, HorizontalAlignment.Left, Color.White);
            node.GetComponent<RichText>()!.RightToLeft = name == "Arabic";
            UiParts.Place(node, new Vector2(0, 1), new Vector2(1000, y), new Vector2(860, 90));
            canvas.AddChild(node);
            y -= 120;
        }
        var label = UiParts.Text("Label", "OK", 36, null, HorizontalAlignment.Center, Color.White, raycastTarget: false);
        label.GetComponent<RichText>()!.VerticalAlignment = VerticalAlignment.Middle;
        var button = UiParts.Button("Button", "", null, label);
        button.GetComponent<Engine.UI.Image>()!.Color = ButtonBlue;
        UiParts.Place(button, new Vector2(0, 1), new Vector2(1000, -560), new Vector2(300, 90));
        canvas.AddChild(button);
        var dropdown = UiParts.Dropdown("Dropdown", new Vector2(420, 80));
        UiParts.Place(dropdown, new Vector2(0, 1), new Vector2(1380, -565), new Vector2(420, 80));
        dropdown.GetComponent<Dropdown>()!.AddOptions(new[] { "Türkçe", "English" });
        canvas.AddChild(dropdown);
        scene.Add(canvas);
    }

    private static (int, int, int) Rgb(Color c) => (c.R8, c.G8, c.B8);

    /// <summary>
    /// Counts the pixels in a screen rectangle that pass the test. The top edge gives the first
    /// row: y from 600 to 690 becomes rows 30 to 120, both included. The area is clipped to the
    /// picture, and a rectangle wholly outside it gives 0. The flip uses the constant Height, so
    /// the picture must be 720 rows high.
    /// </summary>
    private static int Count(RgbaImage shot, RectF screen, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        int count = 0;
        int x0 = Math.Max(0, (int)screen.Min.X), x1 = Math.Min(shot.Width - 1, (int)screen.Max.X);
        int y0 = Math.Max(0, Height - (int)screen.Max.Y), y1 = Math.Min(shot.Height - 1, Height - (int)screen.Min.Y);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                if (test(shot.PixelAt(x, y))) count++;
        return count;
    }

    public void Dispose()
    {
        // Also covers a test that throws before its own reset, and the camera test, which has
        // none.
        Services.Reset();
    }
}
