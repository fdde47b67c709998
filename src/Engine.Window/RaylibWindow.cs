using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>The one native window: opens it, keeps Escape for the game, reports its size.</summary>
public sealed class RaylibWindow : IDisposable
{
    private static bool _open;

    private RaylibWindow() { }

    /// <summary>True when a display is there to open a window on.</summary>
    public static bool DisplayAvailable =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static RaylibWindow Open(WindowOptions options)
    {
        if (_open) throw new InvalidOperationException("The window is already open");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        ConfigFlags flags = 0;
        if (options.Resizable) flags |= ConfigFlags.ResizableWindow;
        if (options.Msaa) flags |= ConfigFlags.Msaa4xHint;
        if (options.Hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened");
        _open = true;
        // Escape is the game's back key, never a way out of the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(options.MinWidth, options.MinHeight);
        if (options.TargetFrameRate > 0) Raylib.SetTargetFPS(options.TargetFrameRate);
        return new RaylibWindow { ButtonEvents = MouseButtonEvents.TryInstall() };
    }

    /// <summary>Every button press and release in order, where the window system's events can be listened to.</summary>
    public MouseButtonEvents? ButtonEvents { get; private init; }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    /// <summary>True once the player asked to close the window (its close button).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Seconds the last frame took, from the window's own timer.</summary>
    public float FrameSeconds => Raylib.GetFrameTime();

    public void Dispose()
    {
        if (!_open) return;
        ButtonEvents?.Dispose();
        Raylib.CloseWindow();
        _open = false;
    }
}
