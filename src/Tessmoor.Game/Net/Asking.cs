using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net;

/// <summary>The one way a client pairs a request with its reply: every resolver of the game asks through here.</summary>
public static class Asking
{
    /// <summary>
    /// How long a player is kept waiting for an answer before being told that the server did not give one. Only time
    /// with the link up counts: see <see cref="TimeOut"/>.
    /// </summary>
    public const double TimeoutSeconds = 10;

    /// <summary>
    /// Fires once <paramref name="seconds"/> of real time have passed with the link up. While the client reconnects, a
    /// request already sent is held to be delivered and answered once the link is back, so the wait goes on as long as
    /// the link may still come back, and counts afresh from its return; once the link is gone for good it ends at once.
    /// </summary>
    public static IObservable<long> TimeOut(this IGameServerClient client, double seconds) =>
        After
            .RealSeconds(seconds)
            .SelectMany(_ =>
                !client.IsReconnected
                    ? Observable.Return(0L)
                    : Every
                        .Frame.SkipWhile(_ => client.IsReconnected)
                        .Take(1)
                        .SelectMany(_ => client.IsConnected ? client.TimeOut(seconds) : Observable.Return(0L))
            );

    /// <summary>
    /// Sends the request and hands <paramref name="onReply"/> the first reply that <paramref name="isAwaited"/>
    /// accepts: none for one that could not be read, which is logged. Without a time-out the wait lasts until the
    /// returned subscription is disposed, which also ends it early without a call. The time-out counts only while
    /// the link is up.
    /// </summary>
    public static IDisposable Ask<TAsk, TReply>(
        this IGameServerClient client,
        Request<TAsk, TReply> request,
        TAsk message,
        Action<TReply?> onReply,
        Func<TReply?, bool>? isAwaited = null,
        double? timeoutSeconds = null,
        Action? onTimeout = null
    )
        where TAsk : class, new()
        where TReply : class, new()
    {
        var wait = client.AwaitReply(request, onReply, isAwaited, timeoutSeconds, onTimeout);
        client.Send(request, message);
        return wait;
    }

    /// <summary>The listening half of <see cref="Ask"/>, for a caller that may send the same request again while it waits.</summary>
    public static IDisposable AwaitReply<TAsk, TReply>(
        this IGameServerClient client,
        Request<TAsk, TReply> request,
        Action<TReply?> onReply,
        Func<TReply?, bool>? isAwaited = null,
        double? timeoutSeconds = null,
        Action? onTimeout = null
    )
        where TAsk : class, new()
        where TReply : class, new()
    {
        var wait = new CompositeDisposable();
        client.Listen(request.Reply, reply => Hear(reply), onUnreadable: () => Hear(null)).AddTo(wait);
        if (timeoutSeconds is { } seconds)
            client
                .TimeOut(seconds)
                .Subscribe(_ =>
                {
                    wait.Dispose();
                    onTimeout?.Invoke();
                })
                .AddTo(wait);
        return wait;

        void Hear(TReply? reply)
        {
            if (wait.IsDisposed || isAwaited?.Invoke(reply) == false)
                return;
            // Before the call, which may well ask again.
            wait.Dispose();
            onReply(reply);
        }
    }
}
