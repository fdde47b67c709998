namespace Varnorix.Engine.Platform;

/// <summary>
/// String-keyed settings of the build (host names, store key texts and the like), set once at start-up.
/// Keys are compared ordinally. Thread-safe.
/// </summary>
public sealed class EngineSettings
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public string Get(string key, string fallback)
    {
        lock (_gate) return _values.TryGetValue(key, out string? value) ? value : fallback;
    }

    public bool TryGet(string key, out string value)
    {
        lock (_gate)
        {
            bool found = _values.TryGetValue(key, out string? v);
            value = v ?? "";
            return found;
        }
    }

    public void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        lock (_gate) _values[key] = value;
    }

    public bool Remove(string key)
    {
        lock (_gate) return _values.Remove(key);
    }

    /// <summary>
    /// Reads "key = value" lines (blank lines and lines starting with '#' are skipped) and returns the
    /// numbers of the lines that hold no '=' or an empty key. Values are never logged by this class.
    /// </summary>
    public IReadOnlyList<int> LoadLines(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var bad = new List<int>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            if (line.Trim().Length == 0 || line.TrimStart().StartsWith('#')) continue;
            int equals = line.IndexOf('=');
            string key = equals < 0 ? "" : line[..equals].Trim();
            if (key.Length == 0) { bad.Add(i + 1); continue; }
            Set(key, line[(equals + 1)..].Trim());
        }
        return bad;
    }
}
