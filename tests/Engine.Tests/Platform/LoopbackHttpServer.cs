/*
 * Serves fixed replies over real sockets, so client tests need no outside network. The constructor
 * binds a port and starts AcceptLoop, which runs beside the tests and hands each connection to its
 * own Serve. Serve reads the request, picks a reply by path and ends its sending side. Accepted
 * connections stay in _clients until Dispose cancels the loops and closes them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varnorix.Engine.Tests.Platform;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 for web-client tests. Paths: /ok (200 "7\n"), /missing (404),
/// /slow (never answers), /big (200 with a body of <see cref="BigBodyLength"/> bytes of 'x').
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    public const int BigBodyLength = 200_000;

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers of tests running side by side do not
    /// collide.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Used by the accept loop and by Dispose, so access goes through a lock on the list itself.
    /// </summary>
    private readonly List<TcpClient> _clients = new();

    public LoopbackHttpServer()
    {
        // The port is known only after Start has bound the socket.
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = AcceptLoop();
    }

    public int Port { get; }

    public string Url(string path) => "http://127.0.0.1:" + Port + path;

    /// <summary>A loopback port with nothing listening on it.</summary>
    public static int ClosedPort()
    {
        // Binding finds a free port and Stop releases it again. The number is not reserved
        // afterwards, so use it at once.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling or stopping the listener makes the accept throw, which is how the loop
            // ends.
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception) { return; }
            lock (_clients) _clients.Add(client);
            // Not awaited, so a connection held open by /slow does not block the next one.
            _ = Serve(client);
        }
    }

    private async Task Serve(TcpClient client)
    {
        // The client may hang up at any point, as after a timeout or a cut body; that ends only
        // this connection.
        try
        {
            NetworkStream stream = client.GetStream();
            string path = await ReadRequestPath(stream);
            (int status, string reason, byte[] body)? reply = path switch
            {
                "/ok" => (200, "OK", Encoding.UTF8.GetBytes("7\n")),
                "/missing" => (404, "Not Found", Encoding.UTF8.GetBytes("not here")),
                "/big" => (200, "OK", Enumerable.Repeat((byte)'x', BigBodyLength).ToArray()),
                _ => null,
            };
            if (reply is null) return; // /slow: hold the connection open without answering
            var (status, reason, body) = reply.Value;
            // Content-Length counts bytes, so /ok announces 2.
            string head = "HTTP/1.1 " + status + " " + reason + "\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: "
                + body.Length + "\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
            await stream.WriteAsync(body, _stop.Token);
            await stream.FlushAsync(_stop.Token);
            // Tells the client that the reply is complete, while the socket itself stays open
            // until Dispose.
            client.Client.Shutdown(SocketShutdown.Send);
        }
        catch (Exception) { }
    }

    private async Task<string> ReadRequestPath(NetworkStream stream)
    {
        var text = new StringBuilder();
        var buffer = new byte[1024];
        // The head may arrive in several pieces; the blank line marks its end.
        while (!text.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            int read = await stream.ReadAsync(buffer, _stop.Token);
            if (read == 0) break;
            text.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        // "GET /ok HTTP/1.1" splits into three parts, of which the second is the path. A request
        // cut off before that gives "", which gets no answer.
        string[] requestLine = text.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length > 1 ? requestLine[1] : "";
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_clients) foreach (TcpClient c in _clients) c.Dispose();
    }
}
