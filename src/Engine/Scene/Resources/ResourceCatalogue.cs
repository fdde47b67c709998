using System.Numerics;
using System.Reflection;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Scene;

/// <summary>
/// One catalogue from resource path to a template builder or a resource (sprite, sprite sheet, sound,
/// effect description, or any other type). Lookups never touch the file system. A missing path gives
/// null and one log line per lookup. Templates are builders: every instantiation builds a new tree.
/// </summary>
public sealed class ResourceCatalogue
{
    private readonly Dictionary<string, Func<Node>> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _resources = new(StringComparer.Ordinal);
    private readonly Func<ILog> _log;

    public ResourceCatalogue(Func<ILog>? log = null) => _log = log ?? (() => Services.Log);

    public IEnumerable<string> TemplatePaths => _templates.Keys;

    /// <summary>The assemblies whose templates were discovered, in the order they were first given.</summary>
    public IReadOnlyList<Assembly> DiscoveredAssemblies => _assemblies;

    private readonly List<Assembly> _assemblies = new();

    public IEnumerable<string> ResourcePaths => _resources.Keys;

    public void RegisterTemplate(string path, Func<Node> build)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(build);
        if (!_templates.TryAdd(path, build))
            throw new InvalidOperationException($"Template \"{path}\" is registered twice");
    }

    /// <summary>Registers (or replaces) the resource at a path.</summary>
    public void Register<T>(string path, T resource) where T : class
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(resource);
        _resources[path] = resource;
    }

    /// <summary>Registers every [Template] method of the assemblies; returns how many were found.</summary>
    public int Discover(params Assembly[] assemblies)
    {
        int found = 0;
        foreach (Assembly assembly in assemblies)
        {
            if (!_assemblies.Contains(assembly)) _assemblies.Add(assembly);
            foreach (Type type in assembly.GetTypes())
            {
                const BindingFlags any = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                foreach (MethodInfo method in type.GetMethods(any))
                {
                    foreach (TemplateAttribute attribute in method.GetCustomAttributes<TemplateAttribute>())
                    {
                        RegisterTemplate(attribute.Path, BuilderOf(method));
                        found++;
                    }
                }
            }
        }
        return found;
    }

    public bool HasTemplate(string path) => _templates.ContainsKey(path);

    public bool Contains(string path) => _templates.ContainsKey(path) || _resources.ContainsKey(path);

    /// <summary>A new, detached tree built by the template at <paramref name="path"/>.</summary>
    public Node? Build(string path)
    {
        if (!_templates.TryGetValue(path, out Func<Node>? build))
        {
            Missing("template", path);
            return null;
        }
        return build();
    }

    /// <summary>Builds the template and puts it under <paramref name="parent"/>, at a world position if given.</summary>
    public Node? Instantiate(string path, Node parent, Vector3? worldPosition = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Node? node = Build(path);
        if (node is null) return null;
        Place(node, parent, worldPosition);
        return node;
    }

    /// <summary>Builds a template given as a builder and puts it under <paramref name="parent"/>.</summary>
    public static Node Instantiate(Func<Node> template, Node parent, Vector3? worldPosition = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(parent);
        Node node = template();
        Place(node, parent, worldPosition);
        return node;
    }

    /// <summary>The resource at a path if it is a <typeparamref name="T"/>, else null and one log line.</summary>
    public T? Get<T>(string path) where T : class
    {
        if (_resources.TryGetValue(path, out object? value) && value is T match) return match;
        Missing(typeof(T).Name, path);
        return null;
    }

    public SpriteAsset? Sprite(string path) => Get<SpriteAsset>(path);

    public SpriteSheet? Sheet(string path) => Get<SpriteSheet>(path);

    public SoundAsset? Sound(string path) => Get<SoundAsset>(path);

    private static void Place(Node node, Node parent, Vector3? worldPosition)
    {
        // The position is set before the tree goes live, so Awake and OnEnable see it.
        if (worldPosition is { } world) node.LocalPosition = parent.InverseTransformPoint(world);
        node.SetParent(parent);
    }

    private void Missing(string kind, string path) => _log().Debug($"Resource not found: {kind} \"{path}\"");

    private static Func<Node> BuilderOf(MethodInfo method)
    {
        if (!method.IsStatic || method.GetParameters().Length != 0 || !typeof(Node).IsAssignableFrom(method.ReturnType))
            throw new InvalidOperationException(
                $"[Template] {method.DeclaringType?.FullName}.{method.Name} must be static, take no parameters and return a Node");
        return method.CreateDelegate<Func<Node>>();
    }
}
