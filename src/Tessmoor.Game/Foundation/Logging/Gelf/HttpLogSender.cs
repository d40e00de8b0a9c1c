using System.Net;

namespace Tessmoor.Game.Foundation.Logging.Gelf;

/// <summary>
/// Posts messages one at a time from a worker thread, which ends when idle and starts again when needed. It
/// logs nothing of its own failures, since those lines would come back to it. Without an address it ships nothing.
/// </summary>
public sealed class HttpLogSender : ILogSender, IDisposable
{
    const int MAX_MESSAGES_BACKLOG = 64;
    const int PostTimeoutMs = 5000;
    const int RetryPauseMs = 100;

    readonly Uri? _host;
    readonly OrderedDictionary<string, Func<object?>> _customParameters = [];
    readonly GelfEncoder _encoder = new();
    readonly CancellationTokenSource _disposal = new();

    /// <summary>Its lock guards <see cref="_logThread"/> too, so no message is left behind by a worker that ends.</summary>
    readonly Queue<GelfMessage> _messagesBuffer = [];
    Thread? _logThread;

    public HttpLogSender(string host)
    {
        _host = Http.ParseAddress(host);
        lock (_messagesBuffer)
            EnsureWorker();
    }

    /// <summary>How many empty polls in a row the worker outlasts.</summary>
    public int SleepCountBeforeDispose { get; set; } = 500;

    public int ThreadSleepTimeMs { get; set; } = 10;

    internal bool HasWorker => Volatile.Read(ref _logThread) is not null;

    bool IsDisposed => _disposal.IsCancellationRequested;

    public void SendLog(GelfMessage message)
    {
        if (IsDisposed || _host is null)
            return;
        lock (_messagesBuffer)
        {
            EnsureWorker();
            if (_messagesBuffer.Count == MAX_MESSAGES_BACKLOG)
                _messagesBuffer.Dequeue();
            _messagesBuffer.Enqueue(message);
        }
    }

    public void AddCustomProperty(string name, Func<object?> valueGetter)
    {
        lock (_customParameters)
            _customParameters.TryAdd(name, valueGetter);
    }

    public void RemoveCustomProperty(string name)
    {
        lock (_customParameters)
            _customParameters.Remove(name);
    }

    public void Dispose() => _disposal.Cancel();

    void EnsureWorker()
    {
        if (_logThread is not null || _host is not { } collector)
            return;
        _logThread = new Thread(() => Work(collector)) { IsBackground = true, Name = "Log shipper" };
        _logThread.Start();
    }

    void Work(Uri collector)
    {
        while (AwaitMessage() is { } message)
        {
            if (!_encoder.TryEncode(message, ReadCustomProperties(), out var body))
                continue;
            while (!IsDisposed && !Deliver(collector, body))
#pragma warning disable RS0030 // The shipper has a thread of its own and touches no game state.
                Thread.Sleep(RetryPauseMs);
#pragma warning restore RS0030
        }
    }

    /// <returns>None when this worker has to end.</returns>
    GelfMessage? AwaitMessage()
    {
        for (var emptyPolls = 0; ; emptyPolls++)
        {
            lock (_messagesBuffer)
            {
                if (!IsDisposed && _messagesBuffer.TryDequeue(out var message))
                    return message;
                if (IsDisposed || emptyPolls > SleepCountBeforeDispose)
                {
                    _logThread = null;
                    return null;
                }
            }
#pragma warning disable RS0030 // The shipper has a thread of its own and touches no game state.
            Thread.Sleep(ThreadSleepTimeMs);
#pragma warning restore RS0030
        }
    }

    List<(string, string)> ReadCustomProperties()
    {
        lock (_customParameters)
            return [.. _customParameters.Select(property => (property.Key, ValueOf(property.Value)))];
    }

    /// <summary>An exception here would end the process, so the collector is told of it instead.</summary>
    static string ValueOf(Func<object?> getter)
    {
        try
        {
            return getter()?.ToString() ?? "";
        }
        catch (Exception failure)
        {
            return $"({failure.GetType().Name})";
        }
    }

    /// <returns>
    /// Whether the message is done with: taken, or refused for what it is. A refusal would be repeated for
    /// ever and hold up every message behind it, so only an outage, a time-out or a busy collector is waited out.
    /// </returns>
    bool Deliver(Uri collector, ReadOnlyMemory<byte> body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, collector);
        request.Content = new ReadOnlyMemoryContent(body);
        request.Content.Headers.ContentType = new("application/x-www-form-urlencoded");
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_disposal.Token);
        deadline.CancelAfter(PostTimeoutMs);
        try
        {
            using var response = Http.ClientFor(collector)
                .Send(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            return response.IsSuccessStatusCode || IsRefusal(response.StatusCode);
        }
        catch (Exception)
        {
            return false;
        }
    }

    static bool IsRefusal(HttpStatusCode status) =>
        (int)status is >= 400 and < 500
        && status is not (HttpStatusCode.RequestTimeout or HttpStatusCode.TooManyRequests);
}
