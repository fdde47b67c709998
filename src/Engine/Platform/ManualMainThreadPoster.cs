namespace Varnorix.Engine.Platform;

/// <summary>
/// Queues posted actions until the owner runs them with <see cref="RunPending"/>; the default poster
/// until the runtime installs its own dispatcher, and handy in tests.
/// </summary>
public sealed class ManualMainThreadPoster : IMainThreadPoster
{
    private readonly Queue<Action> _pending = new();
    private readonly object _gate = new();

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate) _pending.Enqueue(action);
    }

    public int PendingCount { get { lock (_gate) return _pending.Count; } }

    /// <summary>Runs the actions queued before this call, in order; returns how many ran.</summary>
    public int RunPending()
    {
        Action[] batch;
        lock (_gate)
        {
            batch = _pending.ToArray();
            _pending.Clear();
        }
        foreach (Action action in batch) action();
        return batch.Length;
    }
}
