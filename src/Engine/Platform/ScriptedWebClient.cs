namespace Varnorix.Engine.Platform;

/// <summary>
/// Answers requests from replies set by a test, by exact address; an address without a reply fails as
/// a network failure ("offline"). Completions go through the main-thread poster like the real client.
/// </summary>
public sealed class ScriptedWebClient : IWebClient
{
    private readonly Dictionary<string, Queue<WebResult>> _replies = new(StringComparer.Ordinal);
    private readonly List<string> _requested = new();
    private readonly Func<IMainThreadPoster> _mainThread;
    private readonly object _gate = new();

    public ScriptedWebClient() : this(() => Services.MainThread) { }

    public ScriptedWebClient(Func<IMainThreadPoster> mainThread) => _mainThread = mainThread;

    /// <summary>Every address asked for, in order.</summary>
    public IReadOnlyList<string> Requested { get { lock (_gate) return _requested.ToArray(); } }

    /// <summary>Queues a reply for the address; the last reply queued for an address is repeated once the queue is down to it.</summary>
    public ScriptedWebClient Reply(string url, WebResult result)
    {
        lock (_gate)
        {
            if (!_replies.TryGetValue(url, out Queue<WebResult>? queue)) _replies[url] = queue = new Queue<WebResult>();
            queue.Enqueue(result);
        }
        return this;
    }

    public ScriptedWebClient ReplyOk(string url, string body) => Reply(url, new WebResult(WebOutcome.Success, 200, body, ""));

    public ScriptedWebClient ReplyStatus(string url, int status, string body = "") =>
        Reply(url, new WebResult(WebOutcome.HttpStatus, status, body, "HTTP " + status));

    public ScriptedWebClient ReplyFailure(string url, WebOutcome outcome) => Reply(url, WebResult.Failed(outcome, outcome.ToString()));

    public WebRequest Get(string url, TimeSpan timeout, Action<WebResult>? completed = null)
    {
        var request = new WebRequest(url ?? "");
        WebResult result;
        lock (_gate)
        {
            _requested.Add(url ?? "");
            if (url is not null && _replies.TryGetValue(url, out Queue<WebResult>? queue) && queue.Count > 0)
                result = queue.Count > 1 ? queue.Dequeue() : queue.Peek();
            else
                result = WebResult.Failed(WebOutcome.Network, "offline");
        }
        _mainThread().Post(() =>
        {
            WebResult final = request.Token.IsCancellationRequested ? WebResult.Failed(WebOutcome.Cancelled, "cancelled") : result;
            if (request.Complete(final)) completed?.Invoke(final);
        });
        return request;
    }
}
