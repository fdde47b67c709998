namespace Varnorix.Engine.Platform;

/// <summary>
/// The platform services of the calling code: those of the innermost <see cref="Scope"/> on this flow of
/// execution, else the process's own set. A scope flows into tasks and threads started inside it, so a test that
/// opens one sees only its own services, beside other tests that run at the same time.
/// </summary>
public static class Services
{
    private static readonly AsyncLocal<ServiceSet?> Scoped = new();

    /// <summary>The set of code outside any scope (the app's).</summary>
    public static ServiceSet Process { get; } = new();

    public static ServiceSet Current => Scoped.Value ?? Process;

    /// <summary>Makes <paramref name="set"/> current on this flow until the returned scope is disposed.</summary>
    public static IDisposable Scope(ServiceSet set)
    {
        ArgumentNullException.ThrowIfNull(set);
        var scope = new ServiceScope(Scoped.Value);
        Scoped.Value = set;
        return scope;
    }

    public static ILog Log { get => Current.Log; set => Current.Log = value; }

    public static IRandomSource Random { get => Current.Random; set => Current.Random = value; }

    /// <summary>The per-user data folder. Tests point it at a temporary folder.</summary>
    public static DataFolder Data { get => Current.Data; set => Current.Data = value; }

    public static IDeviceId DeviceId { get => Current.DeviceId; set => Current.DeviceId = value; }

    /// <summary>Where web completions run. The runtime installs its main-thread dispatcher here.</summary>
    public static IMainThreadPoster MainThread { get => Current.MainThread; set => Current.MainThread = value; }

    public static IWebClient Web { get => Current.Web; set => Current.Web = value; }

    public static ILinkOpener Links { get => Current.Links; set => Current.Links = value; }

    public static IMemoryCounters Memory { get => Current.Memory; set => Current.Memory = value; }

    public static IAudio Audio { get => Current.Audio; set => Current.Audio = value; }

    public static IDisplay Display { get => Current.Display; set => Current.Display = value; }

    public static ICameraCapture Capture { get => Current.Capture; set => Current.Capture = value; }

    public static IClipboard Clipboard { get => Current.Clipboard; set => Current.Clipboard = value; }

    public static EngineSettings Settings { get => Current.Settings; set => Current.Settings = value; }

    /// <summary>Real links and real HTTPS requests, for the desktop app.</summary>
    public static void UseSystemServices() => Current.UseSystemServices();

    /// <summary>The current set back to its defaults.</summary>
    public static void Reset() => Current.Reset();

    private sealed class ServiceScope(ServiceSet? outer) : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed) return;
            _disposed = true;
            Scoped.Value = outer;
        }
    }
}
