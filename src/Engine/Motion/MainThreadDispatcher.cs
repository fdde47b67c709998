using System.Collections.Concurrent;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Motion;

/// <summary>
/// Work that any thread (web callbacks, the worker) posts for the main thread; the runtime runs it at
/// the start of each frame, in posting order. A throwing item is reported and the rest still run.
/// </summary>
public sealed class MainThreadDispatcher : IMainThreadPoster
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly Action<Exception> _report;

    public MainThreadDispatcher(Action<Exception> report) => _report = report;

    public int PendingCount => _queue.Count;

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _queue.Enqueue(action);
    }

    /// <summary>Runs what was posted before this call; work posted meanwhile waits for the next call.</summary>
    public int RunPending()
    {
        int count = _queue.Count;
        int ran = 0;
        while (ran < count && _queue.TryDequeue(out Action? action))
        {
            ran++;
            try { action(); }
            catch (Exception ex) { _report(ex); }
        }
        return ran;
    }
}
