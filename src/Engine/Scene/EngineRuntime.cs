using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Scene;

/// <summary>
/// One running engine: scenes, resources, clocks, input and the frame loop. A frame runs, on the main
/// thread: input (and the <see cref="FrameInput"/> listeners), posted main-thread work, pending Starts, Update, routines, tweens, LateUpdate, then the
/// end of the frame (end-of-frame waits, deferred destroys, scene loads). The headless host steps it
/// with a fixed clock; the window backend with the frame timer. Errors in game callbacks are logged and
/// kept in <see cref="Errors"/>; they end only the callback that threw.
/// </summary>
public sealed class EngineRuntime : IDisposable
{
    private const int MaxKeptErrors = 200;

    private readonly ILog? _log;
    private readonly List<string> _errors = new();
    private readonly Dictionary<Type, object> _features = new();
    private volatile int _mainThreadId;
    private bool _quitRaised;
    private int _errorCount;

    public EngineRuntime(ILog? log = null)
    {
        _log = log;
        _mainThreadId = Environment.CurrentManagedThreadId;
        Frame = new FrameLifecycle(this);
        Scenes = new SceneManager(this);
        Resources = new ResourceCatalogue(() => Log);
        Tweens = new TweenManager(this);
        Routines = new RoutineScheduler(this);
        Dispatcher = new MainThreadDispatcher(ex => ReportError("main-thread work", ex));
        Worker = new SerialWorker(ex => ReportError("worker", ex));
    }

    /// <summary>
    /// The runtime game code reaches through static helpers; set by the host that runs it. It belongs to the
    /// current <see cref="Services"/> set, so a services scope has its own.
    /// </summary>
    public static EngineRuntime Current =>
        CurrentOrNull ?? throw new InvalidOperationException("No engine runtime is current; the host sets one with MakeCurrent");

    public static EngineRuntime? CurrentOrNull => Services.Current.CurrentRuntime as EngineRuntime;

    /// <summary>
    /// Makes this the runtime of <see cref="Current"/>: the calling thread becomes its main thread and its
    /// dispatcher becomes <see cref="Services.MainThread"/> (where web completions go).
    /// </summary>
    public EngineRuntime MakeCurrent()
    {
        ServiceSet services = Services.Current;
        services.CurrentRuntime = this;
        services.MainThread = Dispatcher;
        _mainThreadId = Environment.CurrentManagedThreadId;
        return this;
    }

    /// <summary>No runtime is current afterwards.</summary>
    public static void ResetCurrent() => Services.Current.CurrentRuntime = null;

    /// <summary>The log given at construction, else the process log of <see cref="Services"/>.</summary>
    public ILog Log => _log ?? Services.Log;

    public SceneManager Scenes { get; }

    public ResourceCatalogue Resources { get; }

    public GameClock GameTime { get; } = new();

    public RealClock RealTime { get; } = new();

    public TweenManager Tweens { get; }

    /// <summary>This frame's input; backends report into it between frames.</summary>
    public InputState Input { get; } = new();

    /// <summary>Raised at the start of every frame with the frozen input (the UI's event system listens here).</summary>
    public event Action<InputState>? FrameInput;

    public RoutineScheduler Routines { get; }

    /// <summary>Work other threads post for the main thread; run at the start of every frame.</summary>
    public MainThreadDispatcher Dispatcher { get; }

    /// <summary>The one serial worker thread routines hop to with <see cref="Wait.ToWorker"/>.</summary>
    public SerialWorker Worker { get; }

    /// <summary>Frames stepped so far; the current frame's number while one runs.</summary>
    public long FrameCount { get; private set; }

    public FramePhase Phase { get; private set; }

    public bool InFrame => Phase != FramePhase.Idle;

    /// <summary>True on the thread that runs the frames (before the first frame: the one that made the runtime).</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>The errors caught in game callbacks, oldest first (at most the last 200).</summary>
    public IReadOnlyList<string> Errors
    {
        get { lock (_errors) return _errors.ToArray(); }
    }

    /// <summary>How many errors were caught since the runtime started.</summary>
    public int ErrorCount { get { lock (_errors) return _errorCount; } }

    internal FrameLifecycle Frame { get; }

    // ---- application quit ----

    /// <summary>Raised once when the application is asked to quit, before the host closes.</summary>
    public event Action? Quitting;

    public bool QuitRequested { get; private set; }

    public void Quit()
    {
        QuitRequested = true;
        if (_quitRaised) return;
        _quitRaised = true;
        _inQuitHandlers = true;
        // Each handler on its own: one that throws does not keep the others from saving what they can.
        foreach (Action handler in Quitting?.GetInvocationList().Cast<Action>() ?? [])
            Invoke("application quit", handler);
        _inQuitHandlers = false;
        if (!_holdThisQuit) return;
        // A handler needs the player first: the game goes on and the next quit raises the handlers again.
        _holdThisQuit = false;
        _quitRaised = false;
        QuitRequested = false;
    }

    /// <summary>
    /// From a <see cref="Quitting"/> handler: calls this quit off so the player can read something first. Only
    /// the first quit of a run can be held; false (and the quit goes on) for any later one or outside a handler.
    /// </summary>
    public bool HoldQuit()
    {
        if (!_inQuitHandlers || _quitHeldOnce) return false;
        _quitHeldOnce = true;
        _holdThisQuit = true;
        return true;
    }

    private bool _inQuitHandlers;
    private bool _holdThisQuit;
    private bool _quitHeldOnce;

    // ---- per-runtime features other engine parts hang here (the UI's event system, the main camera...) ----

    public void SetFeature<T>(T feature) where T : class => _features[typeof(T)] = feature ?? throw new ArgumentNullException(nameof(feature));

    public T? Feature<T>() where T : class => _features.TryGetValue(typeof(T), out object? feature) ? (T)feature : null;

    public void RemoveFeature<T>() where T : class => _features.Remove(typeof(T));

    // ---- shortcuts for game code ----

    /// <summary>The first active node with this name in the active scene, then the persistent one.</summary>
    public Node? Find(string name) => Scenes.Find(name);

    public Node? Instantiate(string templatePath, Node parent, Vector3? worldPosition = null) =>
        Resources.Instantiate(templatePath, parent, worldPosition);

    // ---- the frame ----

    /// <summary>Runs one frame that lasted <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void Step(float realDeltaSeconds)
    {
        if (InFrame) throw new InvalidOperationException("A frame is already running");
        _mainThreadId = Environment.CurrentManagedThreadId; // the thread that runs frames is the main thread
        FrameCount++;
        try
        {
            Phase = FramePhase.Input;
            RealTime.Advance(realDeltaSeconds);
            GameTime.Advance(realDeltaSeconds);
            Input.BeginFrame();
            if (FrameInput is { } frameInput)
            {
                try { frameInput(Input); }
                catch (Exception ex) { ReportError("input", ex); }
            }

            Phase = FramePhase.Dispatch;
            Dispatcher.RunPending();

            Phase = FramePhase.Start;
            Frame.RunStarts();

            Phase = FramePhase.Update;
            Frame.RunUpdates();

            Phase = FramePhase.Routines;
            Routines.RunFrame();

            Phase = FramePhase.Tweens;
            Tweens.Update(GameTime.DeltaTime, RealTime.DeltaTime);

            Phase = FramePhase.LateUpdate;
            Frame.RunLateUpdates();

            Phase = FramePhase.EndOfFrame;
            Routines.RunEndOfFrame();
            Frame.RunDestroys();
            Scenes.EndOfFrame();
            Frame.RunDestroys();
        }
        finally
        {
            Phase = FramePhase.Idle;
        }
    }

    internal void Invoke(Component component, string what, Action action)
    {
        try { action(); }
        catch (Exception ex) { ReportError($"{what} of {component}", ex); }
    }

    /// <summary>Runs one step of a component; the step is a static lambda, so calling it allocates nothing.</summary>
    internal void Invoke(Component component, string what, Action<Component> step)
    {
        try { step(component); }
        catch (Exception ex) { ReportError($"{what} of {component}", ex); }
    }

    internal void Invoke(string what, Action action)
    {
        try { action(); }
        catch (Exception ex) { ReportError(what, ex); }
    }

    /// <summary>Logs a caught error of game code and keeps it for <see cref="Errors"/>.</summary>
    public void ReportError(string what, Exception error)
    {
        string line = $"{what} failed: {error.GetType().Name}: {error.Message}";
        lock (_errors)
        {
            _errorCount++;
            _errors.Add(line);
            if (_errors.Count > MaxKeptErrors) _errors.RemoveAt(0);
        }
        Log.Write(LogLevel.Error, line + Environment.NewLine + error.StackTrace);
    }

    /// <summary>Unloads every scene (components get OnDisable and OnDestroy) and stops the worker.</summary>
    public void Dispose()
    {
        Scenes.UnloadAll();
        Worker.Dispose();
        ServiceSet services = Services.Current;
        if (ReferenceEquals(services.CurrentRuntime, this)) services.CurrentRuntime = null;
    }
}
