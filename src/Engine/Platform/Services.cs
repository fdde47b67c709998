namespace Varnorix.Engine.Platform;

/// <summary>
/// The platform services of the calling code: those of the innermost <see cref="Scope"/> on this flow of
/// execution, else the process's own set. A scope flows into tasks and threads started inside it, so a test that
/// opens one sees only its own services, beside other tests that run at the same time.
/// </summary>
public static class Services
{
    private static readonly AsyncLocal<ServiceScope?> Scoped = new();

    /// <summary>The set of code outside any scope (the app's).</summary>
    public static ServiceSet Process { get; } = new();

    public static ServiceSet Current => Scoped.Value?.Set ?? Process;

    /// <summary>Makes <paramref name="set"/> current on this flow until the returned scope is disposed.</summary>
    public static IDisposable Scope(ServiceSet set)
    {
        ArgumentNullException.ThrowIfNull(set);
        var scope = new ServiceScope(Scoped.Value, set);
        Scoped.Value = scope;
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

    /// <summary>
    /// Gives the outer scope back, and only when it is itself the innermost on this flow: closing it under an inner
    /// scope that is still open would hand the inner scope's code the outer services. A flow that never saw the
    /// scope (it was opened on a flow that has since ended) has nothing to give back.
    /// </summary>
    private sealed class ServiceScope(ServiceScope? outer, ServiceSet set) : IDisposable
    {
        private bool _disposed;

        public ServiceSet Set { get; } = set;

        private ServiceScope? Outer { get; } = outer;

        public void Dispose()
        {
            if (_disposed) return;
            ServiceScope? current = Scoped.Value;
            if (!ReferenceEquals(current, this))
            {
                for (ServiceScope? inner = current; inner != null; inner = inner.Outer)
                    if (ReferenceEquals(inner.Outer, this))
                        throw new InvalidOperationException("A service scope was closed while a scope opened inside it is still open; close the inner one first");
                _disposed = true;
                return;
            }
            _disposed = true;
            Scoped.Value = Outer;
        }
    }
}
