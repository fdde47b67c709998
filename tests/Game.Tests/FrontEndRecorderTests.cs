/*
 * Checks the camera recorder: its folder search, the merge of two renders into one transparent
 * picture, its on switch, and whole recordings. The first two are called directly with plain data.
 * The recording tests set up the store environment, then the capture and display services, then a
 * current runtime, and load a scene whose single node carries a Camera2D and the recorder. From
 * there the runtime is stepped by hand, and the results are read from the fake capture, the log
 * and the game time.
 */
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.Tests;

public sealed class FrontEndRecorderTests
{
    /// <summary>A 2x1 camera picture: pixel 0 is opaque red, pixel 1 the camera's background; saved frames are kept.</summary>
    private sealed class FakeCapture : ICameraCapture
    {
        /// <summary>
        /// Kept in call order, so a test can tell which background was rendered first.
        /// </summary>
        public List<(string Camera, Color Background)> Renders { get; } = new();

        public List<(string Path, RgbaImage Frame)> Saved { get; } = new();

        public RgbaImage Render(ICapturedCamera camera, int width, int height)
        {
            Renders.Add((camera.Name, camera.Background));
            // One channel is enough to fill the pixel, because the recorder renders over black and
            // white, where red, green and blue are equal.
            byte bg = camera.Background.R8;
            return new RgbaImage(2, 1, [255, 0, 0, 255, bg, bg, bg, 255]);
        }

        public bool SavePng(RgbaImage frame, string path)
        {
            Saved.Add((path, frame));
            return true;
        }
    }

    [Theory]
    [InlineData(new string[0], "Screenshots")]
    [InlineData(new[] { "Screenshots" }, "Screenshots1")]
    [InlineData(new[] { "Screenshots", "Screenshots1" }, "Screenshots2")]
    public void Frames_go_to_the_first_free_folder(string[] existing, string expected)
    {
        using var env = new StoreTestEnv();
        // Taking the names beforehand forces the search onward: with Screenshots and Screenshots1
        // present, the expected name is Screenshots2.
        foreach (string e in existing) Directory.CreateDirectory(env.PathOf(e));
        Assert.Equal(expected, Sade3B.BosKlasor(env.Folder, "Screenshots"));
    }

    /// <summary>
    /// The expected alpha is 255 minus the gap between the two renders, and the colour is the black
    /// render scaled up by that alpha. For the grey, 255 - (191 - 64) = 128, and 64 * 255 / 128 =
    /// 127.5, rounded to 128. A gap of 255 gives alpha 0, where the colour is expected to be 0 as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 255, 255, 255, 0, 0, 0, 0)]              // white over white, black over black
    [InlineData(10, 200, 30, 10, 200, 30, 10, 200, 30, 255)]        // the same over both
    [InlineData(64, 64, 64, 191, 191, 191, 128, 128, 128, 128)]     // half transparent grey
    public void Two_backgrounds_give_colour_and_alpha(byte br, byte bg, byte bb, byte wr, byte wg, byte wb, byte r, byte g, byte b, byte a) =>
        Assert.Equal(new[] { r, g, b, a }, SeffafKare.Birlestir([br, bg, bb, 255], [wr, wg, wb, 255], 1, 1));

    [Fact]
    public void The_recorder_renders_its_camera_over_black_and_white_writes_its_frames_then_reports_completion()
    {
        using var env = new StoreTestEnv();
        var capture = new FakeCapture();
        Services.Capture = capture;
        Services.Display = new HeadlessDisplay(new DisplaySize(2, 1));
        using var runtime = new EngineRuntime(env.Log).MakeCurrent();
        runtime.Scenes.Register("kayit", s =>
        {
            var kamera = new Node("kamera");
            kamera.AddComponent(new Camera2D { Background = Color.Parse("#336699") });
            kamera.AddComponent(new Sade3B { framesToCapture = 3 });
            s.Add(kamera);
        });
        runtime.Scenes.Load("kayit");
        // Twelve steps are more than three frames need, so the recorder also gets to its
        // completion message.
        for (int i = 0; i < 12; i++) runtime.Step(1f / 24f);

        string folder = env.PathOf("Screenshots");
        Assert.True(Directory.Exists(folder));
        Assert.Equal(["0000 shot.png", "0001 shot.png", "0002 shot.png"], capture.Saved.Select(s => Path.GetRelativePath(folder, s.Path)));
        // Red looks the same over both backgrounds and stays opaque. Pixel 1 follows the
        // background from black to white, so it merges to four zeros.
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 0, 0, 0 }, capture.Saved[0].Frame.Pixels);
        // Only the first pair is compared; it fixes the order, black before white.
        Assert.Equal([("Black Background Camera", Color.Black), ("White Background Camera", Color.White)], capture.Renders.Take(2));
        Camera2D main = runtime.Find("kamera")!.GetComponent<Camera2D>()!;
        Assert.True(main.IsMain);
        Assert.Equal(Color.Parse("#336699"), main.Background);
        Assert.Equal("Rendered frame 1", env.Log.Lines.First(l => l.StartsWith("Rendered", StringComparison.Ordinal)));
        Assert.Equal("Complete! 3 videoframes rendered. File names are 0 indexed)", Assert.Single(env.Log.Lines, l => l.StartsWith("Complete!", StringComparison.Ordinal)));
    }

    [Fact]
    public void While_recording_game_time_steps_one_video_frame_per_frame_and_follows_real_time_after()
    {
        using var env = new StoreTestEnv();
        Services.Capture = new FakeCapture();
        Services.Display = new HeadlessDisplay(new DisplaySize(2, 1));
        using var runtime = new EngineRuntime(env.Log).MakeCurrent();
        runtime.Scenes.Register("kayit", s =>
        {
            var kamera = new Node("kamera");
            kamera.AddComponent(new Camera2D());
            kamera.AddComponent(new Sade3B { framesToCapture = 2, frameRate = 25 });
            s.Add(kamera);
        });
        runtime.Scenes.Load("kayit");
        runtime.Step(0.1f);
        runtime.Step(0.1f);
        // The step passed in was 0.1, but game time must advance by 1 / 25 = 0.04 while frames are
        // being recorded.
        Assert.Equal(1f / 25f, runtime.GameTime.DeltaTime, 6);
        // Four more steps take the recorder past its two frames, after which the fixed step must
        // be gone.
        for (int i = 0; i < 4; i++) runtime.Step(0.1f);
        Assert.Null(runtime.GameTime.FixedStep);
        Assert.Equal(0.1f, runtime.GameTime.DeltaTime, 6);
    }

    [Fact]
    public void The_recorder_is_off_unless_switched_on()
    {
        using var env = new StoreTestEnv();
        Assert.False(Sade3B.Acik);
        Services.Settings.Set(Sade3B.Anahtar, "1");
        Assert.True(Sade3B.Acik);
    }
}
