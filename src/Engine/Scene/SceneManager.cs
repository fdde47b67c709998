namespace Varnorix.Engine.Scene;

/// <summary>
/// Named scenes built by code, the active scene and the persistent scene (nodes that survive loads).
/// A load asked for inside a frame happens at that frame's end; outside a frame it happens at once.
/// </summary>
public sealed class SceneManager
{
    public const string PersistentSceneName = "Persistent";

    private readonly EngineRuntime _runtime;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly Queue<SceneLoad> _asyncLoads = new();
    private string? _pendingLoad;

    internal SceneManager(EngineRuntime runtime)
    {
        _runtime = runtime;
        Persistent = new Scene(PersistentSceneName, runtime, isPersistent: true) { IsLoaded = true };
    }

    /// <summary>The scene loaded last, or null before the first load.</summary>
    public Scene? Active { get; private set; }

    public Scene Persistent { get; }

    /// <summary>Frames an asynchronous load takes to reach 0.9.</summary>
    public int AsyncLoadSteps { get; set; } = 3;

    /// <summary>After a scene was built (its components woken), before its first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Before a scene is torn down; its tweens and routines are already beyond reach when its nodes go.</summary>
    public event Action<Scene>? SceneUnloading;

    public IEnumerable<Scene> Loaded
    {
        get
        {
            if (Active is not null) yield return Active;
            yield return Persistent;
        }
    }

    /// <summary>The roots of the loaded scenes: the active scene first, then the persistent one.</summary>
    public IReadOnlyList<Node> Roots() => Loaded.Select(s => s.Root).ToList();

    /// <summary>The same roots into a list the caller keeps (a renderer asks every frame).</summary>
    public List<Node> Roots(List<Node> into)
    {
        into.Clear();
        if (Active is { } active) into.Add(active.Root);
        into.Add(Persistent.Root);
        return into;
    }

    public void Register(string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(build);
        if (string.Equals(name, PersistentSceneName, StringComparison.Ordinal))
            throw new ArgumentException($"\"{name}\" is reserved", nameof(name));
        _builders[name] = build;
    }

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> Names => _builders.Keys;

    /// <summary>Loads a scene directly: at the end of the current frame, or at once between frames.</summary>
    public void Load(string name)
    {
        RequireRegistered(name);
        if (_runtime.InFrame) _pendingLoad = name;
        else Activate(name);
    }

    public SceneLoad LoadAsync(string name)
    {
        RequireRegistered(name);
        var load = new SceneLoad(name);
        _asyncLoads.Enqueue(load);
        return load;
    }

    /// <summary>The first active node with this name in the active scene, then in the persistent scene.</summary>
    public Node? Find(string name)
    {
        foreach (Scene scene in Loaded)
            if (scene.Find(name) is { } node) return node;
        return null;
    }

    /// <summary>Moves the node (and its subtree) to the top level of the persistent scene.</summary>
    public void MakePersistent(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (!node.IsAlive || ReferenceEquals(node.Parent, Persistent.Root)) return;
        node.SetParent(Persistent.Root, keepWorldPosition: true);
    }

    /// <summary>End of frame: a pending direct load, then one step of the first asynchronous load.</summary>
    internal void EndOfFrame()
    {
        if (_pendingLoad is { } name)
        {
            _pendingLoad = null;
            Activate(name);
        }
        if (_asyncLoads.Count == 0) return;
        SceneLoad load = _asyncLoads.Peek();
        if (load.StepsTaken < AsyncLoadSteps)
        {
            load.StepsTaken++;
            load.Progress = load.StepsTaken >= AsyncLoadSteps ? SceneLoad.HeldProgress : SceneLoad.HeldProgress * load.StepsTaken / AsyncLoadSteps;
            return;
        }
        if (!load.AllowActivation) return;
        _asyncLoads.Dequeue();
        Activate(load.SceneName);
        load.Progress = 1f;
        load.IsDone = true;
        _runtime.Invoke("scene load completion", load.RaiseCompleted);
    }

    internal void UnloadAll()
    {
        _asyncLoads.Clear();
        _pendingLoad = null;
        if (Active is not null) Unload(Active);
        Active = null;
        Unload(Persistent);
    }

    private void Activate(string name)
    {
        if (Active is { } old)
        {
            _runtime.Invoke("scene unloading", () => SceneUnloading?.Invoke(old));
            Unload(old);
        }
        var scene = new Scene(name, _runtime) { IsLoaded = true, IsBuilding = true };
        Active = scene;
        _runtime.Invoke($"building scene \"{name}\"", () => _builders[name](scene));
        scene.IsBuilding = false;
        Lifecycle.Activate(scene.Root);
        _runtime.Invoke("scene loaded", () => SceneLoaded?.Invoke(scene));
    }

    private static void Unload(Scene scene)
    {
        Lifecycle.DestroyNow(scene.Root);
        scene.IsLoaded = false;
    }

    private void RequireRegistered(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!_builders.ContainsKey(name)) throw new ArgumentException($"No scene named \"{name}\"", nameof(name));
    }
}
