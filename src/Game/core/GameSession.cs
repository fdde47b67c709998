using Varnorix.Engine.Platform;

namespace Varnorix.Game;

/// <summary>
/// Everything one run of the game keeps outside its scenes: the platform services (and with them the current
/// engine runtime), the save stores and their lock, the session values, the letters counters, the play clock,
/// the routine host and the loaded language. The app runs on the process's session (<see cref="Launch"/>); a test
/// opens its own with <see cref="Begin"/>, which is current on its flow of execution (and the tasks and threads it
/// starts) until disposed, beside other tests that run at the same time.
/// </summary>
public sealed class GameSession : IDisposable
{
    private static readonly AsyncLocal<GameSession?> Scoped = new();
    private static readonly Lazy<GameSession> ProcessSession = new(() => new GameSession(Engine.Platform.Services.Process));
    private static volatile bool _launched;

    private readonly GameSession? _outer;
    private readonly IDisposable? _servicesScope;
    private bool _disposed;

    private GameSession(ServiceSet services, GameSession? outer = null, IDisposable? servicesScope = null)
    {
        Services = services;
        _outer = outer;
        _servicesScope = servicesScope;
        Stores = new SaveStores.Set(StoreLock);
    }

    /// <summary>
    /// The session of the calling code: the innermost one begun on this flow, else the launched one. Game state
    /// reached outside both is a fault (a test that forgot its session would share state with its neighbours).
    /// </summary>
    public static GameSession Current => Scoped.Value
        ?? (_launched ? ProcessSession.Value : throw new InvalidOperationException("No game session: the app launches one, a test begins its own"));

    /// <summary>The process's session, over the process's services: the app's, current wherever no other is.</summary>
    public static GameSession Launch()
    {
        _launched = true;
        return ProcessSession.Value;
    }

    /// <summary>A fresh session over fresh services, current on this flow until disposed.</summary>
    public static GameSession Begin()
    {
        var services = new ServiceSet();
        IDisposable servicesScope = Engine.Platform.Services.Scope(services);
        var session = new GameSession(services, Scoped.Value, servicesScope);
        Scoped.Value = session;
        return session;
    }

    public ServiceSet Services { get; }

    internal Lock StoreLock { get; } = new();

    internal SaveStores.Set Stores { get; set; }

    /// <summary>Whether the map rehearses its panels before they are opened (the real window turns it on).</summary>
    public bool PanelProvasi { get; set; }

    /// <summary>The flushes that actions asked for, written off the main thread.</summary>
    internal FlushQueue Flushes { get; } = new();

    internal GlobalVariables.Values Globals { get; set; } = new();

    internal YapayzekaManager.Values DayRun { get; set; } = new();

    internal MektupManager.Values Letters { get; set; } = new();

    internal SaniyeManager.Values Clock { get; set; } = new();

    internal CoroutineManager? Coroutines { get; set; }

    internal Dictionary<string, string> Sozluk { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Ends a begun session: the one that was current before it is current again. The process's stays. A session
    /// begun inside this one must end first; ending this one under it is refused.
    /// </summary>
    public void Dispose()
    {
        if (_servicesScope is null || _disposed) return;
        for (GameSession? inner = Scoped.Value; inner != null && !ReferenceEquals(inner, this); inner = inner._outer)
            if (ReferenceEquals(inner._outer, this))
                throw new InvalidOperationException("A game session was ended while a session begun inside it is still open; end the inner one first");
        _disposed = true;
        Flushes.Drain();
        if (ReferenceEquals(Scoped.Value, this)) Scoped.Value = _outer;
        _servicesScope.Dispose();
    }
}
