using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvenna.Engine;

/// <summary>A small HTTP server on a free port of this machine, which plays the far end in tests and samples.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<LoopbackRequest> _requests = new();
    private readonly Func<LoopbackRequest, LoopbackReply> _answer;

    /// <param name="answer">Runs on a worker thread, so it must not touch the engine.</param>
    public LoopbackServer(Func<LoopbackRequest, LoopbackReply> answer)
    {
        _answer = answer;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>The scheme, host and port, without a closing slash.</summary>
    public string Url { get; }

    /// <summary>All that has been received so far, oldest first.</summary>
    public IReadOnlyList<LoopbackRequest> Requests => [.. _requests];

    /// <summary>A handler for <see cref="Http"/> that brings every request here, whatever its scheme and host.</summary>
    public HttpMessageHandler CatchAll() => new Detour(Url);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        while (!_stop.IsCancellationRequested)
            _ = Serve(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    /// <summary>Serves one request. A failure ends this task and drops the connection, which the client reports.</summary>
    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Receive(stream);
        _requests.Enqueue(request);
        var reply = _answer(request);
        await Task.Delay(reply.Delay, _stop.Token);
        var head =
            $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body], _stop.Token);
    }

    private async Task<LoopbackRequest> Receive(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the same reader serves for a binary body.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        var start = (await reader.ReadLineAsync(_stop.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(_stop.Token))?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, _stop.Token);
        return new(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    private sealed class Detour(string url) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancel
        )
        {
            request.Headers.Host = request.RequestUri!.Authority;
            request.RequestUri = new(url + request.RequestUri.PathAndQuery);
            return base.SendAsync(request, cancel);
        }
    }
}
