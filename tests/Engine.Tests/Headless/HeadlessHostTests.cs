/*
 * Drives a HeadlessHost without a window and checks lookup, input, time, worker stages and error
 * reporting. The constructor loads a small scene of boxes, a camera and a probe; a test acts
 * through the host, which steps frames, and the probe's Update records what the game side saw in
 * them. Assertions then compare those records, or the host's exceptions, with what was asked.
 * Names, child order and box positions in BuildScene are part of the expectations.
 */
using System.Numerics;
using Varnorix.Engine.Headless;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Engine.Tests.Headless;

/// <summary>Each test on services of its own, beside the other tests.</summary>
public sealed class HeadlessHostTests : IDisposable
{
    private static readonly Vector2 Screen = new(1920, 1080);
    /// <summary>
    /// Field initialisers run before the constructor body, so the service scope is already open and
    /// the log exists when the host is created.
    /// </summary>
    private readonly IDisposable _services = Services.Scope(new ServiceSet());
    private readonly HeadlessHost _host;
    private readonly MemoryLog _log = new();

    public HeadlessHostTests()
    {
        _host = new HeadlessHost(new EngineRuntime(_log));
        _host.Runtime.Scenes.Register("Test", BuildScene);
        _host.Runtime.Scenes.Load("Test");
    }

    /// <summary>
    /// Closes in reverse order: the host ends while its services are still in scope, and only then
    /// is the scope given up.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _services.Dispose();
    }

    private EngineRuntime Runtime => _host.Runtime;

    /// <summary>
    /// The order of the boxes matters: "uc" is reached as child 2, and six children in all make
    /// child 9 a miss. The canvas comes first, so that "0/0" means "bir".
    /// </summary>
    private static void BuildScene(Engine.Scene.Scene scene)
    {
        Node canvas = scene.Add(new Node("CanvasFAB_SONRA"));
        canvas.AddComponent(new Canvas { ScreenSizeOverride = Screen, MatchWidthOrHeight = 1f });
        Box(canvas, "bir", new Vector2(-300, 0)).AddComponent(new Button());
        Box(canvas, "iki", new Vector2(0, 0)).AddComponent(new Button());
        Box(canvas, "uc", new Vector2(300, 0)).AddComponent(new Button());
        // Has a picture but no button and is added after "iki", so it covers that button's centre
        // and a click there is refused.
        Box(canvas, "ortu", new Vector2(0, 0), new Vector2(50, 50)); // lies on "iki"
        Node hidden = Box(canvas, "gizli", new Vector2(0, 400));
        hidden.AddComponent(new Button());
        hidden.SetActive(false);
        Node field = Box(canvas, "alan", new Vector2(0, -300), new Vector2(400, 80));
        field.AddComponent(new InputField());

        Node cameraNode = scene.Add(new Node("Main Camera") { LocalPosition = new Vector3(0, 0, -10) });
        // The canvas and the camera get the same 1920 by 1080 size, so neither depends on a real
        // window.
        cameraNode.AddComponent(new Camera2D { OrthographicSize = 5, ViewportSizeOverride = Screen });
        scene.Add(new Node("probe")).AddComponent(new InputProbe());
    }

    private static Node Box(Node parent, string name, Vector2 centre, Vector2? size = null)
    {
        Node node = parent.AddChild(new Node(name));
        // Places the box by its centre, measured from the middle of the parent. At the default
        // width of 200, "bir" spans -400 to -200 and "iki" -100 to 100, so the three buttons do
        // not overlap.
        node.AddComponent(new RectTransform()).Place(new Vector2(0.5f, 0.5f), centre, size ?? new Vector2(200, 100));
        node.AddComponent(new Image());
        return node;
    }

    private InputProbe Probe => _host.Get("probe").GetComponent<InputProbe>()!;

    [Theory]
    [InlineData("CanvasFAB_SONRA/2", "uc")]
    [InlineData("CanvasFAB_SONRA/iki", "iki")]
    [InlineData("gizli", "gizli")]
    [InlineData("0/0", "bir")]
    [InlineData("Main Camera", "Main Camera")]
    [InlineData("CanvasFAB_SONRA/9", null)]
    [InlineData("nowhere", null)]
    public void Finds_nodes_by_name_and_path(string path, string? expected)
    {
        Assert.Equal(expected, _host.Find(path)?.Name);
    }

    [Fact]
    public void Clicks_reach_buttons_through_the_input_path()
    {
        int clicks = 0;
        _host.Get("CanvasFAB_SONRA/2").GetComponent<Button>()!.OnClick.AddListener(() => clicks++);
        _host.Click("CanvasFAB_SONRA/2");
        Assert.Equal(1, clicks);
        // One press and one release: the click went through the frame input rather than calling
        // the button's event directly.
        Assert.Equal(2, Probe.Downs + Probe.Ups);
    }

    /// <summary>
    /// One case for each refusal: covered, hidden, missing. "gizli" can still be found by name, as
    /// the lookup test shows, so its click fails for being hidden and not for being absent.
    /// </summary>
    [Theory]
    [InlineData("iki", "lies on top of it")]
    [InlineData("gizli", "it is not shown")]
    [InlineData("nowhere", "No node \"nowhere\"")]
    public void A_click_a_player_could_not_make_fails_clearly(string path, string reason)
    {
        var error = Assert.Throws<HeadlessInputException>(() => _host.Click(path));
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Typing_goes_to_the_clicked_input_field()
    {
        // The click comes first because it gives the field the focus that the typed text goes to.
        _host.Click("alan");
        _host.Type("Zidaraz");
        Assert.Equal("Zidaraz", _host.Text("alan"));
    }

    [Fact]
    public void World_taps_and_drags_land_where_the_camera_shows_the_points()
    {
        _host.TapWorld(new Vector2(2f, -1f));
        Assert.Equal(new Vector3(2f, -1f, 0f), Probe.LastDownWorld);

        _host.DragWorld(new Vector2(0f, 0f), new Vector2(3f, 1f), moveFrames: 5);
        // The drag's own press has replaced the point left by the tap, so this difference measures
        // the drag alone.
        Vector3 moved = Probe.LastUpWorld - Probe.LastDownWorld;
        Assert.True(Vector3.Distance(new Vector3(3f, 1f, 0f), moved) < 1e-3f, moved.ToString());
        Assert.True(Probe.SawTouchMoved);
    }

    [Fact]
    public void A_key_press_is_seen_in_exactly_one_frame()
    {
        _host.Back();
        // Two more frames would raise the count above one if the key press were not cleared.
        _host.Step(2);
        Assert.Equal(1, Probe.BackPresses);
    }

    [Fact]
    public void Stepping_follows_the_fixed_clock_and_waits_have_a_frame_budget()
    {
        _host.RunFor(1f);
        Assert.Equal(60, Runtime.FrameCount);
        Assert.Equal(1d, Runtime.RealTime.Time, 3);

        long before = Runtime.FrameCount;
        int frames = _host.Until(() => Runtime.RealTime.Time >= 1.5, seconds: 2f);
        // The clock stands at 1 s and half a second more takes 30 frames of 1/60 s, well inside
        // the budget of 120.
        Assert.Equal(30, frames);
        Assert.Equal(before + 30, Runtime.FrameCount);

        var error = Assert.Throws<HeadlessTimeoutException>(() => _host.Until(() => false, seconds: 0.5f, what: "The day run"));
        Assert.Contains("The day run did not hold within 0.5 s (30 frames)", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Worker_stages_finish_within_the_frame_that_started_them()
    {
        var steps = new List<string>();
        IEnumerator<Wait> Stage()
        {
            yield return Wait.ToWorker;
            steps.Add("worker");
            yield return Wait.ToMain;
            steps.Add("main");
        }
        _host.Step();
        // Update would start a new stage in every frame, so the hook is cleared before the next
        // step; otherwise a second "worker" would join the list.
        _host.Get("probe").GetComponent<InputProbe>()!.OnUpdate = () => _host.Get("probe").StartRoutine(Stage());
        _host.Step();
        Assert.Equal(new[] { "worker" }, steps); // the stage ran and returned; its main part waits for the next frame
        Probe.OnUpdate = null;
        _host.Step();
        Assert.Equal(new[] { "worker", "main" }, steps);
    }

    [Fact]
    public void Game_errors_fail_the_frame_unless_expected()
    {
        Probe.Throw = true;
        var error = Assert.Throws<HeadlessGameErrorException>(() => _host.Step());
        Assert.Contains("probe failed", error.Message, StringComparison.Ordinal);
        // The probe keeps throwing, but with the switch off the step returns and the error can
        // only be seen in the log given to the runtime.
        _host.FailOnGameErrors = false;
        _host.Step();
        Assert.True(_log.Contains("probe failed"));
    }

    [Fact]
    public void The_host_makes_its_runtime_current_and_the_main_thread_poster()
    {
        Assert.Same(Runtime, EngineRuntime.Current);
        Assert.Same(Runtime.Dispatcher, Services.MainThread);
        bool ran = false;
        Services.MainThread.Post(() => ran = true);
        _host.Step();
        Assert.True(ran);
    }

    /// <summary>
    /// Records input as a component sees it, once per frame. It needs a main camera in the scene,
    /// because Update asks for one in every frame.
    /// </summary>
    private sealed class InputProbe : Component
    {
        public int Downs { get; private set; }
        public int Ups { get; private set; }
        public int BackPresses { get; private set; }
        public bool SawTouchMoved { get; private set; }
        public bool Throw { get; set; }
        public Action? OnUpdate { get; set; }
        public Vector3 LastDownWorld { get; private set; }
        public Vector3 LastUpWorld { get; private set; }

        protected internal override void Update()
        {
            // Comes before the rest, so a frame that throws counts no input and does not run the
            // hook.
            if (Throw) throw new InvalidOperationException("probe failed");
            OnUpdate?.Invoke();
            InputState input = Runtime.Input;
            Camera2D camera = Runtime.MainCamera()!;
            // The point is converted in the frame of the press itself, since the pointer may have
            // moved by the next one.
            if (input.WentDown(PointerButton.Left)) { Downs++; LastDownWorld = camera.ScreenToWorld(input.PointerPosition); }
            if (input.WentUp(PointerButton.Left)) { Ups++; LastUpWorld = camera.ScreenToWorld(input.PointerPosition); }
            if (input.TouchCount == 1 && input.GetTouch(0).Phase == TouchPhase.Moved) SawTouchMoved = true;
            if (input.BackPressed) BackPresses++;
        }
    }
}
