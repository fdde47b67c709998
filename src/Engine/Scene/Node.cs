using System.Numerics;
using Varnorix.Engine.Motion;

namespace Varnorix.Engine.Scene;

/// <summary>
/// An object of the scene tree: a name, an active flag, ordered children, a 2D transform (position,
/// scale, z rotation) and components. A node built outside a scene (a template being built) takes part
/// in no lifecycle until it is attached under a node of a loaded scene.
/// </summary>
public class Node
{
    private readonly List<Node> _children = new();
    private readonly List<Component> _components = new();
    private Node? _parent;
    private bool _activeSelf = true;
    private Vector3 _localScale = Vector3.One;

    public Node(string name = "Node")
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
    }

    /// <summary>Builds a node with children, in the order given (handy in templates).</summary>
    public Node(string name, params Node[] children) : this(name)
    {
        foreach (Node child in children) child.SetParent(this);
    }

    public string Name { get; set; }

    public Node? Parent => _parent;

    public ReadOnlyItems<Node> Children => new(_children);

    public int ChildCount => _children.Count;

    public ReadOnlyItems<Component> Components => new(_components);

    /// <summary>False once the node has been destroyed (at the end of the frame that asked for it).</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroy was called and the end of the frame has not come yet.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Set on the hidden root node of a scene.</summary>
    internal Scene? OwnerScene { get; set; }

    public bool IsSceneRoot => OwnerScene is not null;

    /// <summary>The loaded scene this node belongs to, or null while it is outside every scene.</summary>
    public Scene? Scene
    {
        get
        {
            Node node = this;
            while (node._parent is not null) node = node._parent;
            return node.OwnerScene is { IsLoaded: true } scene ? scene : null;
        }
    }

    public EngineRuntime? Runtime => Scene?.Runtime;

    // ---- active state ----

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (Node? node = this; node is not null; node = node._parent)
                if (!node._activeSelf) return false;
            return true;
        }
    }

    /// <summary>Alive, in a loaded scene that has finished building, and active in the hierarchy.</summary>
    internal bool IsLive => IsAlive && ActiveInHierarchy && Scene is { IsBuilding: false };

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        (bool wasLive, EngineRuntime? before) = (IsLive, Runtime);
        _activeSelf = active;
        Lifecycle.Changed(this, wasLive, before);
    }

    // ---- hierarchy ----

    /// <summary>The child at <paramref name="index"/>; throws a clear error when there is none.</summary>
    public Node Child(int index)
    {
        if (index < 0 || index >= _children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"\"{Name}\" has {_children.Count} children");
        return _children[index];
    }

    /// <summary>
    /// The descendant reached by child indices separated by '/', for example "0/2/0/0"; the empty path is
    /// the node itself. Null when an index is missing or not a number.
    /// </summary>
    public Node? Path(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        Node node = this;
        if (path.Length == 0) return node;
        foreach (string part in path.Split('/'))
        {
            if (!int.TryParse(part, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int index)
                || index >= node._children.Count)
                return null;
            node = node._children[index];
        }
        return node;
    }

    public int SiblingIndex => _parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        List<Node> siblings = _parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Adds <paramref name="child"/> as the last child and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves the node under <paramref name="parent"/> as its last child. A node of a scene given a null
    /// parent becomes a top-level node of its scene. With <paramref name="keepWorldPosition"/> the world
    /// position stays where it was.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsSceneRoot) throw new InvalidOperationException("A scene root has no parent");
        if (!IsAlive) throw new InvalidOperationException($"\"{Name}\" was destroyed");
        if (parent is null && Scene is { } ownScene) parent = ownScene.Root;
        for (Node? p = parent; p is not null; p = p._parent)
            if (ReferenceEquals(p, this)) throw new InvalidOperationException("A node cannot be put under itself");
        if (ReferenceEquals(parent, _parent)) { SetAsLastSibling(); return; }

        Vector3 world = WorldPosition;
        (bool wasLive, EngineRuntime? before) = (IsLive, Runtime);
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        if (keepWorldPosition) WorldPosition = world;
        Lifecycle.Changed(this, wasLive, before);
    }

    /// <summary>Depth-first, in hierarchy order, not including this node.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var stack = new Stack<Node>();
        for (int i = _children.Count - 1; i >= 0; i--) stack.Push(_children[i]);
        while (stack.Count > 0)
        {
            Node node = stack.Pop();
            if (!includeInactive && !node._activeSelf) continue;
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--) stack.Push(node._children[i]);
        }
    }

    /// <summary>The first direct child with this name.</summary>
    public Node? FindChild(string name)
    {
        foreach (Node child in _children)
            if (string.Equals(child.Name, name, StringComparison.Ordinal)) return child;
        return null;
    }

    /// <summary>The first descendant with this name, depth-first in hierarchy order.</summary>
    public Node? FindDescendant(string name, bool includeInactive = true)
    {
        foreach (Node node in Descendants(includeInactive))
            if (string.Equals(node.Name, name, StringComparison.Ordinal)) return node;
        return null;
    }

    /// <summary>Names from the top-level node down, for messages: "Canvas/panel/button".</summary>
    public string HierarchyPath
    {
        get
        {
            var names = new List<string>();
            for (Node? node = this; node is not null && !node.IsSceneRoot; node = node._parent) names.Add(node.Name);
            names.Reverse();
            return string.Join('/', names);
        }
    }

    // ---- components ----

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component built by the caller. Awake and OnEnable run at once when the node is live; Start later.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.Owner is not null) throw new InvalidOperationException("The component already belongs to a node");
        if (!IsAlive) throw new InvalidOperationException($"\"{Name}\" was destroyed");
        component.Owner = this;
        _components.Add(component);
        Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>The component of this type on the node, added when there is none.</summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent(new T());

    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in _components)
            if (component is T match && !component.IsRemoved) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        _components.Where(c => !c.IsRemoved).OfType<T>();

    /// <summary>On this node or the first descendant (depth-first) that has one.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || _activeSelf)
            if (GetComponent<T>() is { } own) return own;
        foreach (Node node in Descendants(includeInactive))
            if (node.GetComponent<T>() is { } found) return found;
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        IEnumerable<Node> nodes = new[] { this }.Where(n => includeInactive || n._activeSelf).Concat(Descendants(includeInactive));
        return nodes.SelectMany(n => n.GetComponents<T>());
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (Node? node = this; node is not null; node = node._parent)
            if (node.GetComponent<T>() is { } found) return found;
        return null;
    }

    internal void RemoveComponentEntry(Component component) => _components.Remove(component);

    // ---- transform ----

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }

    /// <summary>Rotation about the z axis, in degrees, counter-clockwise.</summary>
    public float LocalRotationZ { get; set; }

    public float WorldRotationZ => (_parent?.WorldRotationZ ?? 0f) + LocalRotationZ;

    public Vector3 LossyScale => (_parent?.LossyScale ?? Vector3.One) * _localScale;

    public Vector3 WorldPosition
    {
        get => _parent is null ? LocalPosition : _parent.TransformPoint(LocalPosition);
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>A point in this node's local space, in world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        Vector3 scaled = local * LossyScale;
        Vector2 turned = Rotate(new Vector2(scaled.X, scaled.Y), WorldRotationZ);
        return WorldPosition + new Vector3(turned.X, turned.Y, scaled.Z);
    }

    /// <summary>A world point in this node's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 offset = world - WorldPosition;
        Vector2 turned = Rotate(new Vector2(offset.X, offset.Y), -WorldRotationZ);
        Vector3 scale = LossyScale;
        return new Vector3(Divide(turned.X, scale.X), Divide(turned.Y, scale.Y), Divide(offset.Z, scale.Z));
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        float radians = degrees * (MathF.PI / 180f);
        (float sin, float cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static float Divide(float value, float by) => by == 0f ? 0f : value / by;

    // ---- routines ----

    /// <summary>Runs <paramref name="body"/> as a routine hosted here: its first step at once, the rest as its waits end.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body, string? name = null) =>
        RuntimeOrThrow().Routines.Start(this, body, null, name);

    public void StopAllRoutines() => Runtime?.Routines.StopAll(this);

    internal EngineRuntime RuntimeOrThrow() =>
        Runtime ?? throw new InvalidOperationException($"\"{Name}\" is not in a loaded scene");

    // ---- destruction ----

    /// <summary>
    /// Destroys the node and its descendants at the end of the frame (at once when the node is in no
    /// scene). Calling it again does nothing.
    /// </summary>
    public void Destroy()
    {
        if (!IsAlive || IsDestroyPending) return;
        if (IsSceneRoot) throw new InvalidOperationException("Unload the scene instead of destroying its root");
        if (Runtime is { } runtime) runtime.Frame.QueueDestroy(this);
        else Lifecycle.DestroyNow(this);
    }

    internal void MarkDead() => IsAlive = false;

    internal void DetachForDestroy()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }

    public override string ToString() => IsAlive ? HierarchyPath : HierarchyPath + " (destroyed)";
}
