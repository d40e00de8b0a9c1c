using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessmoor.Testing;

/// <param name="Target">The path with its query.</param>
public sealed record ReceivedRequest(string Method, string Target, string ContentType, string Body);

public enum ReplyFault
{
    None,

    /// <summary>The connection closes one byte before the end of the body.</summary>
    BreaksOff,

    /// <summary>The last byte of the body never comes.</summary>
    Stalls,
}

public sealed record Reply(string Body = "", int Status = 200, ReplyFault Fault = ReplyFault.None)
{
    /// <summary>What is sent: the body, unless something that is no text was given.</summary>
    public byte[] Bytes { get; init; } = Encoding.UTF8.GetBytes(Body);
}

/// <summary>A web server on a free loopback port that keeps every request it gets.</summary>
/// <param name="answer">Runs on a worker thread. Without it, every request gets an empty 200.</param>
public sealed class LoopbackHttpServer(Func<ReceivedRequest, Reply>? answer = null) : IDisposable
{
    readonly ConcurrentQueue<ReceivedRequest> _requests = new();
    readonly CancellationTokenSource _stop = new();
    TcpListener? _listener;

    /// <summary>As in "http://127.0.0.1:40123/". The server listens from the first time this is read.</summary>
    public string Url => $"http://{(_listener ??= Listen()).LocalEndpoint}/";

    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    public void Dispose()
    {
        _stop.Cancel();
        _listener?.Dispose();
    }

    TcpListener Listen()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Accept(listener);
        return listener;
    }

    // It serves on the thread pool, never on the frame loop of a client that may be waiting for it.
    async Task Accept(TcpListener listener)
    {
        while (!_stop.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(_stop.Token).ConfigureAwait(false));
    }

    async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        var request = await Read(stream);
        _requests.Enqueue(request);

        var reply = answer?.Invoke(request) ?? new Reply();
        var length = reply.Bytes.Length + (reply.Fault == ReplyFault.None ? 0 : 1);
        var head = $"HTTP/1.1 {reply.Status} \r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.UTF8.GetBytes(head), .. reply.Bytes], _stop.Token);
        if (reply.Fault == ReplyFault.Stalls)
            await new TaskCompletionSource().Task.WaitAsync(_stop.Token);
    }

    async Task<ReceivedRequest> Read(Stream stream)
    {
        // Latin-1 keeps one character to a byte, which is what Content-Length counts.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(_stop.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new WebHeaderCollection();
        while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 } header)
            headers.Add(header);

        var body = new char[int.Parse(headers["Content-Length"] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, _stop.Token);
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new ReceivedRequest(start[0], start[1], headers["Content-Type"] ?? "", text);
    }
}
