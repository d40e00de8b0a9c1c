using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Resolvers;

/// <summary>
/// Turns a request and its reply into an observable of one value. Each subscription sends the request, and fails
/// with a logged <see cref="TimeoutException"/> when no reply comes. Replies are matched by command alone, so all
/// who wait for the same one get the first that arrives.
/// </summary>
public sealed class RxResolver(IGameServerClient client) : IDisposable
{
    readonly CompositeDisposable _waits = [];

    public IObservable<TReply> Resolve<TAsk, TReply>(
        Request<TAsk, TReply> request,
        TAsk message,
        double timeout = Asking.TimeoutSeconds
    )
        where TAsk : class, new()
        where TReply : class, new() => Await(request, message, isAwaited: _ => true, timeout);

    /// <summary>Lets replies about anything but <paramref name="id"/> pass.</summary>
    public IObservable<TReply> ResolveWithId<TAsk, TReply>(
        Request<TAsk, TReply> request,
        TAsk message,
        object id,
        Func<TReply, object> idOf,
        double timeout = Asking.TimeoutSeconds
    )
        where TAsk : class, new()
        where TReply : class, new() => Await(request, message, reply => id.Equals(idOf(reply)), timeout);

    /// <summary>Those who still wait hear nothing more.</summary>
    public void Dispose() => _waits.Clear();

    IObservable<TReply> Await<TAsk, TReply>(
        Request<TAsk, TReply> request,
        TAsk message,
        Func<TReply, bool> isAwaited,
        double timeout
    )
        where TAsk : class, new()
        where TReply : class, new() =>
        Observable.Create<TReply>(observer =>
        {
            var wait = new SerialDisposable().AddTo(_waits);
            // A reply that cannot be read is logged, and the wait goes on to its time-out.
            wait.Disposable = client.Ask(
                request,
                message,
                reply =>
                {
                    _waits.Remove(wait);
                    observer.OnNext(reply!);
                    observer.OnCompleted();
                },
                reply => reply is not null && isAwaited(reply),
                timeout,
                () =>
                {
                    _waits.Remove(wait);
                    var error = new TimeoutException(
                        $"[{nameof(RxResolver)}] listen {request.Reply} time is out"
                    );
                    Log.Error(error.ToString());
                    observer.OnError(error);
                }
            );
            return () => _waits.Remove(wait);
        });
}
