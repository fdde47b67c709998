namespace Varnorix.Engine.Platform;

/// <summary>Keeps every line in memory, for tests. Thread-safe.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = new();
    private readonly object _gate = new();

    public void Debug(string line)
    {
        lock (_gate) _lines.Add(line);
    }

    /// <summary>A snapshot of the lines written so far, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (_gate) return _lines.ToArray(); }
    }

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Clear()
    {
        lock (_gate) _lines.Clear();
    }
}
