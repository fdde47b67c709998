using Varnorix.Engine.Motion;

namespace Varnorix.Engine.Scene;

/// <summary>
/// Behaviour attached to a node. Lifecycle, on the main thread: Awake once when the node is first live
/// (in a loaded scene and active in the hierarchy), OnEnable each time it becomes live and enabled,
/// Start once before its first Update (never inside AddComponent, so fields set right after creation are
/// in place), Update and LateUpdate every frame while live and enabled, OnDisable, and OnDestroy when the
/// component or its node is destroyed (only if Awake ran).
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The node this component is on; throws before the component was added to one.</summary>
    public Node Node => Owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a node");

    public string Name => Node.Name;

    internal Node? Owner { get; set; }

    /// <summary>The runtime of the node's scene; throws while the node is outside every scene.</summary>
    public EngineRuntime Runtime =>
        Node.Runtime ?? throw new InvalidOperationException($"\"{Node.Name}\" is not in a loaded scene");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive => !IsRemoved && (Owner?.IsAlive ?? true);

    internal bool IsRemoved { get; set; }
    internal bool IsRemovePending { get; set; }
    internal bool Awoken { get; set; }
    internal bool EnableNotified { get; set; }
    internal bool Started { get; set; }
    internal bool InUpdateList { get; set; }

    /// <summary>Removes the component at the end of the frame (at once when its node is in no scene).</summary>
    public void Destroy()
    {
        if (IsRemoved || IsRemovePending || Owner is null) return;
        if (Owner.Runtime is { } runtime)
        {
            IsRemovePending = true;
            runtime.Frame.QueueRemove(this);
        }
        else
        {
            Lifecycle.RemoveNow(this, null);
        }
    }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Node.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => Node.GetComponentInParent<T>();

    /// <summary>Runs a routine hosted on this component: it also ends when the component is removed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body, string? name = null) =>
        Runtime.Routines.Start(Node, body, this, name);

    public void StopAllRoutines() => Owner?.Runtime?.Routines.StopAll(this);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public override string ToString() => $"{GetType().Name} on {Owner?.ToString() ?? "(no node)"}";
}
