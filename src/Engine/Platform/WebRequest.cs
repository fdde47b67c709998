namespace Varnorix.Engine.Platform;

/// <summary>
/// A request under way. <see cref="IsDone"/> and <see cref="Result"/> change on the main thread only,
/// right before the completion callback runs, so a routine may poll them each frame.
/// Disposing releases the request: one still under way ends as cancelled.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private readonly CancellationTokenSource _cancel = new();
    private readonly object _gate = new();
    private bool _disposed;

    internal WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone { get; private set; }

    public WebResult? Result { get; private set; }

    internal CancellationToken Token => _cancel.Token;

    public void Cancel()
    {
        lock (_gate)
        {
            if (!_disposed) _cancel.Cancel();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _cancel.Cancel();
            _disposed = true;
        }
    }

    /// <summary>Called on the main thread with the final result; later calls are ignored.</summary>
    internal bool Complete(WebResult result)
    {
        if (IsDone) return false;
        Result = result;
        IsDone = true;
        return true;
    }
}
