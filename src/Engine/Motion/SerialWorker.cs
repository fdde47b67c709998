using System.Collections.Concurrent;

namespace Varnorix.Engine.Motion;

/// <summary>
/// One background thread that runs posted work one item at a time, in order. A throwing item is
/// reported and the worker goes on with the next one. Started at the first post.
/// </summary>
public sealed class SerialWorker : IDisposable
{
    private readonly BlockingCollection<Action> _queue = new();
    private readonly Action<Exception> _report;
    private readonly object _gate = new();
    private Thread? _thread;
    private int _busy;

    public SerialWorker(Action<Exception> report) => _report = report;

    public bool IsWorkerThread => Thread.CurrentThread == _thread;

    /// <summary>Nothing queued and nothing running.</summary>
    public bool IsIdle => Volatile.Read(ref _busy) == 0;

    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        EnsureStarted();
        Interlocked.Increment(ref _busy);
        try
        {
            _queue.Add(work);
        }
        catch (InvalidOperationException)
        {
            Interlocked.Decrement(ref _busy); // disposed: dropped
        }
    }

    /// <summary>Blocks until the worker is idle or the timeout passes; true when idle.</summary>
    public bool WaitIdle(TimeSpan timeout)
    {
        if (IsIdle) return true;
        var spin = new SpinWait();
        DateTime until = DateTime.UtcNow + timeout;
        while (!IsIdle)
        {
            if (DateTime.UtcNow > until) return false;
            spin.SpinOnce(sleep1Threshold: 20);
        }
        return true;
    }

    public void Dispose()
    {
        _queue.CompleteAdding();
        Thread? thread;
        lock (_gate) thread = _thread;
        if (thread is not null && thread != Thread.CurrentThread) thread.Join(TimeSpan.FromSeconds(5));
    }

    private void EnsureStarted()
    {
        lock (_gate)
        {
            if (_thread is not null) return;
            _thread = new Thread(Run) { IsBackground = true, Name = "Varnorix worker" };
            _thread.Start();
        }
    }

    private void Run()
    {
        foreach (Action work in _queue.GetConsumingEnumerable())
        {
            try { work(); }
            catch (Exception ex)
            {
                try { _report(ex); } catch { /* reporting must never stop the worker */ }
            }
            finally { Interlocked.Decrement(ref _busy); }
        }
    }
}
