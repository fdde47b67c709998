namespace Varnorix.Engine.Platform;

/// <summary>HTTPS GET whose completion is reported on the main thread. Every request completes exactly once.</summary>
public interface IWebClient
{
    /// <summary>
    /// Starts a GET. <paramref name="completed"/>, if given, runs on the main thread once the request
    /// has ended in any way (success, status, timeout, network failure, cancellation or refusal).
    /// </summary>
    WebRequest Get(string url, TimeSpan timeout, Action<WebResult>? completed = null);
}
