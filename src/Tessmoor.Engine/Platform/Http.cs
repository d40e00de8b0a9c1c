using System.Text;

namespace Tessmoor.Engine.Platform;

/// <summary>The body of an answer, or the reason why there is none. An error status is such a reason.</summary>
public sealed record HttpResult(byte[] Body, Exception? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}

/// <summary>
/// Web requests. Their tasks never fail and always complete on the main thread, in a later frame than the one
/// that asked. An address that is empty, or not http or https, contacts nobody and gives an error in the next frame.
/// </summary>
public static class Http
{
    const int LargestBody = 32 << 20;

    static readonly HttpClient Outside = NewClient(useProxy: true);
    static readonly HttpClient Loopback = NewClient(useProxy: false);

    /// <param name="timeout">Covers the body too. Without one, a request is given up after 100 s.</param>
    public static Task<HttpResult> Get(
        string url,
        TimeSpan? timeout = null,
        CancellationToken cancel = default
    ) => Send(HttpMethod.Get, url, null, timeout, cancel);

    /// <inheritdoc cref="Get"/>
    public static Task<HttpResult> Post(
        string url,
        HttpContent body,
        TimeSpan? timeout = null,
        CancellationToken cancel = default
    ) => Send(HttpMethod.Post, url, body, timeout, cancel);

    /// <summary>None unless the text is a whole http or https address.</summary>
    public static Uri? ParseAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;

    /// <summary>The shared client, for a worker thread that must not depend on the frame loop.</summary>
    public static HttpClient ClientFor(Uri address) => address.IsLoopback ? Loopback : Outside;

    static Task<HttpResult> Send(
        HttpMethod method,
        string url,
        HttpContent? body,
        TimeSpan? timeout,
        CancellationToken cancel
    )
    {
        var loop = Runtime.Current.Loop;
        var askedIn = loop.Count;
        var delivery = new TaskCompletionSource<HttpResult>();
        if (ParseAddress(url) is { } address)
            _ = Fetch(new HttpRequestMessage(method, address) { Content = body });
        else
            Deliver(new HttpResult([], new HttpRequestException($"'{url}' is not a web address.")));
        return delivery.Task;

        async Task Fetch(HttpRequestMessage request)
        {
            using (request)
            {
                var patience = timeout ?? TimeSpan.FromSeconds(100);
                Deliver(await Exchange(ClientFor(address), request, patience, cancel).ConfigureAwait(false));
            }
        }

        void Deliver(HttpResult result) =>
            loop.Post(() =>
            {
                if (loop.Count == askedIn)
                    Deliver(result);
                else
                    delivery.SetResult(result);
            });
    }

    static async Task<HttpResult> Exchange(
        HttpClient client,
        HttpRequestMessage request,
        TimeSpan timeout,
        CancellationToken cancel
    )
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout, Runtime.Current.Clock);
            using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, cancel);
            using var response = await client.SendAsync(request, either.Token).ConfigureAwait(false);
            var content = response.EnsureSuccessStatusCode().Content;
            return new HttpResult(await content.ReadAsByteArrayAsync(either.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            return new HttpResult([], new TimeoutException($"No answer within {timeout.TotalSeconds} s."));
        }
        catch (Exception failure)
        {
            return new HttpResult([], failure);
        }
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestBody,
        };
}
