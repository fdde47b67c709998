using Raylib_cs;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Window;

/// <summary>
/// Runs the engine in the window: each frame reads input, steps the runtime with the window's frame time,
/// feeds the music stream and draws. Installs the window's audio and display as the platform services.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly RaylibWindow _window;
    private readonly RaylibAudio _audio;

    public RaylibHost(EngineRuntime runtime, WindowOptions? options = null, AssetIndex? assets = null)
    {
        Runtime = runtime;
        Options = options ?? new WindowOptions();
        _window = RaylibWindow.Open(Options);
        Graphics = new GraphicsResources(assets ?? AssetIndex.ForApp());
        _audio = new RaylibAudio(Graphics.Assets);
        Display = new RaylibDisplay(Options);
        Services.Audio = _audio;
        Services.Display = Display;
        runtime.SetFeature(Input);
        runtime.SetFeature(Graphics);
        runtime.MakeCurrent();
    }

    public EngineRuntime Runtime { get; }

    public WindowOptions Options { get; }

    public WindowInput Input { get; } = new();

    public GraphicsResources Graphics { get; }

    public RaylibDisplay Display { get; }

    /// <summary>What draws each frame; a disposable renderer is disposed with the host, while the window still exists.</summary>
    public IFrameRenderer? Renderer { get; set; }

    public Raylib_cs.Color Background { get; set; } = new(12, 24, 44, 255);

    public long FramesShown { get; private set; }

    /// <summary>Plays frames until the window closes, the game quits or <paramref name="maxFrames"/> have been shown.</summary>
    public void Run(long maxFrames = long.MaxValue)
    {
        while (FramesShown < maxFrames && !_window.CloseRequested && !Runtime.QuitRequested) Frame();
    }

    /// <summary>One frame: input, engine step, audio, drawing.</summary>
    public void Frame()
    {
        Input.Read();
        Runtime.Step(FramesShown == 0 ? 0f : _window.FrameSeconds);
        _audio.Update();
        Raylib.BeginDrawing();
        DrawInto(_window.Width, _window.Height);
        Raylib.EndDrawing();
        FramesShown++;
    }

    /// <summary>Draws the current state into an off-screen image of the given size.</summary>
    public CapturedImage Capture(int width, int height) => FrameCapture.Render(width, height, () => DrawInto(width, height));

    public void Dispose()
    {
        (Renderer as IDisposable)?.Dispose();
        Renderer = null;
        _audio.Dispose();
        Graphics.Dispose();
        _window.Dispose();
    }

    private void DrawInto(int width, int height)
    {
        Graphics.NextFrame();
        Raylib.ClearBackground(Background);
        Renderer?.Draw(Runtime, width, height);
        Rlgl.DrawRenderBatchActive();
        ViewSetup.Pixels(width, height);
    }
}
