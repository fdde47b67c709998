namespace Varnorix.Engine.Scene;

/// <summary>A loaded scene: a hidden root node whose children are the scene's top-level nodes.</summary>
public sealed class Scene
{
    internal Scene(string name, EngineRuntime runtime, bool isPersistent = false)
    {
        Name = name;
        Runtime = runtime;
        IsPersistent = isPersistent;
        Root = new Node(name) { OwnerScene = this };
    }

    public string Name { get; }

    public EngineRuntime Runtime { get; }

    /// <summary>The scene of nodes that survive loads.</summary>
    public bool IsPersistent { get; }

    /// <summary>Parent of the top-level nodes; it is never destroyed by itself, only with its scene.</summary>
    public Node Root { get; }

    public bool IsLoaded { get; internal set; }

    /// <summary>True while the scene's builder runs; lifecycle calls wait until it has returned.</summary>
    internal bool IsBuilding { get; set; }

    public ReadOnlyItems<Node> RootNodes => Root.Children;

    /// <summary>Adds a top-level node and returns it.</summary>
    public T Add<T>(T node) where T : Node => Root.AddChild(node);

    /// <summary>The first active node with this name, depth-first in hierarchy order.</summary>
    public Node? Find(string name) => Root.FindDescendant(name, includeInactive: false);

    public override string ToString() => Name;
}
