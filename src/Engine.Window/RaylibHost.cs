using System.Diagnostics;
using Raylib_cs;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Window;

/// <summary>
/// Runs the engine in the window: each frame reads input, steps the runtime with the window's frame time,
/// feeds the music stream and draws. Installs the window's audio and display as the platform services.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly RaylibWindow _window;
    private CodeWarmup? _warmup;
    private readonly bool _ownsWindow;
    private readonly RaylibAudio _audio;
    private RaylibCameraCapture? _cameraCapture;

    /// <summary>Opens the window and runs <paramref name="runtime"/> in it.</summary>
    public RaylibHost(EngineRuntime runtime, WindowOptions? options = null, AssetIndex? assets = null)
        : this(runtime, RaylibWindow.Open(options ?? new WindowOptions()), options ?? new WindowOptions(), assets, ownsWindow: true) { }

    /// <summary>Runs <paramref name="runtime"/> in a window that is already open and stays open after the host (tests).</summary>
    public RaylibHost(EngineRuntime runtime, RaylibWindow window, AssetIndex? assets = null)
        : this(runtime, window, new WindowOptions { Width = window.Width, Height = window.Height }, assets, ownsWindow: false) { }

    private RaylibHost(EngineRuntime runtime, RaylibWindow window, WindowOptions options, AssetIndex? assets, bool ownsWindow)
    {
        Runtime = runtime;
        Options = options;
        _window = window;
        _ownsWindow = ownsWindow;
        Faults = new FrameFaults(() => runtime.Log);
        Input = new WindowInput(window.ButtonEvents);
        Graphics = new GraphicsResources(assets ?? AssetIndex.ForApp());
        _audio = new RaylibAudio(Graphics.Assets);
        Display = new RaylibDisplay(Options);
        Services.Audio = _audio;
        Services.Display = Display;
        Services.Clipboard = new RaylibClipboard();
        AssetCatalogue.Register(runtime.Resources, Graphics.Assets);
        runtime.SetFeature(Graphics);
        runtime.Scenes.SceneLoaded += _ => Heap.Soon();
        runtime.SetFeature<IHeapTrim>(Heap);
        NativeHeap.KeepLargeBlocksApart();
        runtime.MakeCurrent();
        UiInputBridge.Connect(runtime);
    }

    public EngineRuntime Runtime { get; }

    public WindowOptions Options { get; }

    public WindowInput Input { get; }

    public GraphicsResources Graphics { get; }

    public RaylibDisplay Display { get; }

    /// <summary>Camera pictures for the game (install as <c>Services.Capture</c>); needs the scene renderer.</summary>
    public ICameraCapture CameraCapture => _cameraCapture ??= new RaylibCameraCapture(this);

    /// <summary>The scenes' own drawing: world pass, then canvases; measures UI text with the real layout.</summary>
    public SceneRenderer UseSceneRenderer()
    {
        var renderer = new SceneRenderer(Runtime, Graphics);
        Graphics.Atlas.Reserve(Graphics.Atlas.MaxPages);
        UI.TextMeasuring.UseTextMeasurer(Runtime, new ShapedTextMeasurer(renderer.Text));
        Renderer = renderer;
        // The game's code compiles in the background while it starts, not on the frame that first runs it.
        _warmup ??= new CodeWarmup(new[] { typeof(EngineRuntime).Assembly, typeof(RaylibHost).Assembly }.Concat(Runtime.Resources.DiscoveredAssemblies));
        return renderer;
    }

    /// <summary>What draws each frame; a disposable renderer is disposed with the host, while the window still exists.</summary>
    public IFrameRenderer? Renderer { get; set; }

    public Raylib_cs.Color Background { get; set; } = new(12, 24, 44, 255);

    public long FramesShown { get; private set; }

    /// <summary>
    /// A fixed length for every frame, in seconds, in place of the window's timer: a test plays seconds of animation
    /// in a few frames, whatever its frames cost. Null (the app) steps with the time the frame really took.
    /// </summary>
    public float? StepSeconds { get; set; }

    /// <summary>Plays frames until the window closes, the game quits or <paramref name="maxFrames"/> have been shown.</summary>
    public void Run(long maxFrames = long.MaxValue)
    {
        while (FramesShown < maxFrames)
        {
            // Closing the window is quitting the game: its quit handlers save before the scene goes away, and
            // one of them may hold the quit to tell the player something first.
            if (_window.CloseRequested) Runtime.Quit();
            if (Runtime.QuitRequested) break;
            Frame();
        }
    }

    /// <summary>Seconds the engine's clocks count for each second a frame took (above 1 a long run plays faster).</summary>
    public float ClockSpeed
    {
        get => _clockSpeed;
        set => _clockSpeed = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The clock speed must be positive");
    }

    private float _clockSpeed = 1f;

    /// <summary>Gives freed native memory back to the system every half minute (see <see cref="NativeHeap"/>).</summary>
    public NativeHeap Heap { get; } = new(TimeSpan.FromSeconds(30));

    /// <summary>Where the last frame's time went.</summary>
    public FrameTiming LastFrame { get; private set; }

    /// <summary>Faults caught in frames; the frame they happen in is skipped and the game goes on.</summary>
    public FrameFaults Faults { get; }

    /// <summary>One frame: input, engine step, audio, drawing. A fault in any of them skips the rest of that part of the frame.</summary>
    public void Frame()
    {
        long start = Stopwatch.GetTimestamp();
        try
        {
            Input.Feed(Runtime.Input, _window.Height);
            Runtime.Step(FramesShown == 0 ? 0f : (StepSeconds ?? _window.FrameSeconds) * _clockSpeed);
            _audio.Update();
        }
        catch (Exception e)
        {
            Faults.Report("the engine step", e);
        }
        long stepped = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        try
        {
            DrawInto(_window.Width, _window.Height);
        }
        catch (Exception e)
        {
            Faults.Report("drawing", e);
            RecoverDrawing();
        }
        long drawn = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        long shown = Stopwatch.GetTimestamp();
        LastFrame = new FrameTiming(Stopwatch.GetElapsedTime(start, stepped), Stopwatch.GetElapsedTime(stepped, drawn),
            Graphics.Driver.Frame, Stopwatch.GetElapsedTime(drawn, shown));
        FramesShown++;
        Heap.Tick();
    }

    /// <summary>Draws the current state into an off-screen image of the given size.</summary>
    public RgbaImage Capture(int width, int height) => FrameCapture.Render(width, height, () => DrawInto(width, height));

    /// <summary>
    /// Renders the world through <paramref name="camera"/> alone into an off-screen image (for frame recorders);
    /// needs the scene renderer. Opaque unless the camera's background is translucent.
    /// </summary>
    public RgbaImage CaptureCamera(World.Camera2D camera, int width, int height)
    {
        if (Renderer is not SceneRenderer scenes) throw new InvalidOperationException("Camera capture needs the scene renderer");
        return FrameCapture.Render(width, height, () =>
        {
            Graphics.NextFrame();
            scenes.DrawCamera(Runtime, camera, width, height);
            ViewSetup.Pixels(width, height);
        }, keepAlpha: camera.Background.A8 < 255);
    }

    public void Dispose()
    {
        _warmup?.Dispose();
        (Renderer as IDisposable)?.Dispose();
        Renderer = null;
        _audio.Dispose();
        Graphics.Dispose();
        if (_ownsWindow) _window.Dispose();
    }

    /// <summary>After a fault halfway through drawing: what was queued is drawn out and the clip is lifted.</summary>
    private static void RecoverDrawing()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
    }

    private void DrawInto(int width, int height)
    {
        Graphics.NextFrame();
        // A clear is driver work (a software driver may wait there for the last frame); skipped when the scene fills the target.
        if (Renderer?.FillsBackground(Runtime) != true)
        {
            long cleared = DriverClock.Begin();
            Raylib.ClearBackground(Background);
            Graphics.Driver.End(cleared);
        }
        Renderer?.Draw(Runtime, width, height);
        long start = DriverClock.Begin();
        Rlgl.DrawRenderBatchActive();
        ViewSetup.Pixels(width, height);
        Graphics.Driver.End(start);
    }
}
