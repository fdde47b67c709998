namespace Varnorix.Engine.Window;

/// <summary>
/// Every file under the output folder's assets, indexed once by resource path ("devlet_foto/border_hd_abd",
/// with or without its extension). Lookups never touch the file system, so a path read from stored data
/// can only ever reach a file that was shipped.
/// </summary>
public sealed class AssetIndex
{
    private readonly Dictionary<string, string> _byPath = new(StringComparer.Ordinal);

    public AssetIndex(string root)
    {
        Root = Path.GetFullPath(root);
        if (!Directory.Exists(Root)) return;
        foreach (string file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string relative = Path.GetRelativePath(Root, file).Replace('\\', '/');
            _byPath.TryAdd(relative, file);
            string bare = StripExtension(relative);
            _byPath.TryAdd(bare, file);
        }
    }

    /// <summary>The assets folder next to the running program.</summary>
    public static AssetIndex ForApp() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Root { get; }

    public int Count => _byPath.Count;

    /// <summary>The shipped file for a resource path, or null when none was shipped.</summary>
    public string? Find(string resourcePath)
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        string key = resourcePath.Replace('\\', '/').TrimStart('/');
        return _byPath.GetValueOrDefault(key);
    }

    /// <summary>Resource paths (without extension) of the files in one folder, e.g. "Sesler".</summary>
    public IEnumerable<string> In(string folder)
    {
        string prefix = folder.TrimEnd('/') + "/";
        return _byPath.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal) && Path.GetExtension(k).Length == 0)
            .Order(StringComparer.Ordinal);
    }

    private static string StripExtension(string relative)
    {
        int slash = relative.LastIndexOf('/');
        int dot = relative.LastIndexOf('.');
        return dot > slash + 1 ? relative[..dot] : relative;
    }
}
