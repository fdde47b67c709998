/*
 * Checks the map camera at three levels: the pan, zoom and overlay rules on plain numbers, the
 * components on a small hand-built scene, and the camera as the real map screen sets it up. The
 * scene tests go through one Step helper that sets pointer, button and wheel and then runs a
 * single frame, so results depend on how many frames are stepped and how long they are. Input
 * persists between steps: a press lasts until a later step releases it.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.Interface;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Tests;

/// <summary>Pan limits, zoom and the overlay's texts as pure rules.</summary>
public sealed class CameraRuleTests
{
    /// <summary>
    /// The limit is the picture's maximum plus 10 minus half the view, floored at 0. Half the view
    /// is the size itself for DIKEY (15.75 + 10 - 7 = 18.75) and size times width / height for
    /// YATAY (27.99 + 10 - 12.4444 = 25.5456). At size 20 on 3840 x 1080 half the view is 71.1
    /// against 37.99, so no pan is left.
    /// </summary>
    [Theory]
    [InlineData("YATAY", 27.99f, 15.75f, 7f, 1920f, 1080f, 25.5456f)]   // 7 high is 12.4444 wide at 16:9
    [InlineData("DIKEY", 27.99f, 15.75f, 7f, 1920f, 1080f, 18.75f)]
    [InlineData("YATAY", 27.99f, 15.75f, 20f, 3840f, 1080f, 0f)]
    [InlineData("DIKEY", 27.99f, 15.75f, 20f, 1920f, 1080f, 5.75f)]
    [InlineData("DIKEY", 5f, 5f, 20f, 1920f, 1080f, 0f)]
    public void Pan_limits_run_ten_units_past_the_picture_and_never_below_zero(
        string axis, float maxX, float maxY, float size, float width, float height, float expected) =>
        Assert.Equal(expected, KameraHareketZoom.PanSiniri(axis, new Vector2(maxX, maxY), size, width, height), 4);

    /// <summary>
    /// A limit of 0 pins the value to 0, which is the case of a view larger than its pan range.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f)]
    [InlineData(-5f, 3f, -3f)]
    [InlineData(5f, 0.5f, 0.5f)]
    public void Clamp_holds_a_value_between_minus_and_plus_the_limit(float value, float limit, float expected) =>
        Assert.Equal(expected, KameraHareketZoom.Sinirla(value, limit));

    /// <summary>
    /// A positive increment shrinks the size, so it zooms in. The devices scale it differently: 0.1
    /// takes 2 off on PC, while on TELEFON 50 takes 1 off.
    /// </summary>
    [Theory]
    [InlineData("PC", 7f, 0.1f, 5f)]
    [InlineData("PC", 7f, 100f, 2f)]
    [InlineData("PC", 7f, -100f, 20f)]
    [InlineData("TELEFON", 7f, 50f, 6f)]
    [InlineData("TELEFON", 7f, -1e6f, 20f)]
    [InlineData("TELEFON", 2f, 1e6f, 2f)]
    public void Zoom_moves_the_size_and_keeps_it_between_2_and_20(string device, float size, float increment, float expected) =>
        Assert.Equal(expected, KameraHareketZoom.YeniBoy(device, size, increment), 4);

    /// <summary>
    /// A rate of 50 still has the middle colour and 51 is already green. A frame time of 0, which
    /// has no rate, and a rate of 15 both give the question marks.
    /// </summary>
    [Theory]
    [InlineData(0f, "<color=#000000>????? : FPS</color>")]
    [InlineData(1f / 50f, "<color=#d4652f>50 : FPS</color>")]
    [InlineData(1f / 51f, "<color=#317f43>51 : FPS</color>")]
    [InlineData(1f / 31f, "<color=#d4652f>31 : FPS</color>")]
    [InlineData(1f / 20f, "<color=#a02128>20 : FPS</color>")]
    [InlineData(1f / 15f, "<color=#000000>????? : FPS</color>")]
    public void The_frame_rate_line_takes_the_colour_of_its_threshold(float frameSeconds, string expected) =>
        Assert.Equal(expected, FPS_GOSTER.FpsSatiri(frameSeconds));

    /// <summary>
    /// 1536 / 1024 gives 1.5, and whole results show no decimals. TB is the last unit, so 5 *
    /// 1024^5 bytes reads 5120 TB instead of moving up once more.
    /// </summary>
    [Theory]
    [InlineData(1536L, "1.5 KB")]
    [InlineData(1023L, "1023 B")]
    [InlineData(0L, "0 B")]
    [InlineData(1048576L, "1 MB")]
    [InlineData(5L * 1024 * 1024 * 1024 * 1024 * 1024, "5120 TB")]
    public void Byte_counts_read_in_the_largest_unit_with_two_decimals(long bytes, string expected) =>
        Assert.Equal(expected, FPS_GOSTER.GetSizeInMemory(bytes));
}

/// <summary>The camera components on a small scene: a camera rig over a 56 x 31.5 map picture and one UI area.</summary>
public sealed class CameraTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly StoreTestEnv _env = new();
    private readonly EngineRuntime _runtime;
    private readonly Camera2D _camera;
    private readonly KameraHareketZoom _zoom;
    private readonly KameraRastgele _shake;

    public CameraTests() : this(smooth: "0") { }

    private CameraTests(string smooth)
    {
        // Written before the scene is loaded, so the components start with this value: "0" moves
        // in steps, "1" glides.
        KaydetSpecial.Oyuncu_set("dunya_kamera_hiz", smooth, KaydetSpecial.AYAR);
        _runtime = new EngineRuntime(_env.Log).MakeCurrent();
        Camera2D? camera = null;
        _runtime.Scenes.Register("test", scene =>
        {
            var atlas = new Node(HaritaNesneleri.AtlasAdi);
            atlas.AddComponent(new SpriteRenderer { Size = new Vector2(56f, 31.5f) });
            var map = new Node(Yonetici.HaritaKoku, atlas);
            var cameraNode = new Node("Main Camera") { LocalPosition = new Vector3(0, 0, -10) };
            camera = cameraNode.AddComponent(new Camera2D { OrthographicSize = 7f, ViewportSizeOverride = new Vector2(1920, 1080) });
            // Kur puts the camera under a rig node and brings the pan and shake components looked
            // up below; nothing in this scene adds them by hand.
            scene.Add(HaritaKamerasi.Kur(cameraNode, map));
            scene.Add(map);
            scene.Add(new Node("CoroutineManager")).AddComponent(new CoroutineManager());
            var canvas = scene.Add(new Node("ui"));
            canvas.AddComponent(new RectTransform());
            canvas.AddComponent(new Canvas { ScreenSizeOverride = new Vector2(1920, 1080) });
            var blocker = new Node("MEKTUP_UP1");
            blocker.AddComponent(new RectTransform()).Place(new Vector2(0, 0), Vector2.Zero, new Vector2(300, 300));
            blocker.AddComponent(new Image());
            canvas.AddChild(blocker);
        });
        // Load runs the callback above before it returns; the lines below rely on that to find the
        // camera set.
        _runtime.Scenes.Load("test");
        _camera = camera!;
        _zoom = _camera.Node.GetComponent<KameraHareketZoom>()!;
        _shake = _camera.Node.Parent!.GetComponent<KameraRastgele>()!;
        Step();
    }

    /// <summary>
    /// Builds a second session beside the one xUnit made for the running test. The caller must
    /// dispose it, and does so before the outer one ends.
    /// </summary>
    public static CameraTests Smooth() => new("1");

    public void Dispose()
    {
        // The runtime logs to the environment, so it ends first.
        _runtime.Dispose();
        _env.Dispose();
    }

    private Vector3 Position => _camera.Node.WorldPosition;

    /// <summary>
    /// Input is applied before the frame runs, so that same frame sees it. A null pointer or button
    /// keeps the last state, which is how a drag is held: press once, then pass positions only.
    /// </summary>
    private void Step(Vector2? pointer = null, bool? down = null, float wheel = 0f, float seconds = Frame)
    {
        if (pointer is { } p) _runtime.Input.SetPointerPosition(p);
        if (down is { } d) _runtime.Input.SetButton(PointerButton.Left, d);
        if (wheel != 0f) _runtime.Input.AddWheel(wheel);
        _runtime.Step(seconds);
    }

    private Vector3 WorldUnder(Vector2 screen) => _camera.ScreenToWorld(screen);

    [Fact]
    public void Step_moves_cover_seven_times_the_frame_time_of_the_way_and_keep_the_pressed_point_under_the_pointer()
    {
        var start = new Vector2(960, 540);
        Step(start, down: true);
        Vector3 pressed = WorldUnder(start);
        var to = new Vector2(860, 540);
        // Each frame covers 7/60 of what is left, so after 120 frames the rest of the 1.3 units is
        // far below the three decimals compared.
        for (int i = 0; i < 120; i++) Step(to);
        Assert.Equal(pressed.X, WorldUnder(to).X, 3);
        Assert.Equal(-10f, Position.Z);

        // Another 100 pixels to the left asks for about 1.3 units more, of which a single frame
        // covers about 0.15.
        float before = Position.X;
        Step(new Vector2(760, 540));
        float target = pressed.X - (WorldUnder(new Vector2(760, 540)).X - before);
        Assert.True(Position.X > before && Position.X < target + 1e-4f, "no overshoot");
        Step(new Vector2(760, 540), down: false);
        // Read after the release frame, so the next frame shows that stepped moves have no glide
        // once the button is up.
        float rest = Position.X;
        Step();
        Assert.Equal(rest, Position.X);
    }

    [Fact]
    public void A_press_on_a_blocking_area_starts_no_pan()
    {
        Step(new Vector2(100, 100), down: true);
        Assert.Equal(1, _zoom.engel_tespit);
        Assert.False(_zoom.oynat);
        Assert.Equal(Vector3.Zero, _zoom.touchStart);
        // The pointer leaves the area with the button still down. The press decided that there is
        // no pan, so the drag must not start one later.
        for (int i = 0; i < 30; i++) Step(new Vector2(900, 600));
        Assert.Equal(new Vector3(0, 0, -10), Position);
    }

    [Fact]
    public void Panning_stops_ten_units_past_the_picture_edge()
    {
        Step(new Vector2(1900, 540), down: true);
        // The drag asks for some 284 units, far past the limit of 38 - 12.44 = 25.56, so the clamp
        // alone decides where the camera ends.
        for (int i = 0; i < 300; i++) Step(new Vector2(-20000, 540));
        float limit = 28f + 10f - 7f * 1920f / 1080f;
        Assert.Equal(limit, Position.X, 3);
        Assert.Equal(limit, _zoom.AtlasDataGetir("YATAY"), 3);
    }

    [Fact]
    public void The_wheel_zooms_within_2_and_20_and_a_switched_off_camera_ignores_input()
    {
        Step(wheel: 0.1f);
        Assert.Equal(5f, _camera.OrthographicSize, 4);
        Step(wheel: 10f);
        Assert.Equal(2f, _camera.OrthographicSize);
        // Both inputs below would show if they got through: the wheel would enlarge the size from
        // 2, and the drag would move the camera.
        _zoom.Enabled = false;
        Step(wheel: -10f);
        Step(new Vector2(960, 540), down: true);
        for (int i = 0; i < 10; i++) Step(new Vector2(500, 540));
        Assert.Equal(2f, _camera.OrthographicSize);
        Assert.Equal(new Vector3(0, 0, -10), Position);
    }

    [Fact]
    public void A_tap_does_not_move_the_camera()
    {
        Step(new Vector2(960, 540), down: true);
        Step(new Vector2(960, 540), down: false);
        Step();
        Assert.Equal(new Vector3(0, 0, -10), Position);
    }

    [Fact]
    public void Smooth_moves_settle_exactly_on_the_last_clamped_target_within_the_glide()
    {
        using CameraTests smooth = Smooth();
        smooth.Step(new Vector2(960, 540), down: true);
        // The pointer ends at x = 0, 960 pixels from the press. That is 12.44 units, inside the
        // pan limit, so the pressed point can still end under the pointer.
        for (int i = 0; i < 20; i++) smooth.Step(new Vector2(760 - 40 * i, 500));
        Vector3 pressedTarget = smooth._zoom.touchStart;
        smooth.Step(new Vector2(0, 500), down: false);
        for (int i = 0; i < 40; i++) smooth.Step();
        Vector3 settled = smooth.Position;
        Assert.Equal(pressedTarget.X, smooth.WorldUnder(new Vector2(0, 500)).X, 2);
        // Settled means exactly equal after one more frame, not merely close.
        smooth.Step();
        Assert.Equal(settled, smooth.Position);
    }

    [Fact]
    public void A_shake_moves_the_rig_and_puts_it_back_at_rest()
    {
        Vector3 rest = _shake.Node.LocalPosition;
        var points = new[] { new Vector3(1, 0, 0), new Vector3(0, -1, 0) };
        foreach (Vector3 p in points) _env.Random.QueuePoints(p);
        // 0.02 s outlasts one frame of 0.0167 s but not two. Two frames therefore use one queued
        // point each, scaled by 0.2, and the third restores the rest position and sets the time to
        // 0.
        _shake.SaniyeShake = 0.02f;
        Step();
        Assert.Equal(rest + new Vector3(0.2f, 0, 0), _shake.Node.LocalPosition);
        Step();
        Assert.Equal(rest + new Vector3(0, -0.2f, 0), _shake.Node.LocalPosition);
        Step();
        Assert.Equal(rest, _shake.Node.LocalPosition);
        Assert.Equal(0f, _shake.SaniyeShake);
    }

    [Fact]
    public void The_overlay_writes_at_once_then_twice_a_second_and_skips_counters_the_system_lacks()
    {
        Services.Memory = new FixedMemoryCounters { TotalReservedBytes = 1536, SystemUsedBytes = 1048576 };
        var text = new Node("fps");
        text.AddComponent(new RectTransform());
        RichText rich = text.AddComponent(new RichText());
        _runtime.Find("ui")!.AddChild(text);
        FPS_GOSTER fps = _camera.Node.AddComponent(new FPS_GOSTER { nesne_kelime = rich });
        // 1/64 has an exact binary value, so the rate comes out as 64.
        Step(seconds: 1f / 64f);
        Assert.Equal("<color=#317f43>64 : FPS</color>\n1.5 KB : TOTAL RESERVED RAM\n1 MB : SYSTEM RAM\n", rich.Text);
        rich.Text = "";
        Step(seconds: 0.1f);
        Assert.Equal("", rich.Text);
        // These bring the time since the first write to 0.6 s, past the half second. Frames of 0.1
        // s mean 10 a second, hence the question marks.
        for (int i = 0; i < 5; i++) Step(seconds: 0.1f);
        Assert.StartsWith("<color=#000000>????? : FPS</color>\n", rich.Text);
        Assert.True(fps.timer > _runtime.RealTime.Time);
    }
}

/// <summary>The camera components as the map screen sets them up.</summary>
public sealed class CameraOnMapTests
{
    [Fact]
    public void The_map_camera_sits_in_a_shaking_rig_and_pans_over_the_sea_picture()
    {
        using var game = new MapScreenGame("turkiye");
        Node camera = game.Yonetici.KameraOYUNCU.Node;
        Assert.Equal(HaritaKamerasi.RigAdi, camera.Parent!.Name);
        Assert.NotNull(camera.Parent.GetComponent<KameraRastgele>());
        KameraHareketZoom zoom = camera.GetComponent<KameraHareketZoom>()!;
        Assert.Same(game.Runtime.Find(HaritaNesneleri.AtlasAdi)!.GetComponent<SpriteRenderer>(), zoom.atlas);
        Assert.True(zoom.kamera_hiz_uygula);
        // The camera takes no input until the intro is over.
        Assert.False(zoom.Enabled);
        game.SkipIntro();
        Assert.True(zoom.Enabled);
    }

    [Fact]
    public void With_the_setting_on_the_overlay_writes_into_the_status_bar()
    {
        // The setting has to be in the save before the map screen is built, hence the before
        // callback.
        using var game = new MapScreenGame("turkiye", before: () => KaydetSpecial.Oyuncu_set("dunya_fps", "1", KaydetSpecial.AYAR));
        game.Step();
        Assert.Single(game.Yonetici.Node.GetComponents<FPS_GOSTER>());
        Assert.Contains(" : FPS", game.Text(ArayuzYolu.FpsMetni.From(game.Bar)), StringComparison.Ordinal);
    }
}
