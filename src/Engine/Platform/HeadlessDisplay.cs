/*
 * Keeps display settings in memory and adds one line of text to a shared list for each accepted
 * change, in call order, so a caller can check both the final state and the steps to it. New
 * values are not compared with old ones, so setting the same value twice gives two lines. The
 * starting values leave no line.
 */
namespace Varnorix.Engine.Platform;

/// <summary>A display without a screen: holds the settings it is given and records each call.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public const int MaxQualityLevel = 4;

    private readonly List<string> _calls = new();
    private int _quality = MaxQualityLevel;
    private int _frameRate;
    private bool _keepAwake;

    public HeadlessDisplay() : this(new DisplaySize(1920, 1080)) { }

    public HeadlessDisplay(DisplaySize size, IReadOnlyList<DisplaySize>? resolutions = null, DisplaySize? workArea = null)
    {
        CurrentSize = size;
        // Fixed from here on: a later SetResolution changes CurrentSize but not the work area.
        WorkArea = workArea ?? size;
        Resolutions = resolutions ?? new[]
        {
            new DisplaySize(1024, 576), new DisplaySize(1280, 720), new DisplaySize(1366, 768),
            new DisplaySize(1600, 900), new DisplaySize(1920, 1080),
        };
    }

    /// <summary>Every call as one line, e.g. "resolution 1280 x 720 full", "quality 2", "fps 60", "awake on".</summary>
    public IReadOnlyList<string> Calls => _calls;

    public IReadOnlyList<DisplaySize> Resolutions { get; }

    public DisplaySize CurrentSize { get; private set; }

    public DisplaySize WorkArea { get; }

    public bool FullScreen { get; private set; }

    public string FullScreenModeName => FullScreen ? "FullScreenWindow" : "Windowed";

    public void SetResolution(int width, int height, bool fullScreen)
    {
        // Both checks come before any change, so a refused size leaves the state and the list as
        // they were. The size need not be one of Resolutions.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        CurrentSize = new DisplaySize(width, height);
        FullScreen = fullScreen;
        _calls.Add("resolution " + CurrentSize + (fullScreen ? " full" : " window"));
    }

    public int QualityLevel
    {
        get => _quality;
        set
        {
            // The clamped value is what gets recorded: setting 9 stores 4 and adds "quality 4",
            // and -1 gives "quality 0".
            _quality = Math.Clamp(value, 0, MaxQualityLevel);
            _calls.Add("quality " + _quality.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public int TargetFrameRate
    {
        get => _frameRate;
        set
        {
            _frameRate = value;
            _calls.Add("fps " + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public bool KeepAwake
    {
        get => _keepAwake;
        set
        {
            _keepAwake = value;
            _calls.Add(value ? "awake on" : "awake off");
        }
    }
}
