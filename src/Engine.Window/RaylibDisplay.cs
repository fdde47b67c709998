using Raylib_cs;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Window;

/// <summary>The window as the game's display: sizes up to the monitor's, full screen, quality, frame-rate target.</summary>
public sealed class RaylibDisplay : IDisplay
{
    public const int MaxQualityLevel = 4;

    private static readonly DisplaySize[] CommonSizes =
    {
        new(1024, 576), new(1024, 768), new(1280, 720), new(1280, 800), new(1366, 768), new(1440, 900),
        new(1600, 900), new(1680, 1050), new(1920, 1080), new(1920, 1200), new(2560, 1440), new(3840, 2160),
    };

    private readonly WindowOptions _options;
    private int _quality = MaxQualityLevel;
    private int _frameRate;
    private DisplaySize _windowedSize;

    public RaylibDisplay(WindowOptions options)
    {
        _options = options;
        _frameRate = options.TargetFrameRate;
        _windowedSize = new DisplaySize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public IReadOnlyList<DisplaySize> Resolutions
    {
        get
        {
            DisplaySize monitor = MonitorSize();
            var sizes = CommonSizes.Where(s => s.Width <= monitor.Width && s.Height <= monitor.Height
                && s.Width >= _options.MinWidth && s.Height >= _options.MinHeight).ToList();
            if (!sizes.Contains(monitor)) sizes.Add(monitor);
            return sizes.OrderBy(s => s.Width).ThenBy(s => s.Height).ToList();
        }
    }

    public DisplaySize CurrentSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Room left for a task bar and the window's frame and title bar: a share of the monitor on each side.</summary>
    public const float WorkAreaShare = 0.92f;

    public DisplaySize WorkArea
    {
        get
        {
            DisplaySize monitor = MonitorSize();
            return new DisplaySize((int)(monitor.Width * WorkAreaShare), (int)(monitor.Height * WorkAreaShare));
        }
    }

    public bool FullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();

    public string FullScreenModeName => FullScreen ? "FullScreenWindow" : "Windowed";

    public void SetResolution(int width, int height, bool fullScreen)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (fullScreen)
        {
            if (!FullScreen) Raylib.ToggleBorderlessWindowed();
            return;
        }
        if (FullScreen) Raylib.ToggleBorderlessWindowed();
        DisplaySize monitor = MonitorSize();
        _windowedSize = new DisplaySize(
            Math.Clamp(width, _options.MinWidth, Math.Max(_options.MinWidth, monitor.Width)),
            Math.Clamp(height, _options.MinHeight, Math.Max(_options.MinHeight, monitor.Height)));
        Raylib.SetWindowSize(_windowedSize.Width, _windowedSize.Height);
        // A window opened or resized by the game sits in the middle of its monitor.
        int current = Raylib.GetCurrentMonitor();
        System.Numerics.Vector2 origin = Raylib.GetMonitorPosition(current);
        Raylib.SetWindowPosition((int)origin.X + Math.Max(0, (monitor.Width - _windowedSize.Width) / 2),
            (int)origin.Y + Math.Max(0, (monitor.Height - _windowedSize.Height) / 2));
    }

    /// <summary>0 to 4. Level 0 and 1 draw pictures without smoothing and hide more small labels.</summary>
    public int QualityLevel
    {
        get => _quality;
        set => _quality = Math.Clamp(value, 0, MaxQualityLevel);
    }

    public int TargetFrameRate
    {
        get => _frameRate;
        set
        {
            _frameRate = value;
            Raylib.SetTargetFPS(value > 0 ? value : 0);
        }
    }

    /// <summary>The window system keeps a full-screen game awake on its own; the wish is kept for the settings panel.</summary>
    public bool KeepAwake { get; set; }

    private static DisplaySize MonitorSize()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int w = Raylib.GetMonitorWidth(monitor), h = Raylib.GetMonitorHeight(monitor);
        return w > 0 && h > 0 ? new DisplaySize(w, h) : new DisplaySize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }
}
