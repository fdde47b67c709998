/*
 * Fetches text over HTTP GET and reports each outcome as a WebResult instead of an exception. Get
 * checks the address, then either finishes the request as refused or starts RunAsync, which sends
 * it, reads a capped body and sorts failures into outcomes. Both routes end in Finish, which posts
 * the completion to the main thread's poster. Requests share one HttpClient, which lives until
 * Dispose.
 */
using System.Net;
using System.Net.Http;
using System.Text;

namespace Varnorix.Engine.Platform;

/// <summary>
/// <see cref="IWebClient"/> over HttpClient. Only https addresses are fetched (plain http only to the
/// loopback address when the owner allows it, for tests). Reply bodies are read as UTF-8 and cut to
/// <see cref="MaxBodyBytes"/>.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    public const int DefaultMaxBodyBytes = 64 * 1024;

    private readonly HttpClient _http;
    private readonly Func<IMainThreadPoster> _mainThread;
    private readonly bool _allowLoopbackHttp;

    /// <param name="mainThread">Where completions run; read at completion time, so the runtime may install its dispatcher later.</param>
    /// <param name="allowLoopbackHttp">Also fetch plain http from 127.0.0.1 / ::1 / localhost (tests only).</param>
    public HttpWebClient(Func<IMainThreadPoster> mainThread, bool allowLoopbackHttp = false, int maxBodyBytes = DefaultMaxBodyBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBodyBytes);
        _mainThread = mainThread;
        _allowLoopbackHttp = allowLoopbackHttp;
        MaxBodyBytes = maxBodyBytes;
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = 5,
            AutomaticDecompression = DecompressionMethods.All,
            ConnectTimeout = TimeSpan.FromSeconds(15),
            UseCookies = false,
        };
        // The client's own limit would apply to all requests alike, so it is switched off and
        // RunAsync times each request separately.
        _http = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        _http.DefaultRequestHeaders.UserAgent.ParseAdd("Varnorix/1.0");
    }

    public int MaxBodyBytes { get; }

    public WebRequest Get(string url, TimeSpan timeout, Action<WebResult>? completed = null)
    {
        var request = new WebRequest(url ?? "");
        if (!TryCheckUrl(url, out Uri? uri, out string refusal))
        {
            // A refused address never reaches the network, yet it completes through the same
            // posted route as a fetched one.
            Finish(request, WebResult.Failed(WebOutcome.Refused, refusal), completed);
            return request;
        }
        // Not awaited, so the caller gets the request at once; errors of the fetch come back
        // through the result.
        _ = RunAsync(request, uri!, timeout, completed);
        return request;
    }

    public void Dispose() => _http.Dispose();

    private async Task RunAsync(WebRequest request, Uri uri, TimeSpan timeout, Action<WebResult>? completed)
    {
        WebResult result;
        using var timer = new CancellationTokenSource();
        // Either source stops the work through this token, while the request's own token still
        // tells which one it was.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(request.Token, timer.Token);
        try
        {
            // CancelAfter reads -1 ms as no limit and throws on lower values, so zero and negative
            // timeouts become 1 ms.
            timer.CancelAfter(timeout <= TimeSpan.Zero ? TimeSpan.FromMilliseconds(1) : timeout);
            using var message = new HttpRequestMessage(HttpMethod.Get, uri);
            using HttpResponseMessage response = await _http
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, linked.Token).ConfigureAwait(false);
            // SendAsync returned once the headers were in, so the body is read here under the size
            // cap, and the same timer still runs.
            string body = await ReadBodyAsync(response, linked.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            // An error status keeps its body too, so the caller can read the server's explanation.
            result = response.IsSuccessStatusCode
                ? new WebResult(WebOutcome.Success, status, body, "")
                : new WebResult(WebOutcome.HttpStatus, status, body, "HTTP " + status);
        }
        catch (OperationCanceledException) when (request.Token.IsCancellationRequested)
        {
            // Tested before the timeout case, so a request that was cancelled and also ran out of
            // time counts as cancelled.
            result = WebResult.Failed(WebOutcome.Cancelled, "cancelled");
        }
        catch (OperationCanceledException)
        {
            result = WebResult.Failed(WebOutcome.Timeout, "timed out");
        }
        catch (HttpRequestException e)
        {
            result = WebResult.Failed(WebOutcome.Network, e.Message);
        }
        catch (IOException e)
        {
            result = WebResult.Failed(WebOutcome.Network, e.Message);
        }
        catch (Exception e)
        {
            result = WebResult.Failed(WebOutcome.Network, e.GetType().Name + ": " + e.Message);
        }
        Finish(request, result, completed);
    }

    private async Task<string> ReadBodyAsync(HttpResponseMessage response, CancellationToken token)
    {
        await using Stream stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        byte[] buffer = new byte[MaxBodyBytes];
        int filled = 0;
        while (filled < buffer.Length)
        {
            // One read may bring fewer bytes than asked for, so reading goes on until the stream
            // ends or the buffer is full; anything beyond that is dropped without an error.
            int read = await stream.ReadAsync(buffer.AsMemory(filled), token).ConfigureAwait(false);
            if (read == 0) break;
            filled += read;
        }
        return DecodeUtf8(buffer, filled);
    }

    // A cut may split a character: the decoder keeps an unfinished one back instead of showing a replacement mark.
    private static string DecodeUtf8(byte[] buffer, int count)
    {
        // Skips a UTF-8 byte order mark, which would otherwise become the first character of the
        // text.
        int start = count >= 3 && buffer[0] == 0xEF && buffer[1] == 0xBB && buffer[2] == 0xBF ? 3 : 0;
        Decoder decoder = new UTF8Encoding(false).GetDecoder();
        // UTF-8 never decodes to more chars than it has bytes, so count is enough room.
        char[] chars = new char[count];
        // If the cut leaves two of the three bytes of "€", flush: false drops them, where true
        // would add U+FFFD.
        int written = decoder.GetChars(buffer, start, count - start, chars, 0, flush: false);
        return new string(chars, 0, written);
    }

    private bool TryCheckUrl(string? url, out Uri? uri, out string refusal)
    {
        uri = null;
        refusal = "";
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out Uri? parsed))
        {
            refusal = "not an absolute address";
            return false;
        }
        bool https = parsed.Scheme == Uri.UriSchemeHttps;
        // Both the scheme and the host must match, so plain http to another machine is refused
        // even with the option on.
        bool loopbackHttp = _allowLoopbackHttp && parsed.Scheme == Uri.UriSchemeHttp && parsed.IsLoopback;
        if ((!https && !loopbackHttp) || string.IsNullOrEmpty(parsed.Host))
        {
            refusal = "only https addresses are fetched";
            return false;
        }
        uri = parsed;
        return true;
    }

    private void Finish(WebRequest request, WebResult result, Action<WebResult>? completed)
    {
        _mainThread().Post(() =>
        {
            // The callback runs only if Complete accepts this result, and it runs after the
            // request has been completed.
            if (request.Complete(result)) completed?.Invoke(result);
        });
    }
}
