using Raylib_cs;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Camera2D = Varnorix.Engine.World.Camera2D;

namespace Varnorix.Engine.Window;

/// <summary>Draws the running engine's scenes: the world through the main camera, then the canvases.</summary>
public sealed class SceneRenderer : IFrameRenderer, IDisposable
{
    private readonly GraphicsResources _graphics;
    private readonly TextTextures _texts;
    private readonly SpriteLookup _sprites;
    private readonly bool _ownsText;

    /// <summary>
    /// The window keeps drawn texts on the GPU, so its text engine needs only small caches: a larger one would go
    /// on filling with texts that changed long ago (yesterday's date, last week's counters).
    /// </summary>
    public static readonly TextCacheLimits WindowTextCaches = new(BitmapBytes: 4L << 20, ShapedBytes: 2L << 20, LayoutBytes: 2L << 20);

    public SceneRenderer(EngineRuntime runtime, GraphicsResources graphics, TextEngine? text = null)
    {
        _graphics = graphics;
        _ownsText = text is null;
        text ??= TextEngine.CreateDefault(IconSheetLoader.Load(graphics.Assets), WindowTextCaches);
        _texts = new TextTextures(text, graphics);
        _sprites = new SpriteLookup(runtime.Resources, graphics.Pictures);
        World = new WorldRenderer(graphics, _texts, _sprites);
        Canvases = new CanvasRenderer(graphics, _texts, _sprites);
    }

    public WorldRenderer World { get; }

    public CanvasRenderer Canvases { get; }

    public TextEngine Text => _texts.Engine;

    public TextTextures Texts => _texts;

    /// <summary>Draw calls of the last frame, counted as mesh draws, texture changes and clip changes.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(EngineRuntime runtime, int width, int height)
    {
        _sprites.NextFrame();
        Camera2D? camera = runtime.MainCamera();
        if (camera != null)
        {
            long start = DriverClock.Begin();
            Raylib.ClearBackground(camera.Background.ToRaylib());
            _graphics.Driver.End(start);
            World.Draw(runtime, camera, width, height);
        }
        Canvases.Draw(runtime, width, height);
        _graphics.Driver.Measure(Rlgl.DrawRenderBatchActive);
        DrawCalls = (camera != null ? World.MeshDraws : 0) + _graphics.Quads.TextureSwitches + Canvases.ScissorChanges;
    }

    /// <summary>The world as one camera sees it, over that camera's background (it need not be enabled or main).</summary>
    public void DrawCamera(EngineRuntime runtime, Camera2D camera, int width, int height)
    {
        _sprites.NextFrame();
        long start = DriverClock.Begin();
        Raylib.ClearBackground(camera.Background.ToRaylib());
        _graphics.Driver.End(start);
        World.Draw(runtime, camera, width, height);
        _graphics.Driver.Measure(Rlgl.DrawRenderBatchActive);
    }

    /// <summary>With a main camera the world pass clears the target to the camera's background.</summary>
    public bool FillsBackground(EngineRuntime runtime) => runtime.MainCamera() != null;

    public void Dispose()
    {
        World.Dispose();
        if (_ownsText) _texts.Engine.Dispose();
    }
}
