/*
 * Shared helpers for the scene tests: a kit that owns a runtime with one loaded scene, and a
 * component that journals its lifecycle calls. A test adds nodes through the kit, puts recorders
 * on them, steps frames and then reads the journal, the log or the runtime's error list. Disposing
 * the kit disposes the runtime.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using SceneModel = Varnorix.Engine.Scene.Scene;

namespace Varnorix.Engine.Tests.SceneCore;

/// <summary>A runtime with a memory log and one empty scene "Test" loaded.</summary>
internal sealed class SceneTestKit : IDisposable
{
    public SceneTestKit(Action<SceneModel>? build = null)
    {
        // Log already exists here, because property initialisers run before the constructor body.
        Runtime = new EngineRuntime(Log);
        Runtime.Scenes.Register("Test", build ?? (_ => { }));
        Runtime.Scenes.Load("Test");
    }

    public MemoryLog Log { get; } = new();

    public EngineRuntime Runtime { get; }

    /// <summary>
    /// Asks for the active scene on each use, so after another load it, and Add with it, means the
    /// new scene.
    /// </summary>
    public SceneModel Scene => Runtime.Scenes.Active!;

    public Node Add(string name) => Scene.Add(new Node(name));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(1f / 60f);
    }

    public void Dispose() => Runtime.Dispose();
}

/// <summary>Writes every lifecycle call to a shared journal as "name:Call".</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// Gives the recorder a journal of its own, which is read through the Journal property.
    /// </summary>
    public Recorder() : this(new List<string>(), "r") { }

    public Recorder(List<string> journal, string tag)
    {
        Journal = journal;
        Tag = tag;
    }

    public List<string> Journal { get; }

    public string Tag { get; }

    /// <summary>A field the creator sets right after AddComponent; Start must see it.</summary>
    public string? Setting { get; set; }

    public Action? OnUpdate { get; set; }

    protected internal override void Awake() => Journal.Add($"{Tag}:Awake");
    protected internal override void OnEnable() => Journal.Add($"{Tag}:OnEnable");
    protected internal override void Start() => Journal.Add($"{Tag}:Start({Setting})");
    protected internal override void Update()
    {
        // Written before the callback, so the entry stands even when OnUpdate throws, and entries
        // the callback causes come after it.
        Journal.Add($"{Tag}:Update");
        OnUpdate?.Invoke();
    }
    protected internal override void LateUpdate() => Journal.Add($"{Tag}:LateUpdate");
    protected internal override void OnDisable() => Journal.Add($"{Tag}:OnDisable");
    protected internal override void OnDestroy() => Journal.Add($"{Tag}:OnDestroy");
}
