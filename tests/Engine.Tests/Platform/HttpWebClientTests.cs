/*
 * Checks HttpWebClient with real requests to a LoopbackHttpServer. A finished request only queues
 * its completion in the ManualMainThreadPoster; WaitForPosted waits until it is there, and
 * RunPending then runs it on the calling thread. Fetch wraps these steps for tests that need just
 * the result.
 */
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Tests.Platform;

public sealed class HttpWebClientTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so server and queue are not shared between
    /// cases.
    /// </summary>
    private readonly LoopbackHttpServer _server = new();
    private readonly ManualMainThreadPoster _main = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("/ok", WebOutcome.Success, 200, "7\n")]
    [InlineData("/missing", WebOutcome.HttpStatus, 404, "not here")]
    [InlineData("/slow", WebOutcome.Timeout, 0, "")]
    public async Task Reports_outcome_status_and_body(string path, WebOutcome outcome, int status, string body)
    {
        // The server does not answer /slow, so a short limit is enough there; the others get ten
        // seconds so that a busy machine does not turn them into timeouts.
        WebResult result = await Fetch(_server.Url(path), TimeSpan.FromMilliseconds(path == "/slow" ? 300 : 10_000));
        Assert.Equal(outcome, result.Outcome);
        Assert.Equal(status, result.StatusCode);
        Assert.Equal(body, result.Body);
    }

    [Fact]
    public async Task No_server_is_a_network_failure()
    {
        // The limit leaves time for the refused connection to be reported, since running into it
        // would give Timeout instead of Network.
        WebResult result = await Fetch("http://127.0.0.1:" + LoopbackHttpServer.ClosedPort() + "/ok", TimeSpan.FromSeconds(10));
        Assert.Equal(WebOutcome.Network, result.Outcome);
        Assert.Equal(0, result.StatusCode);
        Assert.False(result.Connected);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a url")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("http://example.test/plain-http-off-loopback")]
    public async Task Addresses_other_than_https_are_refused_without_a_request(string url)
    {
        // Fetch allows plain http to loopback, so the example.test case shows that the exception
        // ends there. A refusal also arrives through the posted completion, or Fetch would run
        // into its deadline.
        WebResult result = await Fetch(url, TimeSpan.FromSeconds(1));
        Assert.Equal(WebOutcome.Refused, result.Outcome);
    }

    [Fact]
    public async Task Long_bodies_are_cut_to_the_limit()
    {
        WebResult result = await Fetch(_server.Url("/big"), TimeSpan.FromSeconds(10), maxBodyBytes: 1000);
        // Cutting the 200,000 bytes to 1000 is not treated as an error.
        Assert.Equal(WebOutcome.Success, result.Outcome);
        Assert.Equal(new string('x', 1000), result.Body);
    }

    [Fact]
    public async Task Completion_runs_only_on_the_main_thread_pump_and_only_once()
    {
        using var client = new HttpWebClient(() => _main, allowLoopbackHttp: true);
        int calls = 0;
        int? callbackThread = null;
        using WebRequest request = client.Get(_server.Url("/ok"), TimeSpan.FromSeconds(10), _ => { calls++; callbackThread = Environment.CurrentManagedThreadId; });

        await WaitForPosted();
        // The result is queued by now, but the request counts as done only once the pump has run.
        Assert.False(request.IsDone);
        Assert.Equal(0, calls);
        // Read after the await, because the test may go on in another thread than it began on.
        int pumpThread = Environment.CurrentManagedThreadId;
        _main.RunPending();

        Assert.True(request.IsDone);
        Assert.Equal(WebOutcome.Success, request.Result!.Outcome);
        Assert.Equal(1, calls);
        Assert.Equal(pumpThread, callbackThread);
    }

    [Fact]
    public async Task Releasing_a_pending_request_ends_it_as_cancelled()
    {
        using var client = new HttpWebClient(() => _main, allowLoopbackHttp: true);
        WebResult? seen = null;
        // The 30 second limit is longer than the 20 seconds WaitForPosted allows, so only the
        // Dispose can have ended the request.
        WebRequest request = client.Get(_server.Url("/slow"), TimeSpan.FromSeconds(30), r => seen = r);
        request.Dispose();
        await WaitForPosted();
        _main.RunPending();
        Assert.Equal(WebOutcome.Cancelled, seen?.Outcome);
    }

    private async Task<WebResult> Fetch(string url, TimeSpan timeout, int maxBodyBytes = HttpWebClient.DefaultMaxBodyBytes)
    {
        using var client = new HttpWebClient(() => _main, allowLoopbackHttp: true, maxBodyBytes);
        // Set inside RunPending on this same thread, so it needs no lock; still null afterwards
        // means the callback did not run.
        WebResult? seen = null;
        using WebRequest request = client.Get(url, timeout, r => seen = r);
        await WaitForPosted();
        _main.RunPending();
        return seen ?? throw new InvalidOperationException("no completion");
    }

    /// <summary>
    /// Returns as soon as one completion is queued, which suits a single request at a time. The
    /// deadline lies above the ten seconds Fetch is given at most, so a client timeout shows as a
    /// result before this gives up.
    /// </summary>
    private async Task WaitForPosted()
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (_main.PendingCount == 0)
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the request never completed");
            await Task.Delay(5);
        }
    }
}
