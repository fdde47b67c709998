using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>The platform's camera capture: recorded without a window, rendered and saved as PNG with one.</summary>
[Collection(WindowCollection.Name)]
public sealed class CameraCaptureTests(WindowThread window) : IDisposable
{
    /// <summary>
    /// The fill of the test region, compared by channel with the captured pixel.
    /// </summary>
    private static readonly Color Land = Color.Parse("#3CA050");

    [Fact]
    public void Without_a_window_renders_give_the_background_and_every_request_is_recorded()
    {
        // Starts from the default services, whatever an earlier test left in place; the default
        // capture is the recording one.
        Services.Reset();
        var camera = new Node("Black Background Camera").AddComponent(new Camera2D { Background = Color.Black });
        RgbaImage frame = Services.Capture.Render(camera, 4, 3);
        Assert.True(Services.Capture.SavePng(frame, "Screenshots/0.png"));

        var recorded = Assert.IsType<RecordingCameraCapture>(Services.Capture);
        Assert.Equal(new CaptureRequest("Black Background Camera", 4, 3, Color.Black), Assert.Single(recorded.Renders));
        Assert.Equal(["Screenshots/0.png"], recorded.Saved);
        // The last pixel of a 4x3 picture, so the background reaches the far corner.
        Assert.Equal((0, 0, 0, 255), frame.PixelAt(3, 2));
        // SavePng reported success above, yet nothing was written: the path was only recorded.
        Assert.False(File.Exists("Screenshots/0.png"));
        // A 2x2 picture needs 16 bytes, so a buffer of 3 is refused.
        Assert.Throws<ArgumentException>(() => new RgbaImage(2, 2, new byte[3]));
    }

    [WindowFact]
    public void The_window_capture_renders_the_camera_over_its_background_and_writes_a_png()
    {
        using var folder = new TempFolder("capture");
        string path = Path.Combine(folder.Path, "Screenshots", "0.png");
        var (overWhite, land, written, reread) = window.Run(() =>
        {
            using var runtime = new EngineRuntime();
            runtime.Scenes.Register("test", Build);
            using var host = new RaylibHost(runtime, window.Window);
            host.UseSceneRenderer();
            // From here Services.Capture draws through the window, so the calls below take the
            // same route as the game's.
            Services.Capture = host.CameraCapture;
            runtime.Scenes.Load("test");
            host.Run(2);
            // The scene's own camera is black and stays the main one, so a white background in the
            // result can only come from the camera passed to Render.
            var white = new Node("White Background Camera").AddComponent(new Camera2D { OrthographicSize = 5f, Background = Color.White, IsMain = false });
            RgbaImage frame = Services.Capture.Render(white, 320, 180);
            bool saved = Services.Capture.SavePng(frame, path);
            // Read back from disk, so the file itself is shown to be a valid picture of the right
            // size.
            var image = Raylib_cs.Raylib.LoadImage(path);
            var size = (image.Width, image.Height);
            Raylib_cs.Raylib.UnloadImage(image);
            // At size 5 the view is 10 units high, or 18 pixels a unit. World x -5.5 falls at 160
            // - 99 = 61 and y 0 at row 90, the middle of the region.
            return (frame, new OrthoView(Vector2.Zero, 5f, new Vector2(320, 180)).WorldToScreen(new Vector2(-5.5f, 0)), saved, size);
        });
        Assert.True(written);
        Assert.Equal((320, 180), reread);
        // Column 310 is about 8.3 units right of the centre, far from the region, so the
        // background shows there.
        DrawingPrimitivesTests.AssertNear((255, 255, 255), overWhite.PixelAt(310, 5));
        // The row is turned over because the two sides count y from opposite edges; at mid-height
        // both give 90.
        DrawingPrimitivesTests.AssertNear((Land.R8, Land.G8, Land.B8), overWhite.PixelAt((int)land.X, 180 - (int)land.Y));
    }

    [WindowFact]
    public void A_saved_window_capture_is_opaque_and_shows_a_translucent_panel_as_blended_in_the_window()
    {
        // The veil's alpha of 128 is about half, so the blend should land midway between the dark
        // background and white.
        Color dark = Color.Parse("#0C1830"), veil = Color.FromBytes(255, 255, 255, 128);
        using var folder = new TempFolder("capture");
        string path = Path.Combine(folder.Path, "panel.png");
        var (panel, corner, seeThroughCorner) = window.Run(() =>
        {
            using var runtime = new EngineRuntime();
            runtime.Scenes.Register("panel", scene =>
            {
                var camera = new Node("Main Camera");
                camera.AddComponent(new Camera2D { OrthographicSize = 5f, Background = dark });
                scene.Add(camera);
                var canvas = UiParts.Canvas("Canvas", 0);
                canvas.AddChild(UiParts.Place(UiParts.Panel("Veil", color: veil), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 400)));
                scene.Add(canvas);
            });
            using var host = new RaylibHost(runtime, window.Window);
            host.UseSceneRenderer();
            runtime.Scenes.Load("panel");
            host.Run(2);
            // Asserted inside the callback, so a failed save stops the test before the file is
            // loaded.
            Assert.True(host.Capture(1280, 720).SavePng(path));
            var image = Raylib_cs.Raylib.LoadImage(path);
            // The middle of the 1280x720 picture lies under the centred panel, while (4, 4) lies
            // outside it and shows the plain background.
            var centre = Raylib_cs.Raylib.GetImageColor(image, 640, 360);
            var edge = Raylib_cs.Raylib.GetImageColor(image, 4, 4);
            Raylib_cs.Raylib.UnloadImage(image);
            // A camera over a see-through background keeps its alpha: that is how a caller asks for one.
            var clear = new Node("Clear Camera").AddComponent(new Camera2D { OrthographicSize = 5f, Background = Color.FromBytes(0, 0, 0, 0), IsMain = false });
            RgbaImage seeThrough = host.CaptureCamera(clear, 640, 360);
            return ((centre.R, centre.G, centre.B, centre.A), (edge.R, edge.G, edge.B, edge.A), seeThrough.PixelAt(4, 4));
        });
        // Full alpha under the veil shows that its translucency went into the colour and did not
        // leave a hole in the saved file.
        Assert.Equal(255, panel.A);
        Assert.Equal(255, corner.A);
        // With the background (12, 24, 48) the expected blend is (133, 139, 151).
        DrawingPrimitivesTests.AssertNear(((dark.R8 + 255) / 2, (dark.G8 + 255) / 2, (dark.B8 + 255) / 2), (panel.R, panel.G, panel.B, panel.A));
        DrawingPrimitivesTests.AssertNear((dark.R8, dark.G8, dark.B8), (corner.R, corner.G, corner.B, corner.A));
        Assert.Equal(0, seeThroughCorner.A);
    }

    /// <summary>
    /// Lays out a black main camera and a green rectangle from x -8 to -3 and y -3 to 3, which
    /// leaves the right half empty for the background check.
    /// </summary>
    private static void Build(Scene scene)
    {
        var camera = new Node("Main Camera");
        camera.AddComponent(new Camera2D { OrthographicSize = 5f, Background = Color.Black });
        scene.Add(camera);
        var region = new Node("Region");
        region.AddComponent(new PolygonShape { FillColor1 = Land })
            .SetPaths(new[] { new[] { new Vector2(-8, -3), new Vector2(-3, -3), new Vector2(-3, 3), new Vector2(-8, 3) } });
        scene.Add(region);
    }


    /// <summary>
    /// Drops the window's capture, whose host is already disposed by now, so that no later test
    /// draws through it.
    /// </summary>
    public void Dispose()
    {
        Services.Reset();
    }
}
