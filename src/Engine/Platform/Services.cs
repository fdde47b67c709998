namespace Varnorix.Engine.Platform;

/// <summary>
/// The process-wide platform services. Every property may be replaced; <see cref="Reset"/> puts back the
/// defaults (tests call it). The defaults are safe without a window: a console log, silent audio, a
/// headless display, links recorded instead of opened and web requests that fail as offline. The app
/// calls <see cref="UseSystemServices"/> to open real links and fetch real addresses.
/// </summary>
public static class Services
{
    private static readonly object Gate = new();

    private static ILog? _log;
    private static IRandomSource? _random;
    private static DataFolder? _data;
    private static IDeviceId? _deviceId;
    private static IMainThreadPoster? _mainThread;
    private static IWebClient? _web;
    private static ILinkOpener? _links;
    private static IMemoryCounters? _memory;
    private static IAudio? _audio;
    private static IDisplay? _display;
    private static EngineSettings? _settings;
    private static ICameraCapture? _capture;
    private static IClipboard? _clipboard;

    public static ILog Log { get => Get(ref _log, () => new ConsoleLog()); set => Set(ref _log, value); }

    public static IRandomSource Random { get => Get(ref _random, () => new SystemRandomSource()); set => Set(ref _random, value); }

    /// <summary>The per-user data folder. Tests point it at a temporary folder.</summary>
    public static DataFolder Data { get => Get(ref _data, DataFolder.ForCurrentUser); set => Set(ref _data, value); }

    /// <summary>Defaults to the machine's id, with the fallback file in <see cref="Data"/> as it is at first use.</summary>
    public static IDeviceId DeviceId { get => Get(ref _deviceId, () => new MachineDeviceId(Data)); set => Set(ref _deviceId, value); }

    /// <summary>Where web completions run. The runtime installs its main-thread dispatcher here.</summary>
    public static IMainThreadPoster MainThread { get => Get(ref _mainThread, () => new ManualMainThreadPoster()); set => Set(ref _mainThread, value); }

    public static IWebClient Web { get => Get(ref _web, () => new ScriptedWebClient(() => MainThread)); set => Set(ref _web, value); }

    public static ILinkOpener Links { get => Get(ref _links, () => new RecordingLinkOpener(() => Log)); set => Set(ref _links, value); }

    public static IMemoryCounters Memory { get => Get(ref _memory, () => new ProcessMemoryCounters()); set => Set(ref _memory, value); }

    public static IAudio Audio { get => Get(ref _audio, () => new SilentAudio()); set => Set(ref _audio, value); }

    public static IDisplay Display { get => Get(ref _display, () => new HeadlessDisplay()); set => Set(ref _display, value); }

    /// <summary>Renders a camera into a picture and saves PNG; the window backend installs the real one.</summary>
    public static ICameraCapture Capture { get => Get(ref _capture, () => new RecordingCameraCapture()); set => Set(ref _capture, value); }

    /// <summary>The clipboard; the window backend installs the desktop's.</summary>
    public static IClipboard Clipboard { get => Get(ref _clipboard, () => new MemoryClipboard()); set => Set(ref _clipboard, value); }

    public static EngineSettings Settings { get => Get(ref _settings, () => new EngineSettings()); set => Set(ref _settings, value); }

    /// <summary>Real links and real HTTPS requests, for the desktop app.</summary>
    public static void UseSystemServices()
    {
        Web = new HttpWebClient(() => MainThread);
        Links = new ProcessLinkOpener(() => Log, ProcessLinkOpener.SystemOpener());
    }

    /// <summary>Back to the defaults; the next read of each service builds a fresh one.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            _log = null;
            _random = null;
            _data = null;
            _deviceId = null;
            _mainThread = null;
            _web = null;
            _links = null;
            _memory = null;
            _audio = null;
            _display = null;
            _settings = null;
            _capture = null;
            _clipboard = null;
        }
    }

    private static T Get<T>(ref T? field, Func<T> create) where T : class
    {
        lock (Gate) return field ??= create();
    }

    private static void Set<T>(ref T? field, T value) where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (Gate) field = value;
    }
}
