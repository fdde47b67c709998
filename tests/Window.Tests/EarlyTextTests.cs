/*
 * Proves that text prepared while its box is invisible looks the same as text drawn straight away.
 * Build makes one scene that is loaded into two runtimes: in the first the box starts at alpha 0
 * and is then shown, in the second it is visible from the start. The renderer's counters tell when
 * the texts were made, and a pixel comparison of the two captures tells whether the result is
 * equal. Global services are reset after the run and again on disposal.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;

namespace Varnorix.Window.Tests;

/// <summary>
/// A report box fading in from nothing: its texts are started on a worker in the frame it is still invisible,
/// and the frame that first shows them shows the same picture as a box that never faded.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class EarlyTextTests(WindowThread window) : IDisposable
{
    private const int Width = 1280, Height = 720;
    private const string Body = "Agents through: 7x\n\nAgents lost: 3x\n\nFacilities found:\n(1x) Radar\n(1x) Airfield\n(1x) Depot";

    [WindowFact]
    public void A_text_hidden_by_a_fade_is_made_on_a_worker_and_first_shows_as_it_would_have()
    {
        var (hiddenRasterised, hiddenEarly, shownRasterised, faded, plain, errors) = window.Run(() =>
        {
            using var runtime = new EngineRuntime();
            runtime.Scenes.Register("box", Build);
            using var host = new RaylibHost(runtime, window.Window);
            SceneRenderer scene = host.UseSceneRenderer();
            runtime.Scenes.Load("box");
            CanvasGroup group = runtime.Find("Box")!.GetComponent<CanvasGroup>()!;
            // Set before the first frame runs, so the texts have not been drawn visibly even once
            // when the counters are read.
            group.Alpha = 0f;
            host.Run(1);
            int rasterised = scene.Texts.Rasterised, early = scene.Texts.MadeEarly;
            group.Alpha = 1f;
            host.Run(host.FramesShown + 1);
            // Taken as a difference, and before Capture, so it counts what the first visible frame
            // rasterised and nothing the capture may add.
            int shown = scene.Texts.Rasterised - rasterised;
            RgbaImage fadedShot = host.Capture(Width, Height);

            // The same box drawn at once, without the early start, in a renderer of its own.
            using var other = new EngineRuntime();
            other.Scenes.Register("box", Build);
            using var plainHost = new RaylibHost(other, window.Window);
            plainHost.UseSceneRenderer();
            other.Scenes.Load("box");
            plainHost.Run(1);
            RgbaImage plainShot = plainHost.Capture(Width, Height);
            return (rasterised, early, shown, fadedShot, plainShot, runtime.Errors.Concat(other.Errors).ToList());
        });
        // Done before the assertions; Dispose repeats it for the case where the run itself throws.
        Services.Reset();
        Shots.Save(faded, "early-text-faded.png");
        Shots.Save(plain, "early-text-plain.png");

        Assert.Empty(errors);
        // While hidden, nothing may be rasterised for drawing, yet both texts, title and body,
        // must have been started early. The first visible frame then accounts for exactly those
        // two.
        Assert.Equal(0, hiddenRasterised);
        Assert.Equal(2, hiddenEarly);
        Assert.Equal(2, shownRasterised);
        int differing = 0;
        // Every second pixel in both directions is compared, 640 by 360 samples, and they must
        // match exactly with no tolerance.
        for (int y = 0; y < Height; y += 2)
            for (int x = 0; x < Width; x += 2)
                if (faded.PixelAt(x, y) != plain.PixelAt(x, y)) differing++;
        Assert.Equal(0, differing);
        // Two empty pictures would also be equal, so the reference must have enough white samples
        // to prove that text was drawn.
        Assert.True(Lit(plain) > 200, "the reference shows its texts");
    }

    // Pixels of the white texts over the dark box.
    private static int Lit(RgbaImage shot)
    {
        // Uses the same half-density grid, so the result is about a quarter of the real count.
        // Softened glyph edges at 200 or below are left out.
        int lit = 0;
        for (int y = 0; y < Height; y += 2)
            for (int x = 0; x < Width; x += 2)
                if (shot.PixelAt(x, y) is ( > 200, > 200, > 200, _)) lit++;
        return lit;
    }

    /// <summary>
    /// Used for both runtimes, so any difference between the captures comes from the fade and not
    /// from the layout. The box has no picture of its own: the dark ground is the camera's colour,
    /// whose channels are far below the 200 that Lit asks for. The CanvasGroup sits on the box,
    /// above both texts, so one alpha hides them together.
    /// </summary>
    private static void Build(Scene scene)
    {
        var camera = new Node("Main Camera");
        camera.AddComponent(new Engine.World.Camera2D { OrthographicSize = 5f, Background = Color.Parse("#102030") });
        scene.Add(camera);
        var canvas = UiParts.Canvas("Canvas", 0);
        var box = new Node("Box");
        box.AddComponent(new RectTransform());
        box.AddComponent(new CanvasGroup());
        var title = UiParts.Text("Title", "Intelligence report\nNorthern region", 40, null, HorizontalAlignment.Center, Color.White);
        UiParts.Place(title, new Vector2(0, 1), new Vector2(100, -20), new Vector2(900, 110));
        var body = UiParts.Text("Body", Body, 30, null, HorizontalAlignment.Start, Color.White);
        UiParts.Place(body, new Vector2(0, 1), new Vector2(40, -150), new Vector2(1000, 420));
        box.AddChild(title);
        box.AddChild(body);
        UiParts.Place(box, new Vector2(0, 1), new Vector2(90, -60), new Vector2(1100, 600));
        canvas.AddChild(box);
        scene.Add(canvas);
    }

    public void Dispose() => Services.Reset();
}
