using Varnorix.Engine.Platform;

namespace Varnorix.Game;

/// <summary>
/// The writes of the flushes that the game's actions ask for, run one after another on a pool thread in the order
/// they were asked, so that no button enciphers and writes on the main thread. <see cref="Drain"/> waits until
/// every write asked for so far is done: a relaunch, the quit flush and the end of a session call it.
/// </summary>
public sealed class FlushQueue
{
    private readonly Lock _lock = new();
    private Task _tail = Task.CompletedTask;

    /// <summary>Writes not yet done.</summary>
    public int Pending => Volatile.Read(ref _pending);

    private int _pending;

    /// <summary>Queues one write behind those asked for before it; the task ends when it is done.</summary>
    public Task Enqueue(Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        using (_lock.EnterScope())
        {
            Interlocked.Increment(ref _pending);
            _tail = _tail.ContinueWith(_ =>
            {
                try
                {
                    write();
                }
                catch (Exception e)
                {
                    Services.Log.Debug("FlushQueue: a queued flush failed: " + e.GetType().Name + ": " + e.Message);
                }
                finally
                {
                    Interlocked.Decrement(ref _pending);
                }
            }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            return _tail;
        }
    }

    /// <summary>
    /// Waits for every write queued so far. Never call it while holding the store lock: a queued write takes that
    /// lock to record its outcome.
    /// </summary>
    public void Drain()
    {
        Task tail;
        using (_lock.EnterScope()) tail = _tail;
        tail.Wait();
    }
}
