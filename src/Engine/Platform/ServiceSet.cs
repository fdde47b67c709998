namespace Varnorix.Engine.Platform;

/// <summary>
/// One set of platform services. Every property may be replaced and builds its default on first read. The defaults
/// are safe without a window: a console log, silent audio, a headless display, links recorded instead of opened
/// and web requests that fail as offline. <see cref="Services"/> reaches the current set.
/// </summary>
public sealed class ServiceSet
{
    private readonly object _gate = new();

    private ILog? _log;
    private IRandomSource? _random;
    private DataFolder? _data;
    private IDeviceId? _deviceId;
    private IMainThreadPoster? _mainThread;
    private IWebClient? _web;
    private ILinkOpener? _links;
    private IMemoryCounters? _memory;
    private IAudio? _audio;
    private IDisplay? _display;
    private EngineSettings? _settings;
    private ICameraCapture? _capture;
    private IClipboard? _clipboard;

    public ILog Log { get => Get(ref _log, () => new ConsoleLog()); set => Set(ref _log, value); }

    public IRandomSource Random { get => Get(ref _random, () => new SystemRandomSource()); set => Set(ref _random, value); }

    /// <summary>The per-user data folder. Tests point it at a temporary folder.</summary>
    public DataFolder Data { get => Get(ref _data, DataFolder.ForCurrentUser); set => Set(ref _data, value); }

    /// <summary>Defaults to the machine's id, with the fallback file in <see cref="Data"/> as it is at first use.</summary>
    public IDeviceId DeviceId { get => Get(ref _deviceId, () => new MachineDeviceId(Data)); set => Set(ref _deviceId, value); }

    /// <summary>Where web completions run. The runtime installs its main-thread dispatcher here.</summary>
    public IMainThreadPoster MainThread { get => Get(ref _mainThread, () => new ManualMainThreadPoster()); set => Set(ref _mainThread, value); }

    public IWebClient Web { get => Get(ref _web, () => new ScriptedWebClient(() => MainThread)); set => Set(ref _web, value); }

    public ILinkOpener Links { get => Get(ref _links, () => new RecordingLinkOpener(() => Log)); set => Set(ref _links, value); }

    public IMemoryCounters Memory { get => Get(ref _memory, () => new ProcessMemoryCounters()); set => Set(ref _memory, value); }

    public IAudio Audio { get => Get(ref _audio, () => new SilentAudio()); set => Set(ref _audio, value); }

    public IDisplay Display { get => Get(ref _display, () => new HeadlessDisplay()); set => Set(ref _display, value); }

    /// <summary>Renders a camera into a picture and saves PNG; the window backend installs the real one.</summary>
    public ICameraCapture Capture { get => Get(ref _capture, () => new RecordingCameraCapture()); set => Set(ref _capture, value); }

    /// <summary>The clipboard; the window backend installs the desktop's.</summary>
    public IClipboard Clipboard { get => Get(ref _clipboard, () => new MemoryClipboard()); set => Set(ref _clipboard, value); }

    public EngineSettings Settings { get => Get(ref _settings, () => new EngineSettings()); set => Set(ref _settings, value); }

    /// <summary>The engine runtime that is current with this set (kept here so one scope covers both).</summary>
    internal object? CurrentRuntime { get; set; }

    /// <summary>Real links and real HTTPS requests, for the desktop app.</summary>
    public void UseSystemServices()
    {
        Web = new HttpWebClient(() => MainThread);
        Links = new ProcessLinkOpener(() => Log, ProcessLinkOpener.SystemOpener());
    }

    /// <summary>Back to the defaults; the next read of each service builds a fresh one.</summary>
    public void Reset()
    {
        lock (_gate)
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

    private T Get<T>(ref T? field, Func<T> create) where T : class
    {
        lock (_gate) return field ??= create();
    }

    private void Set<T>(ref T? field, T value) where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (_gate) field = value;
    }
}
